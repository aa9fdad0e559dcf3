namespace Stagecore;

/// <summary>Game time and real time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 120f;

    /// <summary>Game time that this frame covers; inside a fixed step, the step's length.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    /// <summary>Real time since the last frame began.</summary>
    public static float UnscaledDelta => Runtime.Current.Time.UnscaledDelta;

    /// <summary>Game time since the start; it follows the scale and stands still during a pause.</summary>
    public static double Now => Runtime.Current.Time.Now;

    /// <summary>Real time since the start, read anew at every call.</summary>
    public static double Real => Runtime.Current.HostClock.Seconds;

    /// <summary>Inside a fixed step, the game time by which the frame's updates are ahead of the step's end.</summary>
    public static float Unstepped => Runtime.Current.Time.Unstepped;

    public static long FrameCount => Runtime.Current.Time.FrameCount;

    /// <summary>How fast game time runs; it takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = Math.Max(0f, value);
    }
}
