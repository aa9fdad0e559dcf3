namespace Stagecore.UI;

/// <summary>Cells that share its width, filled row by row from the top left. It is as high as its rows.</summary>
public sealed class GridLayout(int columns, float cellHeight) : LayoutGroup
{
    public override void Arrange()
    {
        var cell = new Vector2((RectTransform.Width - Padding.Total.X - (Spacing * (columns - 1))) / columns, cellHeight);
        var count = 0;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                var slot = new Vector2(count % columns, count / columns);
                child.Place(new Vector2(Padding.Left, Padding.Top) + (slot * (cell + new Vector2(Spacing))), cell);
                count++;
            }
        }

        var rows = (count + columns - 1) / columns;
        RectTransform.Height = Padding.Total.Y + Math.Max(0f, (rows * (cellHeight + Spacing)) - Spacing);
    }
}
