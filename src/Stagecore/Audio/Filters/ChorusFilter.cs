namespace Stagecore.Audio;

/// <summary>Adds three copies of a sound whose delays swing a quarter of a turn apart.</summary>
public sealed class ChorusFilter : AudioFilter
{
    private const float LongestDelay = 0.2f;
    private const float QuarterTurn = MathF.PI / 2;

    private readonly DelayLine[] lines = [new(LongestDelay), new(LongestDelay)];
    private double phase;

    public float DryMix { get; set; } = 0.5f;

    public float WetMix1 { get; set; } = 0.5f;

    public float WetMix2 { get; set; } = 0.5f;

    public float WetMix3 { get; set; } = 0.5f;

    /// <summary>Milliseconds.</summary>
    public float Delay { get; set; } = 40f;

    /// <summary>Swings a second.</summary>
    public float Rate { get; set; } = 0.8f;

    /// <summary>How far the delay swings, as a fraction of it.</summary>
    public float Depth { get; set; } = 0.03f;

    protected internal override void Process(Span<float> samples, int channels)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var line = lines[i % channels];
            var wet = (WetMix1 * Tap(line, 0)) + (WetMix2 * Tap(line, 1)) + (WetMix3 * Tap(line, 2));
            line.Write(samples[i]);
            samples[i] = (samples[i] * DryMix) + wet;
            phase = (phase + (Math.Tau * Rate / (Speaker.SampleRate * channels))) % Math.Tau;
        }
    }

    private float Tap(DelayLine line, int tap) =>
        line.Read(Delay / 1000f * (1 + (Depth * MathF.Sin((float)phase + (tap * QuarterTurn)))));
}
