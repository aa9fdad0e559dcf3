using System.Text;

namespace Stagecore.Storage;

/// <summary>Reads the bytes of a text file.</summary>
public static class Utf8
{
    /// <summary>Drops the byte order mark that some editors and spreadsheets write.</summary>
    public static string Text(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
}
