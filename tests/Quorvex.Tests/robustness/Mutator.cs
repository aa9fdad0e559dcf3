/*
 * Turns a good input into a damaged one, with each choice drawn from the random source it is
 * given. Table and Json take the text apart, change cells or nodes, and write it back in its own
 * syntax, while Bytes edits raw data; OrNoise sends one text in four to Bytes instead. Edit
 * repeats a change a few times on the same object. Ogg and Archive build on Bytes and add what
 * their formats need for the damage to get further in.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvex.Tests.Robustness;

/// <summary>Damages a good input, mostly in ways that get past the first check of its format.</summary>
internal sealed class Mutator(Random random)
{
    /// <summary>Part of every path that tries to leave its folder.</summary>
    public const string Stray = "quorvex-stray";

    /// <summary>
    /// Among these are 16777217, the first whole number a float cannot hold, neighbours of the
    /// 32-bit and 64-bit limits, and 1e999, which is beyond a double.
    /// </summary>
    private static readonly string[] WildNumbers =
    [
        "0", "-1", "1", "2", "3", "7", "-7", "100", "0.5", "-0.0", "1e-30", "99999", "-99999", "16777217", "2147483647", "-2147483648",
        "4294967296", "9223372036854775807", "-9223372036854775808", "3e38", "-3e38", "1e308", "1e999",
    ];

    private static readonly string[] WildTexts =
    [
        "", " ", "NaN", "null", "zor", "csv", "auto", "googleDriveContent", "http", "http://", "http://[", "file:///", ".", "..", "/",
        $"../../{Stray}", Path.Combine(Path.GetTempPath(), Stray), $"..\\..\\{Stray}", "a\0b",
        "{0}%s", "<b><color=#f", "<size=99999>x", "\U0001F3B5\u202E\u6B4C\u0301", "_", "1_2_3_4_5_6", "X", "W", "o", "LU", "A0_Z9",
        new('W', 5000), string.Concat(Enumerable.Repeat("a ", 900)),
    ];

    private static readonly string[] WildShapes =
        ["null", "true", "false", "[]", "{}", "[null]", "[[]]", "[{}]", "[-1,-1,2147483647]"];

    private static readonly byte[][] WildBytes =
        [[0], [0xFF], [0x7F], [0x80], [0, 0, 0, 0], [0xFF, 0xFF, 0xFF, 0xFF], [0xFF, 0xFF, 0xFF, 0x7F]];

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Works on a copy, so the caller's array stays good. Empty data is allowed: Next(0) is 0, so
    /// the position and length become 0 and only an insertion has an effect.
    /// </summary>
    public byte[] Bytes(byte[] original) => [.. Edit(new List<byte>(original), bytes =>
    {
        // Headers decide the most, and they are at the ends.
        var near = random.Next(Math.Min(bytes.Count, 96));
        // Two in five fall near the start, one near the end and two anywhere. With 1000 bytes and
        // near at 10, the first three choices are 10, 10 and 989.
        var at = Pick(near, near, Math.Max(0, bytes.Count - 1 - near), random.Next(bytes.Count), random.Next(bytes.Count));
        var length = Math.Min(random.Next(1, 40), bytes.Count - at);
        var noise = random.Next(2) == 0 ? Pick(WildBytes) : [(byte)random.Next(256)];
        // In order: cut off the rest, remove a run, double a run, insert noise. The other eight
        // draws of twelve overwrite in place, which keeps later offsets valid unless the noise
        // reaches past the end.
        var (removed, added) = random.Next(12) switch
        {
            0 => (bytes.Count - at, []),
            1 => (length, []),
            2 => (0, [.. bytes.GetRange(at, length)]),
            3 => (0, noise),
            _ => (Math.Min(noise.Length, bytes.Count - at), noise),
        };
        bytes.RemoveRange(at, removed);
        bytes.InsertRange(at, added);
    })];

    public byte[] Table(string original) => OrNoise(original, () =>
    {
        var rows = Edit(original.TrimEnd().Split('\n').Select(line => line.Split(',')).ToList(), rows =>
        {
            // The later of two, since the headers come first and are not read.
            var row = rows[Math.Max(random.Next(rows.Count), random.Next(rows.Count))];
            var column = random.Next(row.Length);
            // Goes by the first character alone, so "-1" and an empty cell count as text.
            var value = Wild(likeNumber: row[column] is [>= '0' and <= '9', ..]);
            Pick<Action>(
                () => row[column] = value,
                () => row[column] = value,
                () => row[column] = value,
                () => row[column] = Pick(Pick(rows)),
                () => rows.Skip(2).Where(other => other.Length > column).ToList().ForEach(other => other[column] = value),
                () => rows.InsertRange(rows.IndexOf(row), Enumerable.Repeat(row, Pick(1, 3, 200))),
                () => rows.RemoveRange(rows.IndexOf(row) + 1, rows.Count - rows.IndexOf(row) - 1))();
        });
        return string.Join('\n', rows.Select(row => string.Join(',', row)));
    });

    public byte[] Json(string original) => OrNoise(original, () => Edit(JsonNode.Parse(original)!, root =>
    {
        // Listed anew for each edit, because the one before may have replaced a whole branch. The
        // root is not in the list, as a node needs a parent to be replaced.
        if (Below(root).ToList() is { Count: > 0 } nodes)
        {
            var node = Pick(nodes);
            var text = node is JsonValue value && value.TryGetValue<string>(out var held) ? held : null;
            // The order matters: a text that starts with a brace is damaged as a record before the
            // cases for plain text can take it. What reaches the last case is a number, an object
            // or an array, and becomes a number.
            node.ReplaceWith(random.Next(8) switch
            {
                0 => JsonNode.Parse(Pick(WildShapes)),
                _ when text is ['{', ..] => Encoding.UTF8.GetString(Nested(text)),
                1 => Wild(likeNumber: false),
                _ when text is not null => Wild(likeNumber: false),
                _ when node.ToJsonString() is "true" or "false" => !(bool)node,
                _ => JsonNode.Parse(Pick(WildNumbers)),
            });
        }
    }).ToJsonString());

    /// <summary>A decoder skips a page whose checksum is wrong, so the sums are made to fit the damage.</summary>
    public byte[] Ogg(byte[] original)
    {
        const int SumAt = 22;
        var bytes = Bytes(original);
        // A page header has at least 27 bytes, so leaving out the last 27 positions keeps the
        // sum's four bytes within the data.
        var starts = Enumerable.Range(0, Math.Max(0, bytes.Length - 27)).Where(i => bytes.AsSpan(i).StartsWith("OggS"u8)).ToList();
        foreach (var (start, end) in starts.Zip([.. starts.Skip(1), bytes.Length]))
        {
            // Ogg defines the sum over the page with this field at zero, so it is cleared before
            // the sum is taken.
            bytes.AsSpan(start + SumAt, 4).Clear();
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(start + SumAt), bytes[start..end].Aggregate(0u, AddToOggSum));
        }

        return bytes;
    }

    /// <summary>
    /// One in four gets an odd entry name, one in four a damaged sound beside a repeated or
    /// clashing name, and half a damaged archive.
    /// </summary>
    public byte[] Archive(byte[] sound) => random.Next(4) switch
    {
        0 => TestFile.Zip(("0.wav", sound), (Pick(WildTexts) + Pick(".wav", "/", "/0.wav", "x"), sound)),
        1 => TestFile.Zip(("0.wav", Bytes(sound)), (Pick("0.wav", "0.ogg", "0.wav/1.wav", "1.wav"), sound)),
        _ => Bytes(TestFile.Zip(("0.wav", sound), ("1.wav", sound))),
    };

    /// <summary>
    /// Ogg's CRC-32, highest bit first and starting from 0. For sum 0 and byte 1, seven shifts
    /// bring the bit to the top and the eighth gives 0x04C11DB7.
    /// </summary>
    private static uint AddToOggSum(uint sum, byte next) =>
        Enumerable.Range(0, 8).Aggregate(sum ^ ((uint)next << 24), (bits, _) => (bits << 1) ^ (bits >> 31 == 1 ? 0x04C11DB7u : 0u));

    /// <summary>
    /// Gives each child before its own descendants. JSON nulls appear as null references and are
    /// dropped by OfType.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <summary>A record inside a text, which an earlier edit may have broken already.</summary>
    private byte[] Nested(string text) =>
        Record.Exception(() => Stagecore.Storage.Json.ReadObject(text)) is null ? Json(text) : Bytes(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The comparison binds before the equality: a number is replaced by a number four times in
    /// five, and a text by a number once in five.
    /// </summary>
    private string Wild(bool likeNumber) => Pick(likeNumber == random.Next(5) > 0 ? WildNumbers : WildTexts);

    private byte[] OrNoise(string original, Func<string> reshape) =>
        random.Next(4) == 0 ? Bytes(Encoding.UTF8.GetBytes(original)) : Encoding.UTF8.GetBytes(reshape());

    /// <summary>
    /// The change has to work in place, since the same object is passed to each round and returned.
    /// </summary>
    private T Edit<T>(T subject, Action<T> change)
    {
        for (var left = Pick(1, 1, 2, 3, 8); left > 0; left--)
        {
            change(subject);
        }

        return subject;
    }
}
