using System.Globalization;

namespace Stagecore.UI;

/// <summary>Letters in a rectangle. They are laid out only when someone asks, and again only after a change.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    private string? value = "";
    private char[] digits = [];
    private int digitCount;
    private bool isRead;
    private Vector2? placedIn;
    private (float Width, Vector2 Size)? measured;

    public string Value
    {
        get => value ??= new string(Characters);
        set
        {
            value ??= "";
            isRead &= Characters.SequenceEqual(value);
            this.value = value;
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            isRead &= field == value;
            field = value;
        }
    } = new(40f);

    public Fit Fit { get; set; }

    /// <summary>The width of the longest line, were none wrapped, shrunk or cut.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The size of the letters' block after wrapping, shrinking and cutting.</summary>
    public Vector2 DrawnSize => Placed().Size;

    public bool IsTruncated => Placed().IsTruncated;

    /// <summary>How far the letters are shifted to the left, so that a field can keep its caret in view.</summary>
    internal float Scroll { get; set; }

    /// <summary>The top left of the letters' block.</summary>
    internal Vector2 Origin
    {
        get
        {
            var (area, size) = (RectTransform.Rect, DrawnSize);
            return area.Min + ((area.Size - size) * Style.Alignment) + new Vector2(-Scroll, size.Y);
        }
    }

    private ReadOnlySpan<char> Characters => value ?? (ReadOnlySpan<char>)digits.AsSpan(0, digitCount);

    /// <summary>Shows a number without making a string of it.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "", string? format = null)
    {
        Span<char> written = stackalloc char[prefix.Length + 40 + suffix.Length];
        prefix.CopyTo(written);
        number.TryFormat(written[prefix.Length..], out var length, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(written[(prefix.Length + length)..]);
        length += prefix.Length + suffix.Length;
        if (!Characters.SequenceEqual(written[..length]))
        {
            digits = digits.Length < written.Length ? new char[written.Length] : digits;
            written.CopyTo(digits);
            (value, digitCount, isRead) = (null, length, false);
        }
    }

    public override void Arrange()
    {
        if (Fit != Fit.None)
        {
            FitTo(Measure(Fit == Fit.Height && Style.Wraps ? RectTransform.Width : float.PositiveInfinity), Fit);
        }
    }

    internal float OffsetOf(int index) => Read().OffsetOf(index);

    internal override void Draw(DrawList list, in Pen inherited)
    {
        var (pen, origin) = (PenFor(inherited), Origin);
        if (Shadow is { } shadow)
        {
            list.Add(pen, layout, origin + shadow.Offset, shadow.Color.WithAlpha(shadow.Color.A * Color.A), shadowBlur: shadow.Blur);
        }

        list.Add(pen, layout, origin, Color, Gradient);
    }

    protected override void OnEnabled() => Arrange();

    protected override void LateUpdate() => Arrange();

    private TextLayout Read()
    {
        if (!isRead)
        {
            layout.Read(Characters, Style);
            (isRead, placedIn, measured) = (true, null, null);
        }

        return layout;
    }

    private Vector2 Measure(float width)
    {
        Read();
        if (measured?.Width != width)
        {
            measured = (width, layout.Measure(width));
        }

        return measured.Value.Size;
    }

    private TextLayout Placed()
    {
        Read();
        if (RectTransform.Size is var room && placedIn != room)
        {
            layout.Place(room);
            placedIn = room;
        }

        return layout;
    }
}
