using System.Text;

namespace Stagecore.Storage;

/// <summary>Reads the bytes of a text file.</summary>
public static class Utf8
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Drops the byte order mark that some editors and spreadsheets write.</summary>
    public static string Text(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(WithoutMark(bytes));

    /// <summary>The same for a file that this program wrote, where a byte that is not UTF-8 is damage.</summary>
    /// <exception cref="DecoderFallbackException">The bytes are not UTF-8.</exception>
    public static string StrictText(ReadOnlySpan<byte> bytes) => Strict.GetString(WithoutMark(bytes));

    internal static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
}
