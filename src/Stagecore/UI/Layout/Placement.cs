namespace Stagecore.UI;

/// <summary>Makes and places the objects of a user interface. Each call returns the object, as templates want.</summary>
public static class Placement
{
    extension(SceneObject item)
    {
        public RectTransform RectTransform => (RectTransform)item.Transform;

        /// <summary>A new object whose rectangle fills its parent's.</summary>
        public static SceneObject Rectangle(string name) => new(name, new RectTransform());

        /// <summary>Fixes the size; a rectangle that was stretched is centred.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = item.RectTransform;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2f;
            rect.SizeDelta = new Vector2(width, height);
            return item;
        }

        public SceneObject Sized(float side) => item.Sized(side, side);

        /// <summary>Pins a point of the rectangle to the same point of its parent, then shifts it right and up.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0f, float y = 0f)
        {
            var rect = item.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            var rect = item.RectTransform;
            rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot;
            return item;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public SceneObject Stretched(Insets margin = default) => item.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Fills the part of the parent between two anchors but for a margin.</summary>
        public SceneObject Spanning(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
        {
            var rect = item.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchorMin, anchorMax, -margin.Total);
            rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (margin.Total * rect.Pivot);
            return item;
        }

        /// <summary>A band of the parent's width, some way below its top edge.</summary>
        public SceneObject AlongTop(float height, float gap = 0f, float sides = 0f) =>
            item.Pivoted(Anchor.Top).Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(sides, gap, sides, -gap - height));

        /// <summary>A band of the parent's width, some way above its bottom edge.</summary>
        public SceneObject AlongBottom(float height, float gap = 0f, float sides = 0f) =>
            item.Pivoted(Anchor.Bottom).Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Insets(sides, -gap - height, sides, gap));

        /// <summary>In a row or a column, takes a share of the room that the others leave.</summary>
        public SceneObject Flexible(float share = 1f) => item.With(new LayoutItem { Share = share });

        /// <summary>Keeps its own anchors inside a row, a column or a grid.</summary>
        public SceneObject Floating() => item.With(new LayoutItem { Floats = true });
    }
}
