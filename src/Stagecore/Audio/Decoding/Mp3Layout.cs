using System.Buffers.Binary;

namespace Stagecore.Audio;

/// <summary>
/// Where the sound lies in an mp3 file, how many sample frames it decodes to, and how many of them precede the music.
/// </summary>
internal readonly record struct Mp3Layout(int Start, int End, long Frames, int Delay)
{
    private const int DecoderDelay = 529;
    private const int UsualEncoderDelay = 576;
    private const int LongestPadding = 4096;

    private static readonly int[] Mpeg1Kilobits = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] Mpeg2Kilobits = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];
    private static readonly int[] Mpeg1Rates = [44100, 48000, 32000, 0];

    /// <summary>Walks the packets. The encoder's summary packet is left out, so that the decoder trims nothing by itself.</summary>
    public static Mp3Layout Of(ReadOnlySpan<byte> file)
    {
        var start = FindFirstPacket(file);
        var first = Packet(file[start..]);
        var summary = Summary(file.Slice(start, first.Size));
        start += summary is null ? 0 : first.Size;

        var (end, packets) = (start, 0);
        for (var at = start; at < file.Length;)
        {
            var size = Packet(file[at..]).Size;
            if (at == end && size > file.Length - at)
            {
                throw AudioDecoder.CutShort();
            }

            // Past damage or into a closing tag, only two packets in a row prove that the sound goes on.
            if (size > 0 && (at == end || StartsRun(file[at..])))
            {
                end = at += size;
                packets++;
            }
            else
            {
                at++;
            }
        }

        // Encoders differ on whether the summary counts itself.
        return packets + 1 < summary?.Packets
            ? throw AudioDecoder.CutShort()
            : new Mp3Layout(start, end, (long)packets * first.Frames, (summary?.Delay ?? UsualEncoderDelay) + DecoderDelay);
    }

    private static int FindFirstPacket(ReadOnlySpan<byte> file)
    {
        var start = 0;
        while (file[start..] is [(byte)'I', (byte)'D', (byte)'3', _, _, _, < 128 and var a, var b, var c, var d, ..])
        {
            start += 10 + ((a << 21) | (b << 14) | (c << 7) | d);
            if (start >= file.Length)
            {
                throw AudioDecoder.CutShort();
            }
        }

        for (var at = start; at < Math.Min(start + LongestPadding, file.Length); at++)
        {
            if (StartsRun(file[at..]))
            {
                return at;
            }
        }

        throw new InvalidDataException("The file is not an mp3, Ogg or WAV sound.");
    }

    private static bool StartsRun(ReadOnlySpan<byte> bytes) =>
        Packet(bytes).Size is > 0 and var size && size < bytes.Length && Packet(bytes[size..]).Size > 0 && bytes[size + 1] == bytes[1];

    /// <summary>The bytes and sample frames of the layer 3 packet that starts here; zero when none does.</summary>
    private static (int Size, int Frames) Packet(ReadOnlySpan<byte> bytes)
    {
        if (bytes is not [0xFF, var kind, var rates, _, ..] || (kind & 0xE6) != 0xE2)
        {
            return default;
        }

        var (kilobits, frames, rate) = ((kind >> 3) & 3, Mpeg1Rates[(rates >> 2) & 3]) switch
        {
            (3, var full) => (Mpeg1Kilobits[rates >> 4], 1152, full),
            (2, var full) => (Mpeg2Kilobits[rates >> 4], 576, full / 2),
            (0, var full) => (Mpeg2Kilobits[rates >> 4], 576, full / 4),
            _ => default,
        };
        return kilobits == 0 || rate == 0 ? default : ((frames * kilobits * 125 / rate) + ((rates >> 1) & 1), frames);
    }

    /// <summary>What an encoder wrote about the file into a first packet without sound.</summary>
    private static (int Packets, int Delay)? Summary(ReadOnlySpan<byte> packet)
    {
        var head = packet[..Math.Min(packet.Length, 42)];
        var at = Math.Max(head.IndexOf("Xing"u8), head.IndexOf("Info"u8));
        if (at < 0 || packet.Length < at + 12)
        {
            return null;
        }

        var fields = packet[at + 7];
        var packets = (fields & 1) == 0 ? 0 : BinaryPrimitives.ReadInt32BigEndian(packet[(at + 8)..]);
        var encoder = at + 8 + (4 * BitOperations.PopCount(fields & 0b1011u)) + ((fields & 4) == 0 ? 0 : 100);
        return packet.Length >= encoder + 24 && packet[encoder] != 0
            ? (packets, BinaryPrimitives.ReadUInt16BigEndian(packet[(encoder + 21)..]) >> 4)
            : (packets, UsualEncoderDelay);
    }
}
