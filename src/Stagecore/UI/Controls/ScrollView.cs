namespace Stagecore.UI;

/// <summary>A window on longer content, moved by drag, fling and wheel. Give it a <see cref="Mask"/> to hide the rest.</summary>
public class ScrollView : HitArea
{
    private const float WheelStep = 220f;
    private const float Friction = 2.4f;
    private const float SpringRate = 14f;
    private const float OverscrollFriction = 30f;
    private const float OverscrollGive = 0.35f;
    private const float RestSpeed = 20f;
    private const float FlyingSpeed = 400f;
    private const float VelocityRate = 25f;

    private float velocity;
    private float? wheelTarget;
    private (float Pointer, float Offset)? grip;

    /// <summary>A child pinned to the top (or left) edge, whose length says how far there is to scroll.</summary>
    public required RectTransform Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredY : -Content.AnchoredX;
        private set => Content.AnchoredPosition = Axis == Axis.Vertical ? new(Content.AnchoredX, value) : new(-value, Content.AnchoredY);
    }

    public float MaxOffset => Math.Max(0f, (Content.Size - RectTransform.Size)[(int)Axis]);

    /// <summary>Jumps there, or as near as the content allows, and stands still.</summary>
    public virtual void ScrollTo(float offset) => (Offset, velocity, wheelTarget, grip) = (InRange(offset), 0f, null, null);

    internal void Turn(float notches) => (wheelTarget, velocity) = (InRange((wheelTarget ?? Offset) - (notches * WheelStep)), 0f);

    /// <summary>Stops the content and tells whether it was flying.</summary>
    internal bool Catch()
    {
        var wasFlying = Math.Abs(velocity) > FlyingSpeed;
        (velocity, wheelTarget) = (0f, null);
        return wasFlying;
    }

    internal void BeginDrag(Vector2 screenPoint)
    {
        var inRange = InRange(Offset);
        grip = (Along(screenPoint), inRange + ((Offset - inRange) / OverscrollGive));
    }

    internal void Drag(Vector2 screenPoint)
    {
        if (grip is not var (pointer, start) || start + Along(screenPoint) - pointer is var pulled && float.IsNaN(pulled))
        {
            return;
        }

        var (before, seconds) = (Offset, Math.Max(Time.UnscaledDelta, 0.001f));
        Offset = float.Lerp(InRange(pulled), pulled, OverscrollGive);
        velocity = float.Lerp(velocity, (Offset - before) / seconds, Approach(VelocityRate));
    }

    internal void EndDrag() => grip = null;

    protected override void LateUpdate()
    {
        if (grip is not null)
        {
            return;
        }

        var goal = InRange(wheelTarget ?? Offset);
        if (goal != Offset)
        {
            var next = float.Lerp(Offset, goal, Approach(SpringRate));
            Offset = Math.Abs(goal - next) < 0.5f || next == Offset ? goal : next;
        }
        else
        {
            wheelTarget = null;
        }

        if (velocity != 0f)
        {
            Offset += velocity * Math.Min(Time.UnscaledDelta, 0.05f);
            velocity *= 1f - Approach(InRange(Offset) == Offset ? Friction : OverscrollFriction);
            velocity = Math.Abs(velocity) < RestSpeed ? 0f : velocity;
        }
    }

    protected override void OnDisabled() => (velocity, wheelTarget, grip) = (0f, null, null);

    private static float Approach(float rate) => 1f - MathF.Exp(-rate * Time.UnscaledDelta);

    private float InRange(float offset) => Math.Clamp(offset, 0f, MaxOffset);

    private float Along(Vector2 screenPoint) =>
        RectTransform.FromScreen(screenPoint) is var point && Axis == Axis.Vertical ? point.Y : -point.X;
}
