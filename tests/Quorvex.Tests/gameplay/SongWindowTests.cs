using System.Text.Json.Nodes;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Tests.Gameplay;

public sealed class SongWindowTests
{
    /// <summary>Every move waits for the game's answer to the one before, so none depends on how quickly frames are drawn.</summary>
    [WindowFact]
    public void A_first_launch_in_the_real_window_is_played_with_the_mouse_and_saved_at_a_shutdown()
    {
        using var screen = new VirtualScreen();
        using var app = new WindowedApp(typeof(Game).Assembly, screen);
        app.WaitUntil(() => Logged(app, "song_start") is not null);

        // Nothing tells when the song is ready for its first touch, so the button is pressed until it is; then it stays down.
        screen.MoveMouse(screen.Width * 0.1f, screen.Height / 3f);
        app.WaitUntil(() =>
        {
            screen.Release();
            screen.Press();

            // A click takes the game two frames; quicker ones would queue up ahead of the drag on a slow machine.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            return Logged(app, "song_play") is not null;
        });
        app.WaitUntil(() => Logged(app, "FN_Tutorial_Tap_Successfully") is not null);

        // The drag ends at the road's edge, where obstacles come long before the first one in the middle.
        screen.MoveMouse(screen.Width * 0.9f, screen.Height / 3f);
        app.WaitUntil(() => Logged(app, "song_fail") is not null);
        var deathTime = Numbers.Parse<float>((string)Logged(app, "song_fail")!["playtime"]!);
        Assert.True(deathTime < FirstDangerInTheMiddle() - 1f, $"The runner was still in the middle at {deathTime} s.");

        // Only a pause or a quit starts the wait for the next free song.
        Assert.Equal(0, (double)Saved(app)[nameof(UserData.claimFreeMusic_timeToClaim)]!);
        Assert.Equal(0, app.Terminate());
        Assert.NotEqual(0, (double)Saved(app)[nameof(UserData.claimFreeMusic_timeToClaim)]!);
        Assert.False((bool)Saved(app)[nameof(UserData.bFirstTimeLaunchGame)]!);
    }

    private static float FirstDangerInTheMiddle()
    {
        var table = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", TestGame.ShippedSongs[0].linkCSV));
        return new SongLevelBaseCollection().LoadDataFromText(table)!.First(row => LevelData.IsNotes_Obstacle(row.line3)).timeAppear;
    }

    /// <returns>The parameters of the first such event, or nothing while there is none.</returns>
    private static JsonNode? Logged(WindowedApp app, string eventName)
    {
        // What follows the last line break may be half written.
        var path = app.Home[AnalyticsJournal.FileName];
        var lines = File.Exists(path) ? File.ReadAllText(path).Split('\n')[..^1] : [];
        return lines.Select(line => JsonNode.Parse(line)!).FirstOrDefault(entry => (string?)entry["name"] == eventName)?["parameters"];
    }

    private static JsonNode Saved(WindowedApp app) =>
        JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(app.Home["preferences.json"]))![GSystem.SaveKey]!)!;
}
