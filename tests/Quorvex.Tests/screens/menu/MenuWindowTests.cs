/*
 * Runs the game as a windowed process on a virtual screen and operates it with mouse and keyboard
 * input. The test can't look inside that process, so it follows progress through the analytics
 * journal: it waits until an expected text appears there before it sends the next input.
 */
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Tests.Screens;

public sealed class MenuWindowTests
{
    [WindowFact]
    public void The_real_wheel_mouse_and_keyboard_scroll_and_search_the_list()
    {
        // A save that isn't a first launch, so that the app goes to the menu with its song list.
        var save = new Dictionary<string, string> { [GSystem.SaveKey] = """{"bFirstTimeLaunchGame":false}""" };
        using var screen = new VirtualScreen();
        using var app = new WindowedApp(typeof(Game).Assembly, screen, home => home.Write("preferences.json", Json.Write(save)));
        var songs = TestGame.ShippedSongs;

        // The journal names each song that has come into view.
        app.WaitUntil(() => Mentions(songs[0].songName));
        screen.MoveMouse(200, 50);
        screen.Xdotool("click", "--repeat", "2", "--delay", "300", "5");
        app.WaitUntil(() => Mentions(songs[5].songName));
        // The tenth song must be unseen after the wheel, or its later mention wouldn't prove that
        // the drag scrolled.
        Assert.False(Mentions(songs[9].songName));

        screen.Press();
        screen.MoveMouse(200, 800);
        app.WaitUntil(() => Mentions(songs[9].songName));
        screen.Release();

        screen.Click(357, 915);
        app.WaitUntil(() => Mentions("Search_Open"));
        // The carriage return at the end submits the search.
        screen.Xdotool("type", "--delay", "60", "Aurora\r");
        app.WaitUntil(() => Mentions("\"search_text\":\"Aurora\""));

        // The file may not exist before the first event is written, so its absence counts as not
        // mentioned yet.
        bool Mentions(string text) =>
            app.Home[AnalyticsJournal.FileName] is var path && File.Exists(path) && File.ReadAllText(path).Contains(text);
    }
}
