/*
 * Checks how a player gets an option in an A/B test from the remote list, the stored choice and
 * the state of the test. Test and List build the models and their JSON, and Launch starts a game
 * with them and runs it briefly so that the manager has read the list before a test asks it.
 */
using System.Text.Json.Nodes;
using Quorvex.GameSystem;
using RAvoridori.ABTest;
using Stagecore.Storage;

namespace Quorvex.Tests.Framework;

public sealed class ABTestTests
{
    private static ABTestManager Tests => ABTestManager.Instance;

    [Fact]
    public void A_new_player_is_drawn_once_reported_and_keeps_the_option()
    {
        using var game = Launch(new() { Remote = { ["listABTest"] = List(Test("ONE", "RUN", 120), Test("TWO", "FOCUS", option: 1)) } });
        var option = Tests.GetABTestOption("ONE");

        // Killing the game discards what was in memory, so the same option afterwards must come
        // from storage.
        game.Restart(killed: true);
        game.Run(0.2);

        Assert.InRange(option, 0, 2);
        Assert.Equal((option, $"data {option}"), (Tests.GetABTestOption("ONE"), Tests.GetABTestData("ONE")));
        Assert.Equal((1, "", -1), (Tests.GetABTestOption("TWO"), Tests.GetABTestData("TWO"), Tests.GetABTestOption("THREE")));
        // The event carries the letter of the option: option 1 requires exactly one event, ONE_B.
        Assert.Equal([$"ONE_{"ABC"[option]}"], game.EventNames.Where(name => name.StartsWith("ONE")));
    }

    /// <summary>
    /// The stored option is 2. RUN keeps it, and FOCUS replaces it with 0 in storage too. STOP or
    /// an unknown state yields -1 but leaves the stored 2 alone; "run" and "2" show that the state
    /// must match exactly.
    /// </summary>
    [Theory]
    [InlineData("RUN", 2, 2)]
    [InlineData("FOCUS", 0, 0)]
    [InlineData("STOP", -1, 2)]
    [InlineData("run", -1, 2)]
    [InlineData("2", -1, 2)]
    public void A_returning_player_follows_the_state_of_the_test(string state, int option, int storedOption)
    {
        using var game = Launch(new()
        {
            Preferences = { ["ABTEST_CURRENT"] = Json.Write(Test("ONE", "RUN", option: 2)) },
            Remote =
            {
                ["listABTest"] = List(Test("ONE", "FOCUS", option: 1)),
                [$"listABTest_{Quorvex.Scenes.Game.Options("").Version.Replace('.', '_')}"] =
                    List(Test("ONE", state, option: 0), Test("TWO", "RUN", 100)),
            },
        });

        // TWO would take 100 percent of players, yet gives -1: whoever already holds a test is not
        // drawn into another.
        Assert.Equal((option, -1), (Tests.GetABTestOption("ONE"), Tests.GetABTestOption("TWO")));
        Assert.Equal(storedOption, (int?)JsonNode.Parse(Preferences.GetString("ABTEST_CURRENT"))!["focusOpIdx"]);
    }

    [Theory]
    [InlineData("not a list")]
    [InlineData("""{"listABTest":[null,{"abName":"ONE","state":"RUN","percentUser":100,"listOptName":null}]}""")]
    public void Nobody_is_drawn_into_an_unreadable_test_or_one_without_options(string list)
    {
        using var game = Launch(new() { Remote = { ["listABTest"] = list } });

        // Initialisation must finish even on a bad list, with no test chosen and nothing stored.
        Assert.True(Tests.init);
        Assert.Null(Tests.curABTestModel);
        Assert.False(Preferences.HasKey("ABTEST_CURRENT"));
    }

    [Fact]
    public void Draws_follow_their_weights()
    {
        using var test = new TestHost();
        int[] weights = [50, 0, 20, 30, 0];

        var draws = Enumerable.Range(0, 10_000).Select(_ => Tests.GetIndexRandom(weights)).ToList();

        // Counts become percentages and may be off by a tenth of the weight: 50 allows 45 to 55,
        // while a weight of 0 allows no draw at all.
        Assert.All(weights.Index(), item => Assert.Equal(item.Item, draws.Count(draw => draw == item.Index) / 100.0, item.Item / 10.0));
    }

    private static ABTestModel Test(string name, string state, int percent = 10, int option = -1) => new()
    {
        abName = name,
        state = state,
        percentUser = percent,
        focusOpIdx = option,
        listOptName = ["A", "B", "C"],
        listOptData = ["data 0", "data 1", "data 2"],
    };

    private static string List(params ABTestModel[] tests) => Json.Write(new ListABTestModel { listABTest = [.. tests] });

    private static TestGame Launch(TestSetup setup)
    {
        var game = TestGame.Launch(setup);
        game.Run(0.2);
        return game;
    }
}
