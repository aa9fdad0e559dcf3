/*
 * Keeps the toolbox's shared state, writes log lines on demand, and computes timestamps and
 * harvest gains. The registered instance and the debug flag live in one Statics object fetched
 * from the runtime; OnCreated fills in the instance, and Write consults the flag before it logs.
 */
using Stagecore.Storage;

namespace Quorvex.Framework;

/// <summary>A toolbox of small functions. The one instance in the scene runs those that take time.</summary>
public sealed partial class MyUtils : Component
{
    public const int PERCENT_BASE_NUM = 10000;

    /// <summary>
    /// An instance that is no longer alive counts as none, so the next one created can take its
    /// place.
    /// </summary>
    public static MyUtils? Instance => Shared.Instance is { IsAlive: true } alive ? alive : null;

    /// <summary>
    /// Returned by reference, so callers can switch logging on or off by assigning to it.
    /// </summary>
    public static ref bool isDebugBuild => ref Shared.isDebugBuild;

    private static Statics Shared => Runtime.State<Statics>();

    public static void debug(string message, bool force = false) => Write(LogType.Log, message, force);

    public static void debugWarning(string message, bool force = false) => Write(LogType.Warning, message, force);

    public static void debugError(string message, bool force = false) => Write(LogType.Error, message, force);

    public static bool CheckInternet() => Device.IsOnline;

    public static float ConvertToUnixTimestamp(DateTime date)
    {
        var diff = date.ToUniversalTime() - DateTime.UnixEpoch;
        debug($"origin {DateTime.UnixEpoch}");
        debug($"date.ToUniversalTime() {date.ToUniversalTime()}");
        debug($"diff {diff}");
        return (float)Math.Floor(diff.TotalSeconds);
    }

    public static float GetTimeNow() => ConvertToUnixTimestamp(Clock.Now);

    /// <summary>1, and 0.4 more for every digit after the first.</summary>
    public static float levelGold(int value) => value <= 0 ? 1f : 1f + (0.4f * (int)Math.Log10(value));

    public static long GetHarvestGainGold(int level, int seconds) => HarvestGain(level, seconds, 0.35);

    public static long GetHarvestGainExp(int level, int seconds) => HarvestGain(level, seconds, 0.6);

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Shared.Instance = this;
        }
        else
        {
            // A second instance takes its whole scene object with it, including any other
            // components there.
            SceneObject.Destroy();
        }
    }

    private static long HarvestGain(int level, int seconds, double rate)
    {
        // The integer division drops begun minutes, so 119 seconds count as 1. Anything under a
        // minute returns 0, which also keeps the next line from dividing by zero.
        double minutes = seconds / 60;
        // The second term favours short harvests and turns negative after 60 minutes. At level 10
        // and a rate of 0.35, 60 minutes give 78 * 0.35 = 27.3, rounded to 27, and 30 minutes give
        // (39 + 15) * 0.35 = 18.9, rounded to 19.
        return minutes < 1 ? 0 : (long)Math.Floor((((((level / 100.0) + 1.2) * minutes) + (((60 / minutes) - 1) * 15)) * rate) + 0.5);
    }

    private static void Write(LogType type, string message, bool force)
    {
        if (force || isDebugBuild)
        {
            Log.Write(type, message);
        }
    }

    private sealed class Statics
    {
        public MyUtils? Instance;
        public bool isDebugBuild;
    }
}
