/*
 * Lays out a fill bar with three star marks and updates both from a ratio between 0 and 1. Build
 * makes the objects and their control together; after that, Reset clears the bar and Set takes
 * each new ratio. GamePlayConstant.progressStar decides both where a mark stands and when it
 * lights, so the two agree.
 */
using Quorvex.GameSystem;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>The share of a song's boxes that have been hit, with a mark at each of the three stars.</summary>
public sealed class ProgressBarControl : Component
{
    private const float StarSize = 6 * Unit;

    public required Image img_fill { get; init; }

    public required SceneObject img_star_1 { get; init; }

    public required SceneObject img_star_2 { get; init; }

    public required SceneObject img_star_3 { get; init; }

    /// <summary>A second bar for the way to a fourth star; it is only ever cleared.</summary>
    public required Image img_perfect_fill { get; init; }

    public SceneObject? img_perfect_base { get; init; }

    /// <summary>
    /// Build leaves this unset, so Reset has to allow for null.
    /// </summary>
    public SceneObject? img_perfect_end { get; init; }

    public static SceneObject Build(out ProgressBarControl control) =>
        Ui.Group(
            "Progress",
            Ui.Bar(out var fill).Spanning(Anchor.Left, Anchor.Right, new Insets(0, -Unit)),
            Ui.Bar(out var perfectFill, Reward).Spanning(Anchor.Left, Anchor.Right, new Insets(0, -Unit))
                .Inactive().As(out var perfectBase),
            Mark(0, out var first),
            Mark(1, out var second),
            Mark(2, out var third))
            .With(out control, new ProgressBarControl
            {
                img_fill = fill,
                img_star_1 = first,
                img_star_2 = second,
                img_star_3 = third,
                img_perfect_fill = perfectFill,
                img_perfect_base = perfectBase,
            });

    public void Reset()
    {
        img_fill.Fill = img_perfect_fill.Fill = 0f;
        img_star_1.Active = img_star_2.Active = img_star_3.Active = false;
        img_perfect_base?.Active = false;
        img_perfect_end?.Active = false;
    }

    /// <summary>A star that has been reached stays until the next reset.</summary>
    public void Set(float ratio)
    {
        // The ratio is the whole share, not a step, so the first call after a reset brings back
        // the fill and the stars whose thresholds it meets.
        img_fill.Fill = ratio;
        img_star_1.Active |= ratio >= GamePlayConstant.progressStar[0];
        img_star_2.Active |= ratio >= GamePlayConstant.progressStar[1];
        img_star_3.Active |= ratio >= GamePlayConstant.progressStar[2];
    }

    private static SceneObject Mark(int star, out SceneObject lit)
    {
        var mark = Ui.Icon(Icons.Star, Night, StarSize + Unit).Containing(Ui.Star(out lit, StarSize));
        lit.Playing(Flourishes.PopIn);
        // Both anchors are the same point, so the mark keeps its size and stands at that share of
        // the width: a threshold of 0.5 puts it in the middle.
        mark.RectTransform.AnchorMin = mark.RectTransform.AnchorMax = Anchor.Left with { X = GamePlayConstant.progressStar[star] };
        return mark;
    }
}
