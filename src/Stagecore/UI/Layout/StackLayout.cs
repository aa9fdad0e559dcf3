/*
 * Sets children one after another along one axis, with Spacing between them. Arrange first calls
 * Measure, which sizes the children and adds up their lengths and shares, then fits the stack's
 * own rectangle to that content and gives out the room that is left. The set of stretched children
 * outlives a call and nothing here removes from it, so a child once found without breadth stays
 * stretched.
 */
namespace Stagecore.UI;

/// <summary>A row from the left or a column from the top. A child without a size across the stack is stretched.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;
    private readonly HashSet<RectTransform> stretched = [];

    /// <summary>Where the children lie when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Fit Fit { get; set; }

    public override void Arrange()
    {
        var (content, shares) = Measure();
        FitTo(content + Padding.Total, Fit);

        var room = RectTransform.Size - Padding.Total;
        var spare = room[along] - content[along];
        // Alignment runs up from the bottom but offsets run down from the top, so Y is turned
        // over.
        var towardsEnd = Alignment with { Y = 1f - Alignment.Y };
        var cursor = shares > 0f ? 0f : spare * towardsEnd[along];
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Member(i) is not { } child)
            {
                continue;
            }

            var (size, offset) = (child.SizeDelta, Vector2.Zero);
            // Measure left children with a share out of the content, so the spare room is theirs
            // to split: 180 with shares 1 and 2 gives 60 and 120. If the others overflow, they get
            // zero, not a negative length.
            size[along] = ShareOf(child) is > 0f and var share ? Math.Max(0f, spare) * share / shares : size[along];
            size[across] = stretched.Contains(child) ? room[across] : size[across];
            offset[along] = cursor;
            offset[across] = (room[across] - size[across]) * towardsEnd[across];
            child.Place(offset + new Vector2(Padding.Left, Padding.Top), size);
            cursor += size[along] + Spacing;
        }
    }

    private static float ShareOf(RectTransform child) => child.SceneObject.Get<LayoutItem>()?.Share ?? 0f;

    private (Vector2 Content, float Shares) Measure()
    {
        var breadth = (RectTransform.Size - Padding.Total)[across];
        var (content, shares, count) = (Vector2.Zero, 0f, 0);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Member(i) is not { } child)
            {
                continue;
            }

            // How long a child needs to be can depend on how broad it is, as with wrapped text.
            var size = child.SizeDelta;
            size[across] = stretched.Contains(child) ? breadth : size[across];
            // With both anchors on one point their span is zero, so SizeDelta is the child's whole
            // size.
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.SizeDelta = size;
            ArrangeElementsOf(child.SceneObject);
            // Add is true only the first time for a child, so each restart marks a new one and the
            // recursion ends.
            if (child.SizeDelta[across] <= 0f && stretched.Add(child))
            {
                return Measure();
            }

            var share = ShareOf(child);
            shares += share;
            content[along] += (share > 0f ? 0f : child.SizeDelta[along]) + (count++ > 0 ? Spacing : 0f);
            // A stretched child follows the stack's breadth, so it must not help to decide it.
            content[across] = Math.Max(content[across], stretched.Contains(child) ? 0f : child.SizeDelta[across]);
        }

        return (content, shares);
    }

    private static void ArrangeElementsOf(SceneObject child)
    {
        for (var i = 0; i < child.Components.Count; i++)
        {
            (child.Components[i] as Element)?.Arrange();
        }
    }
}
