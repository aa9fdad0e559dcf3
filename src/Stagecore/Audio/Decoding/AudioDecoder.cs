using System.Buffers.Binary;
using NAudio.Wave;
using NLayer;
using NVorbis;

namespace Stagecore.Audio;

/// <summary>
/// Turns a sound file into samples, telling its format from its bytes. A host may provide a subclass that remembers.
/// </summary>
public class AudioDecoder
{
    /// <param name="budget">What the samples are drawn from, when the clip is one of a set that is limited together.</param>
    /// <exception cref="InvalidDataException">The bytes are empty, cut short, too long or no sound at all.</exception>
    public virtual Waveform Decode(byte[] file, SampleBudget? budget = null)
    {
        WaveformBuilder? started = null;
        WaveformBuilder Start(int channels, int sampleRate, long expectedFrames) =>
            started = new WaveformBuilder(channels, sampleRate, expectedFrames, budget);

        try
        {
            return file switch
            {
                [] => throw new InvalidDataException("The sound file is empty."),
                _ when ForeignCodecs.Of(file) is { } codec =>
                    throw new InvalidDataException($"The sound is {codec}, which the game does not play: make it mp3, Ogg Vorbis or WAV."),
                [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => DecodeWav(file, Start),
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => DecodeOgg(file, Start),
                _ => DecodeMp3(file, Start),
            };
        }
        catch (Exception exception)
        {
            started?.Refund();
            if (exception is InvalidDataException)
            {
                throw;
            }

            // The decoders meet damage with whatever exception their arithmetic runs into.
            throw new InvalidDataException($"The sound file is damaged: {exception.Message}", exception);
        }
    }

    internal static InvalidDataException CutShort() => new("The sound file is cut short.");

    private static Waveform DecodeWav(byte[] file, Builder start)
    {
        // A recorder that writes to a pipe cannot know the size and leaves it at its largest.
        var declaredSize = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4));
        if (declaredSize > file.Length && declaredSize < int.MaxValue)
        {
            throw CutShort();
        }

        using var reader = new WaveFileReader(new MemoryStream(file));
        var format = reader.WaveFormat.AsStandardWaveFormat();
        var frames = Math.Min(reader.Length, file.Length) / format.BlockAlign;
        var samples = new RawSourceWaveStream(reader, format).ToSampleProvider();
        if (format.Channels <= 2)
        {
            var builder = start(format.Channels, format.SampleRate, frames);
            builder.AppendAll(block => samples.Read(block));
            return builder.Build();
        }

        var fold = StereoFold.Of(reader.WaveFormat);
        var stereo = start(2, format.SampleRate, frames);
        float[] wide = [];
        stereo.AppendAll(block =>
        {
            Array.Resize(ref wide, block.Length / 2 * fold.Channels);
            return fold.Mix(wide.AsSpan(0, samples.Read(wide)), block);
        });
        return stereo.Build();
    }

    private static Waveform DecodeOgg(byte[] file, Builder start)
    {
        RequireWholeOggStream(file);
        using var container = new NVorbis.Ogg.ContainerReader(new MemoryStream(file), closeOnDispose: true);
        if (!container.TryInit())
        {
            throw new InvalidDataException("The Ogg file holds no stream.");
        }

        using var reader = new StreamDecoder(new UntimedPackets(container.GetStreams()[0]));
        var frames = Math.Clamp(reader.TotalSamples, 0, int.MaxValue);
        var builder = start(reader.Channels, reader.SampleRate, frames);
        builder.AppendAll(block => reader.Read(block, 0, (int)Math.Min(block.Length, (frames - builder.Frames) * reader.Channels)));
        return builder.Build();
    }

    /// <summary>Walks the pages up to the one that is marked as the last.</summary>
    private static void RequireWholeOggStream(ReadOnlySpan<byte> rest)
    {
        const int HeaderSize = 27;
        const int LastPageFlag = 4;
        while (rest.Length >= HeaderSize && rest.StartsWith("OggS"u8) && rest.Length >= HeaderSize + rest[HeaderSize - 1])
        {
            var segments = rest.Slice(HeaderSize, rest[HeaderSize - 1]);
            var size = HeaderSize + segments.Length;
            foreach (var segment in segments)
            {
                size += segment;
            }

            if (size <= rest.Length && (rest[5] & LastPageFlag) != 0)
            {
                return;
            }

            rest = rest[Math.Min(size, rest.Length)..];
        }

        throw CutShort();
    }

    private static Waveform DecodeMp3(byte[] file, Builder start)
    {
        var layout = Mp3Layout.Of(file);
        using var reader = new MpegFile(new MemoryStream(file, layout.Start, layout.End - layout.Start));
        var builder = start(reader.Channels, reader.SampleRate, layout.Frames);
        builder.AppendAll(block => reader.ReadSamples(block, 0, block.Length));
        return builder.Build(layout.Delay);
    }

    private delegate WaveformBuilder Builder(int channels, int sampleRate, long expectedFrames);
}
