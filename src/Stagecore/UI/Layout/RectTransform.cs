namespace Stagecore.UI;

/// <summary>A rectangle held by anchors, which are fractions of its parent's from the bottom left. A new one fills its parent.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is positioned, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size => AnchorSpan + sizeDelta;

    public float AnchoredX
    {
        get => anchoredPosition.X;
        set => AnchoredPosition = anchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => anchoredPosition.Y;
        set => AnchoredPosition = anchoredPosition with { Y = value };
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, 0f);
        set => AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
    }

    /// <summary>Under a canvas the world is the screen, seen without perspective.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? default : (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot));
        }
    }

    /// <summary>A screen point in the rectangle's own space; NaN while the rectangle is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    public bool Contains(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));

    /// <summary>Gives the rectangle a fixed size and a place measured right and down from its parent's top left.</summary>
    internal void Place(Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Anchor.TopLeft;
        SizeDelta = size;
        AnchoredPosition = new Vector2(offset.X + (pivot.X * size.X), -offset.Y - ((1f - pivot.Y) * size.Y));
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Invalidate();
        }
    }
}
