/*
 * Breaks the letters into lines and places their glyphs in a rectangle. Place calls Break at full
 * size, repeats it at smaller scales while the text overflows, lets Truncate cut what still does
 * not fit, and then fills Glyphs. Measure refills the same list of lines but leaves Glyphs alone.
 * Widths and heights in the lines are unshrunk; the scale is applied when the glyphs are added.
 */
using System.Text;

namespace Stagecore.UI;

internal sealed partial class TextLayout
{
    // A rectangle that was sized to its text must not break it over a rounding error.
    private const float Slack = 0.05f;
    private const float ShrinkStep = 0.96f;

    private readonly List<Line> lines = [];

    /// <summary>The size that the text takes unshrunk, wrapped at that width if its style wraps.</summary>
    public Vector2 Measure(float width) => Break(width);

    public void Place(Vector2 room)
    {
        // Without a smallest size the limit is 1, so the loop below never shrinks anything.
        var (scale, smallest) = (1f, style.MinSize > 0f ? style.MinSize / style.Size : 1f);
        var size = Break(room.X);
        // The room is enlarged instead of the letters being shrunk: at scale 0.96 a width of 96 is
        // broken as 100.
        while (scale > smallest && Overflows(size, room / scale))
        {
            scale = Math.Max(smallest, scale * ShrinkStep);
            size = Break(room.X / scale);
        }

        IsTruncated = style.Ellipsis && Overflows(size, room / scale);
        size = IsTruncated ? Truncate(room / scale) : size;
        Size = size * scale;
        Glyphs.Clear();
        var top = 0f;
        foreach (var line in lines)
        {
            // Y points up, so lines go to negative values, and the baseline lies one ascent below
            // the line's top.
            var cursor = new Vector2((size.X - line.Width) * style.Alignment.X, top - (line.Size * Font.Of(style.Weight).Ascent));
            for (var i = line.Start; i < line.End + (line.IsCut ? 1 : 0); i++)
            {
                var letter = i < line.End ? letters[i] : Ellipsis();
                if (!letter.IsSpace)
                {
                    Glyphs.Add(letter.Glyph with { Size = letter.Glyph.Size * scale, Position = cursor * scale });
                }

                cursor.X += letter.Advance;
            }

            top -= HeightOf(line) * style.LineSpacing;
        }
    }

    // One line is never too high: cutting it would leave nothing to read.
    private bool Overflows(Vector2 size, Vector2 room) => size.X > room.X + Slack || (lines.Count > 1 && size.Y > room.Y + Slack);

    private Vector2 Break(float width)
    {
        lines.Clear();
        var (start, lastSpace, used) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            used += letter.Advance;
            lastSpace = letter.IsSpace ? i : lastSpace;
            // A space never breaks a line, as it may hang over the edge, and neither does a line's
            // first letter, so even a very narrow width makes progress.
            var tooLong = style.Wraps && !letter.IsSpace && i > start && used - Tracking > width + Slack;
            if (letter.EndsLine || tooLong)
            {
                // Breaks after the last space, or inside the word if the line has none. With
                // advances of 10 and a width of 35, "ab cd" overflows at "c" and the next line
                // starts there. A letter that ends a line must also be a space, so that the scan
                // gets past it.
                var next = lastSpace >= start ? lastSpace + 1 : i;
                // Stepping back to just before the new start makes the loop add up the carried
                // letters again.
                lines.Add(LineOf(start, next, isCut: false));
                (start, i, used) = (next, next - 1, 0f);
            }
        }

        lines.Add(LineOf(start, letters.Count, isCut: false));
        return SizeOfLines();
    }

    /// <summary>
    /// Drops lines from the bottom until the height fits, keeping at least one. An ellipsis then
    /// goes on lines that are too wide, and on the last one if others were dropped after it.
    /// </summary>
    private Vector2 Truncate(Vector2 room)
    {
        var all = lines.Count;
        while (lines.Count > 1 && SizeOfLines().Y > room.Y + Slack)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Width > room.X + Slack || (i == lines.Count - 1 && lines.Count < all))
            {
                // The ellipsis is counted first, so letters get what it leaves; if there is too
                // little room, it stands alone.
                var (end, used) = (line.Start, Ellipsis().Advance);
                while (end < line.End && (used += letters[end].Advance) <= room.X)
                {
                    end++;
                }

                lines[i] = LineOf(line.Start, end, isCut: true);
            }
        }

        return SizeOfLines();
    }

    /// <summary>
    /// Trailing spaces are left out of the width, so they do not shift aligned text. A line without
    /// letters takes the style's size and so keeps its height.
    /// </summary>
    private Line LineOf(int start, int end, bool isCut)
    {
        while (end > start && letters[end - 1].IsSpace)
        {
            end--;
        }

        var (width, size) = (isCut ? Ellipsis().Advance : 0f, end > start ? 0f : style.Size);
        for (var i = start; i < end; i++)
        {
            (width, size) = (width + letters[i].Advance, Math.Max(size, letters[i].Glyph.Size));
        }

        // The letter spacing after the last letter is not part of the width; an empty line would
        // go below zero without the limit.
        return new Line(start, end, Math.Max(0f, width - Tracking), size, isCut);
    }

    private Vector2 SizeOfLines()
    {
        var size = Vector2.Zero;
        for (var i = 0; i < lines.Count; i++)
        {
            size = new Vector2(Math.Max(size.X, lines[i].Width),
                size.Y + (HeightOf(lines[i]) * (i < lines.Count - 1 ? style.LineSpacing : 1f)));
        }

        return size;
    }

    private float Tracking => style.LetterSpacing * style.Size;

    private float HeightOf(Line line) => line.Size * (Font.Of(style.Weight).Ascent + Font.Of(style.Weight).Descent);

    private Letter Ellipsis() => LetterFor(new Rune('…'), 0);

    private readonly record struct Line(int Start, int End, float Width, float Size, bool IsCut);
}
