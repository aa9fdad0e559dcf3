using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Quorvex.GameSystem;
using Stagecore.Storage;

namespace Quorvex.Tests.GameSystem;

/// <summary>A returning player's save, as the game writes it, read after every change that a disk or a hand can make to it.</summary>
public sealed class SaveDamageTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Key = GSystem.SaveKey;

    /// <summary>
    /// Every one-character change at every position of the record, read once with no good copy and once beside a whole one. Nothing escapes. Beside the whole copy, its values are kept, unless
    /// the damaged record is one that the game could itself have written. With no good copy, no value differs from what
    /// the file held, every value before the damage but the last is kept, and a player whose progress is kept is not sent
    /// into the first launch.
    /// </summary>
    [Fact]
    public void No_damage_keeps_a_value_that_was_not_written_or_costs_the_whole_copy()
    {
        var (file, record) = ReturningPlayersFile();
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var clock = Stopwatch.StartNew();

        foreach (var isBesideWholeCopy in new[] { false, true })
        {
            using var test = new TestHost();
            test.Home.Write("preferences.json", file);
            test.Home.Write("preferences.json.bak", isBesideWholeCopy ? file : Encoding.UTF8.GetBytes("{}"));
            var check = new Check(record, isBesideWholeCopy);
            foreach (var change in Damage.OneCharacter(record, seed: 11))
            {
                Preferences.SetString(Key, change.Text);
                var outcome = check.Loaded(change.Text, change.At, change.ToString());
                Count(counts, isBesideWholeCopy, change.Kind, outcome);
                foreach (var aside in new[] { $"{Key}.damaged-1", $"{Key}.damaged-2" })
                {
                    Preferences.DeleteKey(aside);
                }
            }
        }

        output.WriteLine($"One-character changes of the record, {record.Length} characters, read in {clock.Elapsed.TotalSeconds:F1} s:");
        output.WriteLine(string.Join("\n", counts.Select(count => $"{count.Key}: {count.Value}")));
    }

    /// <summary>
    /// Cuts, runs of zeros and changes of one byte in the preferences file, in both files alike or beside a whole copy: a
    /// record whole before the damage is kept whole, one that the damage cuts is read as cut there, and one whose text the
    /// damage changes is held to the record's own rules.
    /// </summary>
    [Fact]
    public void No_damage_to_the_file_costs_a_whole_record_or_keeps_a_value_that_was_not_written()
    {
        var (file, record) = ReturningPlayersFile();
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var clock = Stopwatch.StartNew();
        var recordFrom = RecordStart(file);
        using var test = new TestHost();

        foreach (var (kind, at, damaged) in Damage.OfFile(file, seed: 5))
        {
            // Beside a whole copy the copy is all there is to check: every eighth cut and the runs of zeros tell as much as
            // every change would, and a change within the record beside a whole copy is the other test's.
            var isAlsoBesideWholeCopy = kind.Contains("zero", StringComparison.Ordinal) || (kind == "cut" && at % 8 == 0);
            foreach (var isBesideWholeCopy in isAlsoBesideWholeCopy ? new[] { false, true } : [false])
            {
                test.Restart(() =>
                {
                    test.Home.Write("preferences.json", damaged);
                    test.Home.Write("preferences.json.bak", isBesideWholeCopy ? file : damaged);
                    foreach (var aside in Directory.GetFiles(test.Home.Path, "preferences.json*.damaged-*"))
                    {
                        File.Delete(aside);
                    }
                });

                // The damage of the file reaches the record as a cut where it falls in it, and not at all after it; one that
                // leaves the file whole may have changed the record's text instead.
                var atInRecord = at < recordFrom ? 0 : InnerLength(file.AsSpan(recordFrom, Math.Min(at, file.Length) - recordFrom));
                var outcome = new Check(record, isBesideWholeCopy).Loaded(RecordIn(damaged), atInRecord, $"{kind} at byte {at}");
                Count(counts, isBesideWholeCopy, kind, outcome);
            }
        }

        output.WriteLine($"Damage to the file, {file.Length} bytes, read in {clock.Elapsed.TotalSeconds:F1} s:");
        output.WriteLine(string.Join("\n", counts.Select(count => $"{count.Key}: {count.Value}")));
    }

    private static void Count(SortedDictionary<string, int> counts, bool isBesideWholeCopy, string kind, string outcome)
    {
        var key = $"{(isBesideWholeCopy ? "beside a whole copy" : "no good copy")}, {kind}: {outcome}";
        counts[key] = counts.GetValueOrDefault(key) + 1;
    }

    /// <summary>The file of a player with diamonds, favourites, items, results and songs played, written by the game.</summary>
    private static (byte[] File, string Record) ReturningPlayersFile()
    {
        using var game = TestGame.Launch(new TestSetup().Returning());
        var user = game.User;
        (user.lastSongOrder, user.curDiamond, user.currentWeapon, user.currentMC, user.language) = (2, 1_000_000, 1, 7, "Zoë");
        (user.favouritedSongIDs, user.shopItemOwned, user.recentlySongList) = ([1, 2], [0, 1, 6, 7], [3, 2, 1]);
        (user.listSongPlayed, user.listSongIDUnlocked, user.sessionCount) = ([1, 2, 3], [3, 5], 5);
        foreach (var (song, stars, best) in new[] { (1L, 2, 8335), (2L, 1, 2_147_483_646), (3L, 3, 1800) })
        {
            (user.curSessionData.songID, user.curSessionData.starCount, user.curSessionData.iBestScore) = (song, stars, best);
            user.StoreCurrentSessionData();
        }

        GSystem.Current.SaveUserData();
        Assert.True(Preferences.Save());
        return (File.ReadAllBytes(game.Home["preferences.json"]), Preferences.GetString(Key));
    }

    /// <summary>The record that a file holds, when the file is still strict JSON with the record's key; else nothing.</summary>
    private static string? RecordIn(byte[] file)
    {
        try
        {
            return JsonNode.Parse(file)?[Key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Where the record's string begins in the file, after its opening quote.</summary>
    private static int RecordStart(byte[] file)
    {
        var name = Encoding.UTF8.GetBytes($"\"{Key}\": \"");
        return file.AsSpan().IndexOf(name) + name.Length;
    }

    /// <summary>How many characters of the record the first bytes of its string in the file hold.</summary>
    private static int InnerLength(ReadOnlySpan<byte> escaped)
    {
        var characters = 0;
        for (var i = 0; i < escaped.Length; i++)
        {
            if (escaped[i] == '"')
            {
                // The string's end lies before the damage: the record stands whole.
                return int.MaxValue;
            }

            // The game escapes only quotes and backslashes in the record; a letter's later bytes are no characters of their own.
            i += escaped[i] == '\\' ? 1 : 0;
            characters += i >= escaped.Length || escaped[i] is >= 0x80 and < 0xC0 ? 0 : 1;
        }

        return characters;
    }

    /// <summary>What must hold of the record read after one damage.</summary>
    private sealed class Check(string record, bool isBesideWholeCopy)
    {
        private readonly JsonObject written = JsonNode.Parse(record)!.AsObject();
        private readonly JsonObject fresh = JsonNode.Parse(new UserData().ToJSonString())!.AsObject();
        private readonly IReadOnlyList<(string Key, int End)> ends = KeptValues.Ends(record);

        /// <summary>Loads the record as the game does at start, checks it, and tells what became of the damage.</summary>
        /// <param name="damaged">The damaged record, when the damage is in the record itself.</param>
        /// <param name="at">The character of the record from which it is damaged.</param>
        public string Loaded(string? damaged, int at, string change)
        {
            var loaded = UserData.LoadData(Key, orLastGoodCopy: true);
            var kept = loaded is null ? null : JsonNode.Parse(loaded.ToJSonString())!.AsObject();
            if (damaged is not null && IsJson(damaged) && Json.IsWhole<UserData>(damaged, out var whole))
            {
                // A record that the game could have written, such as one digit for another, is taken as it stands.
                Assert.True(JsonNode.DeepEquals(JsonNode.Parse(whole.ToJSonString()), kept), change);
                return "whole";
            }

            if (isBesideWholeCopy || at == int.MaxValue)
            {
                Assert.True(JsonNode.DeepEquals(written, kept), $"{change}: {kept?.ToJsonString()}");
                return at == int.MaxValue ? "whole before the damage" : "whole copy taken";
            }

            if (kept is null)
            {
                Assert.Empty(KeptValues.WholeBefore(ends, at));
                return "nothing readable";
            }

            Assert.True(KeptValues.FirstFalse(kept, written, fresh) is null, $"{change}: {KeptValues.FirstFalse(kept, written, fresh)}");
            foreach (var key in KeptValues.WholeBefore(ends, at))
            {
                Assert.True(JsonNode.DeepEquals(kept[key], written[key]), $"{change}: {key} is lost");
            }

            Assert.False(loaded!.bFirstTimeLaunchGame && ShowsProgress(loaded), $"{change}: a returning player is sent into the first launch");
            return "kept in part";
        }

        /// <summary>Whether the text is strict JSON at all, which tells most damage at a glance.</summary>
        private static bool IsJson(string text)
        {
            try
            {
                using var document = System.Text.Json.JsonDocument.Parse(text);
                return true;
            }
            catch (System.Text.Json.JsonException)
            {
                return false;
            }
        }

        private static bool ShowsProgress(UserData user) =>
            user.curDiamond != 50 || user.lastSongOrder != -1 || user.curSessionData.songID != -1 || user.favouritedSongIDs.Count > 0
            || user.listSessionData.Count > 0 || user.recentlySongList.Count > 0 || user.listSongPlayed.Count > 0;
    }
}
