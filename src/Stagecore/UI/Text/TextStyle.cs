namespace Stagecore.UI;

/// <summary>Everything that decides where the letters of a text go.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    public bool Italic { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>A factor on the face's own line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Where the text lies in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>Above 0, the size down to which the text shrinks to fit its rectangle.</summary>
    public float MinSize { get; init; }

    /// <summary>Whether what still does not fit is replaced by an ellipsis.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Whether the tags b, i, size and color are obeyed. Turn it off for text from outside.</summary>
    public bool RichText { get; init; } = true;
}
