using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Holds <see cref="UIMainMenu.CategoryListObject"/> at the top of the viewport once its place has scrolled out.</summary>
public sealed class HeaderHeightDetect : Component
{
    private (SceneObject Header, SceneObject Parent, Vector2 Position)? home;

    public required RectTransform viewport { get; init; }

    protected override void Update()
    {
        home ??= UIMainMenu.CategoryListObject is { Parent: { } owner } found
            ? (found, owner, found.RectTransform.AnchoredPosition)
            : null;
        if (home is not var (header, parent, position))
        {
            return;
        }

        // The header hangs from its parent's top edge; its own rectangle says nothing while it is held in the viewport.
        var bottom = parent.RectTransform.Rect.Max.Y + position.Y - header.RectTransform.Height;
        var sticks = viewport.ToLocal(parent.Transform.ToWorld(Vector3.UnitY * bottom)).Y >= viewport.Rect.Max.Y;
        var holder = sticks ? viewport.SceneObject : parent;
        if (header.Parent != holder)
        {
            holder.AddChild(header).RectTransform.AnchoredPosition = sticks ? Vector2.Zero : position;
            header.Find("Image")?.Active = sticks;
        }
    }
}
