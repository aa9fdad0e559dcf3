/*
 * Keeps the bold, italic, colour and size state that tags build up as a text is read from front to
 * back. Read looks for a tag at the start of the text it is given and lets Obey apply it; a zero
 * result means that nothing has changed and the character is to be shown. Reset must come before
 * another text, or tags left open would carry over.
 */
using System.Globalization;

namespace Stagecore.UI;

/// <summary>Follows the tags of a rich text while it is read. Anything that is not a well-formed tag is ordinary text.</summary>
internal sealed class Markup
{
    /// <summary>
    /// Used as stacks: the innermost open tag is last and wins, and closing it brings back the one
    /// before.
    /// </summary>
    private readonly List<Color> colors = [];
    private readonly List<float> sizes = [];
    private int bold;
    private int italic;

    public bool IsBold => bold > 0;

    public bool IsItalic => italic > 0;

    public Color? TaggedColor => colors.Count > 0 ? colors[^1] : null;

    public float? TaggedSize => sizes.Count > 0 ? sizes[^1] : null;

    public void Reset()
    {
        colors.Clear();
        sizes.Clear();
        bold = italic = 0;
    }

    /// <returns>The length of the tag at the start of the text, or 0 when there is none.</returns>
    public int Read(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end]) ? end + 1 : 0;

    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) => digits.Length switch
        {
            6 => Color.Hex(value),
            8 => Color.Hex(value >> 8, (value & 0xFF) / 255f),
            _ => null,
        },
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "cyan" => Color.Hex(0x00FFFF),
        "magenta" => Color.Hex(0xFF00FF),
        "orange" => Color.Hex(0xFFA500),
        "grey" => Color.Hex(0x808080),
        _ => null,
    };

    /// <summary>
    /// A closing tag with nothing open, an unknown colour or a size of zero falls through to the
    /// default and so stays visible as text.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b": bold++; break;
            case "i": italic++; break;
            case "/b" when IsBold: bold--; break;
            case "/i" when IsItalic: italic--; break;
            case "/color" when colors.Count > 0: colors.RemoveAt(colors.Count - 1); break;
            case "/size" when sizes.Count > 0: sizes.RemoveAt(sizes.Count - 1); break;
            case ['c', 'o', 'l', 'o', 'r', '=', .. var name] when ParseColor(name) is { } color: colors.Add(color); break;
            case ['s', 'i', 'z', 'e', '=', .. var digits] when ushort.TryParse(digits, out var size) && size > 0: sizes.Add(size); break;
            default: return false;
        }

        return true;
    }
}
