using System.Globalization;
using System.Text.Json.Nodes;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Storage;

namespace Quorvex.Tests.GameSystem;

public sealed class SaveTests
{
    private const string NewRecord = """
        {"lastSongOrder":-1,"_curDiamond":50,"numberOfPlayToShowRating":3,"favouritedSongIDs":[],"recentlySongList":[],
        "shopItemOwned":[],"shopAdWatched":[],"currentWeapon":0,"currentMC":6,"lastDayOpenGame":0.5,
        "isReadyForShowRatingPopUp":false,"isNeverShowRating":false,"countPlayed_Three_Star_consecutive":0,"vibrationOn":true,
        "language":"","listSessionData":[],"listSongIDUnlocked":[],"listSongIDUnlockedHardModeABtest":[],
        "listSongIDUnlockedEasyModeABtest":[],"listRewardedSongSuggested":[],"curSessionData":{"songID":-1,"starCount":0,
        "gameMode":1,"iScore":0,"iBestScore":0,"percentPerfectOfEasy":0,"percentPerfectOfNormal":0,"percentPerfectOfHard":0,
        "isUnlockedEndlessEasy":false,"isUnlockedEndlessNormal":false,"isUnlockedEndlessHard":false,"pointEasy":0,"pointNormal":0,
        "pointHard":0,"starCountEasy":0,"starCountNormal":0,"starCountHard":0},"numberOfSongPlayed":0,"haveFirstSongFinished":false,
        "haveFirstEndSong":false,"bFirstTimeLaunchGame":true,"listSongPlayed":[],"sessionCount":0,"currentGenreShow":0,
        "countShow_NativeIOS_RatingPopUp":0,"settingGraphic_AutoDetect":3,"settingGraphic_Force":-1,"settingVibration":1,
        "settingSensitive":2,"isEnableBGSound":true,"isEnableSFX":true,"claimFreeMusic":0,"claimFreeMusic_timeToClaim":0,
        "claimFreeMusic_available":false}
        """;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_stored_text_has_its_keys_order_and_defaults_in_every_country(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = TestGame.Launch();
        game.User.lastDayOpenGame += 0.5;

        GSystem.Current.SaveUserData();
        game.Restart(killed: true);

        Assert.Equal(NewRecord.Replace("\n", ""), (string?)JsonNode.Parse(File.ReadAllText(game.Home["preferences.json"]))!["Quorvex"]);
        Assert.Equal(0.5, game.User.lastDayOpenGame);
    }

    /// <summary>
    /// A record from before some fields were added lacks them, and is whole; null and a key that the game does not know
    /// are what it never writes, so they are damage that leaves the defaults and keeps the rest.
    /// </summary>
    [Theory]
    [InlineData("""{"_curDiamond":7,"bFirstTimeLaunchGame":false}""", false)]
    [InlineData("""{"_curDiamond":7,"bFirstTimeLaunchGame":false,"shopItemOwned":null,"curSessionData":null,"listSessionData":[null]}""", true)]
    [InlineData("""{"_curDiamond":7,"bFirstTimeLaunchGame":false,"other":1}""", true)]
    public void Missing_fields_leave_the_defaults_and_null_or_unknown_keys_are_damage(string stored, bool isDamaged)
    {
        using var game = TestGame.Launch(new() { Preferences = { ["Quorvex"] = stored } });

        Assert.Equal(new UserData { curDiamond = 7, bFirstTimeLaunchGame = false }.ToJSonString(), game.User.ToJSonString());
        Assert.Equal(isDamaged, Preferences.HasKey("Quorvex.damaged-1"));
    }

    [Theory]
    [InlineData("\"{\\\"_curDiamond\\\":9\"")]
    [InlineData("\"[1]\"")]
    [InlineData("\"null\"")]
    [InlineData("""{"_curDiamond":9}""")]
    public void A_damaged_record_is_set_aside_and_the_game_goes_on_from_the_last_good_one(string storedJson)
    {
        using var game = TestGame.Launch(new() { Preferences = { ["Quorvex"] = JsonNode.Parse(storedJson) } });
        Assert.Equal(50, game.User.curDiamond);

        game.User.curDiamond = 80;
        Preferences.SetString("Quorvex", "damaged again");
        GSystem.Current.LoadUserData();
        game.Restart(killed: true);

        var file = JsonNode.Parse(File.ReadAllText(game.Home["preferences.json"]))!;
        Assert.Equal(80, game.User.curDiamond);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(storedJson), file["Quorvex.damaged-1"]));
        Assert.Equal("damaged again", (string?)file["Quorvex.damaged-2"]);
    }

    [Theory]
    [InlineData("1e400", "1", 777)]
    [InlineData("NaN", "1", 777)]
    [InlineData("1e400", "NaN", 777)]
    [InlineData("NaN", "NaN", 50)]
    [InlineData("NaN", null, 50)]
    [InlineData(null, "NaN", 50)]
    public void A_record_that_cannot_be_read_is_set_aside_and_the_last_good_copy_takes_its_place(
        string? stored, string? backedUp, int diamonds)
    {
        // The same record with its first number changed, so that a text that is not JSON there holds nothing whole; a null first
        // file is damaged as a whole.
        static string Record(string sessions) => $$"""{"sessionCount":{{sessions}},"_curDiamond":777,"bFirstTimeLaunchGame":false}""";
        static byte[] Saved(string? sessions) =>
            ((TestFile)(sessions is null ? """{"Quorvex":"{\"_curDi""" : Json.Write(new JsonObject { ["Quorvex"] = Record(sessions) }))).Bytes;
        var files = new Dictionary<string, byte[]> { ["preferences.json"] = Saved(stored) };
        if (backedUp is not null)
        {
            files["preferences.json.bak"] = Saved(backedUp);
        }

        using var game = TestGame.Launch(new() { HomeFiles = files });
        Assert.Equal(diamonds, game.User.curDiamond);

        GSystem.Current.SaveUserData();
        Assert.True(Preferences.Save());
        var copy = JsonNode.Parse(File.ReadAllText(game.Home["preferences.json.bak"]))!.AsObject();
        Assert.Equal(diamonds, UserData.FromJSonString((string)copy["Quorvex"]!).curDiamond);
        string[] unreadable = [.. new[] { stored, backedUp }.Where(sessions => sessions is not null and not "1").Distinct().Select(Record!)];
        Assert.Equal(
            unreadable,
            copy.Where(pair => pair.Key.StartsWith("Quorvex.damaged-", StringComparison.Ordinal)).Select(pair => (string?)pair.Value));
    }

    /// <summary>
    /// A record beside a whole copy of 1,000,000 diamonds. One that the game could not have written (a key's name
    /// misspelt or with a space, a result's key misspelt, a string that cannot be decoded, a null, a number written as a
    /// text) gives way to the copy. One edited by hand, laid out anew and lacking fields, but with every key known and
    /// every value in range, is taken as it stands over the older copy.
    /// </summary>
    [Theory]
    [InlineData("""{"_curDiamXnd":5,"bFirstTimeLaunchGame":false}""", 1_000_000)]
    [InlineData("""{"_curDiamond":5,"bFirstTime LaunchGame":false}""", 1_000_000)]
    [InlineData("""{"_curDiamond":5,"bFirstTimeLaunchGame":false,"listSessionData":[{"sxongID":3,"starCount":3}]}""", 1_000_000)]
    [InlineData("""{"_curDiamond":5,"bFirstTimeLaunchGame":false,"language":"\uDE00"}""", 1_000_000)]
    [InlineData("""{"_curDiamond":5,"bFirstTimeLaunchGame":false,"language":null}""", 1_000_000)]
    [InlineData("""{"_curDiamond":"5","bFirstTimeLaunchGame":false}""", 1_000_000)]
    [InlineData("""{"_curDiamond":5,"bFirstTimeLaunchGame":false,}""", 1_000_000)]
    [InlineData("{\n  \"_curDiamond\": 5,\n  \"bFirstTimeLaunchGame\": false,\n  \"listSessionData\": [{\"songID\": 3, \"starCount\": 3}]\n}", 5)]
    public void A_copy_the_game_could_not_have_written_gives_way_to_a_whole_one(string stored, int diamonds)
    {
        const string older = """{"_curDiamond":1000000,"bFirstTimeLaunchGame":false,"favouritedSongIDs":[1,2]}""";
        byte[] File(string record) => ((TestFile)Json.Write(new JsonObject { ["Quorvex"] = record })).Bytes;
        using var game = TestGame.Launch(new() { HomeFiles = { ["preferences.json"] = File(stored), ["preferences.json.bak"] = File(older) } });

        Assert.Equal((diamonds, false), (game.User.curDiamond, game.User.bFirstTimeLaunchGame));
        Assert.Equal(diamonds == 5 ? null : stored, Preferences.HasKey("Quorvex.damaged-1") ? Preferences.GetString("Quorvex.damaged-1") : null);
        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();
        Assert.Equal(SceneName.MainMenu, Scene.Name);
    }

    /// <summary>One value that cannot be read, or lies out of its range, and no good copy of the record.</summary>
    [Theory]
    [InlineData("9223372036854775807", 3, 0, "_curDiamond")]
    [InlineData("1e400", 3, 0, "_curDiamond")]
    [InlineData("\"lots\"", 3, 0, "_curDiamond")]
    [InlineData("-5", 3, 0, "_curDiamond")]
    [InlineData("120", 7, 0, "listSessionData[0].starCount")]
    [InlineData("120", 3, 9, "listSessionData[0].gameMode")]
    public void A_record_with_a_bad_value_keeps_the_rest_and_is_set_aside(string diamonds, int stars, int mode, string bad)
    {
        var stored = $$"""
            {"_curDiamond":{{diamonds}},"shopItemOwned":[1,2],"currentWeapon":2,"listSongIDUnlocked":[3,"x",4],
            "listSessionData":[{"songID":1,"starCount":{{stars}},"gameMode":{{mode}},"iBestScore":1200}],"bFirstTimeLaunchGame":false}
            """;
        using var game = TestGame.Launch(new() { Preferences = { ["Quorvex"] = stored } });

        // A result with a value that cannot be read is lost whole, since it would pass for the song's real result.
        var user = game.User;
        var isResultWhole = stars == 3 && mode == 0;
        Assert.Equal(isResultWhole ? [(1L, 3, GameMode.Easy, 1200)] : [], user.listSessionData.Select(best => (best.songID, best.starCount, best.gameMode, best.iBestScore)));
        Assert.Equal(diamonds == "120" ? 120 : 50, user.curDiamond);
        Assert.Equal((2L, false), (user.currentWeapon, user.bFirstTimeLaunchGame));
        Assert.Equal([1L, 2L], user.shopItemOwned);
        Assert.Equal([3L, 4L], user.listSongIDUnlocked);
        Assert.Contains(game.LogLines, line => line.Contains("\"Quorvex.damaged-1\"") && line.Contains(bad) && line.Contains("listSongIDUnlocked[1]"));

        // The menu reads the record again each time it shows; what was kept is stored, so nothing more is set aside.
        GSystem.Current.LoadUserData();
        game.Restart(killed: true);

        var file = JsonNode.Parse(File.ReadAllText(game.Home["preferences.json"]))!;
        Assert.Equal(stored, (string?)file["Quorvex.damaged-1"]);
        Assert.Null(file["Quorvex.damaged-2"]);
        Assert.Equal(user.curDiamond, game.User.curDiamond);
        Assert.Equal([3L, 4L], game.User.listSongIDUnlocked);
    }

    /// <summary>
    /// A returning player's record as the game writes it, cut short in both files as far as the first
    /// <paramref name="upTo"/> after <paramref name="from"/>: in a number, in a key, just after a comma, in a string, and
    /// after the value that tells the first launch is over.
    /// </summary>
    [Theory]
    [InlineData("{\"songID\":3", "\"iBestScore\":18", 2, "listSessionData[2].iBestScore")]
    [InlineData("{\"songID\":3", "\"starCou", 2, "listSessionData[2]")]
    [InlineData("{\"songID\":2", "},", 2, "listSessionData[2]")]
    [InlineData("\"language\"", ":\"Fran", 0, "language")]
    [InlineData("\"listSongPlayed\"", ":[1,2,3", 4, "listSongPlayed[2]")]
    public void A_record_cut_short_keeps_the_progress_before_the_cut(string from, string upTo, int sessions, string where)
    {
        var whole = ReturningRecord();
        var cut = whole[..(whole.IndexOf(upTo, whole.IndexOf(from, StringComparison.Ordinal), StringComparison.Ordinal) + upTo.Length)];

        AssertProgressKept(cut, sessions, $"Its text ends after {cut.Length} characters, in {where};");
    }

    /// <summary>
    /// The same record with the first <paramref name="written"/> after <paramref name="from"/> made <paramref name="damaged"/>,
    /// in both files: a stray character after a result's score, a missing comma between two results or two values, a lost
    /// quote, a stray brace after the end. The text stops making sense after the first <paramref name="sense"/> after
    /// <paramref name="from"/>, in <paramref name="where"/>, or after the record's end.
    /// </summary>
    [Theory]
    [InlineData("{\"songID\":3", "\"iBestScore\":1800", "\"iBestScore\":1800x", "\"iBestScore\":", 2, "listSessionData[2].iBestScore")]
    [InlineData("{\"songID\":2", "},{", "}{", "\"starCountHard\":0}", 1, "listSessionData[2]")]
    [InlineData("\"language\"", "\"Français\"", "\"Français", "\"language\":\"Français,\"", 0, "the record between two values")]
    [InlineData("\"listSongPlayed\"", "],", "]", "[1,2,3,4]", 4, "the record between two values")]
    [InlineData("\"claimFreeMusic_available\"", "false}", "false}}", "false}", 4, null)]
    public void A_record_damaged_anywhere_keeps_the_progress_before_the_damage(
        string from, string written, string damaged, string sense, int sessions, string? where)
    {
        var whole = ReturningRecord();
        var start = whole.IndexOf(from, StringComparison.Ordinal);
        var at = whole.IndexOf(written, start, StringComparison.Ordinal);
        var text = whole[..at] + damaged + whole[(at + written.Length)..];
        var characters = text.IndexOf(sense, start, StringComparison.Ordinal) + sense.Length;

        AssertProgressKept(
            text, sessions, $"Its text stops making sense after {characters} characters, {(where is null ? "after the record's end" : $"in {where}")};");
    }

    /// <summary>
    /// A damaged record, cut short, with a stray character or with text after its end, which shows the progress of a
    /// returning player or only a new player's values, with its first-launch flag lost, unreadable or read.
    /// </summary>
    [Theory]
    [InlineData("""{"_curDiamond":777,"numberOfPlayToShowRating":3,"favouritedSongIDs":[""", false)]
    [InlineData("""{"_curDiamond":0,"sess""", false)]
    [InlineData("""{"_curDiamond":50,"numberOfPlayToShowRating":3,"favouritedSongIDs":[1,2]""", false)]
    [InlineData("""{"_curDiamond":50,"shopItemOwned":[7],"currentWeapon":0,@""", false)]
    [InlineData("""{"curSessionData":{"songID":2,"starCount":x""", false)]
    [InlineData("""{"lastSongOrder":3,"_curDi""", false)]
    [InlineData("""{"listSongPlayed":[2],"sessionCount":1x}""", false)]
    [InlineData("""{"listSessionData":[{"songID":1,"starCount":3}],"listSongIDUnlo""", false)]
    [InlineData("""{"recentlySongList":[4,3""", false)]
    [InlineData("""{"_curDiamond":777,"bFirstTimeLaunchGame":"no","listSongPlayed":[1,@""", false)]
    [InlineData("""{"_curDiamond":50,"bFirstTimeLaunchGame":false,"sessionCount":1x}""", false)]
    [InlineData("""{"lastSongOrder":-1,"_curDiamond":50,"numberOfPlayToShowRating":3,"favouritedSongIDs":[],"recentlySongList":[4""", true)]
    [InlineData("""
        {"lastSongOrder":-1,"_curDiamond":50,"favouritedSongIDs":[],"recentlySongList":[],"shopItemOwned":[],
        "listSessionData":[],"curSessionData":{"songID":-1},"bFirstTimeLaunchGame":null,"listSongPlayed":[],"sessionCount":3x}
        """, true)]
    [InlineData("""{"_curDiamond":777,"listSessionData":[{"songID":1}],"bFirstTimeLaunchGame":true,"listSongPlayed":[1,@""", true)]
    [InlineData("""{"_curDiamond":777,"favouritedSongIDs":[1],"bFirstTimeLaunchGame":true}}""", true)]
    public void A_damaged_record_that_shows_progress_is_a_returning_players_unless_its_flag_was_read(string stored, bool isFirstLaunch)
    {
        using var game = TestGame.Launch(new() { Preferences = { ["Quorvex"] = stored } });
        Assert.Contains(game.LogLines, line => line.Contains("\"Quorvex.damaged-1\""));
        Assert.Equal(isFirstLaunch, game.Saved.bFirstTimeLaunchGame);

        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();

        Assert.Equal(isFirstLaunch ? SceneName.MainGame : SceneName.MainMenu, Scene.Name);
    }

    [Fact]
    public void A_song_keeps_the_best_of_its_plays()
    {
        using var test = new TestHost();
        var user = new UserData();
        void Play(long song, int stars, int score, bool unlocks = false)
        {
            var play = user.curSessionData;
            (play.songID, play.starCount, play.iScore, play.iBestScore, play.isUnlockedEndlessHard) =
                (song, stars, score, score, unlocks);
            user.StoreCurrentSessionData();
        }

        Play(1, 3, 1000);
        Play(1, 2, 1200, unlocks: true);
        Play(1, 1, 900);
        Play(2, 1, 5);

        Assert.Equal(
            [(1L, 3, 1000, 1200, true), (2L, 1, 5, 5, false)],
            user.listSessionData.Select(best => (best.songID, best.starCount, best.iScore, best.iBestScore, best.isUnlockedEndlessHard)));
    }

    [Fact]
    public void The_lists_stay_within_their_bounds()
    {
        using var test = new TestHost();
        var user = new UserData();

        Enumerable.Range(1, 101).Append(50).ToList().ForEach(song => user.AddSongIDToRecently(song));
        Array.ForEach([-1, 2, 2, long.MaxValue, int.MaxValue], user.RecordShopWatchAd);

        Assert.Equal((100, 50, 101, 2),
            (user.recentlySongList.Count, user.recentlySongList[0], user.recentlySongList[1], user.recentlySongList[^1]));
        Assert.Equal((2, 0, 0), (user.GetShopItemWatched(2), user.GetShopItemWatched(3), user.GetShopItemWatched(-1)));
        Assert.Equal([0, 0, 2, 0], user.shopAdWatched);
    }

    /// <summary>
    /// Launches the game with <paramref name="damaged"/> as the record in both files, and sees that it keeps the progress of
    /// <see cref="ReturningRecord"/> before the damage, with results for the first <paramref name="sessions"/> songs, tells
    /// where in the log, stores what it kept in place of the damaged text and opens on the menu, at this launch and the next.
    /// </summary>
    private static void AssertProgressKept(string damaged, int sessions, string told)
    {
        var saved = ((TestFile)Json.Write(new JsonObject { ["Quorvex"] = damaged })).Bytes;
        using var game = TestGame.Launch(new() { HomeFiles = { ["preferences.json"] = saved, ["preferences.json.bak"] = saved } });

        void AssertKept(UserData user)
        {
            Assert.Equal((777, 1L, 7L), (user.curDiamond, user.currentWeapon, user.currentMC));
            Assert.Equal([0L, 1L, 6L, 7L], user.shopItemOwned);
            Assert.Equal(Enumerable.Range(1, sessions).Select(song => (long)song), user.listSessionData.Select(best => best.songID));
        }

        AssertKept(game.User);
        Assert.Equal(sessions == 4 ? [3L, 5L, 8L] : [], game.User.listSongIDUnlocked);
        Assert.Contains(game.LogLines, line => line.Contains("\"Quorvex.damaged-1\"") && line.Contains(told));
        Assert.Equal(damaged, Preferences.GetString("Quorvex.damaged-1"));

        // What was kept takes the damaged text's place in both files, so the next launch finds a whole record.
        game.RunThroughStartUp();
        Assert.True(Preferences.Save());
        foreach (var file in new[] { "preferences.json", "preferences.json.bak" })
        {
            var stored = JsonNode.Parse(File.ReadAllText(game.Home[file]))!;
            AssertKept(UserData.FromJSonString((string)stored["Quorvex"]!));
            Assert.Equal(damaged, (string?)stored["Quorvex.damaged-1"]);
        }

        // The player has played before, so the first launch's song is not theirs again.
        game.RunUntilHidden<UILoading>();
        Assert.Equal(SceneName.MainMenu, Scene.Name);

        game.Restart(killed: true);
        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();

        Assert.Equal(SceneName.MainMenu, Scene.Name);
        AssertKept(game.User);
        Assert.False(Preferences.HasKey("Quorvex.damaged-2"));
    }

    /// <summary>Written as the game writes it: 777 diamonds, four items, four songs' results, three unlocks, four songs played.</summary>
    private static string ReturningRecord()
    {
        var record = JsonNode.Parse(NewRecord)!.AsObject();
        JsonNode Session(int song)
        {
            var session = record["curSessionData"]!.DeepClone();
            (session["songID"], session["starCount"], session["iScore"], session["iBestScore"]) = (song, 1 + (song % 3), 1790, 1800);
            return session;
        }

        (record["_curDiamond"], record["currentWeapon"], record["currentMC"], record["language"]) = (777, 1, 7, "Français");
        (record["shopItemOwned"], record["recentlySongList"]) = (new JsonArray(0, 1, 6, 7), new JsonArray(4, 3, 2, 1));
        record["listSessionData"] = new JsonArray([.. Enumerable.Range(1, 4).Select(Session)]);
        (record["listSongIDUnlocked"], record["listSongPlayed"]) = (new JsonArray(3, 5, 8), new JsonArray(1, 2, 3, 4));
        (record["bFirstTimeLaunchGame"], record["sessionCount"]) = (false, 5);
        return Json.Write(record);
    }
}
