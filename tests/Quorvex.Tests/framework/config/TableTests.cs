/*
 * Checks how table text becomes rows, how cells are read, and how the manager keeps its tables and
 * builds patterns from them. Parsing tests call ConfigBase.FromText directly, while manager tests
 * go through WithTables, which fills the slots in argument order, so that a slot's index is the
 * table's position. The host collects the log lines that tell a rejected table from a merely empty
 * one.
 */
using System.Globalization;
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using RAvoridori.Config;

namespace Quorvex.Tests.Framework;

public sealed class TableTests : IDisposable
{
    private const string Blade = "1,2,2,300,blade,Blade,0";

    private readonly TestHost test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Two heading lines come before the rows. Without a line break after the second there are no
    /// records at all, and with it there are 0. An empty line and a surplus cell do no harm, but a
    /// lone carriage return between line feeds or a row one cell short costs the whole table, good
    /// rows included.
    /// </summary>
    [Theory]
    [InlineData("a\nb", null, false)]
    [InlineData("a\nb\n", 0, false)]
    [InlineData($"a\r\nb\r\n{Blade}\r\n\n{Blade},extra", 2, false)]
    [InlineData($"a\nb\n{Blade}\n\r\n{Blade}", null, true)]
    [InlineData($"a\nb\n{Blade}\n1,2,2,300,blade,Blade", null, true)]
    public void A_table_has_all_its_rows_or_none(string text, int? rows, bool isLogged)
    {
        var shop = ConfigBase.FromText<ShopCollection>(text);

        Assert.Equal(rows, shop.records?.Count);
        Assert.Equal(rows ?? 0, shop.Count());
        Assert.Null(shop[-1]);
        Assert.Null(shop[shop.Count]);
        Assert.Equal(isLogged, test.LogLines.Any(line => line.StartsWith("Shit!Parse error! ")));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Cells_read_the_same_in_every_country(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var row = new TableRow("1.5, NaN,Infinity,1.000");
        var song = ConfigBase.FromText<SongDataCollection>(
            "a\r\nb\r\n\r\n7, 12 ,dir,\"Name,midi\",mp3,csv,lights,x,100,8,2,1,Singer,sfx,HIPHOP CLASSIC,4,3,110\r\n").Single();

        Assert.Equal((1.5f, 0f, 0f, 0), (row.Float(0), row.Float(1), row.Float(2), row.Int(3)));
        // Quotes do not protect a comma: the name ends at it with its opening quote kept, and the
        // rest fills the next cell. The x is no number and reads as 0.
        Assert.Equal((7L, 12L, "\"Name", 0, 100), (song.ID, song.zorID, song.songName, song.unlockType, song.coinToUnlock));
        Assert.Equal(("Singer", 4, 3, 110), (song.singer, song.theme, song.Difficulty, song.SpeedMC));
        Assert.True(song.IsHipHop() && song.IsClassic() && !song.IsPop() && !song.IsOthers());
        Assert.True(new SongDataData { genre = "Hip Hop" }.IsOthers());
    }

    [Fact]
    public void A_slot_gives_and_takes_only_tables_of_its_own_class()
    {
        var (songs, shop, newShop) = (new SongDataCollection(), new ShopCollection(), new ShopCollection());
        var manager = WithTables(songs, shop);

        manager.SetConfig(0, newShop);
        manager.SetConfig(-1, newShop);
        manager.SetConfig(new LocalizeDataCollection());
        // Both shop tables are empty, so only a comparison by reference can tell whether the slot
        // was changed.
        Assert.Equal<object>([songs, shop], manager.listCofData.Select(slot => slot.config), ReferenceEquals);
        Assert.All([-1, 0, 9], id => Assert.Null(manager.GetConfig<ShopCollection>(id)));

        manager.SetConfig(newShop);
        Assert.Same(newShop, manager.GetConfig<ShopCollection>(1));
    }

    [Fact]
    public void Patterns_gather_their_rows_last_first_and_are_drawn_only_where_they_fit()
    {
        // Rows of one id need not be adjacent, and a row without an id is left out.
        string[] rows = ["long,1,,,,", "short,a,,,,", ",skipped,,,,", "long,2,,,,", "long,3,,,,", "long,4,,,,"];
        var manager = WithTables(new SongDataCollection(), ConfigBase.FromText<PatternData_EasyCollection>(TestFile.Table(rows)));

        manager.Init_PatternData();

        Assert.Equal(["4321", "a"], manager.patternList_Easy.Select(pattern => string.Concat(pattern.matrix.Select(row => row[0]))));
        // Repeated draws make it unlikely that the four-row pattern slips through unseen where
        // only three fit.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("short", manager.Find_Pattern_With_Count(3, 1)?.id));
        Assert.Null(manager.Find_Pattern_With_Count(2, 1));
        Assert.Null(manager.Find_Pattern_With_Count(9, 3));
    }

    private ConfigManager WithTables(params ConfigBase[] tables) =>
        test.Add(new ConfigManager { listCofData = [.. tables.Select(table => new ConfigData { textAsset = "", config = table })] });
}
