/*
 * Lets a Monkey loose on a whole game and fails when a state that should not last does. SetupOf
 * turns the seed into a setup, and the monkey calls Watch as it steps the game, which times each
 * entry of Muddles. Afterwards a Visitor has to reach the menu and start a song, which shows that
 * the game is still usable. A second test pins down one case by hand: a click beside the display
 * while the shop is open.
 */
using Quorvex.DevTools;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Audio;
using Stagecore.UI;
using static Quorvex.Screens.GUIName;

namespace Quorvex.Tests.Robustness;

public sealed class RandomPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Measured on the game host's clock, as are the graces below.
    /// </summary>
    private const double RunSeconds = 600;

    /// <summary>States that a transition may pass through, and the seconds after which each is a fault.</summary>
    private static readonly (string Fault, double Grace, Func<bool> Holds)[] Muddles =
    [
        ("The diamonds are negative", 0, () => GSystem.Current.userData.curDiamond < 0),
        ("The menu is open over a song", 3, () => IsOpen(GUI_UIMainMenuHandler) && Scene.Name == SceneName.MainGame),
        ("A song's screen is open over the menu", 3, () => Scene.Name == SceneName.MainMenu
            && (IsOpen(GUI_UIMainGameHandler) || IsOpen(GUI_UIResultHandler) || IsOpen(GUI_UIContinueHandler))),
        ("The result shares the screen", 3, () => IsOpen(GUI_UIResultHandler)
            && (IsOpen(GUI_UIMainGameHandler) || IsOpen(GUI_UIContinueHandler))),
        ("The settings are open without the menu", 3, () => IsOpen(GUI_UISettingsHandler) && !IsOpen(GUI_UIMainMenuHandler)),
        ("The shop shares the screen", 3, () => IsOpen(GUI_UIShopHandler)
            && (IsOpen(GUI_UISettingsHandler) || IsOpen(GUI_UIMainGameHandler) || IsOpen(GUI_UIResultHandler))),
        ("A song runs behind another screen", 3, () => Runner == Player.PlayerState.Started
            && Visitor.OpenScreens.Any(screen => screen is UIShop or UIResult or UILoading or UIContinue)),
        ("A load does not end", 15, () => IsOpen(GUI_UILoadingHandler) || IsOpen(GUI_UILoadingOverlayHandler)),
        ("A sound song did not load", 0, () => IsOpen(GUI_UIDialogPopupHandler)
            && Visitor.OpenScreens.OfType<UIDialogPopup>().Single().messageText.Value.StartsWith("Failed to loading")),
        ("A song has ended in nothing", 15, () => Runner is Player.PlayerState.Died or Player.PlayerState.Finished
            && !IsOpen(GUI_UIResultHandler) && !IsOpen(GUI_UIContinueHandler) && !Speaker.Muted),
        ("A song never gets ready", 15, () => Visitor.Song?.gamePlayState == GamePlay.GamePlayState.None
            && !IsOpen(GUI_UILoadingHandler)),
        ("The sound stays off without an ad", 3, () => Speaker.Muted
            && !Visitor.LiveControls.Any(control => control.SceneObject.Name == "Spot") && !GuiLayer.ShownTexts().Any()),
        ("The menu runs at another speed", 3, () => Scene.Name == SceneName.MainMenu && Time.Scale != 1f && !Speaker.Muted),
        ("No screen is open", 10, () => !Visitor.OpenScreens.Any()),
    ];

    /// <summary>
    /// Null when there is no song, so comparisons with a state are then false.
    /// </summary>
    private static Player.PlayerState? Runner => Visitor.Song?.player.playerState;

    [Fact]
    public void Ten_minutes_of_random_use_leave_a_game_that_can_be_played()
    {
        var seen = new List<string>();
        Trials.Run(usualCount: 1, seed =>
        {
            using var game = TestGame.Launch(SetupOf(seed));
            // Holds, for each muddle, the last time it was seen not to hold.
            var lastClear = new double[Muddles.Length];
            var (screens, nextDrawing) = (new HashSet<string>(), 0.0);
            var monkey = new Monkey(game, seed, Watch);
            try
            {
                monkey.Play(RunSeconds);
                // The monkey has stopped here and Watch is no longer called, so only the visitor's
                // own demands count from now on.
                var visitor = new Visitor(game);
                visitor.ReachMenu();
                Assert.True(visitor.TapFirstSong() && visitor.AwaitSong(), Visitor.Whereabouts);
                game.RunUntilSongTime(1f);
            }
            catch (Exception failure)
            {
                // The deeds go into the message because the seed alone does not tell what
                // happened. Failures raised by Watch come through here as well.
                throw new InvalidOperationException($"{failure.Message}\n{monkey.Story}", failure);
            }

            // A set holds each name once per run, so the count printed at the end is of runs, not
            // of sightings. A run that failed does not get here.
            seen.AddRange(screens);

            void Watch()
            {
                var now = game.Host.Seconds;
                foreach (var (index, (fault, grace, holds)) in Muddles.Index())
                {
                    // One clear frame restarts the timing. With a grace of 3, a state last clear
                    // at 100.0 passes at 103.0 and fails at 103.1; with a grace of 0 it fails on
                    // the first frame after a clear one.
                    lastClear[index] = holds() ? lastClear[index] : now;
                    if (now - lastClear[index] > grace)
                    {
                        Assert.Fail($"{fault}: {Visitor.Whereabouts}");
                    }
                }

                // The interface is drawn, and the screens are noted, about once in a second of
                // game time, so a screen that opens and closes in between may be missing from the
                // count.
                if (now > nextDrawing)
                {
                    nextDrawing = now + 1;
                    game.Host.DrawInterface();
                    screens.UnionWith(Visitor.OpenScreens.Select(screen => screen.GetType().Name));
                }
            }
        });
        output.WriteLine($"Runs that saw each screen: {string.Join(", ", seen.CountBy(name => name))}");
    }

    [Fact]
    public void A_click_on_a_side_bar_does_not_start_the_song_behind_the_shop()
    {
        using var game = TestGame.Loading(Levels.Short, new TestSetup().Returning()).RunUntilReady();
        game.Tap("UIMainGame/Shop");
        game.RunUntilShown<UIShop>();

        // A negative x lies left of the display, level with its middle.
        game.Host.Tap(new Vector2(-100f, Display.Height / 2f));

        // Still in Prepare, so the click did not get through to the song.
        Assert.Equal(GamePlay.GamePlayState.Prepare, game.Play.gamePlayState);
    }

    private static bool IsOpen(int screen) => GUIManager.Current.IsOpen(screen);

    /// <summary>Two runs in three have short songs, to spend their time between the screens; one in five is a developer's.</summary>
    private static TestSetup SetupOf(int seed)
    {
        // Each trait hangs on a remainder of the seed, so neighbouring seeds differ. Seed 35 gives
        // 30 frames a second, no network, developer switches, short songs and a returning player.
        var random = new Random(seed);
        // The diamonds, from 0 to 299, are drawn when the Save action is called, not here, so they
        // follow the draws for the switches below.
        var setup = new TestSetup
        {
            Seed = seed,
            FrameTime = seed % 4 == 0 ? 1.0 / 60 : 1.0 / 30,
            Save = user => user.curDiamond = random.Next(300),
            Settings = { ["reachability"] = seed % 7 == 0 ? "offline" : "online" },
        };
        if (seed % 5 == 0)
        {
            string[] tools = ["contentTool.enabled", "debug.console", "debug.orderLabels", "debug.spawnAll", "startInstantly"];
            Array.ForEach(tools, tool => setup.Settings[tool] = random.Next(2) == 0);
            // Each cheat is stored as 0 or 1 under its own key.
            Array.ForEach([.. CheatSwitch.All], cheat => setup.Preferences[cheat.Key] = random.Next(2));
        }

        if (seed % 3 != 0)
        {
            // Spikes close together around the same seconds, to make the player likely to die and
            // bring up the screens that follow.
            var deadly = Levels.SpikesAt(17.5f, 18f, 19f, 21f).Spike(17.7f, -1).Spike(18.2f, 1);
            // Songs with an even ID get this table and those with an odd ID the deadly one, so a
            // run can meet both endings. The two share one music file.
            setup.Shipped["Test/0.csv"] = Levels.Short.Table;
            setup.Shipped["Test/1.csv"] = deadly.Table;
            setup.Shipped["Test/music.wav"] = deadly.Music;
            setup.Shipped["Tables/SongData.csv"] = TestFile.Table(TestGame.ShippedSongs.Select(song => TestGame.RowOf(song with
            {
                linkMidi = "",
                linkMP3 = "Test/music.wav",
                linkCSV = $"Test/{song.ID % 2}.csv",
            })));
        }

        // An odd seed plays as a returning player, an even one with the setup as it is.
        return seed % 2 == 0 ? setup : setup.Returning();
    }
}
