namespace Stagecore.UI;

/// <summary>
/// Immediate-mode controls: each call shows one and answers what the player did to it. Rectangles are in points,
/// measured right and down from the top left of the enclosing window or area; the screen is 540 points wide.
/// </summary>
public sealed partial class Gui
{
    private const float ScreenWidth = 540f;
    private const float DragThreshold = 6f;
    private const int Nobody = -1;

    private readonly LineEditor editor = new();
    private int nextId;
    private int held = Nobody;
    private int focused = Nobody;
    private Vector2 pointer;
    private Vector2 pointerStep;
    private Vector2 pressPoint;
    private bool isDragging;

    /// <summary>The screen's size in points.</summary>
    public Vector2 Size => Display.Size / Scale;

    /// <summary>The colour of the texts that follow; white again in the next frame.</summary>
    public Color Color { get; set; }

    private static float Scale => Display.Width / ScreenWidth;

    public void Label(Rect rect, string text, Vector2? alignment = null) => Show(Place(rect), Look.Label, text, alignment ?? Anchor.Left);

    public void Box(Rect rect) => Show(Place(rect), Look.Box);

    public bool Button(Rect rect, string text)
    {
        var area = Place(rect);
        var isDown = Holds(area) && IsOver(area) && !isDragging;
        Show(area, isDown ? Look.PressedButton : Look.Button, text, Anchor.Center);
        return isDown && Input.PointerReleased;
    }

    /// <returns>The text after this frame's typing.</returns>
    public string TextField(Rect rect, string text)
    {
        var (area, id) = (Place(rect), nextId);
        if (Holds(area) && focused != id)
        {
            (focused, editor.Text, editor.Caret) = (id, text, text.Length);
        }

        if (focused == id)
        {
            editor.Text = text;
            for (var i = 0; i < Input.Keystrokes.Count && focused == id; i++)
            {
                focused = editor.Apply(Input.Keystrokes[i]) ? id : Nobody;
            }

            text = editor.Text;
        }

        Show(area, Look.Field, text, Anchor.Left).Caret = focused == id ? editor.Caret : null;
        return text;
    }

    /// <summary>Opens a window for the calls up to the end of the scope. Dragging its background moves the rectangle.</summary>
    public Scope Window(ref Rect rect, string title = "", bool draggable = false)
    {
        if (Holds(Place(rect)) && draggable && !Input.PointerPressed)
        {
            var corner = Vector2.Clamp(rect.Min + pointerStep, Vector2.Zero, Vector2.Max(Vector2.Zero, Size - rect.Size));
            rect = rect with { X = corner.X, Y = corner.Y };
        }

        Show(Place(rect), Look.Window, title, Anchor.Top);
        return Area(rect);
    }

    internal void Begin()
    {
        var now = ToPoints(Input.PointerPosition);
        (pointerStep, pointer) = (now - pointer, now);
        if (Input.PointerPressed)
        {
            (pressPoint, isDragging, held, focused) = (now, false, Nobody, Nobody);
        }
        else if (!Input.PointerHeld && !Input.PointerReleased)
        {
            held = Nobody;
        }

        isDragging |= Input.PointerHeld && Vector2.Distance(now, pressPoint) > DragThreshold;
        (nextId, shownCount, Color) = (0, 0, Color.White);
        outerFrames.Clear();
        frame = new Frame(new Rect(0f, 0f, Size.X, Size.Y), new Rect(0f, 0f, Size.X, Size.Y));
    }

    private static Vector2 ToPoints(Vector2 screenPoint) => new Vector2(screenPoint.X, Display.Height - screenPoint.Y) / Scale;

    private bool IsOver(Rect area) => area.Contains(pointer) && frame.Visible.Contains(pointer);

    /// <summary>Controls are told apart by their turn. Of those under a press, the last takes it, since it lies in front.</summary>
    private bool Holds(Rect area)
    {
        var id = nextId++;
        held = Input.PointerPressed && IsOver(area) ? id : held;
        return held == id;
    }
}
