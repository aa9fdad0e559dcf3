/*
 * Draws neon glyphs from line strokes and keeps them as textures. Each list is painted when first
 * read and then reused, so later reads cost nothing. Upright strokes are composed first, and Neon
 * then gives them all the same slant and halo.
 */
using Stagecore.Rendering;
using static Quorvex.Screens.Figure;

namespace Quorvex.Screens;

/// <summary>The slanted neon letters of the game's name and the digits of the score.</summary>
public static class Lettering
{
    /// <summary>How far one letter stands from the next, as a share of its picture's size.</summary>
    public const float LetterAdvance = 0.6f;

    public const float DigitAdvance = 0.56f;

    /// <summary>
    /// Order matters: Ui.Logo places the letters from left to right by their index, and takes its
    /// width and colour blend from their count.
    /// </summary>
    public static IReadOnlyList<Texture> Name => field ??=
    [
        .. new[]
        {
            Oval + Line(12.6f, 14.6f, 16.6f, 20),
            Line(7.5f, 5.5f, 7.5f, 16, 10, 18.5f, 14, 18.5f, 16.5f, 16, 16.5f, 5.5f),
            Oval,
            Line(7.5f, 18.5f, 7.5f, 5.5f, 14, 5.5f, 16.5f, 8, 16.5f, 10.5f, 14, 13, 7.5f, 13) + Line(12.4f, 13, 16.5f, 18.5f),
            Line(7, 5.5f, 12, 18.5f, 17, 5.5f),
            Line(16.5f, 5.5f, 7.5f, 5.5f, 7.5f, 18.5f, 16.5f, 18.5f) + Line(7.5f, 12, 14.5f, 12),
            Line(7, 5.5f, 17, 18.5f).Mirrored(),
        }.Select(letter => Neon(letter, 224)),
    ];

    /// <summary>
    /// A picture's index is the digit it shows, so the order must stay 0 to 9; the last is the six
    /// given a half turn.
    /// </summary>
    public static IReadOnlyList<Texture> Digits => field ??=
    [
        .. new[]
        {
            Oval,
            Line(9, 8.2f, 13, 5.5f, 13, 18.5f),
            Line(7.5f, 8, 10, 5.5f, 14, 5.5f, 16.5f, 8, 16.5f, 10, 7.5f, 16, 7.5f, 18.5f, 16.5f, 18.5f),
            Line(7.8f, 5.5f, 16.2f, 5.5f, 11.6f, 11.2f, 14, 11.2f, 16.5f, 13.6f, 16.5f, 16, 14, 18.5f, 9.8f, 18.5f, 7.5f, 16.6f),
            Line(11.4f, 5.5f, 7.3f, 14.8f, 16.8f, 14.8f) + Line(14.8f, 10.4f, 14.8f, 18.5f),
            Line(16, 5.5f, 8, 5.5f, 8, 11.2f, 14, 11.2f, 16.5f, 13.6f, 16.5f, 16, 14, 18.5f, 9.8f, 18.5f, 7.5f, 16.6f),
            Six,
            Line(7.5f, 5.5f, 16.5f, 5.5f, 10.6f, 18.5f),
            Line(10, 11.6f, 8, 9.6f, 8, 7.6f, 10, 5.5f, 12, 5.5f).Mirrored()
                + Line(12, 11.6f, 10, 11.6f, 7.5f, 14, 7.5f, 16, 10, 18.5f, 12, 18.5f).Mirrored(),
            Six.Turned(180),
        }.Select(digit => Neon(digit, 144)),
    ];

    /// <summary>
    /// Only the left half is drawn; Mirrored keeps it and adds its reflection about x = 12, so 7.5
    /// gains a partner at 16.5.
    /// </summary>
    private static Figure Oval => Line(12, 5.5f, 10, 5.5f, 7.5f, 8, 7.5f, 16, 10, 18.5f, 12, 18.5f).Mirrored();

    /// <summary>
    /// Spans 7.5 to 16.5 across and 5.5 to 18.5 down, centred on (12, 12), so a half turn about
    /// that point fills the same box.
    /// </summary>
    private static Figure Six =>
        Line(15.4f, 5.5f, 10, 5.5f, 7.5f, 8, 7.5f, 16, 10, 18.5f, 14, 18.5f, 16.5f, 16, 16.5f, 13.6f, 14, 11.2f, 7.5f, 11.2f);

    private static Texture Neon(Figure figure, int pixels) => figure.Grown(0.15f).Slanted(0.18f).Paint(pixels, halo: 4f);
}
