using Quorvex.Screens;
using Stagecore.Services;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    public HouseAdMediation AdNetwork => (HouseAdMediation)Runtime.Service<IAdMediation>();

    /// <summary>A full-screen ad is up.</summary>
    public bool IsAdShown => Scene.Find<FullScreenAd>() is { IsRunning: true };

    /// <summary>Waits for a video and lets it run until it has gone and the game has heard of that.</summary>
    public void WatchVideo()
    {
        RunUntil(() => IsAdShown);
        RunUntil(() => !IsAdShown);
        Step();
    }

    /// <summary>Waits for a full-screen ad and closes it after some seconds, which are too few for a video.</summary>
    public void CloseAd(double after = FullScreenAdView.InterstitialSeconds + 0.1)
    {
        RunUntil(() => IsAdShown);
        Run(after);
        Tap(Scene.Find<FullScreenAd>()!.SceneObject.Find("Close")!);
        RunUntil(() => !IsAdShown, limit: 1);
        Step();
    }
}
