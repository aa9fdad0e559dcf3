namespace Stagecore.Audio;

/// <summary>
/// Tells a sound that comes in a container the decoders know but is coded in a way they do not, so that its author hears
/// what to change rather than that the file is damaged.
/// </summary>
internal static class ForeignCodecs
{
    private const int OggPageHeaderSize = 27;

    /// <summary>How far into a WebM file its tracks are looked for; they come before the first sound.</summary>
    private const int MatroskaHeadSize = 64 * 1024;

    /// <summary>The first packet of a stream in an Ogg file names its codec.</summary>
    private static readonly (byte[] Signature, string Name)[] OggStreams =
    [
        ("OpusHead"u8.ToArray(), "Opus"),
        ("\u007FFLAC"u8.ToArray(), "FLAC"),
        ("Speex   "u8.ToArray(), "Speex"),
    ];

    /// <summary>The codec's name, or null for a sound that the decoders may take.</summary>
    public static string? Of(ReadOnlySpan<byte> file) => file switch
    {
        [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] when file.Length > OggPageHeaderSize => OfOgg(file),
        [0x1A, 0x45, 0xDF, 0xA3, ..] when file[..Math.Min(file.Length, MatroskaHeadSize)].IndexOf("A_OPUS"u8) >= 0 => "Opus",
        _ => null,
    };

    private static string? OfOgg(ReadOnlySpan<byte> file)
    {
        var packet = file[Math.Min(file.Length, OggPageHeaderSize + file[OggPageHeaderSize - 1])..];
        foreach (var (signature, name) in OggStreams)
        {
            if (packet.StartsWith(signature))
            {
                return name;
            }
        }

        return null;
    }
}
