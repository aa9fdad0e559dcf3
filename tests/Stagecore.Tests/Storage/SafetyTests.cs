/*
 * Pins down the rules that stored data and its readers rely on: paths that stay in a folder,
 * numbers free of culture, size limits, and the shape of JSON records.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Stagecore.Storage;

namespace Stagecore.Tests.Storage;

public sealed class SafetyTests
{
    /// <summary>
    /// The resolved path decides, not the spelling: "a/../b/c" stays inside, while "a/.." is the
    /// folder itself and is refused. "../data-2/x" would pass a plain comparison of prefixes with
    /// "data".
    /// </summary>
    [Theory]
    [InlineData("song #1 é.mp3", true)]
    [InlineData("a/../b/c", true)]
    [InlineData("..b", true)]
    [InlineData("../preferences.json", false)]
    [InlineData("..\\preferences.json", false)]
    [InlineData("../data-2/x", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a/..", false)]
    [InlineData("./", false)]
    [InlineData("a\0b", false)]
    [InlineData("", false)]
    public void A_joined_path_stays_inside_its_folder(string name, bool isAccepted) =>
        Assert.Equal(isAccepted, SafePath.TryJoin(Path.Combine(Path.GetTempPath(), "data"), name, out _));

    [Fact]
    public void Numbers_are_the_same_in_every_country_and_always_finite()
    {
        // German writes a decimal comma, so code that used the current culture would fail here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.Equal((1.5f, "1.5"), (Numbers.Parse<float>(" 1.5 "), Numbers.Text(1.5f)));
        Assert.All(["1,5", "NaN", "Infinity", "1e99", ""], text => Assert.False(Numbers.TryParse<float>(text, out _)));
        // The fallback -1 makes these integers: "1.0" is not written as one, and 3000000000 is
        // above int.MaxValue.
        Assert.All(["1.0", "3000000000"], text => Assert.Equal(-1, Numbers.ParseOr(text, -1)));
    }

    [Fact]
    public void A_stream_may_fill_its_limit_but_not_pass_it()
    {
        Assert.Equal(50_000, SizeLimits.ReadAll(new MemoryStream(new byte[50_000]), 50_000).Length);
        Assert.Throws<IOException>(() => SizeLimits.ReadAll(new MemoryStream(new byte[50_001]), 50_000));
    }

    [Fact]
    public void A_record_is_its_fields_with_the_base_first_and_null_keeps_a_default()
    {
        // The order of 1 moves "last" behind the fields of the derived class, and Count is left
        // out as a property.
        Assert.Equal("""{"first":1,"items":[],"last":"z"}""", Json.Write(new Derived()));

        var read = Json.Read<Derived>("""{"items":null,"first":2,"unknown":3}""");

        Assert.Equal((2, 0), (read.first, read.Count));
        Assert.False(Json.TryRead<Derived>("null", out _));
    }

    private class Base
    {
        public int first = 1;

        [JsonPropertyOrder(1)]
        public string last = "z";
    }

    private sealed class Derived : Base
    {
        public List<int> items = [];

        public int Count => items.Count;
    }
}
