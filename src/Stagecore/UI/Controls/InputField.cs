/*
 * Holds a line of text in a LineEditor and shows it through Label, while Statics keeps the one
 * field that has the focus. Keystrokes reach the editor in Update, a press places the caret in
 * Hold, and callers assign Value. Changes of the text then go through Publish, which refreshes the
 * label, placeholder and scroll and raises Changed if the text differs. EditEnded comes from Blur
 * alone.
 */
namespace Stagecore.UI;

/// <summary>A line that the keyboard types into while it has the focus.</summary>
public sealed class InputField : Control
{
    private const float CaretWidth = 3f;

    private readonly LineEditor editor = new();

    public InputField() => (PressedScale, PressedBrightness) = (1f, 1f);

    public event Action<string>? Changed;

    /// <summary>Raised when the focus goes: at Enter or Escape, a tap elsewhere, or <see cref="Blur"/>.</summary>
    public event Action<string>? EditEnded;

    public static InputField? Focused => Runtime.State<Statics>().Focused;

    /// <summary>Shows the value. A <see cref="Mask"/> on it or above it hides what scrolls out of the field.</summary>
    public required Text Label { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool ReadOnly { get; set; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; set; }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public bool IsFocused => Focused == this;

    public string Value
    {
        get => editor.Text;
        set
        {
            var before = editor.Text;
            editor.Text = value;
            Publish(before);
        }
    }

    public void Focus()
    {
        if (IsRunning && !IsFocused)
        {
            // The old field gives up the focus first, so its EditEnded handlers run while no field
            // has it.
            Focused?.Blur();
            Runtime.State<Statics>().Focused = this;
            editor.RestartBlink();
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            Runtime.State<Statics>().Focused = null;
            EditEnded?.Invoke(Value);
        }
    }

    internal override void Hold(Vector2 screenPoint, bool isOver)
    {
        Focus();
        var x = Label.RectTransform.FromScreen(screenPoint).X - Label.Origin.X;
        // The caret may stop at the start of a text element or at the end, so a press cannot put
        // it between a letter and its combining accent. An empty value leaves 0 as the one stop.
        var stops = System.Globalization.StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);
        editor.Caret = stops.MinBy(stop => Math.Abs(Label.OffsetOf(stop) - x));
    }

    internal override void Draw(DrawList list, in Pen pen)
    {
        if (IsFocused && !ReadOnly && editor.CaretShows)
        {
            var height = Label.DrawnSize.Y;
            var caret = new Rect(Label.Origin.X + Label.OffsetOf(editor.Caret), Label.Origin.Y - height, CaretWidth, height);
            list.Add(pen with { Warp = Label.RectTransform.ToScreen * pen.Warp }, new Shape(caret, Label.Color));
        }
    }

    protected override void OnEnabled()
    {
        // Caret positions are indices into Value, so the label must show the text literally and on
        // one line for OffsetOf to match them.
        Label.Style = Label.Style with { RichText = false, Wraps = false, Ellipsis = false, MinSize = 0f };
        Publish(Value);
    }

    protected override void Update()
    {
        // The focus and ReadOnly are read again before each keystroke, because a Changed handler
        // may alter either; the remaining keystrokes are then ignored.
        for (var i = 0; i < Input.Keystrokes.Count && IsFocused && !ReadOnly; i++)
        {
            var before = Value;
            if (editor.Apply(Input.Keystrokes[i]))
            {
                Publish(before);
            }
            else
            {
                Blur();
            }
        }
    }

    protected override void OnDisabled()
    {
        if (IsFocused)
        {
            // Cleared directly and not through Blur, so disabling the field raises no EditEnded.
            Runtime.State<Statics>().Focused = null;
        }
    }

    private void Publish(string before)
    {
        // One dot for each char keeps indices into Value valid in the label.
        Label.Value = IsSecret ? new string('•', Value.Length) : Value;
        Placeholder?.Active = Value.Length == 0;
        // Scrolls just far enough to fit the caret at the right edge: at offset 250 in a label 200
        // wide, 250 + 3 - 200 = 53. It stays 0 while the caret fits.
        Label.Scroll = Math.Max(0f, Label.OffsetOf(editor.Caret) + CaretWidth - Math.Max(CaretWidth, Label.RectTransform.Width));
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    private sealed class Statics
    {
        public InputField? Focused;
    }
}
