using System.Diagnostics;
using Stagecore.Storage;

namespace Quorvex.Benchmarks;

/// <summary>Runs the parts one after another, so that none inherits another's memory or compiled code, and prints the figures.</summary>
internal static class Suite
{
    private const int Launches = 3;

    public static void Run()
    {
        var firstFrame = Enumerable.Range(0, Launches).Select(_ => MillisecondsToFirstFrame()).Median();
        var headless = Part("headless");
        var stages = Part("stages", Numbers.Text(headless["densest_passage_s"]));
        var costliest = Enumerable.Range(0, Subject.StageCount).MaxBy(stage => stages[$"stage{stage}_median_ms"]);
        var song = Part("song", $"{costliest}");

        // The window adds the drawing's garbage, but spreads the game's own over more frames than 60 a second.
        foreach (var name in new[] { "alloc_bytes_per_frame", "gen2_collections" })
        {
            headless.Remove(name, out var unseen);
            song[name] = Math.Max(song[name], unseen);
        }

        Figures.Print("first_frame_ms", firstFrame);
        Dictionary<string, double>[] parts = [song, headless, Part("evening"), Part("screens"), stages];
        foreach (var (name, value) in parts.SelectMany(part => part))
        {
            Figures.Print(name, value);
        }
    }

    /// <summary>Both processes read the system's one monotonic clock.</summary>
    private static double MillisecondsToFirstFrame()
    {
        var start = Launch.Milliseconds;
        return Part("launch")[Launch.ShownAt] - start;
    }

    private static Dictionary<string, double> Part(params string[] arguments)
    {
        var program = Path.ChangeExtension(typeof(Suite).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The part \"{string.Join(' ', arguments)}\" has failed.");
            Environment.Exit(1);
        }

        return lines.Select(line => line.Split(' ')).ToDictionary(cells => cells[0], cells => Numbers.Parse<double>(cells[1]));
    }
}
