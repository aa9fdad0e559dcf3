namespace Stagecore.Services;

/// <summary>Something that happened to an ad, with the details that its kind has.</summary>
public readonly record struct AdEvent(AdUnit Unit, AdEventKind Kind)
{
    public AdError Error { get; init; }

    public AdPlacement Placement { get; init; }

    public bool IsAvailable { get; init; }
}

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    AvailabilityChanged,
    Opened,
    Shown,
    ShowFailed,
    Started,
    Clicked,
    Ended,
    Rewarded,
    Closed,
    LeftApplication,
    ScreenPresented,
    ScreenDismissed,
}

public readonly record struct AdError(int Code, string Description)
{
    public static readonly AdError NoFill = new(1, "There is no ad to show.");
    public static readonly AdError NotLoaded = new(2, "No ad has been loaded.");
    public static readonly AdError ScreenTaken = new(3, "Another ad is showing.");
    public static readonly AdError Playback = new(4, "The ad could not be played.");
}

/// <summary>A place in the game where a video is offered, and what it pays.</summary>
public readonly record struct AdPlacement(string Name, string RewardName, int RewardAmount);
