namespace Stagecore.Audio;

/// <summary>A place in a clip from which samples are read at the mixer's rate.</summary>
internal struct Voice
{
    // Four milliseconds: too short to be heard as a fade, long enough to take the click out of a cut.
    private const float LargestGainStep = 1f / 192;
    private const float FullScale = 1f / -short.MinValue;

    public AudioClip? Clip;

    /// <summary>Seconds of the clip that have been mixed. It counts on past the end and through the repeats of a loop.</summary>
    public double Position;

    public bool Loop;

    /// <summary>This voice's share of its source's volume; 0 for one that has been cut and is fading out.</summary>
    public float Level;

    /// <summary>The gain of the last sample; nothing before the first.</summary>
    public float? Gain;

    public readonly bool IsSpent =>
        Clip?.Waveform is not { } waveform || (Level == 0 && Gain is null or 0) || (!Loop && Position >= waveform.Seconds);

    /// <summary>Adds the next frames to <paramref name="output"/>, or only moves on when that is empty.</summary>
    public void Mix(Span<float> output, int frames, float pitch, float volume)
    {
        var target = Level * volume;

        // A sound that plays from its beginning keeps its attack.
        var gain = Gain ?? (Position == 0 ? target : 0);
        var isAudible = !output.IsEmpty && (gain > 0 || target > 0);
        Gain = isAudible && Clip?.Waveform is { } waveform ? Resample(output, waveform, pitch, gain, target) : target;
        Position += (double)frames * pitch / Speaker.SampleRate;
    }

    private readonly float Resample(Span<float> output, Waveform waveform, float pitch, float gain, float target)
    {
        var samples = waveform.Samples.Span;
        var step = (double)pitch * waveform.SampleRate / Speaker.SampleRate;
        var at = Position * waveform.SampleRate;
        for (var i = 0; i < output.Length; i += Speaker.Channels, at += step)
        {
            if (at >= waveform.Frames)
            {
                if (!Loop)
                {
                    return target;
                }

                at %= waveform.Frames;
            }

            var frame = (int)at;
            var (a, b) = (Read(samples, waveform, frame - 1), Read(samples, waveform, frame));
            var (c, d) = (Read(samples, waveform, frame + 1), Read(samples, waveform, frame + 2));
            gain += Math.Clamp(target - gain, -LargestGainStep, LargestGainStep);
            var value = CatmullRom(a, b, c, d, (float)(at - frame)) * gain * FullScale;
            output[i] += value.X;
            output[i + 1] += value.Y;
        }

        return gain;
    }

    private readonly Vector2 Read(ReadOnlySpan<short> samples, Waveform waveform, int frame)
    {
        if ((uint)frame >= waveform.Frames)
        {
            if (!Loop)
            {
                return Vector2.Zero;
            }

            frame = (frame + waveform.Frames) % waveform.Frames;
        }

        var first = frame * waveform.Channels;
        return new Vector2(samples[first], samples[first + waveform.Channels - 1]);
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
}
