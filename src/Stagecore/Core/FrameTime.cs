namespace Stagecore;

/// <summary>Cuts the host's time into frames and fixed steps.</summary>
internal sealed class FrameTime
{
    // After a longer hitch the game slows down instead of spending the next frame on catching up.
    private const double LongestFrame = 1.0 / 3.0;
    private const double FixedStep = 1.0 / 120.0;
    private const double Rounding = 1e-9;

    private double lastFrameStart;
    private double unstepped;
    private float frameDelta;

    public float Scale { get; set; } = 1f;

    public float Delta => InFixedStep ? Time.FixedDelta : frameDelta;

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public long FrameCount { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(unstepped / FixedStep, 0, 1);

    public float Unstepped => (float)unstepped;

    public void BeginFrame(double realNow)
    {
        var elapsed = realNow - lastFrameStart;
        var scaled = Math.Min(elapsed, LongestFrame) * Scale;
        lastFrameStart = realNow;
        UnscaledDelta = (float)elapsed;
        frameDelta = (float)scaled;
        Now += scaled;
        unstepped += scaled;
        FrameCount++;
    }

    public void SkipTo(double realNow) => lastFrameStart = realNow;

    public bool BeginFixedStep()
    {
        InFixedStep = unstepped >= FixedStep - Rounding;
        if (InFixedStep)
        {
            unstepped -= FixedStep;
            FixedStepCount++;
        }

        return InFixedStep;
    }

    public void EndFixedStep() => InFixedStep = false;
}
