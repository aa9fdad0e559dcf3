namespace Stagecore.UI;

/// <summary>Places its object's active children, anew in every frame.</summary>
public abstract class LayoutGroup : Element
{
    public Insets Padding { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    protected override void OnEnabled() => Arrange();

    protected override void LateUpdate() => Arrange();

    /// <summary>The child at that index, unless it is left out of the layout.</summary>
    private protected RectTransform? Member(int index) =>
        SceneObject.Children[index] is { Active: true, Transform: RectTransform rect } child
        && child.Get<LayoutItem>() is not { Floats: true }
            ? rect
            : null;
}

/// <summary>How the layout of its parent treats this object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Above 0, its share of a row's or column's spare room, which replaces its own length.</summary>
    public float Share { get; init; }

    public bool Floats { get; init; }
}
