namespace Stagecore.Rendering;

/// <summary>A texture, or a part of one, with a size in the world.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The part of the texture, in pixels from its bottom left.</summary>
    public Rect Region { get; init; } = new(0, 0, Texture.Width, Texture.Height);

    /// <summary>The point that lies on the object's position, from 0 to 1 across the region.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv => Rect.Between(Region.Min / TextureSize, Region.Max / TextureSize);

    /// <summary>The sprite in its object's own space.</summary>
    public Bounds Bounds => new(new((new Vector2(0.5f) - Pivot) * Size, 0f), new(Size, 0f));

    private Vector2 Size => Region.Size / PixelsPerUnit;

    private Vector2 TextureSize => new(Texture.Width, Texture.Height);

    /// <summary>A sprite of the whole texture that is one unit wide.</summary>
    public static Sprite Unit(Texture texture) => new(texture) { PixelsPerUnit = texture.Width };
}
