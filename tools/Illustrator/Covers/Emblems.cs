/*
 * Builds each cover around a large central figure, stacking glow, fill and neon on a Sheet from
 * back to front. Parts that repeat round the middle are drawn upright and then Turned about (12,
 * 12); where their centre lies elsewhere, Moved has to come after Turned. Petal serves
 * ObsidianBloom, and Record takes its two colours from the caller.
 */
using static Illustrator.Paint;

namespace Illustrator.Covers;

/// <summary>Covers with one thing in the middle.</summary>
internal static class Emblems
{
    public static Sheet GlasshouseHours()
    {
        var ball = Disc(12, 12.6f, 7.4f);
        // Facet uses the same 1.3, 2.3 and 2.1 to find the mirror under a point, so change them
        // together.
        var seams = Each(3, i => Ellipse(12, 12.6f, 1.3f + (2.3f * i), 7.4f).Outlined(0.2f)) + Stripes(2.1f, 0.2f);
        return new Sheet(Around(12, 12, 17, 0x1FE0C4, 0x087A8C, 0x06214A))
            .Fill(Each(10, i => Ray(12, 12.6f, (i * 36) + 18, 4.5f)), 0xB8FFF0, 0.2f)
            .Fill(Block(11.85f, 0, 12.15f, 6), 0xD6FFF7)
            .Glow(ball, 0x8CFFE8, 1.2f, 0.5f)
            .Fill(ball, Around(9.4f, 9.6f, 12, 0xFFFFFF, 0x8FE8F0, 0x8B6BF0, 0x3A1C8C))
            .Light(point => ball.Distance(point) < 0f ? Facet(point) : 0f, 0xFFD6F5)
            .Fill(seams.Within(ball), 0x0B2E5C, 0.75f)
            .Neon(Sparkle(16.8f, 7.8f, 3f) + Sparkle(4.4f, 19.4f, 1.6f), 0xFFFFFF);

        // The mirrors lie between the seams, and every few of them catch the light.
        static float Facet(Vector2 point)
        {
            // Dividing by the ball's relative width at this height straightens the curved seams,
            // so that each lies at one fixed value of across. The floor of 0.01 keeps the root
            // above zero near the poles.
            var across = (point.X - 12) / MathF.Sqrt(MathF.Max(0.01f, 1f - MathF.Pow((point.Y - 12.6f) / 7.4f, 2f)));
            // The middle column is 9 and its neighbours are 8 and 10; adding 9 keeps the numbers
            // positive on the left side too.
            var column = (int)MathF.CopySign(MathF.Ceiling((MathF.Abs(across) - 1.3f) / 2.3f), across) + 9;
            // One row in five lights up in each column: in column 9, row 4 gives 27 + 8 = 35,
            // which 5 divides.
            return ((column * 3) + ((int)(point.Y / 2.1f) * 2)) % 5 == 0 ? 0.6f : 0f;
        }
    }

    public static Sheet MangoVoltage()
    {
        var fruit = (Ellipse(12, 12, 6.6f, 8.2f) + Disc(11.2f, 17.6f, 3.3f)).Turned(24).Moved(-0.2f, 1.2f);
        // The offset copies of the fruit and the bolt are painted before the real ones, so only
        // their edges show, as shadows.
        return new Sheet(Around(12, 12, 17, 0x3DE08C, 0x0A8C6B))
            .Fill(Each(12, i => Ray(12, 13, i * 30, 5.2f)), 0xE8FF7A, 0.28f)
            .Fill(fruit.Moved(0.7f, 0.8f), 0x04473D, 0.45f)
            .Fill(fruit, Around(8, 18, 15, 0xFFE03D, 0xFF9A1F, 0xF02E4D))
            .Fill(Leaf(12, 12, 4, 1.5f).Turned(-72).Moved(-0.8f, -8) + Line(14.8f, 5.8f, 15.6f, 3.4f).Wide(0.6f), 0x04523D)
            .Fill(Bolt.Moved(0.1f, 1.7f), 0xB81F3D, 0.5f).Fill(Bolt.Moved(-0.3f, 1.3f), 0xFFFFFF);
    }

    /// <summary>
    /// The second ring is shorter and turned by half a step, 22.5 degrees, so its petals lie over
    /// the gaps of the first.
    /// </summary>
    public static Sheet ObsidianBloom() =>
        new Sheet(Around(12, 12, 16, 0x6B1180, 0x1C0533, 0x07020F))
            .Times(8, (sheet, i) => Petal(sheet, 10.6f, 2.5f, i * 45, 0xB24DFF))
            .Times(8, (sheet, i) => Petal(sheet, 7.2f, 1.7f, (i + 0.5f) * 45, 0xFF3D7A))
            .Glow(Disc(12, 12, 1f), 0xFF6B3D, 1.5f, 0.9f).Fill(Star(8, 1.9f, 1f), 0xFFE9B8);

    public static Sheet StormglassWaltz()
    {
        var keys = Disc(12, 12, 10.6f) - Disc(12, 12, 6);
        // The 21 keys make three octaves of seven. Places 2 and 6 have no black key, but Each
        // needs a figure from every call, so they give a disc of no radius outside the picture.
        var blackKeys = Each(21, i => i % 7 is 2 or 6 ? Disc(-9, -9, 0) : Block(11.3f, 0, 12.7f, 4.1f).Turned(i * 360f / 21));
        return new Sheet(Down(0, 24, 0x16283D, 0x3D6B8C))
            .Fill(Stripes(1.7f, 0.1f).Turned(-68), 0xBFE3FF, 0.3f)
            .Fill(Disc(12, 12, 10.9f), Around(12, 12, 7, 0x3D9BD6, 0x0A1633))
            .Fill(keys - Each(21, i => Block(11.92f, 0, 12.08f, 7).Turned(i * 360f / 21)),
                Around(12, 12, 11, 0x6BA8D6, 0x9CC7E8, 0xFFFFFF))
            .Fill(blackKeys.Within(keys.Grown(0.1f)), 0x0A1633)
            .Neon(Bolt.Grown(-0.25f), 0xFFF08C);
    }

    public static Sheet RedlineRiot()
    {
        // Moved down by 1 after turning, the needle pivots on the dial's centre at (12, 13), as
        // the tick marks do.
        var needle = Polygon(11.3f, 13.6f, 12.7f, 13.6f, 12, 3.2f).Turned(98).Moved(0, 1);
        return new Sheet(Down(0, 24, 0xFF2E2E, 0x8C0519))
            .Fill(Stripes(4.4f, 1.7f).Turned(-35), 0x1A0208, 0.35f)
            .Fill(Disc(12, 13, 10.4f), Down(2, 24, 0xF0F0F5, 0x6B6B7A)).Fill(Disc(12, 13, 9.8f), Around(12, 13, 10, 0x38121C, 0x0D0508))
            .Neon(Arc(12, 13, 8.2f, -32, 32).Wide(1.2f), 0xFF1F1F)
            .Fill(Each(7, i => Block(11.72f, 3.1f, 12.28f, 5).Turned((i * 27) - 122)).Moved(0, 1), 0xFFFFFF)
            .Neon(needle, 0xFF8A1F)
            .Fill(Disc(12, 13, 1.7f), 0xE6E6F0).Fill(Disc(12, 13, 0.8f), 0x0D0508)
            .Fill(Each(3, i => Box(8.7f + (2.4f * i), 18, 10.5f + (2.4f * i), 19, 0.3f)), 0xFF2E2E);
    }

    /// <summary>The stand-in for a singer without a picture.</summary>
    public static Sheet Record(int light, int dark)
    {
        var disc = Disc(12, 12, 9.4f);
        return new Sheet(Around(2, 2, 30, light, dark))
            .Fill(disc.Moved(0.5f, 0.7f), 0x000000, 0.25f).Fill(disc, 0x120C2B)
            .Fill((Ray(12, 12, 40, 11) + Ray(12, 12, 220, 11)).Within(disc), 0xFFFFFF, 0.16f)
            .Fill(Each(4, i => Ring(12, 12, 5 + (1.1f * i)).Wide(0.12f)), 0xFFFFFF, 0.2f)
            .Fill(Disc(12, 12, 3.6f), Down(8, 16, light, dark)).Fill(Disc(12, 12, 0.7f), 0x120C2B);
    }

    private static Sheet Petal(Sheet sheet, float length, float halfWidth, float degrees, int rim)
    {
        // Shares the petal's left edge and its turn, so the gradient colours one side and the
        // middle looks like a fold.
        var half = Polygon(12, 12, 12 - halfWidth, 12 - (length * 0.58f), 12, 12 - length);
        var petal = Polygon(12, 12, 12 - halfWidth, 12 - (length * 0.58f), 12, 12 - length, 12 + halfWidth, 12 - (length * 0.58f))
            .Turned(degrees);
        return sheet.Glow(petal, rim, 0.5f, 0.45f).Fill(petal, 0x0D0419)
            .Fill(half.Turned(degrees), Around(12, 12, length, 0x0D0419, rim), 0.7f).Fill(petal.Outlined(0.2f), rim);
    }
}
