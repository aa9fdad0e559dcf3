namespace Stagecore.Audio;

/// <summary>A source's time as the game sees it: it runs on the real clock and is eased towards the position being heard.</summary>
internal sealed class PlaybackTime
{
    private const double EasingTime = 0.08;
    private const double SlowestPace = 0.5;

    private double running;
    private double lastTick;

    /// <summary>Seconds of the clip, counting on through the repeats of a loop.</summary>
    public double Seconds { get; private set; }

    /// <summary>On a stalled device a seek shows only once the sound is back: a time that followed it would hide the stall.</summary>
    public void Seek(double seconds, double now, bool isStalled)
    {
        (running, lastTick) = (seconds, now);
        Seconds = isStalled ? Seconds : seconds;
    }

    public void SkipTo(double now) => lastTick = now;

    public void Advance(double now, double pitch, double heard)
    {
        var elapsed = now - lastTick;
        var step = elapsed * pitch;
        var correction = (heard - running - step) * (1 - Math.Exp(-elapsed / EasingTime));
        Seconds = running += Math.Max(step + correction, step * SlowestPace);
        lastTick = now;
    }
}
