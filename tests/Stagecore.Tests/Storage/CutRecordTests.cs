using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using Stagecore.Storage;

namespace Stagecore.Tests.Storage;

/// <summary>A record whose text stops before its end, as a disk or a hand may leave it, read value by value.</summary>
public sealed class CutRecordTests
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
        var leftOut = new List<string>();

        var read = Json.ReadFieldByField<Player>(text, leftOut, out var cut);

        Assert.Equal(kept, Shown(read));
        Assert.Equal(new JsonCut(text.Length, where), cut);
        Assert.Empty(leftOut);
    }

    [Fact]
    public void What_a_cut_leaves_is_still_held_to_the_ranges()
    {
        var leftOut = new List<string>();

        var read = Json.ReadFieldByField<Player>(
            """{"diamonds":-5,"results":[{"song":1,"stars":9},{"song":2,"stars":2},{"so""", leftOut, out var cut);

        Assert.Equal("50  [] [1:0,2:2] -1:0 False", Shown(read));
        Assert.Equal(["diamonds", "results[0].stars"], leftOut);
        Assert.Equal("results[2]", cut?.Where);
    }

    /// <summary>Nothing whole before the cut, or damage of another kind, which a cut after it does not change.</summary>
    [Theory]
    [InlineData("""{"diamonds":77""")]
    [InlineData("""{"owned":[1""")]
    [InlineData("""{"results":[{"song":1,""")]
    [InlineData("{")]
    [InlineData("""[{"diamonds":1}""")]
    [InlineData("damaged")]
    [InlineData("""{"diamonds":777,"owned":[1,@,2]}""")]
    [InlineData("""{"diamonds":777,"owned":[1,@""")]
    [InlineData("""{"diamonds":777}x""")]
    public void A_text_that_holds_no_whole_value_of_a_record_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.ReadFieldByField<Player>(text, [], out _));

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
