namespace Stagecore.Storage;

/// <summary>How large, in bytes, something that comes from outside may grow.</summary>
public static class SizeLimits
{
    /// <summary>A download of no kind in particular, and the largest of any kind.</summary>
    public const long Download = 128 * Mebibyte;

    /// <summary>A song's music: as much as <see cref="DecodedClip"/>, which an uncompressed file takes as it stands.</summary>
    public const long Music = Download;

    /// <summary>An archive of sounds, which cannot be much larger than all that it unpacks to.</summary>
    public const long SoundArchive = UnpackedArchive + Mebibyte;

    /// <summary>A MIDI level or its note data: an hour of dense notes fits in a tenth of it.</summary>
    public const long Midi = 4 * Mebibyte;

    /// <summary>A comma-separated table: ten times the rows of the largest that a song or a catalogue has.</summary>
    public const long Table = 4 * Mebibyte;

    /// <summary>A configuration or a service's answer in JSON.</summary>
    public const long Config = 4 * Mebibyte;

    /// <summary>A picture as a file; what it decodes to has a limit of its own.</summary>
    public const long Picture = 16 * Mebibyte;

    /// <summary>All files of one archive together: a song's sounds, a hundred times what a shipped song has.</summary>
    public const long UnpackedArchive = 16 * Mebibyte;

    /// <summary>More than eleven minutes of 16-bit stereo at 48 kHz.</summary>
    public const long DecodedClip = 128 * Mebibyte;

    /// <summary>The decoded sounds of one archive together: about three minutes of 16-bit stereo at 48 kHz.</summary>
    public const long DecodedArchive = 32 * Mebibyte;

    public const long Mebibyte = 1024 * 1024;

    /// <summary>A refused input at least this large is handed back to the system at once.</summary>
    private const long ReleasedAbove = 16 * Mebibyte;

    /// <exception cref="IOException">The size is above the limit.</exception>
    public static void Check(long size, long limit)
    {
        if (size > limit)
        {
            throw new IOException($"The data is larger than the limit of {limit} bytes.");
        }
    }

    /// <summary>
    /// Hands the memory of a large input that was refused back to the system. The runtime keeps a heap that it has grown
    /// for allocations to come, and nothing else may come to collect it: a refused download would stay in the process's
    /// memory for the rest of the run, and a second try would add its own. While releases are held, it waits for them.
    /// </summary>
    /// <param name="size">How much of the input had arrived; whoever held it must have let go of it already.</param>
    public static void ReleaseRefused(long size)
    {
        if (size < ReleasedAbove)
        {
            return;
        }

        var releases = Runtime.State<Releases>();
        if (releases.IsHeld)
        {
            releases.IsPending = true;
            return;
        }

        Release();
    }

    /// <summary>
    /// Keeps refused inputs from being handed back until <paramref name="isHeld"/> is false again, for while a song plays:
    /// the collection that hands them back stops every thread for 20 ms or more, which the runner would stutter through.
    /// </summary>
    public static void HoldReleases(bool isHeld)
    {
        var releases = Runtime.State<Releases>();
        releases.IsHeld = isHeld;
        if (!isHeld && releases.IsPending)
        {
            Release();
        }
    }

    private static void Release()
    {
        Runtime.State<Releases>().IsPending = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Reads a stream to its end, whatever length it claims to have.</summary>
    /// <exception cref="IOException">The stream holds more than the limit.</exception>
    public static byte[] ReadAll(Stream source, long limit)
    {
        var collected = new LimitedBuffer(source.CanSeek ? Math.Min(source.Length - source.Position, limit) : 0, limit);
        Span<byte> chunk = stackalloc byte[16 * 1024];
        for (int count; (count = source.Read(chunk)) > 0;)
        {
            collected.Append(chunk[..count]);
        }

        return collected.ToArray();
    }

    /// <summary>Reads a file that may be as large as a download.</summary>
    public static byte[] ReadFile(string path) => ReadFile(path, Download);

    /// <summary>Reads a file that may be as large as the given limit.</summary>
    public static byte[] ReadFile(string path, long limit)
    {
        using var file = File.OpenRead(path);
        Check(file.CanSeek ? file.Length : 0, limit);
        return ReadAll(file, limit);
    }

    private sealed class Releases
    {
        public bool IsHeld { get; set; }

        public bool IsPending { get; set; }
    }
}
