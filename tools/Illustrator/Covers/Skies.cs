/*
 * Paints landscapes and skies as chains of calls on a Sheet, from the background gradient to the
 * nearest thing, so the order of calls decides what hides what. Depth comes from spacing that
 * widens towards the viewer, from nearer hills laid over farther ones, and from Curtain, which
 * gives the strength of light at each point of the aurora. Shapes that belong together get the
 * same turn and move.
 */
using static Illustrator.Paint;

namespace Illustrator.Covers;

/// <summary>Covers that look far away.</summary>
internal static class Skies
{
    public static Sheet PaperSatellites()
    {
        var planet = Disc(8, 18, 8.5f);
        var orbit = Ellipse(12, 12, 14.5f, 3.6f).Outlined(0.35f).Turned(-24).Moved(-4, 6);
        // The orbit loses the part of the planet above its own long axis, so its far half passes
        // behind and its near half in front. The cutting edge, Below(12), must therefore keep the
        // orbit's turn of -24 and move of (-4, 6), which also puts it on the planet's centre at
        // (8, 18).
        return new Sheet(Down(0, 24, 0x1B1464, 0x6A2BD9, 0xFF5FA8)).Stars(1, 18)
            .Glow(planet, 0xFF8AC2, 2f, 0.5f)
            .Fill(planet, Around(12, 12, 15, 0xFFE3A3, 0xFF7A9C, 0x7A2BC9))
            .Fill(Stripes(3.4f, 1f).Turned(-24).Within(planet), 0xFFFFFF, 0.14f)
            .Neon(orbit - (planet - Below(12).Turned(-24).Moved(-4, 6)), 0x8CF2FF)
            .Fill(Polygon(21.6f, 2.6f, 13.2f, 9, 13.6f, 12.4f, 16.2f, 10.2f), 0xA9A4F0)
            .Fill(Polygon(21.6f, 2.6f, 9.4f, 7.2f, 13.2f, 9) + Polygon(21.6f, 2.6f, 14.6f, 9.6f, 18.8f, 11.8f), 0xFFFFFF)
            .Neon(Sparkle(4.2f, 4.2f, 1.6f), 0xFFE3A3);
    }

    public static Sheet PorchlightMiles()
    {
        var house = Polygon(13.4f, 17, 13.4f, 12.6f, 12.4f, 12.6f, 16.8f, 8.6f, 21.2f, 12.6f, 20.2f, 12.6f, 20.2f, 17)
            + Block(18.6f, 8.8f, 19.7f, 12);
        var windows = Block(14.6f, 13, 16.2f, 14.6f) + Block(17.4f, 13, 19, 16.2f);
        // The path is the curved strip left when one big disc is cut out of another, ended at x =
        // 18.8 under the house. Both hills come after the sun and hide its foot.
        return new Sheet(Down(0, 15, 0x28407A, 0xE8736B, 0xFFD27A)).Stars(3, 5)
            .Glow(Disc(6.6f, 11.6f, 3.6f), 0xFFC46B, 2.5f).Fill(Disc(6.6f, 11.6f, 3.6f), 0xFFF4CF)
            .Fill(Hills(13.8f, 1.1f, 17, 0), Down(12, 18, 0xC2574F, 0x8C3A52))
            .Fill(Hills(17.2f, 1f, 30, 5), Down(16, 24, 0x5A2547, 0x26122E))
            .Fill(Disc(19, 30, 13.8f).Within(Block(0, 0, 18.8f, 24)) - Disc(23.6f, 28.6f, 13.2f), Down(16, 24, 0xFFD27A, 0xC2574F))
            .Fill(house, 0x26122E)
            .Neon(windows, 0xFFC94D)
            .Fill(Line(3, 4.6f, 4, 5.3f, 5, 4.4f).Wide(0.25f) + Line(6.4f, 3, 7.2f, 3.6f, 8.1f, 2.9f).Wide(0.22f), 0x26122E);
    }

    public static Sheet ChromeCoastline()
    {
        // The slits thicken downwards by 0.18 each: 0.25, 0.43, 0.61 and 0.79.
        var sun = Disc(11, 10, 7) - Each(4, i => Block(0, 9.4f + (1.5f * i), 24, 9.65f + (1.68f * i)));
        var grid = Each(13, i => Line(12 + ((i - 6) * 2), 15, 12 + ((i - 6) * 6.5f), 24).Wide(0.14f))
            + Each(5, i => Block(0, 15 + (0.46f * i * i), 24, 15.14f + (0.46f * i * i)));
        // Each leaf has its lower tip near (12, 12), so turning fans the leaves out from there
        // before the move carries them to the head of the trunk.
        var palm = Arc(39, 17, 20, 176, 210).Wide(0.7f)
            + Each(6, i => Leaf(12, 9.2f, 2.9f, 0.55f).Turned((i * 52) - 138).Moved(9.4f, -4.8f));
        return new Sheet(Down(0, 15, 0x12063A, 0x5A1287, 0xFF3D8B)).Stars(8, 8)
            .Glow(Disc(11, 10, 7), 0xFF3D8B, 1.8f, 0.5f).Fill(sun, Down(3, 15, 0xFFF06B, 0xFF9A3D, 0xFF2E93))
            .Fill(Below(15), Down(15, 24, 0x2B0B63, 0x0A0326))
            .Glow(grid, 0x19C8FF, 0.3f, 0.5f).Fill(grid, 0x6BF0FF)
            .Fill(palm + Disc(21, 23.4f, 7), 0x0A0326);
    }

    /// <summary>
    /// Pixelated comes last so that it takes in the whole picture.
    /// </summary>
    public static Sheet PixelComet() =>
        new Sheet(Down(0, 24, 0x0B1050, 0x2A1B8C))
            .Fill(Polygon(5.4f, 12.2f, 25, -1, 11.8f, 18.6f), 0xFF3D9E)
            .Fill(Polygon(6.4f, 13, 20.4f, 3.6f, 11, 17.6f), 0xFF9A2E)
            .Fill(Disc(8.4f, 15.6f, 4.8f), 0xFF9A2E)
            .Fill(Disc(8.4f, 15.6f, 3.6f) + Polygon(7, 13, 15.6f, 8.4f, 11, 17), 0xFFE84D)
            .Fill(Disc(7.8f, 16.2f, 1.9f), 0xFFFFFF)
            .Fill(Cross(4.2f, 4.2f) + Cross(19.8f, 18.6f), 0x3DE8FF)
            .Fill(Disc(10.2f, 3, 0.5f) + Disc(21, 12.6f, 0.5f) + Disc(15, 22.2f, 0.5f) + Disc(1.8f, 9, 0.5f), 0xFFFFFF)
            .Pixelated(20);

    public static Sheet AfterburnAurora()
    {
        var jet = Polygon(12, 6.4f, 12.9f, 10, 16.6f, 13.6f, 16.6f, 14.6f, 13, 13.8f, 12.8f, 15, 14.2f, 16.4f, 12, 16).Mirrored()
            .Grown(0.06f);
        // Starts just under the jet's tail and later gets the jet's own turn and move, without
        // which the two would part.
        var flame = Polygon(11.3f, 16.2f, 12.7f, 16.2f, 12, 31);
        return new Sheet(Down(0, 24, 0x040B2E, 0x07304F)).Stars(14, 18)
            .Light(point => Curtain(point, 8.5f, 0f), Across(0, 24, 0x8B4DFF, 0xFF3DCF))
            .Light(point => Curtain(point, 14.5f, 2.2f), Across(0, 24, 0x3DFF9A, 0x2EE6FF))
            .Fill(Polygon(-1, 25, -1, 20, 3, 17.4f, 7.4f, 21, 13, 18, 16, 20.4f, 20, 16.4f, 25, 20.6f, 25, 25),
                Down(16, 24, 0x174066, 0x030A1F))
            .Neon(flame.Turned(48).Moved(2.6f, -2.6f), 0xFF8A1F)
            .Fill(jet.Turned(48).Moved(2.6f, -2.6f), Across(10, 19, 0xAFC4E8, 0xFFFFFF));
    }

    /// <summary>
    /// Arms 1.2 wide and 3.6 long match a grid of 24 / 20 = 1.2, and both centres used above put
    /// the edges on multiples of it.
    /// </summary>
    private static Figure Cross(float x, float y) =>
        Block(x - 1.8f, y - 0.6f, x + 1.8f, y + 0.6f) + Block(x - 0.6f, y - 1.8f, x + 0.6f, y + 1.8f);

    /// <summary>An aurora has a sharp lower hem and fades upwards in streaks.</summary>
    private static float Curtain(Vector2 point, float hem, float phase)
    {
        // Positive above the hem, negative below it, since y grows downwards.
        var height = hem + (2f * MathF.Sin((point.X * 0.3f) + phase)) - point.Y;
        var streaks = 0.82f + (0.1f * MathF.Sin(point.X * 3.1f)) + (0.08f * MathF.Sin((point.X * 7.3f) + phase));
        // The light is 1 at the hem. With streaks at 1, 4 units above leave about 0.37, while 4
        // units below leave under 0.002.
        return MathF.Exp(height > 0f ? -height / (4f * streaks * streaks) : height * 1.6f);
    }
}
