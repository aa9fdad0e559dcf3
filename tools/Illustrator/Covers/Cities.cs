/*
 * Paints town scenes, each in a method that takes nothing and returns a finished Sheet. A method
 * first builds its longer or reused shapes, then chains paint calls from the sky forward, so that
 * later fills cover earlier ones. Places are given on a square of 24 units, with y growing
 * downwards.
 */
using static Illustrator.Paint;

namespace Illustrator.Covers;

/// <summary>Covers of a town after dark.</summary>
internal static class Cities
{
    public static Sheet VelvetOverpass()
    {
        var moon = Disc(12, 9.4f, 6.2f);
        // Each arch is a disc whose top lies at 18.4 - 3.5 = 14.9, which leaves 1.5 of deck above
        // it. The posts are centred on 3 + 6 * i, as are the neon lamps below, so move both
        // together.
        var bridge = Block(0, 13.4f, 24, 19) - Each(3, i => Disc(3.6f + (8.4f * i), 18.4f, 3.5f))
            + Each(4, i => Block(2.85f + (6 * i), 10.4f, 3.15f + (6 * i), 14)) + Block(0, 12.4f, 24, 12.6f);
        return new Sheet(Down(0, 19, 0x2A0638, 0x8C1259, 0xFF5E7E)).Stars(2, 9)
            .Glow(moon, 0xFF7AA8, 2.2f, 0.6f).Fill(moon, Down(3, 15, 0xFFF0E0, 0xFFA3B8))
            .Fill(Below(19), Down(19, 24, 0x6B0F4F, 0x20052E))
            .Fill(Stripes(1f, 0.4f).Within(Polygon(8, 19.3f, 16, 19.3f, 13, 24.5f, 11, 24.5f)), 0xFFB3C7, 0.8f)
            .Fill(bridge, 0x1C0428)
            .Neon(Each(4, i => Disc(3 + (6 * i), 10.2f, 0.42f)), 0xFFC94D);
    }

    public static Sheet RooftopLedger()
    {
        var tower = Block(13.6f, 6.4f, 19.4f, 11.6f) + Polygon(12.9f, 6.5f, 16.5f, 3.6f, 20.1f, 6.5f)
            + Line(13.6f, 16, 14.2f, 11.6f, 19.4f, 16, 18.8f, 11.6f, 13.6f, 16).Wide(0.36f);
        var roofs = Block(10.6f, 15.8f, 24, 24) + Block(0, 17.6f, 11, 24) + Line(3.4f, 18, 3.4f, 12.6f).Wide(0.22f)
            + Line(2.2f, 13.6f, 4.6f, 13.6f).Wide(0.2f);
        // The term i * 5 % 4 runs 0, 1, 2, 3 and then starts over, so the house tops lie between
        // 11.4 and 14.4. The first three windows sit lower because the left roof starts at 17.6
        // and the right one at 15.8.
        return new Sheet(Down(0, 18, 0xC2262E, 0xFF7A29, 0xFFD24D))
            .Fill(Disc(9.4f, 9.6f, 6), 0xFFF1B8, 0.92f)
            .Fill(Each(8, i => Block(3 * i, 11.4f + (i * 5 % 4), (3 * i) + 2.7f, 24)), Down(11, 19, 0xD9482E, 0x9C2438))
            .Fill(tower + roofs, 0x220B24)
            .Fill(Each(2, i => Block(13.6f, 8 + (1.8f * i), 19.4f, 8.2f + (1.8f * i))), 0x9C2438)
            .Fill(Each(7, i => Box(1.4f + (3.2f * i), i < 3 ? 19.8f : 18.2f, 2.9f + (3.2f * i), i < 3 ? 22 : 20.4f, 0.1f)), 0xFFC94D);
    }

    public static Sheet LastTramShuffle()
    {
        var body = Box(6.4f, 7, 17.6f, 19.6f, 2f);
        // The body is painted after the wires, rails and undercarriage, so it hides the ends that
        // run in behind it.
        return new Sheet(Down(0, 24, 0x071447, 0x14479E, 0x0A1F5C)).Stars(7, 10)
            .Neon(Disc(20.4f, 5.2f, 1.9f) - Disc(21.3f, 4.6f, 1.7f), 0xBFE3FF)
            .Fill(Below(19.4f), 0x050D33)
            .Fill(Line(0, 2.2f, 24, 1.8f).Wide(0.16f) + Line(9.6f, 2.2f, 12, 2.2f).Wide(0.4f).Mirrored(), 0x8FB8F0)
            .Fill(Line(12, 2.2f, 9.8f, 4.6f, 12, 7).Wide(0.28f).Mirrored() + Line(9, 19.6f, 5, 25).Wide(0.45f).Mirrored(), 0x8FB8F0)
            .Fill(Box(7.8f, 18, 16.2f, 20.8f, 0.5f), 0x020617)
            .Fill(body, Down(7, 20, 0xDCEBFF, 0x9CBCEB)).Fill(body.Within(Below(14.4f)), Down(14, 20, 0x2E8BFF, 0x1747B8))
            .Fill(Box(10, 7.7f, 14, 8.8f, 0.3f), 0x071447)
            .Fill(Box(7.6f, 9.5f, 11.7f, 13.6f, 0.6f).Mirrored(), Down(9, 14, 0xFFE9A8, 0xFFA83D))
            .Glow(Disc(12, 16.8f, 1.1f), 0xFFD87A, 1.7f, 0.9f).Fill(Disc(12, 16.8f, 1.1f), 0xFFFFFF);
    }

    public static Sheet SkylineIgnition()
    {
        float[] heights = [5, 8, 6, 11, 15, 10, 7, 9, 4];
        // The gaps of 0.34 between towers close when the dark fill grows every side by 0.2. The
        // lit floors shrink by 0.25 instead and so keep a dark edge.
        var towers = Each(heights.Length, i => Block(0.3f + (i * 2.64f), 24 - heights[i], 2.6f + (i * 2.64f), 25));
        return new Sheet(Around(12, 17, 19, 0x9EF7FF, 0x2E6BFF, 0x2A0F8C, 0x0E0538))
            .Times(6, (sheet, i) => sheet.Glow(Ray(12, 18, (i * 22) - 55, 1.1f), i % 2 == 0 ? 0xFF3DCF : 0x3DE8FF, 0.3f, 0.85f))
            .Fill(towers.Grown(0.2f), 0x080326)
            .Fill(towers.Grown(-0.25f).Within(Stripes(1.15f, 0.65f)), Down(9, 24, 0xFFFFFF, 0x3DE8FF, 0x8B4DFF, 0x40168C))
            .Neon(Sparkle(12, 6, 3.2f), 0xBFF8FF);
    }
}
