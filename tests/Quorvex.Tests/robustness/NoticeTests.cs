using System.Text;
using Quorvex.GameSystem;
using Quorvex.Screens;

namespace Quorvex.Tests.Robustness;

/// <summary>What a player who has no terminal gets to see of a fault.</summary>
public sealed class NoticeTests
{
    [Theory]
    [InlineData("preferences.json", """{"Quorvex":"{\"_curDi""", "damaged")]
    [InlineData("preferences.json", """{"Quorvex":"[]"}""", "damaged")]
    [InlineData("settings.json", """{"debug":{"framerate":true}}""", "debug.framerate")]
    [InlineData("settings.json", "{", "settings.json")]
    public void A_damaged_file_is_mentioned_once_before_the_first_song(string file, string content, string expected)
    {
        using var game = TestGame.Loading(Levels.Short, new() { HomeFiles = { [file] = ((TestFile)content).Bytes } });

        Assert.Contains(expected, Acknowledge(game));

        game.StartSong().RunToResult();
        game.Run(1);
        Assert.True(game.IsHidden<UIDialogPopup>());
    }

    [Theory]
    [InlineData("not UTF-8")]
    [InlineData("a folder")]
    public void A_save_that_cannot_be_taken_as_it_stands_is_named_for_what_it_is_and_mentioned_once(string fault)
    {
        // A Latin-1 letter where UTF-8 was written.
        byte[] notText =
            [.. Encoding.UTF8.GetBytes("""{"Quorvex":"{\"_curDiamond\":777,\"language\":\"Fran"""), 0xE7, .. Encoding.UTF8.GetBytes("""ais\"}"}""")];

        // The last good copy holds the same, as two saves in a row leave it.
        var setup = fault == "a folder"
            ? new TestSetup { BeforeStart = () => ReplaceByFolder(Path.Combine(App.HomeFolder, "preferences.json")) }
            : new TestSetup { HomeFiles = { ["preferences.json"] = notText, ["preferences.json.bak"] = notText } };
        using var game = TestGame.Loading(Levels.Short, setup);

        Assert.Equal(fault == "a folder" ? Notices.CannotRead : Notices.DamagedSave, Acknowledge(game));
        if (fault == "not UTF-8")
        {
            // The record ends, for what can be told of it, where the bytes stop being UTF-8; what is whole before is kept.
            Assert.Equal(notText, File.ReadAllBytes(game.Home["preferences.json.damaged-1"]));
            Assert.Equal(777, game.User.curDiamond);
        }

        // The result's save would be refused, and must not be told as a full disk.
        game.StartSong().RunToResult();
        game.Run(1);
        Assert.True(game.IsHidden<UIDialogPopup>());
    }

    [Fact]
    public void A_save_that_fails_in_mid_song_is_mentioned_at_the_result_and_made_up_for_later()
    {
        using var game = TestGame.Playing(Levels.Short);
        var save = game.Home["preferences.json"];
        File.Delete(save);
        Directory.CreateDirectory(save);
        game.User.curDiamond = 777;
        GSystem.Current.SaveUserData();

        Assert.Equal(Notices.CannotSave, Acknowledge(game));
        Assert.True(game.IsShown<UIResult>());

        game.Pause();
        game.Resume();
        game.Run(10);
        Assert.True(game.IsHidden<UIDialogPopup>());

        Directory.Delete(save);
        game.Restart();
        Assert.True(game.User.curDiamond >= 777);
    }

    [Fact]
    public void The_dialog_can_be_closed_however_long_its_message()
    {
        using var game = TestGame.Launch(new TestSetup().Returning());
        game.RunThroughStartUp();

        UIDialogPopup.Tell(new string('W', 5000));

        Assert.StartsWith("WWW", Acknowledge(game));
    }

    private static void ReplaceByFolder(string file)
    {
        File.Delete(file);
        Directory.CreateDirectory(file);
    }

    private static string Acknowledge(TestGame game)
    {
        var message = game.RunUntilShown<UIDialogPopup>().messageText.Value;
        game.Tap("UIDialogPopup/OK");
        game.RunUntilHidden<UIDialogPopup>(limit: 1);
        return message;
    }
}
