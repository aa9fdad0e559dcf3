using System.Diagnostics;
using Quorvex.Screens;

namespace Quorvex.Benchmarks;

/// <summary>Tells the moment at which the loading screen is first on the display.</summary>
internal static class Launch
{
    public const string ShownAt = "shown_at_ms";

    public static double Milliseconds => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static IEnumerable<Func<bool>> Script(WindowedGame game)
    {
        WindowedGame.Start();
        yield return () => WindowedGame.IsShown(GUIName.GUI_UILoadingHandler);
        Figures.Print(ShownAt, Milliseconds);
    }
}
