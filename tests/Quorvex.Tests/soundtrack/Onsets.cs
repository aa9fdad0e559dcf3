/*
 * Turns a waveform into a list of note and drum start times, by spectral flux. In mixes the
 * channels to one with Mono, has Growth measure how much louder the spectrum gets from hop to hop,
 * and keeps the hops that are both a local peak and well above their surroundings. Hops index the
 * growth curve throughout and become seconds only when a peak is stored. Nothing is kept between
 * calls except the precomputed window.
 */
using NAudio.Dsp;
using Stagecore.Audio;

namespace Quorvex.Tests.Soundtrack;

/// <summary>Finds the moments at which notes and drums start: the peaks in how fast the spectrum is growing.</summary>
internal static class Onsets
{
    private const int WindowBits = 10;
    private const int Window = 1 << WindowBits;
    private const int Hop = 192;
    /// <summary>
    /// The lowest 256 of the 1024 bins reach up to a quarter of the sample rate, which is 12 kHz at
    /// 48 kHz.
    /// </summary>
    private const int Bins = Window / 4;

    // In hops: a peak is the highest within about 50 ms, and well above the mean of about 200 ms to each side.
    private const int PeakRadius = 12;
    private const int MeanRadius = 50;
    private const float Prominence = 1.2f;

    private static readonly float[] Taper =
        [.. Enumerable.Range(0, Window).Select(i => (float)FastFourierTransform.HannWindow(i, Window))];

    /// <summary>Their times in seconds.</summary>
    public static List<double> In(Waveform music)
    {
        float[] growth = Growth(Mono(music));
        var onsets = new List<double>();
        // The margin keeps the slices below inside the array, so peaks in the first and last 50
        // hops are not reported.
        for (int hop = MeanRadius; hop < growth.Length - MeanRadius; hop++)
        {
            // In silence the growth equals its maximum of 0, but the strict comparison with the
            // mean, also 0, rejects it.
            if (growth[hop] == growth[(hop - PeakRadius)..(hop + PeakRadius)].Max()
                && growth[hop] > Prominence * growth[(hop - MeanRadius)..(hop + MeanRadius)].Average())
            {
                // A hop's time is the middle of its window: hop 50 at 48 kHz gives (9600 + 512) /
                // 48000, about 0.211 s.
                onsets.Add((hop * Hop + Window / 2.0) / music.SampleRate);
            }
        }

        return onsets;
    }

    private static float[] Mono(Waveform music)
    {
        var samples = music.Samples.Span;
        float[] mono = new float[music.Frames];
        for (int i = 0; i < samples.Length; i++)
        {
            // Samples are interleaved, so in stereo samples 4 and 5 both add half their value to
            // frame 2.
            mono[i / music.Channels] += samples[i] / (32768f * music.Channels);
        }

        return mono;
    }

    private static float[] Growth(float[] mono)
    {
        // The length keeps the last window within the samples; music shorter than one window has
        // no usable growth.
        float[] growth = new float[(mono.Length - Window) / Hop];
        float[] previous = new float[Bins], beforeThat = new float[Bins];
        var spectrum = new NAudio.Dsp.Complex[Window];
        for (int hop = 0; hop < growth.Length; hop++)
        {
            for (int i = 0; i < Window; i++)
            {
                spectrum[i] = new() { X = mono[hop * Hop + i] * Taper[i] };
            }

            FastFourierTransform.FFT(true, WindowBits, spectrum);
            for (int bin = 0; bin < Bins; bin++)
            {
                float level = MathF.Log(1 + 1000 * float.Hypot(spectrum[bin].X, spectrum[bin].Y));
                // Only rises count, measured against two hops back. The first two hops meet zeros
                // and show their whole level as growth, but the search margin keeps them from
                // becoming onsets.
                growth[hop] += Math.Max(0, level - beforeThat[bin]);
                (beforeThat[bin], previous[bin]) = (previous[bin], level);
            }
        }

        return growth;
    }
}
