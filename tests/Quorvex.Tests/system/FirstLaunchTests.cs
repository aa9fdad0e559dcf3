/*
 * Tests where a launch leads: a new player straight into a song, a returning one to the menu, and
 * the variants without a song table or with the instant start. The tests run the launched game
 * until a scene or screen appears, then read the save, the session and the logged events. The last
 * one checks the test harness itself, whose taps must respect what covers a button.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Tests.GameSystem;

public sealed class FirstLaunchTests
{
    [Fact]
    public void The_first_launch_goes_into_the_first_song_and_the_second_stays_in_the_menu()
    {
        using var game = TestGame.Launch();

        game.RunUntil(() => Scene.Name == SceneName.MainGame);

        var (saved, song) = (game.Saved, GSystem.Current.sessionSongData!);
        // The automatic start has to happen within this span of game time, neither sooner nor
        // later.
        Assert.InRange(game.Host.Seconds, 2.23, 2.35);
        Assert.Null(GUIManager.Current.GetGUI<GUIBase>(GUIName.GUI_UIMainMenuHandler));
        Assert.Equal(UILoading.SongLoad, game.Screen<UILoading>().loadingData);
        // The first-launch flag is already cleared in the save once the song's scene is reached,
        // so even a killed game does not repeat the onboarding.
        Assert.Equal((false, song.ID, GameMode.Easy),
            (saved.bFirstTimeLaunchGame, saved.curSessionData.songID, saved.curSessionData.gameMode));
        Assert.Equal([song.ID, song.ID], [.. saved.listSongPlayed, .. saved.recentlySongList]);
        // Earlier events are skipped; these two must follow each other directly.
        Assert.Equal(["FN_Game_Start", "FN_Start_Onboarding"], game.EventNames.SkipWhile(name => name != "FN_Game_Start").Take(2));

        game.Restart(killed: true);
        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();

        Assert.Equal(SceneName.MainMenu, Scene.Name);
    }

    [Fact]
    public void Without_a_song_table_the_first_launch_ends_in_the_menu()
    {
        // A null entry takes the shipped file away.
        using var game = TestGame.Launch(new() { Shipped = { ["Tables/SongData.csv"] = null } });

        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();

        Assert.Equal(SceneName.MainMenu, Scene.Name);
        // The flag is cleared even though no song could be started.
        Assert.False(game.Saved.bFirstTimeLaunchGame);
    }

    [Fact]
    public void The_instant_start_skips_the_menu_at_every_launch()
    {
        using var game = TestGame.Launch(new TestSetup { Settings = { ["startInstantly"] = true } }.Returning());

        // The time limit is the check: 1.4 s is well below the 2.23 s that a first launch needs at
        // least.
        game.RunUntil(() => Scene.Name == SceneName.MainGame, limit: 1.4);
    }

    [Fact]
    public void A_touch_cannot_reach_what_a_screen_covers()
    {
        using var game = TestGame.Launch();
        game.Step();
        // The canvas is sorted far behind the others, so the start-up screen covers the button and
        // the tap must throw, naming what it lands on.
        var button = SceneObject.Rectangle("Behind").With(new Button());
        Scene.Add(SceneObject.Rectangle("Canvas").With(new Canvas { SortOrder = -1000 }).Containing(button));

        Assert.Contains("lands on", Assert.ThrowsAny<Exception>(() => game.Tap("Behind")).Message);
    }
}
