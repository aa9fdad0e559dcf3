/*
 * Turns TrueType glyph data into line segments measured in ems. Outline starts AddGlyph with a
 * scale from font units to ems; AddGlyph decodes a simple glyph's points and passes its contours
 * to AddContour, or hands a composite one to AddParts, which calls AddGlyph again for each part
 * with a combined matrix. The data is packed without padding, so the read position must move past
 * each field in exactly the stored order.
 */
namespace Stagecore.UI;

internal sealed partial class Font
{
    private const int CurveSteps = 6;

    /// <summary>
    /// SameOrPositive has two meanings. On a short coordinate it gives the sign of the one-byte
    /// step; otherwise it says that the coordinate has not changed and takes no bytes.
    /// </summary>
    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WideOffset = 1,
        OneScale = 8,
        MoreParts = 32,
        TwoScales = 64,
        FullMatrix = 128,
    }

    /// <summary>The glyph's closed contours as straight pieces.</summary>
    public List<Segment> Outline(int glyph)
    {
        var outline = new List<Segment>();
        if (glyph == Missing)
        {
            // The box's inner contour runs the opposite way to the outer one, so that their
            // windings cancel inside and leave a hole.
            AddContour(outline, [(new(0.09f, 0f), true), (new(0.09f, 0.71f), true), (new(0.61f, 0.71f), true), (new(0.61f, 0f), true)]);
            AddContour(outline,
                [(new(0.16f, 0.07f), true), (new(0.54f, 0.07f), true), (new(0.54f, 0.64f), true), (new(0.16f, 0.64f), true)]);
        }
        else
        {
            AddGlyph(outline, glyph, Matrix3x2.CreateScale(unit));
        }

        // AddContour emits an empty piece for a point on the curve that is followed by a control
        // point; those go here.
        outline.RemoveAll(edge => edge.From == edge.To);
        return outline;
    }

    /// <summary>
    /// The contour is closed by wrapping the indices round. A point on the curve draws the straight
    /// edge to its successor, and a control point draws the whole curve between its neighbours.
    /// </summary>
    private static void AddContour(List<Segment> outline, ReadOnlySpan<(Vector2 At, bool OnCurve)> points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var (before, here, after) = (points[(i + points.Length - 1) % points.Length], points[i], points[(i + 1) % points.Length]);
            if (here.OnCurve)
            {
                outline.Add(new Segment(here.At, after.OnCurve ? after.At : here.At));
                continue;
            }

            // Between two control points the curve passes through their middle.
            var from = before.OnCurve ? before.At : (before.At + here.At) / 2f;
            var to = after.OnCurve ? after.At : (here.At + after.At) / 2f;
            var last = from;
            for (var step = 1; step <= CurveSteps; step++)
            {
                var t = (float)step / CurveSteps;
                // The last step takes the end point itself, so rounding cannot open a gap before
                // the next piece.
                var next = step == CurveSteps ? to : Vector2.Lerp(Vector2.Lerp(from, here.At, t), Vector2.Lerp(here.At, to, t), t);
                outline.Add(new Segment(last, next));
                last = next;
            }
        }
    }

    private void AddGlyph(List<Segment> outline, int glyph, Matrix3x2 placement)
    {
        var start = Locate(glyph);
        // Equal offsets for this glyph and the next mean that it has no outline, as with a space.
        if (start == Locate(glyph + 1))
        {
            return;
        }

        var (contours, ends) = (I16(start), start + 10);
        if (contours < 0)
        {
            AddParts(outline, ends, placement);
            return;
        }

        var at = ends + (2 * contours);
        // The last contour's end is the index of the last point, so the count is one more.
        var flags = new PointFlags[U16(at - 2) + 1];
        // Skips the hinting instructions: their two-byte length and then that many bytes.
        at += 2 + U16(at);
        for (var i = 0; i < flags.Length;)
        {
            var flag = (PointFlags)data[at++];
            // The byte after a repeating flag counts the further copies, so a 3 there makes a run
            // of 4.
            var run = flag.HasFlag(PointFlags.Repeats) ? data[at++] + 1 : 1;
            Array.Fill(flags, flag, i, run);
            i += run;
        }

        // All x steps are stored before the y steps and both calls advance the same position, so
        // their order matters.
        var xs = Coordinates(PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = Coordinates(PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = flags.Select((flag, i) => (Vector2.Transform(new(xs[i], ys[i]), placement), flag.HasFlag(PointFlags.OnCurve)))
            .ToArray();
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var next = U16(ends + (2 * contour)) + 1;
            AddContour(outline, points.AsSpan(first..next));
            first = next;
        }

        int[] Coordinates(PointFlags isShort, PointFlags sameOrPositive)
        {
            var value = 0;
            // Each stored number is a step from the point before, so the running sum is the
            // coordinate.
            return Array.ConvertAll(flags, flag => value += (flag.HasFlag(isShort), flag.HasFlag(sameOrPositive)) switch
            {
                (true, true) => data[at++],
                (true, false) => -data[at++],
                (false, true) => 0,
                (false, false) => I16((at += 2) - 2),
            });
        }
    }

    /// <summary>An accented letter is put together from other glyphs.</summary>
    private void AddParts(List<Segment> outline, int at, Matrix3x2 placement)
    {
        var (flags, glyph) = ((PartFlags)U16(at), U16(at + 2));
        var wide = flags.HasFlag(PartFlags.WideOffset);
        var offset = wide ? new Vector2(I16(at + 4), I16(at + 6)) : new Vector2((sbyte)data[at + 4], (sbyte)data[at + 5]);
        at += wide ? 8 : 6;
        // Factor moves the position as it reads, so the arguments must stay in stored order, and
        // afterwards the position is at the next part's record.
        var part = flags.HasFlag(PartFlags.OneScale) ? Matrix3x2.CreateScale(Factor())
            : flags.HasFlag(PartFlags.TwoScales) ? Matrix3x2.CreateScale(Factor(), Factor())
            : flags.HasFlag(PartFlags.FullMatrix) ? new Matrix3x2(Factor(), Factor(), Factor(), Factor(), 0f, 0f)
            : Matrix3x2.Identity;
        // The part's own scale and offset apply first and the placement after them, so the offset
        // is still in font units here.
        AddGlyph(outline, glyph, part with { Translation = offset } * placement);
        if (flags.HasFlag(PartFlags.MoreParts))
        {
            AddParts(outline, at, placement);
        }

        // The factors are fixed-point numbers with 14 fraction bits: 8192 reads as 0.5.
        float Factor() => I16((at += 2) - 2) / 16384f;
    }

    /// <summary>
    /// The short form of the table stores offsets halved, hence the doubling; the long form stores
    /// them whole in 32 bits.
    /// </summary>
    private int Locate(int glyph) =>
        tables["glyf"] + (I16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + (2 * glyph)) : I32(tables["loca"] + (4 * glyph)));
}
