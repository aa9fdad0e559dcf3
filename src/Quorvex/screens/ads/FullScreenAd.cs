using Stagecore.Animation;
using Stagecore.Audio;
using Stagecore.Services;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Runs an ad that covers the game and silences it. Its clock is its frames, so it waits through a pause.</summary>
public sealed class FullScreenAd : Component
{
    private const float FadeSeconds = 0.2f;
    private const float LongestFrame = 0.25f;

    /// <summary>A tap this early is the second half of the double click that asked for the ad.</summary>
    private const float DeafSeconds = 0.5f;

    private float elapsed;
    private bool isClosing;

    /// <summary>The countdown has run out.</summary>
    public event Action? Elapsed;

    public required float Seconds { get; init; }

    /// <summary>They share the countdown evenly, and the last one stays.</summary>
    public required IReadOnlyList<SceneObject> Slides { get; init; }

    public required Text SecondsLeft { get; init; }

    public required Image Progress { get; init; }

    public required CanvasGroup Fader { get; init; }

    public required Action<AdEventKind> Report { get; init; }

    private bool IsListening => elapsed >= DeafSeconds && !isClosing;

    public void Click()
    {
        if (IsListening)
        {
            Report(AdEventKind.Clicked);
        }
    }

    public void Close()
    {
        if (IsListening)
        {
            isClosing = true;
            FadeTo(0f).OnComplete(() => Report(AdEventKind.Closed));
        }
    }

    protected override void OnEnabled()
    {
        (Speaker.Muted, Fader.Alpha) = (true, 0f);
        FadeTo(1f);
        ShowTime();
    }

    protected override void OnDisabled() => Speaker.Muted = false;

    protected override void Update()
    {
        if (isClosing || elapsed >= Seconds)
        {
            return;
        }

        elapsed += Math.Min(Time.UnscaledDelta, LongestFrame);
        ShowTime();
        if (elapsed >= Seconds)
        {
            Elapsed?.Invoke();
        }
    }

    private Tween FadeTo(float alpha) =>
        Tween.Value(Fader, Fader.Alpha, alpha, FadeSeconds, static (group, value) => group.Alpha = value).Unscaled();

    private void ShowTime()
    {
        Progress.Fill = elapsed / Seconds;
        SecondsLeft.SetNumber((int)MathF.Ceiling(Seconds - elapsed));
        var current = Math.Min((int)(Progress.Fill * Slides.Count), Slides.Count - 1);
        for (var i = 0; i < Slides.Count; i++)
        {
            Slides[i].Active = i == current;
        }
    }
}
