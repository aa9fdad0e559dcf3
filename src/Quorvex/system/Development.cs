using Stagecore.Storage;

namespace Quorvex.GameSystem;

/// <summary>The log of the ads, the analytics and the start-up, which has a switch of its own.</summary>
public static class Development
{
    public static ref bool isActiveLog => ref Runtime.State<Statics>().isActiveLog;

    /// <summary>The developer console is shown, and the engine's log stays on for it.</summary>
    public static bool HasConsole => Settings.GetBool("debug.console");

    public static void SetActiveLog(bool isActive) => isActiveLog = isActive;

    public static void Log(string s, LogType type = LogType.Log)
    {
        if (isActiveLog && type != LogType.Assert)
        {
            Stagecore.Log.Write(type == LogType.Exception ? LogType.Error : type, s);
        }
    }

    private sealed class Statics
    {
        public bool isActiveLog = true;
    }
}
