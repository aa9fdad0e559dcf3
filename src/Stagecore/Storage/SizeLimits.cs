namespace Stagecore.Storage;

/// <summary>How large, in bytes, something that comes from outside may grow.</summary>
public static class SizeLimits
{
    public const long Download = 128 * Mebibyte;

    /// <summary>All files of one archive together: a song's sounds, a hundred times what a shipped song has.</summary>
    public const long UnpackedArchive = 16 * Mebibyte;

    /// <summary>More than eleven minutes of 16-bit stereo at 48 kHz.</summary>
    public const long DecodedClip = 128 * Mebibyte;

    /// <summary>The decoded sounds of one archive together: about three minutes of 16-bit stereo at 48 kHz.</summary>
    public const long DecodedArchive = 32 * Mebibyte;

    public const long Mebibyte = 1024 * 1024;

    /// <exception cref="IOException">The size is above the limit.</exception>
    public static void Check(long size, long limit)
    {
        if (size > limit)
        {
            throw new IOException($"The data is larger than the limit of {limit} bytes.");
        }
    }

    /// <summary>Reads a stream to its end, whatever length it claims to have.</summary>
    /// <exception cref="IOException">The stream holds more than the limit.</exception>
    public static byte[] ReadAll(Stream source, long limit)
    {
        using var collected = new MemoryStream(source.CanSeek ? (int)Math.Min(source.Length, limit) : 0);
        Span<byte> chunk = stackalloc byte[16 * 1024];
        for (int count; (count = source.Read(chunk)) > 0;)
        {
            Check(collected.Length + count, limit);
            collected.Write(chunk[..count]);
        }

        return collected.Length == collected.Capacity ? collected.GetBuffer() : collected.ToArray();
    }

    /// <summary>Reads a file that may be as large as a download.</summary>
    public static byte[] ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        Check(file.CanSeek ? file.Length : 0, Download);
        return ReadAll(file, Download);
    }
}
