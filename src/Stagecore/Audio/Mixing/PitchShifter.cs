using NAudio.Dsp;

namespace Stagecore.Audio;

/// <summary>Shifts the pitch of stereo sound and leaves its speed alone.</summary>
internal sealed class PitchShifter
{
    public const float LowestFactor = 0.25f;
    public const float HighestFactor = 4f;
    public const double Delay = (double)WindowSize / Speaker.SampleRate;

    private const int WindowSize = 2048;
    private const int Overlap = 4;

    private readonly SmbPitchShifter[] channels = [new(), new()];
    private readonly float[] block = new float[Mixer.LargestBlock / Speaker.Channels];

    public void Process(Span<float> samples, float factor)
    {
        var frames = samples.Length / Speaker.Channels;
        for (var channel = 0; channel < Speaker.Channels; channel++)
        {
            for (var i = 0; i < frames; i++)
            {
                block[i] = samples[(i * Speaker.Channels) + channel];
            }

            channels[channel].PitchShift(factor, frames, WindowSize, Overlap, Speaker.SampleRate, block.AsSpan());
            for (var i = 0; i < frames; i++)
            {
                samples[(i * Speaker.Channels) + channel] = block[i];
            }
        }
    }
}
