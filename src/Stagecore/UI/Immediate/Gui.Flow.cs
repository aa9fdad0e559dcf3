namespace Stagecore.UI;

// A control without a rectangle takes the next place in the enclosing area: a line of its own, or a cell of a row.
public sealed partial class Gui
{
    private const float LineHeight = 22f;
    private const float Gap = 3f;
    private const float WheelStep = 60f;

    private readonly Stack<Frame> outerFrames = new();
    private Frame frame;
    private float scrolledHeight;

    public void Label(string text) => Label(Next(LineHeight), text);

    public bool Button(string text) => Button(Next(LineHeight), text);

    /// <summary>Wrapped text, as high as it needs to be.</summary>
    public void Paragraph(string text)
    {
        var widget = Show(default, Look.Paragraph, text, Anchor.TopLeft);
        widget.Area = Place(Next(widget.HeightAt(frame.Area.Width)));
    }

    /// <summary>Makes the next few controls share one line.</summary>
    public void Row(int cells) => (frame.Cells, frame.CellsTaken) = (cells, 0);

    public Scope Area(Rect rect) => Enter(Place(rect), offset: 0f, scrolls: false);

    /// <summary>An area that the wheel and a drag scroll; the offset is kept within its content.</summary>
    public Scope ScrollArea(Rect rect, ref float offset)
    {
        var area = Place(rect);
        offset -= IsOver(area) ? Input.Wheel * WheelStep : 0f;
        offset -= Input.PointerHeld && isDragging && area.Contains(pressPoint) ? pointerStep.Y : 0f;
        offset = Math.Clamp(offset, 0f, Math.Max(0f, scrolledHeight - area.Height));
        return Enter(area, offset, scrolls: true);
    }

    private Scope Enter(Rect area, float offset, bool scrolls)
    {
        outerFrames.Push(frame);
        frame = new Frame(area with { Y = area.Y - offset }, frame.Visible.Intersection(area)) { Scrolls = scrolls };
        return new Scope(this);
    }

    private void Leave()
    {
        scrolledHeight = frame.Scrolls ? frame.Used : scrolledHeight;
        frame = outerFrames.Pop();
    }

    private Rect Place(Rect rect) => rect.Moved(frame.Area.Min);

    private Rect Next(float height)
    {
        var pitch = (frame.Area.Width + Gap) / Math.Max(1, frame.Cells);
        var rect = new Rect(frame.CellsTaken * pitch, frame.Used, pitch - Gap, height);
        if (++frame.CellsTaken >= frame.Cells)
        {
            (frame.Cells, frame.CellsTaken, frame.Used) = (0, 0, frame.Used + height + Gap);
        }

        return rect;
    }

    /// <summary>Ends a window or an area.</summary>
    public readonly struct Scope(Gui gui) : IDisposable
    {
        public void Dispose() => gui.Leave();
    }

    private record struct Frame(Rect Area, Rect Visible)
    {
        public bool Scrolls;
        public float Used;
        public int Cells;
        public int CellsTaken;
    }
}
