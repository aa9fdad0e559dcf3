using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using System.Text.Json.Nodes;
using Stagecore.Storage;

namespace Stagecore.Tests.Storage;

/// <summary>A record whose text stops being one before its end, as a disk or a hand may leave it, read value by value.</summary>
public sealed class BrokenRecordTests(Xunit.Abstractions.ITestOutputHelper output)
{
    // A letter of two bytes in UTF-8, so that a length counted in bytes would not be the length of the text.
    private const string Whole =
        """{"diamonds":777,"name":"Zoë","owned":[1,2],"results":[{"song":1,"stars":3},{"song":2,"stars":2}],"current":{"song":2,"stars":1},"returning":true}""";

    /// <summary>The text up to and with the first <paramref name="upTo"/>, and what is kept of it, shown as by <see cref="Shown"/>.</summary>
    [Theory]
    [InlineData("\"name\":\"Zo", "777  [] [] -1:0 False", "name")]
    [InlineData("\"owned\":[1,2", "777 Zoë [1] [] -1:0 False", "owned[1]")]
    [InlineData("\"owned\":", "777 Zoë [] [] -1:0 False", "owned")]
    [InlineData("{\"song\":2,\"st", "777 Zoë [1,2] [1:3] -1:0 False", "results[1]")]
    [InlineData("{\"song\":1,\"stars\":3},", "777 Zoë [1,2] [1:3] -1:0 False", "results[1]")]
    [InlineData("\"current\":{\"song\":2,\"stars\":1", "777 Zoë [1,2] [1:3,2:2] 2:0 False", "current.stars")]
    [InlineData("\"current\":{\"song\":2,\"stars\":1},", "777 Zoë [1,2] [1:3,2:2] 2:1 False", "")]
    [InlineData("\"returning\":true", "777 Zoë [1,2] [1:3,2:2] 2:1 True", "")]
    public void A_record_cut_short_keeps_each_value_that_is_whole_before_the_cut(string upTo, string kept, string where)
    {
        var text = Whole[..(Whole.IndexOf(upTo, StringComparison.Ordinal) + upTo.Length)];

        var read = Json.ReadFieldByField<Player>(text);

        Assert.Equal(kept, Shown(read.Record));
        Assert.Equal(new JsonBreak(text.Length, where, JsonBreak.Kind.CutShort), read.Break);
        Assert.Empty(read.LeftOut);
    }

    /// <summary>
    /// The whole text with its first <paramref name="written"/> made <paramref name="damaged"/>: a stray character, a missing
    /// comma or quote, a brace that closes something early, something after the end. The text stops being a record after
    /// <paramref name="sense"/>, in <paramref name="where"/> (or where a brace closes the record early, or after its real end when
    /// null); the value last before that point, <paramref name="split"/>, may
    /// have been split by the damage and is left out; what is kept is shown as by <see cref="Shown"/>.
    /// </summary>
    [Theory]
    [InlineData("\"stars\":2}", "\"stars\":2x}", "777 Zoë [1,2] [1:3] -1:0 False", "{\"song\":2,\"stars\":", "results[1].stars", null)]
    [InlineData("[1,2],", "[1,2],x", "777 Zoë [] [] -1:0 False", "\"owned\":[1,2]", "", "owned")]
    [InlineData("[1,2]", "[1,@,2]", "777 Zoë [] [] -1:0 False", "\"owned\":[1", "owned[1]", "owned[0]")]
    [InlineData("[1,2]", "[12]", "777 Zoë [12] [1:3,2:2] 2:1 True", null, null, null)]
    [InlineData("[1,2]", "[1,]", "777 Zoë [] [] -1:0 False", "\"owned\":[1", "owned[1]", "owned[0]")]
    [InlineData("[1,2],", "[1,2]", "777 Zoë [] [] -1:0 False", "\"owned\":[1,2]", "", "owned")]
    [InlineData("},{", "}{", "777 Zoë [1,2] [] -1:0 False", "{\"song\":1,\"stars\":3}", "results[1]", "results[0]")]
    [InlineData("{\"song\":2,\"stars\":1}", "{\"song\":2\"stars\":1}", "777 Zoë [1,2] [1:3,2:2] -1:0 False", "\"current\":{\"song\":", "current.song", null)]
    [InlineData("\"stars\":1}", "\"stars:1}", "777 Zoë [1,2] [1:3,2:2] -1:0 False", "\"current\":{\"song\":2", "current", "current.song")]
    [InlineData("\"owned\"", "owned\"", "777  [] [] -1:0 False", "\"name\":\"Zoë\"", "", "name")]
    [InlineData("\"Zoë\"", "\"Zoë", "777  [] [] -1:0 False", "\"name\":\"Zoë,\"", "", "name")]
    [InlineData("\"Zoë\"", "\"Zo\"ë\"", "777  [] [] -1:0 False", "\"name\":\"Zo\"", "", "name")]
    [InlineData("\"Zoë\"", "\"Zoë\"x", "777  [] [] -1:0 False", "\"name\":\"Zoë\"", "", "name")]
    [InlineData("\"Zoë\"", "\"Zoë\" x", "777  [] [] -1:0 False", "\"name\":\"Zoë\"", "", "name")]
    [InlineData("{\"song\":1,\"stars\":3}", "{\"song\":1},\"stars\":3}", "777 Zoë [1,2] [] -1:0 False", "[{\"song\":1},\"stars\"", "results[2]", "results[0]")]
    [InlineData("\"current\":{\"song\":2,", "\"current\":{\"song\":2},", "777 Zoë [1,2] [1:3,2:2] -1:0 False", "\"current\":{\"song\":2},\"stars\":1", "(closed early)", "current")]
    [InlineData("true}", "true}}", "777 Zoë [1,2] [1:3,2:2] 2:1 True", "true}", null, null)]
    [InlineData("true}", "true} \n x", "777 Zoë [1,2] [1:3,2:2] 2:1 True", "true}", null, null)]
    [InlineData("true}", "true}:", "777 Zoë [1,2] [1:3,2:2] 2:1 True", "true}", null, null)]
    [InlineData("true}", "true}\0\0", "777 Zoë [1,2] [1:3,2:2] 2:1 True", "true}", null, null)]
    public void A_damaged_record_keeps_each_value_before_the_one_that_the_damage_may_have_split(
        string written, string damaged, string kept, string? sense, string? where, string? split)
    {
        var at = Whole.IndexOf(written, StringComparison.Ordinal);
        var text = Whole[..at] + damaged + Whole[(at + written.Length)..];

        var read = Json.ReadFieldByField<Player>(text);

        Assert.Equal(kept, Shown(read.Record));
        if (sense is null)
        {
            // Damage that leaves a record of the right shape is no break; its values tell the rest.
            Assert.Null(read.Break);
            return;
        }

        var how = where switch
        {
            null => JsonBreak.Kind.AfterEnd,
            "(closed early)" => JsonBreak.Kind.ClosedEarly,
            _ => JsonBreak.Kind.NotJson,
        };
        var character = text.IndexOf(sense, StringComparison.Ordinal) + sense.Length;
        Assert.Equal(new JsonBreak(character, how is JsonBreak.Kind.NotJson ? where! : "", how, split), read.Break);
    }

    [Fact]
    public void What_a_cut_leaves_is_still_held_to_the_ranges()
    {
        var read = Json.ReadFieldByField<Player>(
            """{"diamonds":-5,"results":[{"song":1,"stars":9},{"song":2,"stars":2},{"so""");

        // An item that cannot be read whole is lost whole, since a result without its stars would pass for one.
        Assert.Equal("50  [] [2:2] -1:0 False", Shown(read.Record));
        Assert.Equal(["diamonds", "results[0].stars", "results[0]"], read.LeftOut);
        Assert.Equal("results[2]", read.Break?.Where);
    }

    /// <summary>Nothing whole before the cut or the damage, or no object that it could be in.</summary>
    [Theory]
    [InlineData("""{"diamonds":77""")]
    [InlineData("""{"owned":[1""")]
    [InlineData("""{"results":[{"song":1,""")]
    [InlineData("{")]
    [InlineData("""[{"diamonds":1}""")]
    [InlineData("damaged")]
    [InlineData("""x{"diamonds":777}""")]
    [InlineData("""{"diamonds":777x,"owned":[1,2]}""")]
    [InlineData("""{"diamonds":77,7,"owned":[1,2]}""")]
    [InlineData("""{"diamonds":77}7,"owned":[1,2]}""")]
    [InlineData("""{"diamonds":777"owned":[1,2]}""")]
    [InlineData("""{"owned":[@,2],"diamonds":777}""")]
    [InlineData("""{"name":"Zoë"x,"diamonds":777}""")]
    [InlineData("""{}}""")]
    public void A_text_that_holds_no_whole_value_of_a_record_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.ReadFieldByField<Player>(text));

    /// <summary>
    /// Every one-character change at every position: a value kept is one the text held, every value before the change but
    /// the last is kept, and nothing escapes but the refusal of a text that holds no whole value. A change that leaves a
    /// record of the right shape, such as one digit for another, is one that a writer could have made, and stands.
    /// </summary>
    [Fact]
    public void No_one_character_change_keeps_a_value_that_was_not_written()
    {
        var written = JsonNode.Parse(Whole)!.AsObject();
        var fresh = JsonNode.Parse(Json.Write(new Player()))!.AsObject();
        var ends = KeptValues.Ends(Whole);
        var counts = new Dictionary<string, int>();

        foreach (var change in Damage.OneCharacter(Whole, seed: 7))
        {
            string outcome;
            if (Json.IsWhole<Player>(change.Text, out _))
            {
                outcome = "whole";
            }
            else
            {
                try
                {
                    var read = Json.ReadFieldByField<Player>(change.Text);
                    var kept = JsonNode.Parse(Json.Write(read.Record))!.AsObject();
                    Assert.True(KeptValues.FirstFalse(kept, written, fresh) is null, $"{change}: {KeptValues.FirstFalse(kept, written, fresh)}");
                    foreach (var key in KeptValues.WholeBefore(ends, change.At))
                    {
                        Assert.True(read.Fields.Contains(key) && JsonNode.DeepEquals(kept[key], written[key]), $"{change}: {key} is lost");
                    }

                    outcome = "kept in part";
                }
                catch (JsonException)
                {
                    Assert.Empty(KeptValues.WholeBefore(ends, change.At));
                    outcome = "refused";
                }
            }

            counts[$"{change.Kind}: {outcome}"] = counts.GetValueOrDefault($"{change.Kind}: {outcome}") + 1;
        }

        output.WriteLine(string.Join("\n", counts.OrderBy(count => count.Key).Select(count => $"{count.Key}: {count.Value}")));
        Assert.True(counts.GetValueOrDefault("insert x: kept in part") > Whole.Length / 2, "the changes reach the reader");
    }

    private static string Shown(Player player) =>
        $"{player.diamonds} {player.name} [{string.Join(",", player.owned)}] "
        + $"[{string.Join(",", player.results.Select(result => $"{result.song}:{result.stars}"))}] "
        + $"{player.current.song}:{player.current.stars} {player.returning}";

    private sealed class Player
    {
        [Range(0, int.MaxValue)]
        public int diamonds = 50;
        public string name = "";
        public List<long> owned = [];
        public List<Result> results = [];
        public Result current = new();
        public bool returning = false;
    }

    private sealed class Result
    {
        public long song = -1;
        [Range(0, 3)]
        public int stars = 0;
    }
}
