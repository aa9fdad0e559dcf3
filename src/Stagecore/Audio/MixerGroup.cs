namespace Stagecore.Audio;

/// <summary>A bus that sources can be routed through. It can shift their pitch without changing their speed.</summary>
public sealed class MixerGroup
{
    public const string PitchParameter = "Master.Pitch";

    private float pitch = 1f;

    // Only there while it is needed: it costs time, delays the sound and softens its attacks.
    private PitchShifter? shifter;

    /// <summary>Seconds by which the group holds its sound back.</summary>
    internal double Delay => shifter is null ? 0 : PitchShifter.Delay;

    /// <summary>Sets an exposed parameter and tells whether there is one of that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (name != PitchParameter || float.IsNaN(value))
        {
            return false;
        }

        pitch = Math.Clamp(value, PitchShifter.LowestFactor, PitchShifter.HighestFactor);
        shifter = pitch == 1f ? null : shifter ?? new PitchShifter();
        return true;
    }

    public float? GetFloat(string name) => name == PitchParameter ? pitch : null;

    internal void Process(Span<float> samples) => shifter?.Process(samples, pitch);
}
