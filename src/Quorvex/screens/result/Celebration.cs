/*
 * Lays out the stars of a result, the word of praise under them and the festive layers behind
 * them. Build makes one place per star, each holding a hidden lit version, and gives the lit ones
 * to a StarGroup and the places to a Celebration. Begin arranges places, word and sky for a star
 * count, while lighting the stars is left to the StarGroup. The sky from BuildSky is matched to
 * the star places by child index.
 */
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Flourishes;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The result's arc of stars with a word of praise beneath it, and a sky that grows more festive with each star.</summary>
public sealed class Celebration : Component
{
    private const int UsualStars = 3;
    /// <summary>
    /// Half of this becomes a negative inset on both sides of the middle line, which gives the
    /// group its height.
    /// </summary>
    private const float Height = 26 * Unit;
    private const float StarSize = 18 * Unit;
    private const float StarPitch = 17.5f * Unit;

    /// <summary>By the number of stars.</summary>
    private static readonly (string Word, Color Color)[] Verdicts =
        [("KEEP TRYING", InkSoft), ("NICE RUN!", Mint), ("GREAT RUN!", Cyan), ("AWESOME!", Gold), ("LEGENDARY!", Pink)];

    private static readonly AnimationClip Stamp =
        new("stamp", Scale("", (0f, 2.4f), (0.3f, 1f, Ease.OutBack)), Alpha("", (0f, 0f), (0.12f, 1f)));

    public required SceneObject[] StarPlaces { get; init; }

    public required Text Verdict { get; init; }

    /// <summary>Has one child for each star, with what that star adds to the sky.</summary>
    public required SceneObject Sky { get; init; }

    public static SceneObject Build(out Celebration celebration, out StarGroup stars, SceneObject sky, Transform purse)
    {
        // Verdicts holds one entry for zero stars and one for each further star, so five verdicts
        // make four places. A sixth would add a fifth place, and Begin would then need a fifth
        // child in the sky.
        var lit = new SceneObject[Verdicts.Length - 1];
        // The spread runs the Select at once, so each slot of lit is filled before the StarGroup
        // takes the array.
        SceneObject[] places = [.. Enumerable.Range(0, lit.Length).Select(i => Star(out lit[i], i < UsualStars ? Reward : Primary))];
        var coins = Array.ConvertAll(places, place => place.Add(new CoinExplore { target = purse, CoinTemplate = Coin, totalCoin = 10 }));
        return Ui.Group("Stars", places)
            .Containing(Ui.Text(out var verdict, Title).Boxed().AlongBottom(7 * Unit).Pivoted(Anchor.Center).Playing(PopIn))
            .Spanning(Anchor.Left, Anchor.Right, new Insets(0, -Height / 2))
            .With(out stars, new StarGroup { listStarActive = lit, coinExplore = coins })
            .With(out celebration, new Celebration { StarPlaces = places, Verdict = verdict, Sky = sky });
    }

    public static SceneObject BuildSky() => Ui.Group(
        "Fireworks",
        Ui.Group("One", Fireworks.Rays(Pink.WithAlpha(0.42f), 130 * Unit).At(0, 20 * Unit, 0), Fireworks.Confetti(12)),
        Ui.Group("Two", Shell(Cyan, -33, 19, 0.15f), Shell(Pink, 33, 14, 0.5f), Fireworks.Confetti(14)),
        Ui.Group("Three", Shell(Gold, -32, 0, 0.65f), Shell(Mint, 30, 26, 0.95f), Fireworks.Confetti(18)),
        Ui.Group("Four", Shell(Pink, -20, 30, 0.35f), Shell(Gold, 36, 2, 0.8f), Fireworks.Confetti(24)));

    public void Begin(int stars)
    {
        var (word, color) = Verdicts[Math.Clamp(stars, 0, Verdicts.Length - 1)];
        (Verdict.Value, Verdict.Gradient, Verdict.Shadow) = (word, Gradient.Down(Color.Lerp(color, Ink, 0.15f)), TextShadow);

        // Only endless loops earn a fourth star, so its place is not shown empty.
        var count = Math.Max(UsualStars, stars);
        foreach (var (i, place) in StarPlaces.Index())
        {
            // Signed distance from the middle of the row: three places give -1, 0 and 1, four give
            // -1.5 to 1.5. Outer stars come out smaller, lower and tilted: at side 1 the scale is
            // 0.83 and the height 1.9 units, against 1 and 3.5 in the middle.
            var side = i - ((count - 1) / 2f);
            var scale = 1f - (0.17f * Math.Abs(side));
            // A row of four closes up to 92% of the pitch, 16.1 units instead of 17.5.
            place.At(side * StarPitch * (count > UsualStars ? 0.92f : 1f), (3.5f - (1.6f * side * side)) * Unit, 0)
                .Turned(0, 0, -13f * side).Scaled(scale, scale, 1f);
            place.Active = i < count;
            Sky.Children[i].Active = i < stars;
        }
    }

    private static SceneObject Star(out SceneObject lit, Tone tone) =>
        Ui.Icon(Icons.Star, InkFaint, StarSize).Named("Star").Containing(
            Ui.Group(
                "Lit",
                Ui.Halo(tone.From.WithAlpha(0.55f), 2.2f * StarSize),
                Fireworks.Burst(tone.From, StarSize),
                Ui.Icon(Icons.Star, tone, StarSize).With(new CanvasGroup()).Playing(Stamp),
                Ui.Icon(Icons.Sparkle, Ink, IconSize).At(StarSize / 7, StarSize / 7, 0).Playing(Twinkle)).Inactive().As(out lit));

    private static SceneObject Shell(Color color, float x, float y, float phase) =>
        Fireworks.Shell(color, 13 * Unit, phase).At(x * Unit, y * Unit, 0);

    private static SceneObject Coin() => Ui.Icon(Icons.Diamond, Diamonds);
}
