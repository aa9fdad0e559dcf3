namespace Stagecore.UI;

/// <summary>Distance fields of the glyphs drawn so far, from which text of any size is painted with a sharp edge.</summary>
internal sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>How far a field reaches to either side of the outline, in ems.</summary>
    public const float Spread = 12f / PixelsPerEm;

    private const float PixelsPerEm = 56f;

    private readonly Dictionary<(Font, int), Cell?> cells = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>Fields that the host has yet to copy into its texture, one byte a pixel. They are made side by side.</summary>
    public Queue<(int X, int Y, int Width, int Height, Task<byte[]> Pixels)> Fresh { get; } = new();

    /// <summary>Null for a glyph that has no outline, such as a space.</summary>
    public Cell? Find(Font font, int glyph)
    {
        if (!cells.TryGetValue((font, glyph), out var cell))
        {
            cell = Make(font.Outline(glyph));
            cells[(font, glyph)] = cell;
        }

        return cell;
    }

    private Cell? Make(List<Segment> outline)
    {
        if (outline.Count == 0)
        {
            return null;
        }

        var min = outline.Aggregate(Vector2.PositiveInfinity, (low, edge) => Vector2.Min(low, edge.From)) - new Vector2(Spread);
        var max = outline.Aggregate(Vector2.NegativeInfinity, (high, edge) => Vector2.Max(high, edge.From)) + new Vector2(Spread);
        var (width, height) = ((int)MathF.Ceiling((max.X - min.X) * PixelsPerEm), (int)MathF.Ceiling((max.Y - min.Y) * PixelsPerEm));
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + height > Side)
        {
            // Starting over costs one frame of wrong letters, after some thousand different ones.
            cells.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        var area = new Rect(min.X, min.Y, width / PixelsPerEm, height / PixelsPerEm);
        var source = new Rect((float)shelfX / Side, (float)shelfY / Side, (float)width / Side, (float)height / Side);
        Fresh.Enqueue((shelfX, shelfY, width, height, Task.Run(() => DistanceField.Of(outline, area, width, height, Spread))));
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return new Cell(area, source);
    }

    /// <summary>A field's place around the glyph's origin in ems, and its texture coordinates.</summary>
    public readonly record struct Cell(Rect Area, Rect Source);
}
