/*
 * Starts a process that saves a rising number without pause, kills it at a random moment, and
 * repeats this on one home folder. RunAndKill returns the numbers a process printed, and the test
 * compares the first of them with the last one of the process before.
 */
using System.Diagnostics;

namespace Quorvex.Tests.Robustness;

public sealed class KillTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void A_kill_while_saving_leaves_the_old_record_or_the_new()
    {
        using var home = new TempFolder();
        var (lastSaved, cutShort) = (default(int?), 0);

        Trials.Run(usualCount: 4, seed =>
        {
            var printed = RunAndKill(home, new Random(seed));
            // The first trial has no predecessor, so it is compared with itself.
            var (before, loaded) = (lastSaved ?? printed[0], printed[0]);
            lastSaved = printed[^1];
            cutShort += Directory.GetFiles(home.Path, "*.part").Length;

            // A save may be complete before its number is printed: after a last 12, both 12 and 13
            // are right.
            Assert.InRange(loaded, before, before + 1);
            Assert.Empty(Directory.GetFiles(home.Path, "*damaged*"));
        });

        output.WriteLine($"{cutShort} kills fell between the opening of a file and its renaming.");
    }

    private static List<int> RunAndKill(TempFolder home, Random random)
    {
        string[] arguments = [typeof(RestlessSaver).Assembly.Location, home.Path];
        using var saver = Process.Start(new ProcessStartInfo(WindowedApp.Dotnet, arguments) { RedirectStandardOutput = true })!;

        // Two saves lift the record clear of a new player's, which is what a lost one would read as.
        var start = $"{saver.StandardOutput.ReadLine()}\n{saver.StandardOutput.ReadLine()}\n{saver.StandardOutput.ReadLine()}\n";
        Thread.Sleep(random.Next(30));
        saver.Kill();
        saver.WaitForExit();
        return [.. (start + saver.StandardOutput.ReadToEnd()).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }
}
