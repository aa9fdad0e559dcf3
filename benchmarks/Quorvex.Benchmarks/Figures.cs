using System.Globalization;

namespace Quorvex.Benchmarks;

/// <summary>The output, one name and value a line, and the statistics behind it.</summary>
internal static class Figures
{
    public const double Mebibyte = 1 << 20;

    public static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.##", CultureInfo.InvariantCulture)}");

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>By nearest rank.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }

    /// <summary>The share of frames, given in milliseconds, that miss 60 a second.</summary>
    public static double SlowPercent(this List<double> frames) => 100.0 * frames.Count(frame => frame > 1000 / 60.0) / frames.Count;
}
