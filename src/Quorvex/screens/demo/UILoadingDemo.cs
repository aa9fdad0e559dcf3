/*
 * Shows a loading screen whose percentage counts frames and not real work. Show resets the count,
 * the state and the clock and takes the LoadingData that says where to go on a timeout; Update
 * advances both and calls FallBack when the time is up. The loading code reports its stage through
 * SetLoadingState, which serves only as the error code in the failure message.
 */
using RAvoridori.GUI;
using Stagecore.Animation;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A model for a loading screen: a made-up progress, and a way back when the load takes too long.</summary>
public sealed class UILoadingDemo : GUIBase
{
    private const int FirstState = 1000;
    private const float FadeSeconds = 0.6f;
    private const float LogoScale = 0.7f;
    private const float PercentPerFrame = 1.3f;
    /// <summary>
    /// Checked before the step is added, so the count ends just above it: 73 frames give 94.9, the
    /// next gives 96.2, and the label stays at 96.
    /// </summary>
    private const float LastPercent = 95f;

    private int loadingState = FirstState;
    private float passedTime;
    private LoadingData? loadingData;

    public required CanvasGroup Background { get; init; }

    public required SceneObject blackBackground { get; init; }

    public required CanvasGroup Logo { get; init; }

    public required Text TextProgress { get; init; }

    /// <summary>
    /// Negative until the first Show, which keeps Update from counting.
    /// </summary>
    public float LoadingProgress { get; private set; } = -1f;

    public override bool Show(params object?[] parameter)
    {
        blackBackground.Active = true;
        FadeIn(Background);
        FadeIn(Logo);
        Logo.Transform.ScaleTo(new Vector3(LogoScale), FadeSeconds).Eased(Ease.OutQuart);
        TextProgress.Enabled = true;
        (LoadingProgress, loadingState, passedTime) = (0f, FirstState, 0f);
        // A Show without LoadingData keeps the one from before, if it has not been used up by a
        // fallback.
        loadingData = parameter.ElementAtOrDefault(0) as LoadingData ?? loadingData;
        return base.Show(parameter);
    }

    public void SetLoadingState(int state) => loadingState = state;

    protected override void Update()
    {
        if (LoadingProgress is >= 0f and < LastPercent)
        {
            LoadingProgress += PercentPerFrame;
            TextProgress.SetNumber((int)LoadingProgress, "Loading ", "%");
        }

        passedTime += Time.Delta;
        // Without LoadingData the comparison is with null and so false: the screen then has no
        // timeout.
        if (passedTime > loadingData?.timeout)
        {
            FallBack(loadingData);
        }
    }

    private static void FadeIn(CanvasGroup part) => Tween.Value(part, 0f, 1f, FadeSeconds, static (group, alpha) => group.Alpha = alpha);

    private void FallBack(LoadingData fallback)
    {
        // Cleared first so that the timeout fires once; the parameter still holds the data for the
        // steps below.
        loadingData = null;
        Hide();
        GUIManager.Current.ShowGUI(fallback.fallbackGUI);
        if (!string.IsNullOrEmpty(fallback.fallbackScene))
        {
            Scene.Load(fallback.fallbackScene);
        }

        // Shows the last state that was set, or 1000 if none was since Show.
        UIDialogPopup.Tell("Failed to loading, please try again! \n Error code : " + loadingState);
    }

    /// <summary>The screen and scene to return to, and after how many seconds.</summary>
    public sealed record LoadingData(int fallbackGUI, float timeout, string? fallbackScene = null);
}

/// <summary>Builds and shows <see cref="UILoadingDemo"/>.</summary>
public sealed class UILoadingDemoHandler() : ThemedHandler(Template, fades: false)
{
    private static SceneObject Template() =>
        Ui.Screen(
            nameof(UILoadingDemo),
            ScreenLayer.Loading,
            Ui.Fill(Night).As(out var black),
            Ui.Backdrop().With(out var backdrop, new CanvasGroup()),
            Ui.Logo(22 * Unit).With(out var logo, new CanvasGroup()),
            Ui.Text(out var progress, Label, color: InkSoft).AlongBottom(0, 2 * ControlHeight))
            .With(new UILoadingDemo { Background = backdrop, blackBackground = black, Logo = logo, TextProgress = progress });
}
