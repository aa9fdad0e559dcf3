/*
 * Turns a function of time into a clip for playing, and cuts one channel out of an interleaved
 * recording so that tests can measure it. Between or Left comes first, since Peak, PeakTime and
 * Frequency take one sample per frame.
 */
using Stagecore.Audio;

namespace TestSupport;

/// <summary>Makes test signals, and measures the left channel of what a simulated device recorded.</summary>
public static class Sounds
{
    public static AudioClip Clip(double seconds, Func<double, double> wave, int rate = 44_100) =>
        new(
            "signal",
            Waveform.From([.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)wave((double)i / rate))], 1, rate));

    public static AudioClip Tone(double seconds, double frequency = 440, double level = 0.5) =>
        Clip(seconds, time => level * Math.Sin(Math.Tau * frequency * time));

    public static float[] Between(this IReadOnlyList<float> recording, double from, double to) =>
        [.. Enumerable.Range(FrameAt(from), FrameAt(to) - FrameAt(from)).Select(frame => recording[frame * Speaker.Channels])];

    public static float[] Left(this IReadOnlyList<float> recording) => [.. recording.Where((_, i) => i % Speaker.Channels == 0)];

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    /// <summary>Seconds from the first sample to the loudest.</summary>
    public static double PeakTime(this float[] samples) =>
        (double)samples.Index().MaxBy(item => Math.Abs(item.Item)).Index / Speaker.SampleRate;

    /// <summary>
    /// Counts the steps from below zero to zero or above and divides by the length in seconds. At
    /// 44,100 samples a second, 220 such steps in 22,050 samples give 440 Hz. Silence gives 0.
    /// </summary>
    public static double Frequency(this float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (double)Speaker.SampleRate / samples.Length;

    private static int FrameAt(double seconds) => (int)(seconds * Speaker.SampleRate);
}
