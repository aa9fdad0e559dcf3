using NAudio.Wave;

namespace Stagecore.Audio;

/// <summary>
/// Mixes sound of more than two channels down to stereo: a speaker on one side goes to that side, one in the middle to
/// both at -3 dB, and the low-frequency channel is left out. The sum is scaled so that no side can clip.
/// </summary>
internal sealed class StereoFold
{
    private const float Half = 0.7071f;

    private readonly (float Left, float Right)[] gains;

    private StereoFold((float Left, float Right)[] gains) => this.gains = gains;

    public int Channels => gains.Length;

    /// <summary>The channels of a WAV file lie in the order of its speaker mask; a file that names none has the usual layout.</summary>
    public static StereoFold Of(WaveFormat format)
    {
        var mask = format is WaveFormatExtensible { ChannelMask: not 0 } extensible ? (int)extensible.ChannelMask : UsualMask(format.Channels);
        var gains = new (float Left, float Right)[format.Channels];
        var speaker = 0;
        for (var channel = 0; channel < gains.Length; channel++, speaker++)
        {
            while (speaker < 32 && (mask & (1 << speaker)) == 0)
            {
                speaker++;
            }

            gains[channel] = GainsOf(speaker);
        }

        var loudest = Math.Max(gains.Sum(gain => gain.Left), gains.Sum(gain => gain.Right));
        return new StereoFold([.. gains.Select(gain => (gain.Left / loudest, gain.Right / loudest))]);
    }

    /// <returns>The number of stereo samples written, two for each whole frame of <paramref name="wide"/>.</returns>
    public int Mix(ReadOnlySpan<float> wide, Span<float> stereo)
    {
        var frames = wide.Length / gains.Length;
        for (var frame = 0; frame < frames; frame++)
        {
            var (left, right) = (0f, 0f);
            var samples = wide.Slice(frame * gains.Length, gains.Length);
            for (var channel = 0; channel < gains.Length; channel++)
            {
                left += samples[channel] * gains[channel].Left;
                right += samples[channel] * gains[channel].Right;
            }

            (stereo[2 * frame], stereo[(2 * frame) + 1]) = (left, right);
        }

        return 2 * frames;
    }

    private static int UsualMask(int channels) => (int)(channels switch
    {
        3 => Speakers.FrontLeft | Speakers.FrontRight | Speakers.FrontCenter,
        4 => Speakers.FrontLeft | Speakers.FrontRight | Speakers.BackLeft | Speakers.BackRight,
        5 => Speakers.FrontLeft | Speakers.FrontRight | Speakers.FrontCenter | Speakers.BackLeft | Speakers.BackRight,
        7 => Speakers.FrontLeft | Speakers.FrontRight | Speakers.FrontCenter | Speakers.LowFrequency | Speakers.BackCenter
            | Speakers.SideLeft | Speakers.SideRight,
        8 => Speakers.FrontLeft | Speakers.FrontRight | Speakers.FrontCenter | Speakers.LowFrequency | Speakers.BackLeft
            | Speakers.BackRight | Speakers.SideLeft | Speakers.SideRight,
        _ => (Speakers)((1L << Math.Min(channels, 31)) - 1),
    });

    private static (float Left, float Right) GainsOf(int speaker) => (Speakers)(speaker < 32 ? 1 << speaker : 0) switch
    {
        Speakers.FrontLeft or Speakers.FrontLeftOfCenter => (1f, 0f),
        Speakers.FrontRight or Speakers.FrontRightOfCenter => (0f, 1f),
        Speakers.BackLeft or Speakers.SideLeft or Speakers.TopFrontLeft or Speakers.TopBackLeft => (Half, 0f),
        Speakers.BackRight or Speakers.SideRight or Speakers.TopFrontRight or Speakers.TopBackRight => (0f, Half),
        Speakers.LowFrequency => (0f, 0f),
        _ => (Half, Half),
    };
}
