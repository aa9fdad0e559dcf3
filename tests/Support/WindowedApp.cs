using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TestSupport;

/// <summary>A program running as a process of its own on a virtual screen, with an empty home.</summary>
public sealed class WindowedApp : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="screen">Without one, the program finds no display.</param>
    /// <param name="prepareHome">Writes what the program is to find in its home.</param>
    public WindowedApp(Assembly program, VirtualScreen? screen, Action<TempFolder>? prepareHome = null)
    {
        prepareHome?.Invoke(Home);
        process = Process.Start(new ProcessStartInfo(Dotnet, [program.Location])
        {
            Environment = { ["DISPLAY"] = screen?.Name, ["WAYLAND_DISPLAY"] = null, ["QUORVEX_HOME"] = Home.Path },
            RedirectStandardError = true,
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public TempFolder Home { get; } = new();

    /// <summary>All that the program wrote to its error stream; it waits for the program to end.</summary>
    public string Errors => errors.GetAwaiter().GetResult();

    /// <summary>The limit is generous, since it only decides how long a failing test takes.</summary>
    public void WaitUntil(
        Func<bool> condition, double limit = 120, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(
                process.HasExited, $"The program ended before this came true: {description}\n{(process.HasExited ? Errors : "")}");
            Assert.True(clock.Elapsed.TotalSeconds < limit, $"Still false after {limit} s: {description}");
            Thread.Sleep(50);
        }
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The program does not end.");
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does when it shuts down.</summary>
    /// <returns>The exit code.</returns>
    public int Terminate()
    {
        Signal(process, "TERM");
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Home.Dispose();
    }

    internal static void Signal(Process target, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal} {target.Id}"]);
        shell.WaitForExit();
    }
}
