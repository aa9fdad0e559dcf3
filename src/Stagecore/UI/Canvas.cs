using Stagecore.Rendering;

namespace Stagecore.UI;

/// <summary>The root of a user interface: a rectangle that covers the screen, scaled from a reference size.</summary>
public sealed class Canvas : Element
{
    private static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    /// <summary>A higher order is in front; among equals, the later object of the scene.</summary>
    public int SortOrder { get; set; }

    /// <summary>When set, the canvas is drawn only while that camera runs.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether the scale follows the screen's width (0), its height (1) or a blend of the two.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Arrange();
            }
        }
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The running canvases from back to front.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        var canvases = Runtime.State<Statics>().Running;
        canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : CompareInScene(a, b));
        return canvases;
    }

    public override void Arrange()
    {
        var (screen, rect) = (Display.Size, RectTransform);
        var ratio = screen / ReferenceSize;
        Scale = MathF.Pow(ratio.X, 1f - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        rect.AnchorMin = rect.AnchorMax = Anchor.BottomLeft;
        rect.AnchoredPosition = screen * rect.Pivot;
        rect.SizeDelta = screen / Scale;
        if (rect.LocalScale.X != Scale)
        {
            rect.LocalScale = new Vector3(Scale);
        }
    }

    protected override void OnEnabled()
    {
        Runtime.State<Statics>().Running.Add(this);
        Arrange();
    }

    protected override void Update() => Arrange();

    protected override void OnDisabled() => Runtime.State<Statics>().Running.Remove(this);

    private static int CompareInScene(Canvas first, Canvas second)
    {
        var (a, b) = (first.SceneObject, second.SceneObject);
        var (depthA, depthB) = (DepthOf(a), DepthOf(b));
        while (a.Parent != b.Parent)
        {
            (a, b) = DepthOf(a) >= DepthOf(b) ? (a.Parent!, b) : (a, b.Parent!);
        }

        return a == b ? depthA.CompareTo(depthB) : IndexOf(a).CompareTo(IndexOf(b));
    }

    private static int DepthOf(SceneObject item) => item.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private static int IndexOf(SceneObject item) => ((List<SceneObject>)(item.Parent?.Children ?? Scene.Roots)).IndexOf(item);

    private sealed class Statics
    {
        public readonly List<Canvas> Running = [];
    }
}
