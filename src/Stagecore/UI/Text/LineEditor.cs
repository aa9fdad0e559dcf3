using System.Globalization;

namespace Stagecore.UI;

/// <summary>One line of text and a caret, changed by keystrokes.</summary>
internal sealed class LineEditor
{
    private const double BlinkSeconds = 1.0;

    private string text = "";
    private double lastChange;

    /// <summary>Setting another text puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set => (text, Caret) = (value, value == text ? Caret : value.Length);
    }

    public int Caret { get; set; }

    public int MaxLength { get; set; } = 1000;

    public bool CaretShows => (Time.Real - lastChange) % BlinkSeconds < BlinkSeconds / 2;

    // The caret steps over whole characters as the player sees them, never into a surrogate pair.
    private int Next => Caret + StringInfo.GetNextTextElementLength(text.AsSpan(Caret));

    private int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < Caret);

    public void RestartBlink() => lastChange = Time.Real;

    /// <returns>False for a key that ends the editing.</returns>
    public bool Apply(Keystroke stroke)
    {
        RestartBlink();
        if (stroke.Text is { } typed)
        {
            Insert(typed);
            return true;
        }

        (text, Caret) = stroke.Key switch
        {
            Key.Backspace => (text[..Previous] + text[Caret..], Previous),
            Key.Delete => (text[..Caret] + text[Next..], Caret),
            Key.Left => (text, Previous),
            Key.Right => (text, Next),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, Caret),
        };
        return stroke.Key is not (Key.Enter or Key.Escape);
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(character) && text.Length + character.Utf16SequenceLength <= MaxLength)
            {
                (text, Caret) = (text.Insert(Caret, character.ToString()), Caret + character.Utf16SequenceLength);
            }
        }
    }
}
