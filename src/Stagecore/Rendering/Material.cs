namespace Stagecore.Rendering;

/// <summary>How a surface looks. Its colour is the product of the vertex colour, the texture, the main colour and the tint.</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string TintProperty = "_TintColor";
    public const string EmissionProperty = "_Emission";

    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour, which only the materials of lights and particles have.</summary>
    public Color? Tint { get; set; }

    /// <summary>Light that a lit surface gives off, multiplied by the vertex colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    /// <summary>An opaque surface is seen from its front only, the others from both sides.</summary>
    public Blend Blend { get; init; }

    public bool IsLit { get; init; }

    /// <summary>Light on the parts of a lit surface that turn away from the camera.</summary>
    public Color Rim { get; set; } = Color.Black;

    /// <summary>The strength of a lit surface's highlight.</summary>
    public float Specular { get; init; }

    /// <summary>How much of the mirrored scene an unlit floor at height 0 shows.</summary>
    public float Reflectivity { get; init; }

    /// <summary>How much the fog takes hold, from 0 (not at all) to 1.</summary>
    public float FogAmount { get; init; } = 1f;

    /// <summary>The main colour under the tint.</summary>
    public Color Shade => Tint is { } tint ? Color * tint : Color;

    public static Material Lit(Color color, float specular = 0.5f) => new() { Color = color, IsLit = true, Specular = specular };

    public static Material Unlit(Color color) => new() { Color = color };

    public static Material Translucent(Color color, Texture? texture = null) =>
        new() { Color = color, Texture = texture, Blend = Blend.Alpha };

    public static Material Additive(Color tint, Texture? texture = null) =>
        new() { Tint = tint, Texture = texture, Blend = Blend.Additive };

    public Color GetColor(string name) => name switch
    {
        ColorProperty => Color,
        TintProperty => Tint ?? Color.White,
        EmissionProperty => Emission,
        _ => throw NoSuchProperty(name),
    };

    public void SetColor(string name, Color value) => _ = name switch
    {
        ColorProperty => Color = value,
        TintProperty => Tint = value,
        EmissionProperty => Emission = value,
        _ => throw NoSuchProperty(name),
    };

    public Material Clone() => (Material)MemberwiseClone();

    private static ArgumentException NoSuchProperty(string name) => new($"A material has no colour \"{name}\".");
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
