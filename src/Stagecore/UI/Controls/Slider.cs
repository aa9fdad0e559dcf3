/*
 * Turns a horizontal drag into a number between Min and Max. Hold maps the pointer to a value and
 * assigns Value, which stores it through SetWithoutNotify and raises Changed only if the stored
 * number differs.
 */
namespace Stagecore.UI;

/// <summary>A value chosen by dragging along the width of its rectangle.</summary>
public sealed class Slider : Control
{
    private float value;

    public Slider() => (PressedScale, PressedBrightness) = (1f, 1f);

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value, along the width of its parent.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public void SetWithoutNotify(float newValue)
    {
        if (!float.IsNaN(newValue))
        {
            // Clamping comes after rounding, so the limits win: with Min at 0.5, 0.2 rounds to 0
            // and is stored as 0.5. NaN keeps the old value, but the looks below are still
            // refreshed.
            value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        }

        var fraction = Motion.Fraction(Min, Max, value);
        Fill?.Fill = fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    internal override void Hold(Vector2 screenPoint, bool isOver)
    {
        base.Hold(screenPoint, isOver: true);
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        // On a track from 0 to 200 with limits 0 and 10, a pointer at 50 gives 2.5, which
        // WholeNumbers rounds to the even 2.
        Value = float.Lerp(Min, Max, Motion.Fraction(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(screenPoint).X));
    }

    protected override void OnEnabled() => SetWithoutNotify(value);
}
