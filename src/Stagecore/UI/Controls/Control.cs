namespace Stagecore.UI;

/// <summary>Something to press. Its branch is drawn smaller and darker meanwhile, which leaves its transform to the tweens.</summary>
public abstract class Control : HitArea
{
    private const float SinkSeconds = 0.05f;
    private const float RiseSeconds = 0.14f;

    private float depth;

    public float PressedScale { get; set; } = 0.94f;

    public float PressedBrightness { get; set; } = 0.85f;

    /// <summary>The opacity of its branch while it is not interactable.</summary>
    public float DisabledOpacity { get; set; } = 0.45f;

    public bool IsPressed { get; private set; }

    /// <summary>Does what a tap does, if the control is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            OnClick();
        }
    }

    internal virtual void Hold(Vector2 screenPoint, bool isOver) => IsPressed = isOver;

    internal void LetGo() => IsPressed = false;

    internal override void Apply(ref Pen pen)
    {
        var tint = pen.Tint.Brightened(float.Lerp(1f, PressedBrightness, depth));
        pen.Tint = Interactable ? tint : tint.WithAlpha(tint.A * DisabledOpacity);
        if (depth > 0f)
        {
            pen.Warp = Matrix3x2.CreateScale(float.Lerp(1f, PressedScale, depth), RectTransform.ScreenRect.Center) * pen.Warp;
        }
    }

    protected virtual void OnClick() { }

    protected override void Update()
    {
        if (IsPressed || depth > 0f)
        {
            depth = Motion.Towards(depth, IsPressed ? 1f : 0f, Time.UnscaledDelta / (IsPressed ? SinkSeconds : RiseSeconds));
        }
    }

    protected override void OnDisabled() => (IsPressed, depth) = (false, 0f);
}

/// <summary>A control that reports its taps.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
