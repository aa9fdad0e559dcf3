/*
 * Synthesizes sound sample by sample. Process overwrites each buffer with a blend of white noise
 * and a sine wave, and Update steers the cutoff of the LowPassFilter that OnCreated looks up on
 * the same scene object. Without such a filter, Update does nothing.
 */
using Stagecore.Audio;

namespace Quorvex.Framework;

/// <summary>Generates a tone in noise on its object's audio source, muffled by the low-pass filter that follows it.</summary>
public sealed class ProceduralAudio : AudioFilter
{
    private readonly Random rand = Rng.Fork();
    private float sampling_frequency = 48_000f;
    private float phase;
    private LowPassFilter? lowPassFilter;

    public float noiseRatio { get; set; } = 0.5f;

    public float offset { get; set; }

    public float cutoffOn { get; set; } = 800f;

    public float cutoffOff { get; set; } = 100f;

    public bool cutOff { get; set; }

    public float frequency { get; set; } = 440f;

    public float gain { get; set; } = 0.05f;

    protected override void OnCreated()
    {
        sampling_frequency = Speaker.SampleRate;
        lowPassFilter = SceneObject.Get<LowPassFilter>();
        Update();
    }

    protected override void Update() => lowPassFilter?.CutoffFrequency = cutOff ? cutoffOn : cutoffOff;

    protected override void Process(Span<float> samples, int channels)
    {
        var increment = frequency * MathF.Tau / sampling_frequency;
        // In stereo one value fills both slots of a frame, so the phase advances once a frame.
        var slots = channels == 2 ? 2 : 1;
        for (var i = 0; i < samples.Length; i += slots)
        {
            var noise = (2 * rand.NextSingle()) - 1 + offset;
            // The phase outlives the buffer, so the sine runs on into the next one. At 440 Hz and
            // 48,000 samples a second it grows by about 0.0576 a sample, some 109 samples a cycle.
            phase = phase + increment > MathF.Tau ? 0 : phase + increment;
            // The gain scales the sine alone: with the defaults the noise reaches 0.5 and the tone
            // 0.025.
            samples.Slice(i, slots).Fill((noiseRatio * noise) + ((1 - noiseRatio) * gain * MathF.Sin(phase)));
        }
    }
}
