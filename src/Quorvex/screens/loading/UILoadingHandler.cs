/*
 * Builds the loading screen's scene and holds back its hiding until a full bar has been seen. A
 * hide of a visible screen fills the bar through UILoading.ShowComplete and leaves the real hide
 * to a routine. Meanwhile UILoading.Update reads IsClosing and lets no time-out fail the load.
 */
using RAvoridori.GUI;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the loading screen. Every hide first shows a full bar for a second.</summary>
public sealed class UILoadingHandler() : ThemedHandler(Template)
{
    private const float FullBarSeconds = 1f;

    private Routine? delayedHide;

    /// <summary>The load has ended, and the screen is showing its full bar or fading out.</summary>
    public bool IsClosing => delayedHide?.IsRunning == true || status == GUIStatus.Hiding;

    public override void Hide(params object?[] parameter)
    {
        // A screen in any other status has no bar to show, so the call goes straight through.
        if (status is not (GUIStatus.Showing or GUIStatus.Showed))
        {
            base.Hide(parameter);
        }
        else if (!IsClosing)
        {
            // A progress of 100 also stops UILoading.Update from moving the number on.
            GetGUI<UILoading>()!.ShowComplete();
            // While this runs IsClosing is true, so further hides are ignored and cannot restart
            // the wait.
            delayedHide = After(FullBarSeconds, () => base.Hide(parameter));
        }
    }

    private static SceneObject Template()
    {
        var cards = TutorialCards.Build();
        return Ui.Screen(
            nameof(UILoading),
            ScreenLayer.Loading,
            Ui.Backdrop(),
            Ui.Halo(Violet.WithAlpha(0.5f), 84 * Unit).Anchored(Anchor.Center, 0, 52 * Unit).Scaled(1.2f, 0.5f, 1f),
            Ui.Logo(17 * Unit).Anchored(Anchor.Center, 0, 54 * Unit),
            Ui.Text("RUN · SLASH · KEEP THE BEAT", Overline, InkSoft).Snug().Anchored(Anchor.Center, 0, 43 * Unit),
            Ui.Group("Cards", cards).Sized(ModalWidth, 76 * Unit).Anchored(Anchor.Center, 0, -5 * Unit),
            Ui.Bar(out var fill).Sized(ModalWidth, 2.5f * Unit).Anchored(Anchor.Center, 0, -56 * Unit),
            Ui.Text(out var progress, Label, color: InkSoft).Sized(ModalWidth, 0).Anchored(Anchor.Center, 0, -62 * Unit))
            .With(new UILoading { TextProgress = progress, img_fillBar = fill, displayTutorialScreen = cards });
    }
}
