/*
 * Runs a long title through a masked rectangle using two copies of the text that follow each
 * other. SetSongNameAndInit measures the title, decides whether it must scroll and places the
 * copies; Update then moves both and starts over when the width changes. The second copy's active
 * state doubles as the record of that decision.
 */
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>A title that runs through its rectangle like a ticker when it is too long for it.</summary>
public sealed class MovingTextHelper : Element
{
    private const string Separation = "        ";

    private string title = "";
    private float textWidth;
    private float room;

    public required Text first { get; init; }

    public required Text second { get; init; }

    public bool IsScrolling => second.SceneObject.Active;

    public static SceneObject Build(out MovingTextHelper ticker, TextStyle style) =>
        Ui.Group("Ticker", Copy(out var first, style), Copy(out var second, style))
            .With(new Mask())
            .With(out ticker, new MovingTextHelper { first = first, second = second });

    public void SetSongNameAndInit(string _songName)
    {
        (title, room, first.Value) = (_songName, RectTransform.Width, _songName);
        // Measured on the bare title, before the separation is added, so that a title which just
        // fits stays still.
        second.SceneObject.Active = first.PreferredWidth > room;
        first.Value = second.Value = IsScrolling ? Separation + _songName : _songName;
        // Measured again, because the separation widens the text and this width is the distance
        // between the copies.
        textWidth = first.PreferredWidth;
        SceneObject.Get<Mask>()!.Softness = new Vector2(IsScrolling ? Theme.Gap : 0f, 0f);
        (first.RectTransform.AnchoredX, second.RectTransform.AnchoredX) = (0f, textWidth);
    }

    protected override void Update()
    {
        // Also catches a title set before the layout gave the rectangle its final width.
        if (room != RectTransform.Width)
        {
            SetSongNameAndInit(title);
        }

        if (IsScrolling)
        {
            Advance(first.RectTransform);
            Advance(second.RectTransform);
        }
    }

    private static SceneObject Copy(out Text text, TextStyle style) => Ui.Text(out text, style).Snug().Anchored(Anchor.Left);

    /// <summary>
    /// Moves one unit per frame. With a textWidth of 150, a copy at -150 would reach -151, so it
    /// jumps to 150, behind the other copy.
    /// </summary>
    private void Advance(RectTransform copy) => copy.AnchoredX = copy.AnchoredX - 1f < -textWidth ? textWidth : copy.AnchoredX - 1f;
}
