namespace Ternio.GMConsole;

/// <summary>One captured line, and how the console shows it.</summary>
public sealed class LogInfo(string logString, string logTrace, LogType logType)
{
    private const int LongestMessage = 999;
    private const string Rule = "\n-------------------------";

    public Color Color => logType switch
    {
        LogType.Exception => Color.Magenta,
        LogType.Warning => Color.Yellow,
        LogType.Error => Color.Red,
        _ => Color.White,
    };

    public string Text => field ??= Message + Rule;

    /// <summary>With the stack trace, when there is one.</summary>
    public string FullText => field ??= logTrace.Length > 0 ? $"{Message}<= {logTrace}{Rule}" : Text;

    private string Message =>
        logString.Length > LongestMessage ? logString[^LongestMessage..] + "\n... (limit show)" : logString + "\n";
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
