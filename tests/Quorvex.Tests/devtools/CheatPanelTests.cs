/*
 * Drives the hidden cheat panel as a player would and checks what its switches leave behind. Knock
 * launches a returning player's game, taps the logo on the main menu until the panel shows and
 * hands over the game; Type then enters digits into the pass code field. Many effects are checked
 * after game.Restart, because they live in the preferences or in files and are read again at the
 * next launch.
 */
using System.Text.Json.Nodes;
using Corvanes.Utils;
using Quorvex.DevTools;
using Quorvex.GameSystem;
using Quorvex.Screens;
using RAvoridori.ABTest;
using Stagecore.Storage;

namespace Quorvex.Tests;

public sealed class CheatPanelTests
{
    private const string PassCode = "6098704178";

    [Theory]
    [InlineData("abc123", "zzz, abc123;other", true)]
    [InlineData("abc123", "[\"abc123\"]", true)]
    [InlineData("abc", "abc123", false)]
    [InlineData("123", "abc-123", false)]
    [InlineData("", "abc123,,", false)]
    [InlineData("list", "", false)]
    public void Only_a_whole_listed_id_opens_the_switches(string id, string allowList, bool opens)
    {
        // The list may be split by commas, semicolons and spaces or be a JSON array, but an entry
        // has to match as a whole. "123" does not match "abc-123", and an empty id does not match
        // the gaps in "abc123,,".
        using var game = Knock(new()
        {
            Remote = { ["ListDeviceID_AllowCheat"] = allowList },
            BeforeStart = () => Device.Facts.UniqueId = id,
        });
        var panel = game.Screen<UICheat>();

        Assert.Equal((opens, !opens), (panel.ui_cheat.Active, panel.ui_passcode.Active));
    }

    [Fact]
    public void The_last_digit_of_the_pass_code_unlocks_and_a_switch_outlasts_the_run()
    {
        using var game = Knock(new());
        var panel = game.Screen<UICheat>();

        Type(game, PassCode[..9]);
        // The handler is called directly while the panel is still locked. It must do nothing,
        // which the last assertion confirms after the restart.
        panel.OnClick_Toggle_Immortal();
        Assert.False(panel.ui_cheat.Active);
        // 609 are the first three digits typed, so the field must not show its contents in plain
        // text.
        Assert.DoesNotContain("609", panel.inputField_passcode.Label.Value);
        // The tenth digit unlocks by itself; nothing confirms the entry.
        Type(game, PassCode[9..]);
        game.Tap("Auto play");
        game.Tap("Copy");
        Assert.Equal(Device.UniqueId, Device.Clipboard);

        game.Restart();
        game.Step();
        Assert.Equal((true, false), (GamePlayConstant.Instance.isCheat_AutoPlay, GamePlayConstant.Instance.isCheat_Immortal));
    }

    [Fact]
    public void An_empty_pass_code_unlocks_nothing()
    {
        using var game = Knock(new() { Settings = { ["debug.passCode"] = "" } });

        // Typing a digit and deleting it makes the field change back to empty, which then equals
        // the empty pass code.
        Type(game, "1");
        game.Host.Input.Type(Key.Backspace);
        game.Step();

        Assert.False(game.Screen<UICheat>().ui_cheat.Active);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(1, true)]
    public void Muted_sound_effects_come_back_only_by_a_stored_switch(int? stored, bool areOn)
    {
        // Without a stored switch the muted setting in the save has to stand; a missing key must
        // not be taken for a choice.
        var preferences = stored is null ? [] : new Dictionary<string, JsonNode?> { ["cheat_sfx"] = stored };
        using var game = Knock(new() { Preferences = preferences, Save = user => user.isEnableSFX = false });

        Assert.Equal(areOn, game.User.isEnableSFX);
    }

    [Fact]
    public void Cleared_data_stays_cleared_and_the_device_keeps_its_id()
    {
        using var game = Knock(new() { Preferences = { ["cheat_immortal"] = 1 }, Save = user => user.curDiamond = 4321 });
        var id = Device.UniqueId;

        Type(game, PassCode);
        game.Tap("Clear data");
        // The switch goes off in the running game as well as in the stored data.
        Assert.False(GamePlayConstant.Instance.isCheat_Immortal);
        game.Restart();

        Assert.Equal((new UserData().curDiamond, true), (game.User.curDiamond, game.User.bFirstTimeLaunchGame));
        Assert.Equal(id, Device.UniqueId);
    }

    [Fact]
    public void Cleared_data_takes_the_kept_downloads_with_it_and_leaves_other_files()
    {
        using var server = new LoopbackServer();
        // The server offers version 6 against the 5 in the settings, so the game downloads the
        // table and keeps it.
        server.On("/songs.ver.csv", Reply.Ok("6"));
        server.On("/songs.csv", Reply.Ok(TestFile.Table("1,0,,Newer,,,,,1,0,1,1,0,,,,3,1,100")));
        using var game = Knock(new()
        {
            Settings = { ["tables.SongData.address"] = server.Address + "/songs.csv", ["tables.SongData.version"] = 5 },
            HomeFiles = { ["data/notes.txt"] = [1, 2, 3] },
        });
        game.RunUntil(() => File.Exists(game.Home["data/SongDataver"]));
        Assert.NotEmpty(ResourceLoaderManager.Instance.dicResourceLoader);

        Type(game, PassCode);
        game.Tap("Clear data");

        Assert.Empty(ResourceLoaderManager.Instance.dicResourceLoader);
        Assert.Equal(["notes.txt"], Directory.GetFiles(game.Home["data"]).Select(Path.GetFileName));
        game.Restart();
        game.RunThroughStartUp();
        // The second download shows that the kept version was forgotten along with the table.
        Assert.Equal(2, server.Paths.Count(path => path == "/songs.csv"));
    }

    [Fact]
    public void An_override_is_the_players_option_at_the_next_launch()
    {
        // The three tests differ in their options: three, two and none. The one without options
        // cannot be overridden, so its toggle is disabled.
        var tests = Json.Write(new ListABTestModel
        {
            listABTest =
            [
                new() { abName = "THREE", listOptName = ["a", "b", "c"], listOptData = ["only one"], state = "RUN", percentUser = 0 },
                new() { abName = "TWO", listOptName = ["a", "b"], state = "RUN", percentUser = 0 },
                new() { abName = "NONE", state = "STOP" },
            ],
        });
        // The same list is stored under both keys, so it does not matter which of them the game
        // reads.
        using var game = Knock(new() { Remote = { ["listABTest"] = tests, ["listABTest_editor"] = tests } });
        Type(game, PassCode);
        game.Tap("OpenTests");
        var rows = game.Screen<UICheat>().abTestList.ShownRows.Select(row => row.Item!.Get<CheatABTest>()!).ToList();
        Assert.False(rows[2].overrideToggle.Interactable);

        // The second test has no option C, so there is nothing to apply yet.
        game.Tap(rows[0].overrideToggle);
        game.Tap(rows[0].toggleChooseC);
        game.Tap(rows[1].overrideToggle);
        game.Tap("Apply");
        game.Step();
        Assert.False(App.IsQuitting || rows[0].overrideToggle.IsOn);

        game.Tap(rows[1].toggleChooseB);
        game.Tap("Apply");
        game.Step();
        Assert.True(App.IsQuitting);
        // Applying an override also removes the save, so the next launch begins without one.
        Assert.False(Preferences.HasKey(GSystem.SaveKey));

        game.Restart();
        game.RunThroughStartUp();
        // Options count from 0, so 1 is "b", the one chosen above.
        Assert.Equal(1, ABTestManager.Instance.GetABTestOption("TWO"));
    }

    [Fact]
    public void Three_stored_switches_play_a_first_launch_to_three_stars()
    {
        // Launched without Returning, unlike in Knock, so that the switches have to work for a
        // player who has no save yet.
        using var game = TestGame.Launch(
            new() { Preferences = { ["cheat_autoplay"] = 1, ["cheat_immortal"] = 1, ["cheat_timex10"] = 1 } });

        var result = game.StartSong().RunToResult();

        Assert.Equal(3, result.star);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_creative_camera_takes_over_only_when_switched_on(int stored)
    {
        using var game = TestGame.Playing(Levels.Short, new() { Preferences = { ["cheat_creativeCamera"] = stored } });
        var rig = Scene.Find<CreativeCamera>()!;

        // The creative camera and the character's meshes exclude each other: with the switch on,
        // the camera runs and no mesh does.
        Assert.Equal(stored == 1, rig.camere_creative.IsRunning);
        Assert.Equal(stored == 0, rig.mesh_char.Any(body => body.IsRunning));
    }

    /// <summary>
    /// Waits for the menu to be shown and for the loading screen to be hidden before the six taps,
    /// so that they fall on a menu that is ready.
    /// </summary>
    private static TestGame Knock(TestSetup setup)
    {
        var game = TestGame.Launch(setup.Returning());
        game.RunUntilShown<UIMainMenu>();
        game.RunUntilHidden<UILoading>();
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap("UIMainMenu/Logo");
        }

        game.RunUntilShown<UICheat>();
        return game;
    }

    private static void Type(TestGame game, string digits)
    {
        // Keys go to the field that has the focus, and the short run afterwards lets the panel
        // react before the caller checks it.
        game.Screen<UICheat>().inputField_passcode.Focus();
        game.Host.Input.Type(digits);
        game.Run(0.1);
    }
}
