/*
 * Draws the icons as shapes on Figure's grid and paints them into textures that the getters keep,
 * so later reads return the same object. + joins and - cuts, from left to right, so a cut spares
 * what is added after it, and a method call acts only on the shape or bracket before it. Lines,
 * arcs and rings are 2.4 wide: Grown(-0.2f) thins them to 2, and a positive value thickens them.
 * On a polygon, Grown also rounds the outer corners.
 */
using Stagecore.Rendering;
using static Quorvex.Screens.Figure;

namespace Quorvex.Screens;

/// <summary>The game's icons, white so that an image can tint them. Each is painted when it is first shown.</summary>
public static class Icons
{
    public static Texture Play => field ??= Polygon(8, 5.5f, 19, 12, 8, 18.5f).Grown(1.5f).Paint();

    public static Texture Pause => field ??= Box(5.5f, 4, 10.2f, 20, 1.4f).Mirrored().Paint();

    public static Texture Close => field ??= Line(6, 6, 18, 18).Mirrored().Paint();

    public static Texture Check => field ??= Line(5, 12.5f, 10, 17.5f, 19, 7).Grown(0.3f).Paint();

    public static Texture Left => field ??= Chevron.Turned(-90).Paint();

    public static Texture Right => field ??= Chevron.Turned(90).Paint();

    public static Texture Up => field ??= Chevron.Paint();

    /// <summary>
    /// The door reaches down to 24, past the wall's end at 21.1, so the cut is open at the bottom
    /// and its lower round corners fall outside the house.
    /// </summary>
    public static Texture Home => field ??=
        (Polygon(12, 3.6f, 20, 10.6f, 20, 20, 4, 20, 4, 10.6f).Grown(1.1f) - Box(9.4f, 13.5f, 14.6f, 24, 1.4f)).Paint();

    public static Texture Retry => field ??= (Arc(12, 12.4f, 7.6f, 20, 312) + Polygon(20, 3.8f, 20, 9.6f, 14.2f, 9.6f).Grown(0.8f)).Paint();

    /// <summary>
    /// The line starts at the arc's upper end (9.23, 9.17) and stops at x = 14.77, which is 24 -
    /// 9.23, where the mirrored arc ends. If the arc changes, both points must be worked out again.
    /// </summary>
    public static Texture Endless => field ??=
        (Arc(6.4f, 12, 4, 45, 315) + Line(9.23f, 9.17f, 14.77f, 14.83f)).Mirrored().Paint();

    public static Texture Search => field ??= (Ring(10.5f, 10.5f, 6.2f) + Line(15.5f, 15.5f, 20.2f, 20.2f)).Paint();

    /// <summary>
    /// Four bars through the centre, turned by 0, 45, 90 and 135 degrees, give eight teeth.
    /// </summary>
    public static Texture Settings => field ??=
        (Enumerable.Range(0, 4).Aggregate(Disc(12, 12, 7.6f), (gear, i) => gear + Box(9.8f, 1.8f, 14.2f, 22.2f, 1.1f).Turned(45 * i))
            - Disc(12, 12, 3.4f)).Paint();

    public static Texture Shop => field ??=
        (Polygon(5.6f, 9, 18.4f, 9, 19.6f, 20.2f, 4.4f, 20.2f).Grown(1.2f) + Arc(12, 7, 3.8f, 180, 360).Grown(-0.2f)
            - Arc(12, 12, 3.6f, 15, 165).Grown(-0.35f)).Paint();

    public static Texture Heart => field ??=
        (Disc(7.6f, 9.2f, 5.4f).Mirrored() + Polygon(4.7f, 12.2f, 12, 7.8f, 19.3f, 12.2f, 12, 19.8f).Grown(1.2f)).Paint();

    public static Texture HeartOutline => field ??=
        (Arc(7.9f, 9.4f, 4.5f, 138, 335) + Line(4.56f, 12.4f, 12, 20)).Grown(-0.15f).Mirrored().Paint();

    /// <summary>
    /// The property hides the imported Star method, hence Figure.Star. Before growing, the points
    /// reach from y = 1.8 to about 20.3, so moving the shape down by 0.9 centres it on the grid.
    /// </summary>
    public static Texture Star => field ??= Figure.Star(5, 10.2f, 4.7f).Grown(1.1f).Moved(0, 0.9f).Paint(256);

    public static Texture Sparkle => field ??= Figure.Star(4, 11, 2.6f).Grown(0.2f).Paint();

    public static Texture Diamond => field ??=
        (Polygon(7, 4.5f, 17, 4.5f, 21.6f, 10, 12, 20.8f, 2.4f, 10).Grown(0.8f)
            - (Line(0, 10, 24, 10) + Line(10.4f, 3, 7.8f, 10, 12, 22.5f).Mirrored()).Grown(-0.82f)).Paint();

    /// <summary>
    /// The keyhole is cut last because the shackle's lower edge, at y = 16, runs through it.
    /// </summary>
    public static Texture Lock => field ??=
        (Box(4.5f, 10, 19.5f, 21.5f, 2.4f) + Box(8, 3.6f, 16, 16, 3.9f).Outlined(2.2f) - Line(12, 14.5f, 12, 17)).Paint();

    public static Texture Video => field ??= (Box(2, 4.5f, 22, 19.5f, 3.6f) - Polygon(10.2f, 9, 15.4f, 12, 10.2f, 15).Grown(0.7f)).Paint();

    public static Texture Music => field ??=
        (Disc(6.4f, 18, 3.2f) + Disc(17.2f, 16, 3.2f) + Line(8.6f, 18, 8.6f, 5.5f, 19.4f, 3.5f, 19.4f, 16).Grown(-0.2f)
            + Polygon(8.6f, 5.5f, 19.4f, 3.5f, 19.4f, 7.6f, 8.6f, 9.6f)).Paint();

    public static Texture Speaker => field ??=
        (Polygon(3, 9.6f, 6.6f, 9.6f, 11.4f, 5.2f, 11.4f, 18.8f, 6.6f, 14.4f, 3, 14.4f).Grown(0.9f)
            + (Arc(12, 12, 4.6f, -40, 40) + Arc(12, 12, 8.8f, -46, 46)).Grown(-0.25f)).Paint();

    public static Texture Vibration => field ??=
        (Box(8.2f, 4, 15.8f, 20, 2f).Outlined(2f)
            + Line(4.2f, 7.5f, 2.4f, 10.5f, 4.2f, 13.5f, 2.4f, 16.5f).Grown(-0.4f).Mirrored()).Paint();

    /// <summary>
    /// The meridian arc bulges to x = 7.8 and ends near (12, 3) and (12, 21), where it meets the
    /// ring and its own mirror image.
    /// </summary>
    public static Texture Globe => field ??=
        (Ring(12, 12, 9) + Line(3, 12, 21, 12) + Arc(19.6f, 12, 11.8f, 130, 230).Mirrored()).Grown(-0.3f).Paint();

    public static Texture Screen => field ??= (Box(3, 4.5f, 21, 16, 2f).Outlined(2f) + Line(8, 20, 16, 20).Grown(-0.2f)).Paint();

    /// <summary>
    /// The ribbon slit is cut before the bow is added, which leaves the bow whole.
    /// </summary>
    public static Texture Gift => field ??=
        (Box(3, 8, 21, 12, 1f) + Box(4.5f, 13, 19.5f, 21.5f, 1.2f) - Box(11.1f, 0, 12.9f, 24, 0.1f)
            + Polygon(11.6f, 7, 7.2f, 6.4f, 8.2f, 3.2f).Grown(0.3f).Outlined(1.5f).Mirrored()).Paint();

    public static Texture Clock => field ??= (Ring(12, 12, 9) + Line(12, 7, 12, 12.4f, 15.6f, 14.4f)).Grown(-0.15f).Paint();

    /// <summary>
    /// Drawn upright and then turned: the tip at y = -1 is outside the grid but lands near (21.2,
    /// 2.8).
    /// </summary>
    public static Texture Blade => field ??=
        (Polygon(12, -1, 13.8f, 2.4f, 13.8f, 16, 10.2f, 16, 10.2f, 2.4f) + Line(8, 17.4f, 16, 17.4f).Grown(-0.2f) + Line(12, 18, 12, 23))
            .Turned(45).Paint();

    public static Texture Person => field ??= (Disc(12, 7.2f, 4.4f) + (Box(4, 13.4f, 20, 28, 6f) - Box(0, 21.4f, 24, 30, 0.1f))).Paint();

    public static Texture Hand => field ??=
        (Line(9.8f, 3.6f, 9.8f, 14).Grown(0.55f) + Line(13.3f, 10.2f, 13.3f, 14).Grown(0.45f) + Line(16.4f, 11, 16.4f, 15).Grown(0.4f)
            + Line(19.2f, 12.4f, 19.2f, 16).Grown(0.3f) + Line(4.8f, 13.8f, 10.4f, 20).Grown(0.5f)
            + Polygon(10.4f, 14.5f, 18.7f, 14.5f, 18.7f, 17, 17.2f, 20.4f, 11.4f, 20.4f).Grown(2f)).Paint(256);

    public static Texture Spikes => field ??= (Figure.Star(10, 11.4f, 5.6f) + Disc(12, 12, 7)).Paint(256);

    public static Texture Spinner => field ??= Arc(12, 12, 9.6f, 0, 270).Paint(256);

    /// <summary>One, two and three rising bars, from easy to hard.</summary>
    public static IReadOnlyList<Texture> Levels => field ??= [.. Enumerable.Range(1, 3).Select(Bars)];

    /// <summary>
    /// Points up, so a quarter turn clockwise gives Right and one the other way gives Left.
    /// </summary>
    private static Figure Chevron => Line(5.5f, 15, 12, 8.5f, 18.5f, 15).Grown(0.25f);

    /// <summary>
    /// Filled bars have their tops at 14, 8.5 and 3, and the others are stubs from 18.5 to 21.
    /// Bars(2) gives tops at 14 and 8.5, then a stub.
    /// </summary>
    private static Texture Bars(int filled) =>
        Enumerable.Range(0, 3)
            .Select(i => Box(2 + (7.4f * i), i < filled ? 14 - (5.5f * i) : 18.5f, 7.2f + (7.4f * i), 21, 1.2f))
            .Aggregate((bars, bar) => bars + bar)
            .Paint();
}
