/*
 * Draws a road in flat perspective with nothing but moved, scaled and turned UI parts. Build
 * creates the bars, rungs and boxes, puts them in the picture and hands the same objects to the
 * component, whose Animate then places them anew from the clock alone. No state is carried from
 * one frame to the next, and Nearness supplies the shared movement from the horizon to the lower
 * edge.
 */
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The foot of an ad: a flat picture of the road, with boxes rushing out of a skyline that dances to the beat.</summary>
public sealed class AdRoad : Component
{
    /// <summary>
    /// Also the tempo of the looping clips in AdSlide, so that hero and road keep the same beat.
    /// </summary>
    public const float BeatSeconds = 0.48f;

    private const float Height = 36 * Unit;
    private const float LaneWidth = 26 * Unit;
    private const float BoxSize = 15 * Unit;
    private const float Tumble = 16f;
    private const int BarCount = 30;
    private const int RungCount = 8;

    /// <summary>
    /// Lane counts lane widths from the middle, negative to the left, and Arrow is the turn in
    /// degrees of an icon that points up. Build makes one flier per entry and Animate looks the
    /// lane up by the same index, so the order of both must match.
    /// </summary>
    private static readonly (float Lane, Color Color, float Arrow)[] Boxes =
        [(-1.6f, BoxBlue, 0), (1.6f, BoxRed, 180), (-2.3f, BoxBlue, 90), (2.3f, BoxRed, -90)];

    public required SceneObject[] Bars { get; init; }

    public required SceneObject[] Rungs { get; init; }

    public required SceneObject[] Fliers { get; init; }

    public static SceneObject Build(Color accent)
    {
        SceneObject[] bars = [.. Enumerable.Range(0, BarCount).Select(index => Bar(index, accent))];
        SceneObject[] rungs = [.. Enumerable.Range(0, RungCount).Select(_ => Ui.Fill(accent.WithAlpha(0.55f)).AlongTop(Hairline))];
        SceneObject[] fliers = [.. Boxes.Select(box => Box(box.Color, box.Arrow))];
        return Ui.Group(
            "Road",
            [
                .. bars,
                Ui.Wash(Color.Lerp(Night, accent, 0.25f), Night),
                .. Enumerable.Range(-6, 12).Select(lane => Rail((lane + 0.5f) * LaneWidth, accent)),
                .. rungs,
                Ui.Fill(Color.Lerp(accent, Ink, 0.6f)).AlongTop(Hairline).Shadowed(GlowOf(accent) with { Color = accent }),
                .. fliers,
            ]).AlongBottom(Height).With(new AdRoad { Bars = bars, Rungs = rungs, Fliers = fliers });
    }

    protected override void Animate()
    {
        // Wrapping each hour keeps the number small enough for a precise float. An hour is 7500
        // beats, or 1875 full passes of four beats, so rungs and boxes do not jump at the wrap.
        var beats = (float)(Time.Now % 3600 / BeatSeconds);
        // Falls from 1 on the beat to 0.65 just before the next, which makes all bars jump
        // together.
        var kick = 1f - (0.35f * (beats % 1f));
        for (var i = 0; i < Bars.Length; i++)
        {
            // The squared index spreads the phases unevenly, so neighbouring bars do not form a
            // visible travelling wave.
            var wave = MathF.Abs(MathF.Sin((beats * 1.3f) + (i * i * 0.7f)));
            Bars[i].Transform.LocalScale = new Vector3(1f, kick * (0.2f + (0.8f * wave)), 1f);
        }

        for (var i = 0; i < Rungs.Length; i++)
        {
            // A pass lasts four beats, so eight rungs follow each other at half a beat. The power
            // in Nearness makes them gather speed: half way through its pass, a rung has covered
            // only about 0.16 of the height.
            Rungs[i].RectTransform.AnchoredY = -Height * Nearness(beats, i, Rungs.Length);
        }

        for (var i = 0; i < Fliers.Length; i++)
        {
            // The factor lets a box grow to 1.3 times its size. Position, scale and tilt all use
            // this value, so a box starts as a point in the middle of the horizon; one in lane 1.6
            // ends 54 units to the side, tilted by about 33 degrees.
            var nearness = Nearness(beats, i, Fliers.Length) * 1.3f;
            Fliers[i].RectTransform.AnchoredPosition = new Vector2(Boxes[i].Lane * LaneWidth, -Height * 0.6f) * nearness;
            Fliers[i].Transform.LocalScale = new Vector3(nearness);
            Fliers[i].Transform.LocalAngles = new Vector3(0f, 0f, -Tumble * Boxes[i].Lane * nearness);
        }
    }

    /// <summary>From 0 on the horizon to 1 at the lower edge, for one of several things that pass at even distances.</summary>
    private static float Nearness(float beats, int index, int count) => MathF.Pow(((beats / 4f) + ((float)index / count)) % 1f, 2.6f);

    private static SceneObject Bar(int index, Color accent)
    {
        // Runs from -14.5 to 14.5, so the bars are about 4 units high in the middle and 17 at the
        // ends, leaving a dip where the road vanishes.
        var fromMiddle = index - ((BarCount - 1) / 2f);
        return Ui.Wash(accent.WithAlpha(0.1f), accent.WithAlpha(0.75f))
            .Sized(Gap, (4 + (fromMiddle * fromMiddle / 16f)) * Unit).Anchored(Anchor.Bottom, fromMiddle * 3 * Unit, Height);
    }

    /// <summary>A line from the middle of the horizon to a point of the lower edge.</summary>
    private static SceneObject Rail(float x, Color accent) =>
        Ui.Wash(accent.WithAlpha(0.1f), accent)
            .Sized(Hairline * 1.5f, float.Hypot(x, Height)).Anchored(Anchor.Top)
            .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(x, Height)));

    /// <summary>
    /// The central pivot lets Animate scale and tilt the box about its own middle.
    /// </summary>
    private static SceneObject Box(Color color, float arrow) =>
        Ui.Panel(new Tone(color, color.Brightened(0.55f), Ink) { Border = Ink.WithAlpha(0.6f), Glow = color.WithAlpha(0.6f) })
            .Sized(BoxSize).Anchored(Anchor.Top).Pivoted(Anchor.Center)
            .Containing(Ui.Icon(Icons.Up, Ink, BoxSize * 0.7f).Turned(0, 0, arrow));
}
