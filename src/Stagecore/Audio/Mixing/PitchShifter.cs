using NAudio.Dsp;

namespace Stagecore.Audio;

/// <summary>Shifts the pitch of stereo sound and leaves its speed, its loudness and its width alone.</summary>
internal sealed class PitchShifter
{
    public const float LowestFactor = 0.25f;
    public const float HighestFactor = 4f;
    public const double Delay = (double)WindowSize / Speaker.SampleRate;

    private const int WindowSize = 2048;
    private const int Overlap = 4;

    // Left and right, shifted each by itself, drift out of phase, and what stood in the middle cancels on one speaker.
    private readonly Channel middle = new();
    private readonly Channel side = new();

    public void Process(Span<float> samples, float factor)
    {
        var frames = samples.Length / Speaker.Channels;
        for (int i = 0, at = 0; i < frames; i++, at += Speaker.Channels)
        {
            middle.Block[i] = (samples[at] + samples[at + 1]) / 2f;
            side.Block[i] = (samples[at] - samples[at + 1]) / 2f;
        }

        middle.Shift(frames, factor);
        side.Shift(frames, factor);
        for (int i = 0, at = 0; i < frames; i++, at += Speaker.Channels)
        {
            samples[at] = middle.Block[i] + side.Block[i];
            samples[at + 1] = middle.Block[i] - side.Block[i];
        }
    }

    /// <summary>A vocoder, whose gain depends on the sound and the factor, held to the level of what went in.</summary>
    private sealed class Channel
    {
        private const int LargestBlock = Mixer.LargestBlock / Speaker.Channels;
        private const float LargestGain = 3f;

        // Slower than a beat's decay, so that the correction does not pump.
        private const double Smoothing = 1 / (0.3 * Speaker.SampleRate);

        // Keeps the ratio of the two powers at 1 in silence.
        private const double NoiseFloor = 1e-10;

        private readonly SmbPitchShifter vocoder = new();
        private readonly DelayLine dry = new((float)Delay);
        private readonly float[] input = new float[LargestBlock];
        private double powerIn = NoiseFloor;
        private double powerOut = NoiseFloor;

        public float[] Block { get; } = new float[LargestBlock];

        public void Shift(int frames, float factor)
        {
            Array.Copy(Block, input, frames);
            vocoder.PitchShift(factor, frames, WindowSize, Overlap, Speaker.SampleRate, Block.AsSpan());
            for (var i = 0; i < frames; i++)
            {
                Follow(ref powerIn, dry.Read((float)Delay));
                Follow(ref powerOut, Block[i]);
                dry.Write(input[i]);
                Block[i] *= Math.Min((float)Math.Sqrt(powerIn / powerOut), LargestGain);
            }
        }

        private static void Follow(ref double power, float sample) => power += ((sample * sample) + NoiseFloor - power) * Smoothing;
    }
}
