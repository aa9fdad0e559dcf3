/*
 * Builds the in-game screen and ties it to a UIMainGame. Template creates the object tree,
 * catching the needed parts in out variables, passes them to the new screen and then connects the
 * clicks and the slider, whose handlers are that screen's methods. UIMainGame plays clips by name,
 * so a clip it asks for has to be listed in the matching ClipPlayer here.
 */
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the in-game display, which keeps to the sky and leaves the road free.</summary>
public sealed class UIMainGameHandler() : ThemedHandler(Template, fades: false)
{
    /// <summary>
    /// ShowScore fills no more than these slots, so 999,999,999 is the largest score shown whole.
    /// </summary>
    private const int DigitSlots = 9;
    private const float DigitSize = 15 * Unit;

    private static SceneObject Template()
    {
        var frost = Gradient.Down(Color.Lerp(Ink, Cyan, 0.6f));
        // An array, so that the row below and digitDisplay hold the same images; a lazy query
        // would create new ones whenever it was read again.
        var digits = Enumerable.Range(0, DigitSlots).Select(_ => new Image { Gradient = frost }).ToArray();
        // The digit row is spaced by DigitSize * (DigitAdvance - 1), which is negative for an
        // advance below 1: at 0.6 it would be -6 units, so cells 15 units wide would overlap and
        // start 9 units apart. The centred pivot lets ScoreBump scale the row about its middle.
        // The faint score text has the same height and offset, because the digits take its place.
        var root = Ui.Screen(
            nameof(UIMainGame),
            ScreenLayer.Game,
            Ui.IconButton(out var home, "Home", Icons.Home, Well).Anchored(Anchor.TopLeft, Radius, -Radius),
            Ui.IconButton(out var retry, "Retry", Icons.Retry, Well).Anchored(Anchor.TopRight, -Radius, -Radius),
            ProgressBarControl.Build(out var progress).AlongTop(ControlHeight, Radius, 17 * Unit),
            Ui.Text(out var score, Hero, color: InkFaint).Boxed().AlongTop(DigitSize, 12 * Unit),
            Ui.Row(DigitSize * (Lettering.DigitAdvance - 1f), digits.Select(digit => Ui.Group("Digit").Sized(DigitSize).With(digit)))
                .AlongTop(DigitSize, 12 * Unit).Pivoted(Anchor.Center).With(out var scoreMotion, new ClipPlayer(HudClips.ScoreBump)),
            UnderScore(Ui.Text(out var combo, Title, color: Gold))
                .With(out var comboMotion, new ClipPlayer(HudClips.ComboShow, HudClips.ComboHide)),
            UnderScore(Ui.Text("MISS", Title, BoxRed)).With(out var missMotion, new ClipPlayer(HudClips.Miss)),
            SwipeHint().With(out var hint, new CanvasGroup())
                .With(out var hintMotion, new ClipPlayer(HudClips.HintShow, HudClips.HintHide)),
            Ui.IconButton(out var shop, "Shop", Icons.Shop, Primary, ButtonHeight).Anchored(Anchor.Right, -Radius),
            Ui.Column(
                Gap,
                Ui.Row(
                    Gap,
                    Ui.IconButton(out var pause, "Pause", Icons.Pause),
                    Ui.IconButton(out var reset, "Reset", Icons.Retry),
                    Ui.Panel(Quiet, Gap).Named("AutoPlay").Sized(ControlHeight).With(out var autoPlay, new Button())
                        .Containing(Ui.Picture(out var tick, Icons.Check).Stretched(Unit)),
                    Ui.Text("Auto play", Caption).Snug(),
                    Ui.Text(out var debugText, Caption.Aligned(Anchor.Right)).Boxed().Flexible()).Tall(ControlHeight),
                Ui.Slider(out var timeBar).Named("TimeBar").Inactive()
                    .Containing(Ui.Text(out var timeLabel, Caption).AlongBottom(0, -Margin)))
                .AlongBottom(22 * Unit, Margin, Margin).Named("DebugGroup").As(out var debugGroup));

        // From the top, so that the pause button stays under the finger when the time bar appears.
        debugGroup.Get<StackLayout>()!.Alignment = Anchor.Top;

        var screen = root.Add(new UIMainGame
        {
            swipeToPlay = hintMotion,
            swipeToPlay_canvasGroup = hint,
            anim_combo = comboMotion,
            anim_score = scoreMotion,
            animMiss = missMotion,
            score = score,
            combo = combo,
            shopButton = shop.SceneObject,
            perfectLists = Lettering.Digits,
            digitDisplay = digits,
            progressBar = progress,
            debugGroup = debugGroup,
            debugText = debugText,
            sliderTimer = timeLabel,
            autoPlayCheckImage = tick,
            timeBar = timeBar,
        });
        home.Clicked += screen.OnHome;
        retry.Clicked += screen.OnRetry;
        shop.Clicked += screen.ShowShop;
        pause.Clicked += screen.OnPauseButton;
        reset.Clicked += screen.OnReset;
        autoPlay.Clicked += screen.OnAutoPlayCheckBoxChanged;
        timeBar.Changed += screen.OnTimeBarMoved;
        return root;
    }

    /// <summary>
    /// Combo and MISS share this strip. Their alpha tracks fade the CanvasGroup added here, and the
    /// centred pivot keeps the text in place while it is scaled.
    /// </summary>
    private static SceneObject UnderScore(SceneObject text) =>
        text.Boxed().Shadowed(TextShadow).AlongTop(8 * Unit, 25 * Unit).Pivoted(Anchor.Center).With(new CanvasGroup());

    /// <summary>
    /// The caller adds the canvas group and clip player that fade the whole hint, while the hand
    /// plays Swipe by itself. It sways 15 units to either side, inside the bar, which reaches 17
    /// each way.
    /// </summary>
    private static SceneObject SwipeHint() =>
        Ui.Group(
            "SwipeHint",
            Ui.Halo(Night, 80 * Unit).Scaled(1.3f, 0.5f, 1f),
            Ui.Row(
                Unit,
                Ui.Icon(Icons.Left, Cyan),
                Ui.Fill(Cyan.WithAlpha(0.6f), Image.Round).Sized(34 * Unit, Unit / 2),
                Ui.Icon(Icons.Right, Cyan)).AlongTop(IconSize),
            Ui.Icon(Icons.Hand, Ink, 11 * Unit).Anchored(Anchor.Top, 0, -Unit).Playing(HudClips.Swipe),
            Ui.Text("DRAG TO PLAY", Title).Shadowed(TextShadow).AlongBottom(0))
            .AlongBottom(21 * Unit, 7 * Unit);
}
