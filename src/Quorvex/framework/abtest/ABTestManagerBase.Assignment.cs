/*
 * Decides which test and option a player gets, and keeps that in the preferences. Initialize calls
 * DrawForNewPlayer when nothing is stored, and Resume otherwise. A new player passes two weighted
 * draws by GetIndexRandom: one for the test, then one in ChooseABTestOption for its option. For a
 * returning player nothing is drawn; the test's state in the remote list decides.
 */
using Quorvex.Framework;
using Quorvex.Services;
using Stagecore.Storage;

namespace RAvoridori.ABTest;

public abstract partial class ABTestManagerBase<T>
{
    private const int Everyone = 100;

    /// <summary>Draws an index with a chance in proportion to its weight.</summary>
    public int GetIndexRandom(IReadOnlyList<int> weights)
    {
        var sum = weights.Sum();
        var draw = Rng.Range(0, sum);
        Trace("sum: " + sum);
        Trace("ran: " + draw);

        var index = 0;
        // The last index whose start, the sum of the weights before it, does not exceed the draw
        // wins. Weights 50, 30, 20 start at 0, 50, 80, so a draw of 65 gives 1. A weight of 0
        // loses to the next entry, which has the same start.
        for (int i = 0, start = 0; i < weights.Count; start += weights[i++])
        {
            index = start <= draw ? i : index;
        }

        return index;
    }

    /// <summary>Draws one of the test's options, reports it and stores the assignment.</summary>
    public void ChooseABTestOption(ABTestModel model)
    {
        var count = Math.Max(1, model.listOptName.Count);
        var share = Everyone / count;
        // The last option takes the remainder, so that the weights add up to 100: three options
        // get 33, 33 and 34.
        model.focusOpIdx = GetIndexRandom([.. Enumerable.Repeat(share, count - 1), Everyone - (share * (count - 1))]);
        if (model.listOptName.ElementAtOrDefault(model.focusOpIdx) is { } option)
        {
            AnalyticService.Instance.LogEvent($"{model.abName}_{option}");
        }
        else
        {
            Log.Error("EventName error");
        }

        Store(model);
    }

    private static void Store(ABTestModel model)
    {
        Preferences.SetString(ABTEST_CURRENT, Json.Write(model));
        Preferences.Save();
    }

    // A player who draws no test stores nothing, and so draws again at the next launch.
    private ABTestModel? DrawForNewPlayer(List<ABTestModel> tests)
    {
        var running = tests.FindAll(test => test.GetState() == ABTestState.RUN && test.listOptName.Count > 0);
        if (running.Count == 0)
        {
            return null;
        }

        var shares = running.ConvertAll(test => Math.Clamp(test.percentUser, 0, short.MaxValue));
        // Index 0 means no test. Shares of 80 and 120 leave it a weight of 0 and split new players
        // 40 to 60.
        int[] weights = [Math.Max(0, Everyone - shares.Sum()), .. shares];
        var index = GetIndexRandom(weights);
        Trace("listPercent: " + weights.Length);
        Trace("ABChoose: " + index);
        if (index == 0)
        {
            return null;
        }

        var chosen = running[index - 1];
        ChooseABTestOption(chosen);
        Trace($"New user choose model {chosen.abName} focusOpIdx {chosen.focusOpIdx}");
        return chosen;
    }

    /// <summary>
    /// Gives null for a test that is stopped or gone, but leaves the stored text, so the player is
    /// not drawn into another test later.
    /// </summary>
    private ABTestModel? Resume(string storedText, List<ABTestModel> tests)
    {
        Trace(("ABTest old user " + storedText).ToColor(Color.Red));
        if (!Json.TryRead<ABTestModel>(storedText, out var stored))
        {
            Log.Error("parse Json ABTEST_CURRENT error");
            return null;
        }

        ABTestModel? resumed = null;
        foreach (var test in tests.Where(test => test.abName == stored.abName))
        {
            if (test.GetState() == ABTestState.RUN)
            {
                resumed = stored;
                Trace($"Old user continue model {stored.abName} focusIdx {stored.focusOpIdx}");
            }
            else if (test.GetState() == ABTestState.FOCUS)
            {
                resumed = test;
                Store(test);
                Trace($"Old user update model {stored.abName} focusIdx {stored.focusOpIdx}");
            }
        }

        return resumed;
    }
}
