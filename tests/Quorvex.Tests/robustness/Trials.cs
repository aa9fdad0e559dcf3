using Stagecore.Storage;

namespace Quorvex.Tests.Robustness;

/// <summary>
/// Repeats a random trial on numbered seeds. QUORVEX_TRIALS sets how many each test makes, and QUORVEX_SEED the first
/// seed, so that a long run and the replay of one failure need no other code.
/// </summary>
internal static class Trials
{
    /// <summary>Generous, since it only decides how long a hang takes to be reported.</summary>
    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(5);

    /// <summary>Runs every seed, also after one has failed, and then reports all that did.</summary>
    public static void Run(int usualCount, Action<int> trial)
    {
        var seeds = Enumerable.Range(Variable("QUORVEX_SEED", 1), Variable("QUORVEX_TRIALS", usualCount));
        var failures = new List<string>();
        foreach (var seed in seeds)
        {
            var running = Task.Factory.StartNew(() => Record.Exception(() => trial(seed)), TaskCreationOptions.LongRunning);
            Assert.True(running.Wait(LongestTrial), string.Join('\n', [$"Seed {seed} hangs.", .. failures]));
            if (running.Result is { } failure)
            {
                failures.Add($"Seed {seed}: {failure}");
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static int Variable(string name, int fallback) => Numbers.ParseOr(Environment.GetEnvironmentVariable(name), fallback);
}
