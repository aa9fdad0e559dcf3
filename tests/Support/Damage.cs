namespace TestSupport;

/// <summary>Every one-character change of a text at every position, as a disk, a crash or a careless hand may leave it.</summary>
public static class Damage
{
    /// <summary>What a stray character most often is: the text's own punctuation, a letter, a space, a zero byte.</summary>
    public static readonly IReadOnlyList<char> Stray = [',', '}', ']', '"', ':', 'x', '/', ' ', '\0'];

    /// <summary>One damaged copy of a text: what was done, at which character, and the text that results.</summary>
    public readonly record struct Change(string Kind, int At, string Text)
    {
        /// <summary>What was done, and the text around it, for a failure to show.</summary>
        public override string ToString() =>
            $"{Kind} at {At}: …{Text[Math.Max(0, At - 30)..Math.Min(Text.Length, At + 30)].Replace("\0", "\\0", StringComparison.Ordinal)}…";
    }

    /// <summary>
    /// At each position: each <see cref="Stray"/> character put in, the character taken out, replaced by one chosen by the
    /// seed, and one of its bits flipped, chosen by the seed.
    /// </summary>
    public static IEnumerable<Change> OneCharacter(string text, int seed)
    {
        var random = new Random(seed);
        for (var at = 0; at <= text.Length; at++)
        {
            foreach (var stray in Stray)
            {
                yield return new($"insert {Named(stray)}", at, text.Insert(at, stray.ToString()));
            }

            if (at == text.Length)
            {
                yield break;
            }

            yield return new("delete", at, text.Remove(at, 1));
            var replacement = (char)random.Next(0x20, 0x7F);
            if (replacement != text[at])
            {
                yield return new("replace", at, Replaced(text, at, replacement));
            }

            yield return new("flip a bit", at, Replaced(text, at, (char)(text[at] ^ (1 << random.Next(8)))));
        }
    }

    /// <summary>
    /// At each byte, the file cut there; at one byte in eight, chosen by the seed, its tail from there turned to zeros, a
    /// block of 4 KiB of zeros put in, a run of zeros written over what was there, and each change of one byte that
    /// <see cref="OneCharacter"/> makes of a character.
    /// </summary>
    public static IEnumerable<(string Kind, int At, byte[] Bytes)> OfFile(byte[] file, int seed)
    {
        var random = new Random(seed);
        for (var at = 0; at < file.Length; at++)
        {
            yield return ("cut", at, file[..at]);
            if (random.Next(8) == 0)
            {
                yield return ("zeros to the end", at, [.. file[..at], .. new byte[file.Length - at]]);
                yield return ("4 KiB of zeros put in", at, [.. file[..at], .. new byte[4096], .. file[at..]]);
                var run = Math.Min(file.Length - at, 1 + random.Next(64));
                yield return ("a run of zeros", at, [.. file[..at], .. new byte[run], .. file[(at + run)..]]);
                foreach (var stray in Stray)
                {
                    yield return ($"byte {Named(stray)} put in", at, [.. file[..at], (byte)stray, .. file[at..]]);
                }

                yield return ("byte taken out", at, [.. file[..at], .. file[(at + 1)..]]);
                yield return ("byte replaced", at, [.. file[..at], (byte)random.Next(0x20, 0x7F), .. file[(at + 1)..]]);
                yield return ("a bit flipped", at, [.. file[..at], (byte)(file[at] ^ (1 << random.Next(8))), .. file[(at + 1)..]]);
            }
        }
    }

    private static string Replaced(string text, int at, char character) => string.Concat(text.AsSpan(0, at), [character], text.AsSpan(at + 1));

    private static string Named(char character) => character switch
    {
        '\0' => "NUL",
        ' ' => "space",
        _ => character.ToString(),
    };
}
