namespace Ternio.GMConsole;

/// <summary>One captured line, and how the console shows it.</summary>
public sealed class LogInfo(string logString, string logTrace, LogType logType)
{
    /// <summary>Pure red is hard to read on the console's dark ground.</summary>
    internal static readonly Color Red = Color.Hex(0xFF5C5C);

    private const int LongestMessage = 999;
    private const string Rule = "\n-------------------------";

    public Color Color => logType switch
    {
        LogType.Exception => Color.Lerp(Color.Magenta, Color.White, 0.4f),
        LogType.Warning => Color.Yellow,
        LogType.Error => Red,
        _ => Color.White,
    };

    public string Text => field ??= Message + Rule;

    /// <summary>With the stack trace, when there is one.</summary>
    public string FullText => field ??= logTrace.Length > 0 ? $"{Message}<= {logTrace}{Rule}" : Text;

    private string Message => logString.Length > LongestMessage ? logString[^LongestMessage..] + "\n... (limit show)" : logString + "\n";
}

/// <summary>Which lines the console lists.</summary>
public enum LogInfoFilter
{
    /// <summary>Every line.</summary>
    VERBOSE,
    INFO,
    WARNING,
    ERROR,
    EXCEPTION,
}
