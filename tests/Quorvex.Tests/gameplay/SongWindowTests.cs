using System.Text.Json.Nodes;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Services;

namespace Quorvex.Tests.Gameplay;

public sealed class SongWindowTests
{
    private const string FirstSlash = "FN_Tutorial_Tap_Successfully";

    [WindowFact]
    public void A_first_launch_in_the_real_window_is_played_with_the_mouse_and_saved_at_a_shutdown()
    {
        using var screen = new VirtualScreen();
        using var app = new WindowedApp(typeof(Game).Assembly, screen);
        app.WaitUntil(() => HasLogged(app, "song_start"));

        // The first song keeps to the three middle lanes for fifteen seconds: at the edge of the road nothing is hit.
        app.WaitUntil(() => HasLoggedAfterASwipe("song_play"));
        app.WaitUntil(() => HasLoggedAfterASwipe("FN_Song_15s"));
        Assert.False(HasLogged(app, FirstSlash), "The drag did not take the runner out of the middle.");

        // A third of the screen is two lanes.
        screen.MoveMouse(screen.Width / 3f, screen.Height / 3f);
        app.WaitUntil(() => HasLogged(app, FirstSlash));

        // Only a pause or a quit starts the wait for the next free song.
        Assert.Equal(0, (double)Saved(app)[nameof(UserData.claimFreeMusic_timeToClaim)]!);
        Assert.Equal(0, app.Terminate());
        Assert.NotEqual(0, (double)Saved(app)[nameof(UserData.claimFreeMusic_timeToClaim)]!);
        Assert.False((bool)Saved(app)[nameof(UserData.bFirstTimeLaunchGame)]!);

        bool HasLoggedAfterASwipe(string eventName)
        {
            SwipeLeft(screen);
            return HasLogged(app, eventName);
        }
    }

    /// <summary>Presses in the middle and drags to the left edge, where the button stays down.</summary>
    private static void SwipeLeft(VirtualScreen screen)
    {
        screen.Release();
        screen.MoveMouse(screen.Width / 2f, screen.Height / 3f);
        Thread.Sleep(100);
        screen.Press();
        Thread.Sleep(100);
        screen.MoveMouse(0, screen.Height / 3f);
        Thread.Sleep(100);
    }

    private static bool HasLogged(WindowedApp app, string eventName) =>
        app.Home[AnalyticsJournal.FileName] is var path && File.Exists(path) && File.ReadAllText(path).Contains($"\"{eventName}\"");

    private static JsonNode Saved(WindowedApp app) =>
        JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(app.Home["preferences.json"]))![GSystem.SaveKey]!)!;
}
