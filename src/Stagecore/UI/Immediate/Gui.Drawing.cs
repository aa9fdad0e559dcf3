/*
 * Stores what the frame's control calls show and draws it later. Each control goes through Show,
 * which fills the next slot of a reused list; Begin sets the count back to zero, so Covers, Texts
 * and Draw read only the slots below it and see the latest description. Areas are kept in points
 * with y running down, and are flipped and scaled on the way to the screen.
 */
namespace Stagecore.UI;

public sealed partial class Gui
{
    private readonly List<Widget> widgets = [];
    private int shownCount;

    /// <summary>
    /// Labels and paragraphs have a clear fill, so a point over them alone is not covered.
    /// </summary>
    internal bool Covers(Vector2 screenPoint)
    {
        var point = ToPoints(screenPoint);
        for (var i = 0; i < shownCount; i++)
        {
            if (widgets[i].Look.Fill.A > 0f && widgets[i].Area.Intersection(widgets[i].Visible).Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    internal IEnumerable<(string, Vector2)> Texts() =>
        widgets.Take(shownCount).Where(widget => widget.Text != "").Select(widget => (widget.Text, Upright(widget.Area).Center * Scale));

    internal void Draw(DrawList list)
    {
        var screen = Pen.ForScreen with { Warp = Matrix3x2.CreateScale(Scale) };
        for (var i = 0; i < shownCount; i++)
        {
            var widget = widgets[i];
            // A field also clips to its own area, because a long text slides left under the caret
            // and would spill over the side.
            var visible = widget.Look == Look.Field ? widget.Visible.Intersection(widget.Area) : widget.Visible;
            widget.Draw(list, screen with { Clip = screen.Clip.Within(Upright(visible).Transformed(screen.Warp)) }, Upright(widget.Area));
        }
    }

    /// <summary>
    /// Turns y from down to up: with a height of 960, an area at 10 that is 22 high starts at 928.
    /// </summary>
    private Rect Upright(Rect area) => area with { Y = Size.Y - area.Y - area.Height };

    private Widget Show(Rect area, Look look, string text = "", Vector2 alignment = default)
    {
        if (shownCount == widgets.Count)
        {
            widgets.Add(new Widget());
        }

        var widget = widgets[shownCount++];
        (widget.Area, widget.Visible, widget.Look, widget.Color, widget.Caret) = (area, frame.Visible, look, Color, null);
        // Look must be set by now, since SetText takes wrapping and rich text from it.
        widget.SetText(text, alignment);
        return widget;
    }

    private sealed record Look(Color Fill, Color Border = default, bool Wraps = false)
    {
        public static readonly Look Label = new(Color.Clear);
        public static readonly Look Paragraph = new(Color.Clear, Wraps: true);
        public static readonly Look Window = new(Color.Hex(0x14161C, 0.94f), Color.Hex(0x4A5060));
        public static readonly Look Box = new(Color.Hex(0x000000, 0.35f), Color.Hex(0x343946));
        public static readonly Look Button = new(Color.Hex(0x39404F), Color.Hex(0x596275));
        public static readonly Look PressedButton = new(Color.Hex(0x596275), Color.Hex(0x8792AB));
        public static readonly Look Field = new(Color.Hex(0x08090C), Color.Hex(0x596275));
    }

    /// <summary>One call of a frame. It is used again by the same turn of the next, so an unchanged text is not read twice.</summary>
    private sealed class Widget
    {
        private const float Inset = 4f;

        private readonly TextLayout layout = new();
        private TextStyle style;
        /// <summary>
        /// The room the text was last placed in; null after a change of text or style, which forces
        /// a new placement.
        /// </summary>
        private Vector2? placedIn;

        public Rect Area { get; set; }

        public Rect Visible { get; set; }

        public Look Look { get; set; } = Look.Label;

        public Color Color { get; set; }

        public int? Caret { get; set; }

        public string Text { get; private set; } = "";

        public void SetText(string text, Vector2 alignment)
        {
            var wanted = new TextStyle(13f) { Alignment = alignment, Wraps = Look.Wraps, RichText = Look != Look.Field };
            if (text != Text || wanted != style)
            {
                (Text, style, placedIn) = (text, wanted, null);
                layout.Read(text, style);
            }
        }

        /// <summary>
        /// The inset counts on both sides: a width of 200 measures the text at 192, then adds 8 to
        /// its height.
        /// </summary>
        public float HeightAt(float width) => layout.Measure(width - (2f * Inset)).Y + (2f * Inset);

        public void Draw(DrawList list, in Pen pen, Rect area)
        {
            list.Add(pen, new Shape(area, Look.Fill) { Radius = 3f, BorderWidth = 1f, BorderColor = Look.Border });
            var room = area.Grown(-Inset);
            if (placedIn != room.Size)
            {
                layout.Place(room.Size);
                placedIn = room.Size;
            }

            // The origin is the text's top left, hence the added height.
            var origin = room.Min + ((room.Size - layout.Size) * style.Alignment) + new Vector2(0f, layout.Size.Y);
            if (Caret is { } index)
            {
                var offset = layout.OffsetOf(index);
                // With a room of 100 and the caret at 130, the text moves 30 left and the caret
                // stands at the right edge.
                origin.X -= Math.Max(0f, offset - room.Width);
                list.Add(pen, new Shape(new Rect(origin.X + offset, origin.Y - layout.Size.Y, 1f, layout.Size.Y), Color));
            }

            list.Add(pen, layout, origin, Color);
        }
    }
}
