/*
 * Turns an AdPitch into an animated scene: lights and road behind, a hero in the middle, three
 * lines of text and the offer. Hero chooses between a record in its sleeve and a pair of blades by
 * whether the picture is a cover. The clips find their targets by object name, and an empty name
 * means the object that plays the clip, so names in the builders and in the tracks must change
 * together. Build returns the slide inactive, and whoever shows it has to activate it.
 */
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Flourishes;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>One scene of a full-screen ad: a song or a pair of blades in the lights, above the road.</summary>
public static class AdSlide
{
    private const float HeroSize = 48 * Unit;
    private const float HeroY = 23 * Unit;
    private const float TwoBeats = 2 * AdRoad.BeatSeconds;
    /// <summary>
    /// Must be a whole number, or the rays would show a seam where the angle jumps from pi to -pi.
    /// </summary>
    private const int RayCount = 14;

    /// <summary>
    /// Where a track repeats its first value at a later time, the part waits until then: the title
    /// stays 100 units to the left until 0.15 s and arrives at 0.6 s. The starts are staggered this
    /// way, and the offer settles last, at 0.85 s.
    /// </summary>
    private static readonly AnimationClip Entrance = new(
        "entrance",
        Alpha("Flash", (0f, 0.8f), (0.35f, 0f, Ease.OutQuad)),
        Scale("Hero", (0f, 0.3f), (0.5f, 1f, Ease.OutBack)),
        Track.Angles("Hero", new Keyframe(0f, 0, 0, 24), new Keyframe(0.6f, 0, 0, 0, Ease.OutBack)),
        Scale("Headline", (0f, 0f), (0.1f, 0f), (0.4f, 1f, Ease.OutBack)),
        SlideX("Title", (0f, -100 * Unit), (0.15f, -100 * Unit), (0.6f, 0f, Ease.OutExpo)),
        SlideX("Byline", (0f, 100 * Unit), (0.25f, 100 * Unit), (0.7f, 0f, Ease.OutExpo)),
        Scale("Offer", (0f, 0f), (0.5f, 0f), (0.85f, 1f, Ease.OutBack)));

    /// <summary>
    /// The jump from 1 back to 1.04 when the clip repeats is the beat itself; the rest of the 0.48
    /// s lets it settle.
    /// </summary>
    private static readonly AnimationClip Beat =
        new("beat", Scale("", (0f, 1.04f), (AdRoad.BeatSeconds, 1f, Ease.OutCubic))) { Loops = true };

    /// <summary>
    /// The ring has faded to nothing when it reaches its full size, so its leap back to 0.9 is not
    /// seen. It repeats every 0.96 s.
    /// </summary>
    private static readonly AnimationClip Ripple =
        new("ripple", Scale("", (0f, 0.9f), (TwoBeats, 1.6f, Ease.OutQuad)), Alpha("", (0f, 0.8f), (TwoBeats, 0f))) { Loops = true };

    /// <summary>
    /// Waits 0.35 s while the hero pops in, then draws record and sleeve 24 units apart, half the
    /// size of the hero.
    /// </summary>
    private static readonly AnimationClip OutOfSleeve = new(
        "out_of_sleeve",
        SlideX("Record", (0f, 0f), (0.35f, 0f), (0.95f, 13 * Unit, Ease.OutCubic)),
        SlideX("Sleeve", (0f, 0f), (0.35f, 0f), (0.95f, -11 * Unit, Ease.OutCubic)));

    /// <summary>
    /// Painted on first use and then kept for later slides. The sine gives 14 rays, and the factor
    /// 5 with the clamp hardens their edges, since a ray goes from dark to full while the sine
    /// rises from -0.1 to 0.1. The last factor fades them out towards radius 1.
    /// </summary>
    private static Texture Rays => field ??= Glows.Shape(384, point =>
        Math.Clamp((MathF.Sin(MathF.Atan2(point.Y, point.X) * RayCount) * 5f) + 0.5f, 0f, 1f) * Math.Max(0f, 1f - point.Length()));

    /// <summary>Grooves, and the two wedges of light that a turning record catches.</summary>
    private static Texture Sheen => field ??= Glows.Shape(320, point => point.Length() is > 0.42f and < 0.95f and var radius
        ? (0.7f + (0.3f * MathF.Sin(radius * 130f))) * (0.07f + (0.3f * MathF.Pow(MathF.Abs(point.X) / radius, 12f)))
        : 0f);

    /// <summary>
    /// Flash and the rippling outline carry a CanvasGroup because their clips fade them. The
    /// outline is a sibling of the beating hero, so the two loops do not scale the same object.
    /// </summary>
    public static SceneObject Build(AdPitch pitch) =>
        Ui.Group(
            "Slide",
            Ui.Halo(pitch.Accent.WithAlpha(0.6f), 150 * Unit).Anchored(Anchor.Center, 0, HeroY),
            Ui.Icon(Rays, pitch.Accent.WithAlpha(0.26f), 170 * Unit).Anchored(Anchor.Center, 0, HeroY).Playing(Turning(24f)),
            AdRoad.Build(pitch.Accent),
            Ui.Group("Hero", Ui.Outline(pitch.Accent, Image.Round).With(new CanvasGroup()).Playing(Ripple), Hero(pitch))
                .Sized(HeroSize).Anchored(Anchor.Center, 0, HeroY),
            Line("Headline", pitch.Headline, Label with { LetterSpacing = Overline.LetterSpacing }, Gold, 56 * Unit),
            Line("Title", pitch.Title, Theme.Hero, Ink, -12 * Unit).Shadowed(GlowOf(pitch.Accent)),
            Line("Byline", pitch.Byline, Heading, InkSoft, -21 * Unit),
            Offer(pitch.Offer, Label).Anchored(Anchor.Center, 0, -30 * Unit),
            Ui.Fill(Color.Lerp(pitch.Accent, Ink, 0.5f)).Named("Flash").With(new CanvasGroup()))
        .Playing(Entrance).Inactive();

    /// <summary>Marks an ad as one.</summary>
    public static SceneObject Badge() =>
        Ui.Panel(Well, Unit).Named("Badge").Sized(7 * Unit, 4 * Unit)
            .Containing(Ui.Text("AD", Overline with { LetterSpacing = 0f }, InkSoft).Boxed());

    /// <summary>A line with an icon. It is not drawn as a button, since the ad cannot sell anything itself.</summary>
    public static SceneObject Offer(AdOffer offer, TextStyle style) =>
        Ui.Row(Unit, Ui.Icon(offer.Icon, offer.Tone, style.Size * 1.3f), Ui.Text(offer.Text, style, offer.Tone.From).Snug())
            .Named("Offer").Snug();

    /// <summary>
    /// The radius counts only for covers; a figure on a clear ground keeps its corners, which
    /// rounding could cut into.
    /// </summary>
    public static SceneObject Picture(AdPitch pitch, float radius) =>
        Ui.Group("Picture").With(new Image { Texture = pitch.Picture, CornerRadius = pitch.IsCover ? radius : 0f });

    /// <summary>
    /// The name is what Entrance looks for. Long titles may shrink to half the style's size to fit
    /// the 80 units of width.
    /// </summary>
    private static SceneObject Line(string name, string text, TextStyle style, Color color, float y) =>
        Ui.Text(text, style.Plain() with { MinSize = style.Size / 2 }, color).Named(name).Boxed().Shadowed(TextShadow)
            .Sized(80 * Unit, style.Size * 1.4f).Anchored(Anchor.Center, 0, y);

    /// <summary>
    /// The beat scales an inner group of its own, because Entrance already scales the outer one
    /// named Hero.
    /// </summary>
    private static SceneObject Hero(AdPitch pitch) => Ui.Group("Beat", pitch.IsCover ? Record(pitch) : Blades(pitch)).Playing(Beat);

    /// <summary>
    /// Only the label in the middle turns. The sheen lies still, as reflected light would on a
    /// spinning disc. The names Record and Sleeve are those that OutOfSleeve moves.
    /// </summary>
    private static SceneObject Record(AdPitch pitch) =>
        Ui.Group(
            "Single",
            Ui.Fill(Night, Image.Round).Named("Record").Sized(HeroSize - Gap).Shadowed(GlowOf(pitch.Accent)).Containing(
                Ui.Icon(Sheen, Ink, HeroSize - Gap),
                Picture(pitch, Image.Round).Sized(HeroSize / 3).Playing(Turning(1.8f)),
                Ui.Fill(Night, Image.Round).Sized(Unit * 1.5f)),
            Picture(pitch, Gap).Named("Sleeve").Shadowed(new Shadow(Night.WithAlpha(0.7f), Radius, new Vector2(Unit, -Unit)))
                .Containing(Ui.Outline(Ink.WithAlpha(0.35f), Gap)))
        .Playing(OutOfSleeve);

    /// <summary>
    /// The halos take the colours of the two blades, blue on the left and red on the right. The
    /// sparkles have different periods so that they do not blink together.
    /// </summary>
    private static SceneObject Blades(AdPitch pitch) =>
        Ui.Group(
            "Blades",
            Ui.Pill(Well).Sized(HeroSize + Margin).Containing(Ui.Outline(pitch.Accent, Image.Round)),
            Ui.Halo(BoxBlue.WithAlpha(0.55f), HeroSize).Anchored(Anchor.Center, -10 * Unit, 6 * Unit),
            Ui.Halo(BoxRed.WithAlpha(0.5f), HeroSize).Anchored(Anchor.Center, 10 * Unit, 6 * Unit),
            Picture(pitch, 0f).Sized(HeroSize + (6 * Unit)),
            Twinkle(-29, 20, 7, 0.9f),
            Twinkle(31, 11, 5, 1.3f),
            Twinkle(25, -22, 7, 1.1f),
            Twinkle(-30, -13, 4, 0.7f));

    /// <summary>
    /// The seconds are a full cycle, and it ends at the scale it began with, so the loop has no
    /// jump: with 0.9, the sparkle peaks at 0.45 s and is back at 0.3 by 0.9 s.
    /// </summary>
    private static SceneObject Twinkle(float x, float y, float size, float seconds) =>
        Ui.Icon(Icons.Sparkle, Ink, size * Unit).Anchored(Anchor.Center, x * Unit, y * Unit).Playing(
            new("twinkle", Scale("", (0f, 0.3f), (seconds / 2, 1f, Ease.InOutSine), (seconds, 0.3f, Ease.InOutSine))) { Loops = true });

    /// <summary>
    /// A full turn ends where it began, and linear easing keeps the speed even across the repeat.
    /// </summary>
    private static AnimationClip Turning(float seconds) =>
        new("turn", Track.Angles("", new Keyframe(0f, 0f), new Keyframe(seconds, 0, 0, -360, Ease.Linear))) { Loops = true };
}
