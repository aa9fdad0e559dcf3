using System.Diagnostics;
using System.IO.Compression;
using NAudio.Wave;

namespace Composer.Output;

/// <summary>Stores sounds as WAV, as mp3 and in archives.</summary>
internal static class AudioFiles
{
    // A fixed date keeps an archive's bytes the same from run to run.
    private static readonly DateTimeOffset ArchiveDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Wav(params float[][] channels)
    {
        using var bytes = new MemoryStream();
        using (var writer = new WaveFileWriter(bytes, new WaveFormat(Sound.Rate, 16, channels.Length)))
        {
            for (int i = 0; i < channels[0].Length; i++)
            {
                foreach (float[] channel in channels)
                {
                    writer.WriteSample(channel[i]);
                }
            }
        }

        return bytes.ToArray();
    }

    public static void WriteMp3(string path, Sound sound)
    {
        string[] arguments = ["--quiet", "--noreplaygain", "-q", "2", "--abr", "134", "--resample", "48", "-", path];
        using var lame = Process.Start(new ProcessStartInfo("lame", arguments) { RedirectStandardInput = true })!;
        lame.StandardInput.BaseStream.Write(Wav(sound.Channels));
        lame.StandardInput.Close();
        lame.WaitForExit();
        if (lame.ExitCode != 0)
        {
            throw new IOException($"lame could not write {path}.");
        }
    }

    /// <summary>Packs the sounds in mono, named by their place in the list after <paramref name="prefix"/>.</summary>
    public static void WriteArchive(string path, string prefix, IEnumerable<Sound> sounds)
    {
        using var archive = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (id, sound) in sounds.Index())
        {
            var entry = archive.CreateEntry($"{prefix}{id}.wav", CompressionLevel.SmallestSize);
            entry.LastWriteTime = ArchiveDate;
            using var stream = entry.Open();
            stream.Write(Wav(sound.Left));
        }
    }
}
