/*
 * Loads a TrueType face from an embedded resource and answers questions about its characters and
 * measurements. Of builds a weight on first use and then shares it. The constructor must fill the
 * table directory first, since everything after it finds its data there, and set the unit before
 * the lengths that are scaled by it. Text is then mapped from characters to glyphs with GlyphOf
 * and measured with Advance.
 */
using System.Buffers.Binary;
using System.Text;

namespace Stagecore.UI;

/// <summary>
/// The names are part of the resource names and the values index the list of fonts, so the members
/// must stay numbered from zero without gaps.
/// </summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>One weight of the built-in TrueType face. All lengths are ems.</summary>
internal sealed partial class Font
{
    /// <summary>The glyph of every character that the face lacks; it is drawn as a box.</summary>
    public const int Missing = 0;

    /// <summary>
    /// The box drawn for a missing glyph spans 0.09 to 0.61, so this leaves 0.09 on both sides.
    /// </summary>
    private const float MissingAdvance = 0.7f;

    private static readonly Lazy<Font>[] Weights =
        Array.ConvertAll(Enum.GetValues<FontWeight>(), weight => new Lazy<Font>(() => new Font(weight)));

    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<int, int> glyphs = [];
    private readonly float unit;
    private readonly float[] advances;

    private Font(FontWeight weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf")!;
        data = new byte[stream.Length];
        stream.ReadExactly(data);
        for (var record = 12; record < 12 + (16 * U16(4)); record += 16)
        {
            tables[Encoding.ASCII.GetString(data, record, 4)] = I32(record + 8);
        }

        unit = 1f / U16(tables["head"] + 18);
        Ascent = I16(tables["hhea"] + 4) * unit;
        // The file stores the descent as negative below the baseline; turned over, it can be added
        // to the ascent for a line's height.
        Descent = -I16(tables["hhea"] + 6) * unit;
        advances = [.. Enumerable.Range(0, U16(tables["hhea"] + 34)).Select(glyph => U16(tables["hmtx"] + (4 * glyph)) * unit)];
        advances[Missing] = MissingAdvance;
        ReadCharacterMap();
        pairTables = FindPairTables();
    }

    public float Ascent { get; }

    public float Descent { get; }

    public static Font Of(FontWeight weight) => Weights[(int)weight].Value;

    public int GlyphOf(Rune character) => glyphs.GetValueOrDefault(character.Value, Missing);

    /// <summary>
    /// Glyphs past the end of the list share the last advance, which is how the format shortens a
    /// run of equal widths.
    /// </summary>
    public float Advance(int glyph) => advances[Math.Min(glyph, advances.Length - 1)];

    /// <summary>Reads the segment map of the basic plane; the face has nothing beyond it.</summary>
    private void ReadCharacterMap()
    {
        var cmap = tables["cmap"];
        var map = Enumerable.Range(0, U16(cmap + 2)).Select(i => cmap + I32(cmap + 8 + (8 * i))).First(table => U16(table) == 4);
        var stride = U16(map + 6);
        for (var end = map + 14; end < map + 14 + stride; end += 2)
        {
            // Four parallel arrays hold the segments' ends, starts, deltas and indirections; the
            // extra 2 skips a padding field after the ends.
            var (first, delta, indirect) = (U16(end + 2 + stride), U16(end + 2 + (2 * stride)), end + 2 + (3 * stride));
            for (var code = first; code <= U16(end) && code < char.MaxValue; code++)
            {
                // A nonzero indirection is counted from its own place in the file.
                var glyph = U16(indirect) == 0 ? code : U16(indirect + U16(indirect) + (2 * (code - first)));
                // The delta wraps at 65536: code 65 with delta 65500 gives glyph 29.
                glyphs[code] = glyph == Missing ? Missing : (glyph + delta) & 0xFFFF;
            }
        }
    }

    private int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));

    private int I16(int offset) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset));

    private int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(offset));
}
