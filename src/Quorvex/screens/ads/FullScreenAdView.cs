/*
 * Builds the two full-screen ads on one common frame. Frame makes the slides, the close button,
 * the countdown dial and the FullScreenAd that runs them; Interstitial and Video then place the
 * dial, add a footer and react to Elapsed. Clicks and closing go through FullScreenAd, which
 * answers through the report callback. The caller has to show the returned object and remove it
 * once Closed is reported.
 */
using Stagecore.Services;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The templates of the two ads that cover the screen: the frame around their slides, and the ways out.</summary>
public static class FullScreenAdView
{
    public const string InterstitialName = "InterstitialAd";
    public const string VideoName = "VideoAd";
    public const float InterstitialSeconds = 2f;
    /// <summary>
    /// The slides share this time evenly, so with two of them the second takes over at 2.5 seconds.
    /// </summary>
    public const float VideoSeconds = 5f;

    private const float ThanksSeconds = 1.1f;
    private const float FooterWidth = 56 * Unit;
    private const float FooterY = 7 * Unit;

    /// <summary>Can be closed once its countdown has run out.</summary>
    public static SceneObject Interstitial(AdPitch pitch, Action<AdEventKind> report)
    {
        var root = Frame(InterstitialName, [pitch], InterstitialSeconds, report, out var ad, out var dial, out var close);
        root.Containing(
            InCorner(dial),
            Footer(Ui.PrimaryButton(out var proceed, "Continue", Icons.Play)).Playing(Flourishes.PopIn).Inactive());
        // FullScreenAd.Close does not look at the countdown. Keeping both ways out inactive until
        // Elapsed is what makes the player wait.
        close.Active = false;
        proceed.Clicked += ad.Close;
        ad.Elapsed += () => (dial.Active, close.Active, proceed.SceneObject.Active) = (false, true, true);
        return root;
    }

    /// <summary>Can be closed at any time, and goes by itself shortly after its end.</summary>
    public static SceneObject Video(AdPitch[] pitches, Action<AdEventKind> report)
    {
        // The close button holds the corner from the start here, so the dial goes into the footer.
        // Closing early stops the countdown, and Closed is then reported without Ended.
        var root = Frame(VideoName, pitches, VideoSeconds, report, out var ad, out var dial, out _);
        root.Containing(
            Footer(Ui.Pill(Surface)).As(out var waiting).Containing(
                Ui.Row(Gap, Ui.Icon(Icons.Gift, Reward), Ui.Text("Watch to get your reward", Caption).Snug(), dial)),
            Footer(Ui.Button(out var collect, Reward, "Reward earned!", Icons.Check)).Playing(Flourishes.PopIn).Inactive());
        collect.Clicked += ad.Close;
        ad.Elapsed += () =>
        {
            (waiting.Active, collect.SceneObject.Active) = (false, true);
            report(AdEventKind.Ended);
            // When the player closes the ad within this time, the delayed call finds it already
            // closing and does nothing, so Closed is reported only once.
            ad.After(ThanksSeconds, ad.Close);
        };
        return root;
    }

    private static SceneObject Frame(
        string name, AdPitch[] pitches, float seconds, Action<AdEventKind> report,
        out FullScreenAd ad, out SceneObject dial, out SceneObject close)
    {
        SceneObject[] slides = [.. pitches.Select(AdSlide.Build)];
        var root = Ui.Screen(
            name,
            ScreenLayer.Ad,
            Ui.Backdrop(),
            Ui.Group("Spot", slides).With(out var spot, new Button { PressedScale = 1f }),
            AdSlide.Badge().Anchored(Anchor.TopLeft, Margin, -Margin - (2.5f * Unit)),
            Ui.Logo(ControlHeight).Anchored(Anchor.Top, 0, -Margin),
            InCorner(Ui.IconButton(out var closeButton, "Close", Icons.Close)).As(out close));
        // Handed out without a parent: the caller must place it, in the corner or in the footer.
        dial = Ui.Group(
            "Countdown",
            Ui.Dial(out var progress, Gold, Unit / 2),
            Ui.Text(out var secondsLeft, Label).Boxed()).Sized(8 * Unit);

        // Fader is taken from the root, so this relies on Ui.Screen having put a CanvasGroup
        // there.
        ad = root.Add(new FullScreenAd
        {
            Seconds = seconds,
            Slides = slides,
            SecondsLeft = secondsLeft,
            Progress = progress,
            Fader = root.Get<CanvasGroup>()!,
            Report = report,
        });
        spot.Clicked += ad.Click;
        closeButton.Clicked += ad.Close;
        return root;
    }

    private static SceneObject InCorner(SceneObject item) => item.Sized(ControlHeight).Anchored(Anchor.TopRight, -Margin, -Margin);

    private static SceneObject Footer(SceneObject item) =>
        item.Sized(FooterWidth, ButtonHeight).Anchored(Anchor.Bottom, 0, FooterY).Pivoted(Anchor.Center);
}
