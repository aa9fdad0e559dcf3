namespace Stagecore.UI;

/// <summary>A component of the user interface; its object has a <see cref="UI.RectTransform"/>.</summary>
public abstract class Element : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Brings the sizes and places that it looks after up to date now rather than at the end of the frame.</summary>
    public virtual void Arrange() { }

    /// <summary>Changes how this object and its descendants are drawn.</summary>
    internal virtual void Apply(ref Pen pen) { }

    internal virtual void Draw(DrawList list, in Pen pen) { }

    private protected void FitTo(Vector2 size, Fit fit)
    {
        if ((fit & Fit.Width) != 0)
        {
            RectTransform.Width = size.X;
        }

        if ((fit & Fit.Height) != 0)
        {
            RectTransform.Height = size.Y;
        }
    }
}

/// <summary>Fades a whole branch, and decides whether it answers to the pointer.</summary>
public sealed class CanvasGroup : Element
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the controls of the branch stop taps but ignore them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, taps pass through the branch.</summary>
    public bool BlocksTaps { get; set; } = true;

    internal override void Apply(ref Pen pen) => pen.Tint = pen.Tint.WithAlpha(pen.Tint.A * Alpha);
}

/// <summary>Cuts its branch off at the edges of its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Element
{
    /// <summary>How far inside the sides (x) and the top and bottom (y) the content starts to fade.</summary>
    public Vector2 Softness { get; set; }

    internal override void Apply(ref Pen pen)
    {
        var toScreen = RectTransform.ToScreen * pen.Warp;
        pen.Clip = pen.Clip.Within(RectTransform.Rect.Transformed(toScreen), Softness * Pen.ScaleOf(toScreen));
    }
}
