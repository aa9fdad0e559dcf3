/*
 * Draws the tutorial cards from painted shapes, icons and looping clips. Build returns one object
 * per card; UILoadingHandler places that array in the scene and gives it to UILoading, which makes
 * one card active at a time. Inside a picture, Road paints the ground, Swaying steers the runner
 * between lanes and Approaching brings items down to him. The two motions share LaneWidth and
 * Beat, and the lessons come true only while they stay in step.
 */
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Flourishes;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The moving pictures with which the loading screen teaches the game.</summary>
internal static class TutorialCards
{
    private const float Horizon = 15 * Unit;
    private const float RunnerLine = -9 * Unit;
    /// <summary>
    /// Serves both as the runner's sway and as an item's sideways goal, so he stands in the item's
    /// lane when it arrives.
    /// </summary>
    private const float LaneWidth = 12 * Unit;
    private const float Beat = 1.8f;

    /// <summary>
    /// Painted on first use and then kept. The road is 2.8 wide at the far edge (10.6 to 13.4) and
    /// the full 24 at the near one.
    /// </summary>
    private static Texture Tarmac => field ??= Figure.Polygon(10.6f, 0, 13.4f, 0, 24, 24, 0, 24).Paint(256);

    /// <summary>
    /// The first line follows the left edge of Tarmac and the second ends at 8, a third of 24;
    /// mirroring gives the right side, which makes three lanes.
    /// </summary>
    private static Texture LaneLines => field ??=
        (Figure.Line(10.6f, 0, 0, 24).Grown(-1.1f) + Figure.Line(11.55f, 0, 8, 24).Grown(-1.17f)).Mirrored().Paint(512, halo: 0.7f);

    /// <summary>
    /// Lane and arrival are chosen against the sway. Boxes come to lane -1 at 0 and lane 1 at 0.5,
    /// where the runner then is; the spike balls swap lanes, so he is on the other side each time.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Card("Drag to steer", "Hold anywhere and drag left or right to run across the lanes.", Road(
            Swaying(Runner(), Ui.Icon(Icons.Hand, Gold, 8 * Unit).Anchored(Anchor.Center, 7 * Unit, RunnerLine - (7 * Unit))))),
        Card("Meet the boxes", "Be in a box's lane as it arrives, and your blades slash it on the beat.", Road(
            Approaching(Box(BoxBlue, Icons.Left), -1, 0f),
            Approaching(Box(BoxRed, Icons.Right), 1, 0.5f),
            Swaying(Runner()))),
        Card("Dodge the spikes", "Spike balls and walls end your run. You can revive once in a song.", Road(
            Approaching(SpikeBall(), 1, 0f),
            Approaching(SpikeBall(), -1, 0.5f),
            Swaying(Runner()))),
        Card("Earn your stars", "Slash nearly every box for three stars. Each star pays 10 diamonds.", Stars()),
    ];

    private static SceneObject Card(string title, string lesson, SceneObject picture) =>
        Ui.Panel(Surface).Named(title).Containing(
            Ui.Panel(Well, Gap).AlongTop(46 * Unit, Gap, Gap).With(new Mask()).Containing(picture),
            Ui.Text(title, Title).AlongTop(8 * Unit, 51 * Unit, Margin),
            Ui.Text(lesson, Body, InkSoft).AlongTop(0, 60 * Unit, Margin));

    /// <summary>
    /// The actors are added last, so that they are drawn over the tarmac and its lines.
    /// </summary>
    private static SceneObject Road(params IEnumerable<SceneObject> actors) =>
        Ui.Group(
            "Road",
            Ui.Halo(Pink.WithAlpha(0.6f), 44 * Unit).Anchored(Anchor.Center, 0, Horizon).Scaled(1.4f, 0.4f, 1f),
            Stretch(Tarmac, Violet.WithAlpha(0.1f), Violet.WithAlpha(0.4f)),
            Stretch(LaneLines, Cyan.WithAlpha(0.15f), Cyan))
            .Containing(actors);

    private static SceneObject Stretch(Texture shape, Color far, Color near) =>
        Ui.Group("Surface").Sized(60 * Unit, 37 * Unit).Anchored(Anchor.Bottom, 0, Hairline)
            .With(new Image { Texture = shape, Color = far, Gradient = Gradient.Down(near) });

    private static SceneObject Runner() =>
        Ui.Group(
            "Runner",
            Ui.Halo(Violet, 20 * Unit),
            Ui.Icon(Icons.Blade, BoxBlue, 8 * Unit).Anchored(Anchor.Center, -6.5f * Unit, Unit / 2).Scaled(-1, 1, 1),
            Ui.Icon(Icons.Blade, BoxRed, 8 * Unit).Anchored(Anchor.Center, 6.5f * Unit, Unit / 2),
            Ui.Icon(Icons.Person, Ink, 10 * Unit)).Sized(0).Anchored(Anchor.Center, 0, RunnerLine);

    private static SceneObject Box(Color color, Texture arrow) =>
        Ui.Panel(new Tone(Color.Lerp(color, Ink, 0.2f), color, Ink) { Glow = color.WithAlpha(0.7f) }, Gap).Sized(9 * Unit)
            .Containing(Ui.Icon(arrow, Ink, 7 * Unit));

    /// <summary>
    /// Only the icon spins, which leaves the group's own position and scale to Approaching.
    /// </summary>
    private static SceneObject SpikeBall() =>
        Ui.Group("SpikeBall", Ui.Halo(Amber, 18 * Unit), Ui.Icon(Icons.Spikes, Reward, 11 * Unit).Playing(Spin)).Sized(0);

    /// <summary>Is at the far left at the start of a beat and at the far right half a beat later.</summary>
    private static SceneObject Swaying(params IEnumerable<SceneObject> parts) =>
        Ui.Group("Steered", parts).Playing(Sway(LaneWidth, Beat, Ease.InOutCubic));

    /// <summary>Comes down a lane from the horizon and reaches the runner's line at that share of a beat.</summary>
    private static SceneObject Approaching(SceneObject item, int lane, float arrival)
    {
        var track = Track.Value("", Place, Curve.Between(0f, 1f, Beat));
        return item.Playing(new AnimationClip("approach", track) { Loops = true });

        void Place(SceneObject actor, float phase)
        {
            // Adding 1 keeps the remainder from going negative, and the power makes the item speed
            // up as it nears. With arrival 0.5, phase 0 gives 0.5 and a nearness of about 0.22,
            // phase 0.25 gives about 0.53, and at phase 0.5 the item is back at the horizon.
            var nearness = MathF.Pow((phase + 1f - arrival) % 1f, 2.2f);
            actor.RectTransform.AnchoredPosition = Vector2.Lerp(new(0, Horizon), new(lane * LaneWidth, RunnerLine + Margin), nearness);
            actor.Transform.LocalScale = new Vector3(float.Lerp(0.1f, 1f, nearness));
        }
    }

    /// <summary>
    /// The "+30" is three stars at the 10 diamonds each that the card's lesson names, so the two
    /// change together.
    /// </summary>
    private static SceneObject Stars() =>
        Ui.Group(
            "Stars",
            Ui.Halo(Amber.WithAlpha(0.35f), 60 * Unit).Scaled(1.1f, 0.7f, 1f),
            Ui.Row(Unit, Enumerable.Range(0, 3).Select(i => Ui.Icon(Icons.Star, Reward, (i == 1 ? 20 : 15) * Unit).Playing(Breathe)))
                .Stretched(new Insets(0, 0, 0, 10 * Unit)),
            Ui.Earnings(out _, "+30").AlongBottom(8 * Unit, 6 * Unit));
}
