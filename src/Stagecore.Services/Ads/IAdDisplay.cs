namespace Stagecore.Services;

/// <summary>Draws the game's own ads for the built-in services, which only keep the books.</summary>
public interface IAdDisplay
{
    /// <summary>A full-screen ad is up, and no other can be shown.</summary>
    bool IsCovered { get; }

    /// <summary>Covers the screen. The viewer's doings come back as Clicked, Ended (of a video) and, last of all, Closed.</summary>
    void ShowFullScreen(AdUnit unit, Action<AdEventKind> report);

    /// <summary>Replaces the banner that is up. Given <paramref name="closed"/>, the viewer can close it.</summary>
    void ShowBanner(BannerSize size, BannerEdge edge, Action clicked, Action? closed = null);

    void RemoveBanner();
}
