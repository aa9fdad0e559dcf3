/*
 * Reads a text into a list of letters, each with its glyph, its advance and the index in the text
 * where it began. Read steps over the markup tags and hands the remaining characters, one rune at
 * a time, to Append, which drops the invisible ones and kerns the rest. OffsetOf sums the stored
 * advances. Each Read clears the letters and the markup state, so offsets belong to the text read
 * last.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Stagecore.UI;

/// <summary>Turns a text into placed glyphs: read once, then broken into lines for a given room. It makes no garbage.</summary>
internal sealed partial class TextLayout
{
    private readonly List<Letter> letters = [];
    private readonly Markup markup = new();
    private TextStyle style;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The size of the block that the glyphs were placed in.</summary>
    public Vector2 Size { get; private set; }

    public bool IsTruncated { get; private set; }

    public void Read(ReadOnlySpan<char> text, in TextStyle textStyle)
    {
        style = textStyle;
        letters.Clear();
        markup.Reset();
        // Counts in UTF-16 units: a tag moves on by its whole length, a surrogate pair by 2, and a
        // lone surrogate by 1 as the replacement character, so the loop cannot stall.
        for (int at = 0, length; at < text.Length; at += length)
        {
            length = style.RichText ? markup.Read(text[at..]) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text[at..], out var character, out length);
                Append(character, at);
            }
        }
    }

    /// <summary>How far along an unbroken line the character at that index begins.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        for (var i = 0; i < letters.Count && letters[i].Source < index; i++)
        {
            offset += letters[i].Advance;
        }

        return offset;
    }

    private void Append(Rune character, int source)
    {
        // Whitespace is sorted out first because line feeds and tabs are control characters too
        // and IsInvisible would drop them. Of the whitespace only '\r' goes, so "\r\n" ends one
        // line, not two.
        if (!Rune.IsWhiteSpace(character) ? IsInvisible(character) : character.Value == '\r')
        {
            return;
        }

        var letter = LetterFor(character, source);
        // Kerning needs two glyph indices of the same font. It goes into the earlier letter's
        // advance, through a reference because the list's indexer returns a copy.
        if (letters.Count > 0 && letters[^1].Glyph.Font == letter.Glyph.Font)
        {
            ref var previous = ref CollectionsMarshal.AsSpan(letters)[^1];
            previous.Advance += letter.Glyph.Font.Kerning(previous.Glyph.Index, letter.Glyph.Index) * previous.Glyph.Size;
        }

        letters.Add(letter);
    }

    private Letter LetterFor(Rune character, int source)
    {
        var font = Font.Of(markup.IsBold ? (style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black) : style.Weight);
        var isSpace = Rune.IsWhiteSpace(character);
        var index = font.GlyphOf(isSpace ? new Rune(' ') : character);
        var size = markup.TaggedSize ?? style.Size;
        var glyph = new PlacedGlyph(font, index, size, style.Italic || markup.IsItalic, markup.TaggedColor, default);
        // With an advance of 0.5, a spacing of 0.1 and size 20, the letter takes 12.
        return new Letter(glyph, (font.Advance(index) + style.LetterSpacing) * size, isSpace, character.Value == '\n', source);
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            || character.Value is >= 0xFE00 and <= 0xFE0F;

    private record struct Letter(PlacedGlyph Glyph, float Advance, bool IsSpace, bool EndsLine, int Source);
}

/// <summary>A glyph, and its origin as seen from the top left of its block.</summary>
internal readonly record struct PlacedGlyph(Font Font, int Index, float Size, bool Italic, Color? Color, Vector2 Position);
