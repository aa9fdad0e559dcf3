/*
 * Builds a picture in memory by changing one pixel array in place, layer after layer. Callers work
 * in a grid of 24 by 24 units, which Shade maps onto 256 by 256 pixels. The drawing methods pass
 * through Shade and return the same sheet, so calls chain and a later one covers an earlier one. A
 * Paint gives the colour at a grid point, and ToPng encodes the result.
 */
namespace Illustrator;

/// <summary>A square picture that figures are laid on one after another. Colours are written as 0xRRGGBB.</summary>
internal sealed class Sheet
{
    private const int Side = 256;
    private const float Grid = 24f;

    private readonly Vector3[] pixels = new Vector3[Side * Side];

    public Sheet(Paint ground) => Shade((point, _) => ground.At(point));

    /// <summary>
    /// Distance is scaled from grid units to pixels, so coverage falls from 1 to 0 across one pixel
    /// and is 0.5 at distance 0, which smooths the edge.
    /// </summary>
    public Sheet Fill(Figure figure, Paint paint, float opacity = 1f) => Shade((point, under) =>
        Vector3.Lerp(under, paint.At(point), opacity * Math.Clamp(0.5f - (figure.Distance(point) * Side / Grid), 0f, 1f)));

    /// <summary>Adds light on the figure, which has fallen to about a third that far outside it.</summary>
    public Sheet Glow(Figure figure, Paint paint, float reach, float strength = 0.7f) =>
        Light(point => strength * MathF.Exp(-MathF.Max(0f, figure.Distance(point)) / reach), paint);

    /// <summary>
    /// Scales by the room left below white, so colours within 0 to 1 never exceed 1: 0.5 under full
    /// white light becomes 1.
    /// </summary>
    public Sheet Light(Func<Vector2, float> amount, Paint paint) =>
        Shade((point, under) => under + ((Vector3.One - under) * paint.At(point) * Math.Clamp(amount(point), 0f, 1f)));

    public Sheet Neon(Figure figure, Paint paint) => Glow(figure, paint, 0.7f).Fill(figure, paint).Fill(figure, 0xFFFFFF, 0.45f);

    public Sheet Stars(int seed, float downTo)
    {
        var random = new Random(seed);
        return Fill(Each(26, _ => Disc(UpTo(Grid), UpTo(downTo), 0.05f + UpTo(0.1f))), 0xFFFFFF, 0.85f);

        float UpTo(float limit) => random.NextSingle() * limit;
    }

    public Sheet Times(int count, Func<Sheet, int, Sheet> step) => Enumerable.Range(0, count).Aggregate(this, step);

    public Sheet Pixelated(int cells)
    {
        var before = (Vector3[])pixels.Clone();
        return Shade((point, _) =>
        {
            // With 16 cells, columns 0 to 15 all read column 8.
            var middle = (Vector2.Truncate(point / Grid * cells) + new Vector2(0.5f)) / cells * Side;
            return before[((int)middle.Y * Side) + (int)middle.X];
        });
    }

    public byte[] ToPng() => Png.Encode(Side, [.. pixels.SelectMany(pixel => new[] { pixel.X, pixel.Y, pixel.Z }).Select(Color.ToByte)]);

    private Sheet Shade(Func<Vector2, Vector3, Vector3> shade)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = shade(new Vector2((i % Side) + 0.5f, (i / Side) + 0.5f) * Grid / Side, pixels[i]);
        }

        return this;
    }
}

/// <summary>A colour for every point of the grid.</summary>
internal readonly record struct Paint(Func<Vector2, Vector3> At)
{
    public static implicit operator Paint(int rgb) => Down(0, 1, rgb, rgb);

    public static Paint Down(float top, float bottom, params int[] stops) => Along(point => point.Y, top, bottom, stops);

    public static Paint Across(float left, float right, params int[] stops) => Along(point => point.X, left, right, stops);

    public static Paint Around(float x, float y, float radius, params int[] stops) =>
        Along(point => Vector2.Distance(point, new Vector2(x, y)), 0, radius, stops);

    private static Paint Along(Func<Vector2, float> measure, float from, float to, int[] stops) => new(point =>
    {
        var place = Motion.Fraction(from, to, measure(point)) * (stops.Length - 1);
        // Needs two stops or more. With three, fraction 0.75 gives place 1.5, halfway from the
        // second to the third; at fraction 1 the cap keeps index + 1 in range.
        var index = Math.Min((int)place, stops.Length - 2);
        var color = Color.Lerp(Color.Hex((uint)stops[index]), Color.Hex((uint)stops[index + 1]), place - index);
        return new Vector3(color.R, color.G, color.B);
    });
}
