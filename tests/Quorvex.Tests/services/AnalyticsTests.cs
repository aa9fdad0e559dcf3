/*
 * Checks how events are named, converted, routed and stored, by reading back the journal in which
 * the back ends record what they receive. `Ready` launches a game and lets it run briefly, because
 * an event sent before a back end is ready doesn't reach it. The last test writes to the journal
 * directly and needs no game.
 */
using System.Globalization;
using Quorvex.Services;
using Stagecore.Services;
using static Quorvex.Services.ANALYTIC_MODULE;

namespace Quorvex.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Parameters_arrive_in_order_as_the_kinds_that_the_service_knows()
    {
        // German writes decimals with a comma, so this shows that the values don't follow the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var game = Ready();

        // Blanks and hyphens in names become underscores. Long, float and double stay numbers,
        // while int, bool and NaN turn into text and null is dropped.
        AnalyticService.Instance.LogEvent("an event-name", new()
        {
            ["a long-one"] = 5L,
            ["int"] = 5,
            ["float"] = 1.5f,
            ["double"] = 2.0,
            ["missing"] = null,
            ["flag"] = true,
            ["nan"] = float.NaN,
        });

        Assert.Contains(
            """{"service":"events","name":"an_event_name","parameters":"""
            + """{"a_long_one":5,"int":"5","float":1.5,"double":2.0,"flag":"True","nan":"NaN"}}""",
            File.ReadLines(game.Home["analytics.jsonl"]));
    }

    /// <summary>
    /// The expected services are in the order in which they are written. `STAGECORE_FACEBOOK`
    /// reaches none of them, and a value outside the enum is sent to all three, as `FACEBOOK` is.
    /// </summary>
    [Theory]
    [InlineData(FIREBASE, "events")]
    [InlineData(STAGECORE_APPFLYER, "engine attribution")]
    [InlineData(ALL_EXCLUDE_APPSFLYER, "engine events")]
    [InlineData(STAGECORE_FACEBOOK, "")]
    [InlineData(FACEBOOK, "engine events attribution")]
    [InlineData((ANALYTIC_MODULE)99, "engine events attribution")]
    public void An_event_goes_to_the_back_ends_of_its_module(ANALYTIC_MODULE module, string services)
    {
        using var game = Ready();
        // Set by hand so that the attribution back end takes part in the routing.
        AnalyticService.Instance.IsInitAppFlyerSuccess = true;

        AnalyticService.Instance.LogEvent("probe", null, module);

        Assert.Equal(services, string.Join(' ', game.Journal.Where(line => line.Name == "probe").Select(line => line.Service)));
    }

    [Fact]
    public void An_event_is_lost_to_the_back_ends_that_are_not_ready()
    {
        using var game = TestGame.Launch();

        AnalyticService.Instance.LogEvent("early", null, ALL);
        // The wait shows that the other back ends don't get the event later either: it is lost,
        // not queued.
        game.Run(0.5);

        Assert.Equal("engine", game.Journal.Single(line => line.Name == "early").Service);
    }

    [Fact]
    public void Song_events_carry_the_number_each_in_its_own_way()
    {
        using var game = Ready();

        // The same 7 goes out as a number or as text, depending on the event. The codes 1, 2 and 3
        // become "default", "currency" and "ad", and the null in the second call leaves no `no`
        // parameter.
        GameAnalyticEvents.LogSongStart("Home", "a.mp3", "A", 2, 7, "song_list", 7, "suggest", "Easy");
        GameAnalyticEvents.LogGameModeClick("Home", "a.mp3", "A", 1, null, "song_list", "7", "suggest");
        GameAnalyticEvents.LogSongEnd("a.mp3", "A", 7, 3, "song_list", "7", 61.5f, "Easy");

        Assert.Equal(
            [
                "screen_id:'Home',song_id:'a.mp3',song_name:'A',type_song:'song_list',level:7,item_source:'suggest',"
                + "song_difficulty:'Easy',unlock:'currency',no:7",
                "screen_id:'Home',song_id:'a.mp3',song_name:'A',type_song:'song_list',level:'7',item_source:'suggest',unlock:'default'",
                "song_id:'a.mp3',song_name:'A',no:'7',type_song:'song_list',song_difficulty:'Easy',unlock:'ad',level:'7',time_play:61.5",
            ],
            game.Journal.TakeLast(3).Select(line =>
                string.Join(',', line.Parameters.Select(pair => $"{pair.Key}:{pair.Value!.ToJsonString().Replace('"', '\'')}"))));
    }

    [Fact]
    public void A_full_journal_is_begun_anew()
    {
        using var test = new TestHost();

        // Fifty events of 100,000 characters make about 5 million, enough to fill the journal more
        // than once.
        for (var i = 0; i < 50; i++)
        {
            AnalyticsJournal.Write("events", $"{i}", [new("text", new string('x', 100_000))]);
        }

        // Sums up every file in the folder, so anything kept from an earlier journal counts
        // towards the limit too.
        Assert.InRange(Directory.GetFiles(test.Home.Path).Sum(path => new FileInfo(path).Length), 1, 2.2 * AnalyticsJournal.MaxSize);
        // Starting over must not cost the newest event.
        Assert.Equal("49", JournalLine.Parse(File.ReadLines(test.Home[AnalyticsJournal.FileName]).Last()).Name);
    }

    private static TestGame Ready()
    {
        // Ownership passes to the caller, which disposes the game with `using`.
        var game = TestGame.Launch();
        game.Run(0.2);
        return game;
    }
}
