namespace Stagecore.UI;

/// <summary>Carries the pointer and the wheel to the controls. While none is running, the user interface is deaf.</summary>
public sealed class EventSystem : Component
{
    // A share of the screen's width; a shorter slip of the finger is still a tap.
    private const float DragThreshold = 0.016f;

    private HitArea? touched;
    private Control? pressed;
    private ScrollView? dragged;
    private Vector2 pressPosition;

    /// <summary>Beyond the screen, on a window's bars, the nearest edge decides: what shields the screen shields them too.</summary>
    public static bool IsPointerOverUI =>
        Vector2.Clamp(Input.PointerPosition, Vector2.One, Vector2.Max(Vector2.One, Display.Size - Vector2.One)) is var point
        && (HitAt(point) is not null || GuiLayer.AnyCovers(point));

    /// <summary>What a tap at that screen point would land on.</summary>
    public static HitArea? HitAt(Vector2 point)
    {
        if (GuiLayer.AnyCovers(point))
        {
            return null;
        }

        var canvases = Canvas.InDrawOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitIn(canvases[i].SceneObject, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    protected override void Update()
    {
        var position = Input.PointerPosition;
        if (Input.Wheel != 0f)
        {
            ScrollerOf(HitAt(position), null)?.Turn(Input.Wheel);
        }

        if (Input.PointerPressed)
        {
            Press(position);
        }
        else if (Input.PointerHeld || Input.PointerReleased)
        {
            Move(position);
            if (Input.PointerReleased)
            {
                Release(clicks: !IsCanceled() && HitAt(position) == pressed);
            }
        }
    }

    protected override void OnDisabled() => Release(clicks: false);

    private static HitArea? HitIn(SceneObject item, Vector2 point)
    {
        if (item.Get<CanvasGroup>() is { Enabled: true, BlocksTaps: false }
            || (item.Get<Mask>() is { Enabled: true } mask && !mask.RectTransform.Contains(point)))
        {
            return null;
        }

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (item.Children[i] is { Active: true } child && child.Get<Canvas>() is null && HitIn(child, point) is { } hit)
            {
                return hit;
            }
        }

        return item.Get<HitArea>() is { Enabled: true } area && area.Contains(point) ? area : null;
    }

    /// <summary>The nearest scroll view around a hit, of any axis or of the one given.</summary>
    private static ScrollView? ScrollerOf(HitArea? hit, Axis? axis)
    {
        for (var item = hit?.SceneObject; item is not null; item = item.Parent)
        {
            if (item.Get<ScrollView>() is { IsUsable: true } scroller && (axis ?? scroller.Axis) == scroller.Axis)
            {
                return scroller;
            }
        }

        return null;
    }

    private static bool IsCanceled()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { FingerId: 0, Phase: TouchPhase.Canceled })
            {
                return true;
            }
        }

        return false;
    }

    private void Press(Vector2 position)
    {
        Release(clicks: false);
        (touched, pressPosition) = (HitAt(position), position);

        // A finger that stops a flying list did not mean the row that happened to be under it.
        var caught = ScrollerOf(touched, null)?.Catch() == true;
        pressed = !caught && touched is Control { IsUsable: true } control ? control : null;
        if (InputField.Focused is { } field && field != touched)
        {
            field.Blur();
        }

        pressed?.Hold(position, isOver: true);
    }

    private void Move(Vector2 position)
    {
        var travel = Vector2.Abs(position - pressPosition);
        if (dragged is null && pressed is not Slider && travel.Length() > DragThreshold * Display.Width)
        {
            dragged = ScrollerOf(touched, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical) ?? ScrollerOf(touched, null);
            if (dragged is not null)
            {
                pressed?.LetGo();
                pressed = null;
                dragged.BeginDrag(pressPosition);
            }
        }

        dragged?.Drag(position);
        if (pressed is { IsUsable: true })
        {
            pressed.Hold(position, pressed.Contains(position));
        }
    }

    private void Release(bool clicks)
    {
        var control = pressed;
        dragged?.EndDrag();
        (touched, pressed, dragged) = (null, null, null);
        control?.LetGo();
        if (clicks)
        {
            control?.Click();
        }
    }
}
