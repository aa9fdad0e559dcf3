/*
 * Makes figures from distance functions that are negative inside and positive outside, so shapes
 * can be cut, grown and joined before anything is painted. Several are built round the middle,
 * (12, 12), and then moved by (x - 12, y - 12).
 */
namespace Illustrator;

/// <summary>Figures that several covers use.</summary>
internal static class Motifs
{
    /// <summary>
    /// The width that Wide takes a stroke to have already: Wide(0.6) grows each side by (0.6 - 2.4)
    /// / 2 = -0.9.
    /// </summary>
    private const float IconStroke = 2.4f;

    /// <summary>
    /// Needs a count of at least 1, as Aggregate without a seed throws on an empty sequence.
    /// </summary>
    public static Figure Each(int count, Func<int, Figure> make) =>
        Enumerable.Range(0, count).Select(make).Aggregate((all, one) => all + one);

    public static Figure Within(this Figure figure, Figure frame) =>
        new(point => MathF.Max(figure.Distance(point), frame.Distance(point)));

    /// <summary>Gives a line, an arc or a ring another width.</summary>
    public static Figure Wide(this Figure stroke, float width) => stroke.Grown((width - IconStroke) / 2f);

    public static Figure Block(float left, float top, float right, float bottom) =>
        Polygon(left, top, right, top, right, bottom, left, bottom);

    public static Figure Below(float y) => new(point => y - point.Y);

    public static Figure Hills(float y, float height, float length, float shift) =>
        new(point => y + (height * MathF.Sin((point.X + shift) / length * MathF.Tau)) - point.Y);

    /// <summary>
    /// The remainder is taken from the nearest multiple, so stripes are centred on multiples of the
    /// period: Stripes(2.1, 0.2) covers y from 2.0 to 2.2.
    /// </summary>
    public static Figure Stripes(float period, float width) =>
        new(point => MathF.Abs(float.Ieee754Remainder(point.Y, period)) - (width / 2f));

    /// <summary>An upright pointed oval.</summary>
    public static Figure Leaf(float x, float y, float halfLength, float halfWidth)
    {
        // The radius at which two overlapping discs meet in tips halfLength away: 4 and 1.5 give
        // 18.25 / 3, about 6.08.
        var radius = ((halfLength * halfLength) + (halfWidth * halfWidth)) / (2f * halfWidth);
        return Disc(x - radius + halfWidth, y, radius).Within(Disc(x + radius - halfWidth, y, radius));
    }

    public static Figure Ellipse(float x, float y, float width, float height) => new(point =>
    {
        var (offset, radii) = (point - new Vector2(x, y), new Vector2(width, height));
        var reach = (offset / radii).Length();
        // Dividing by the slope turns the relative reach into an approximate distance; the floor
        // keeps the divisor from being zero at the centre.
        return reach * (reach - 1f) / MathF.Max((offset / (radii * radii)).Length(), 1e-6f);
    });

    /// <summary>A wedge of light that leaves a point at an angle, clockwise from straight up.</summary>
    public static Figure Ray(float x, float y, float degrees, float spread) =>
        Polygon(12, 12, 12 - spread, -28, 12 + spread, -28).Turned(degrees).Moved(x - 12, y - 12);

    public static Figure Sparkle(float x, float y, float size) => Star(4, size, size / 5f).Moved(x - 12, y - 12);

    public static Figure Bolt => Polygon(13.6f, 5.5f, 8.2f, 13.2f, 11.4f, 13.2f, 10.2f, 18.8f, 15.8f, 10.8f, 12.5f, 10.8f);
}
