/*
 * Collects what the canvases and GuiLayer draw in a frame into batches in paint order. Rebuild
 * arranges each canvas and walks its objects with AddBranch, whose elements call the Add methods,
 * and these get their vertices from Reserve. Batches at or past Count are leftovers, kept for
 * reuse.
 */
namespace Stagecore.UI;

/// <summary>A frame's user interface as a few batches of quads, ready for a host to paint from first to last.</summary>
internal sealed partial class DrawList
{
    /// <summary>
    /// Half a step of an 8-bit colour channel.
    /// </summary>
    private const float Invisible = 0.5f / 255f;

    private readonly List<Batch> batches = [];

    public int Count { get; private set; }

    public GlyphAtlas Glyphs { get; } = new();

    public Batch this[int index] => batches[index];

    public void Rebuild()
    {
        Count = 0;
        foreach (var canvas in Canvas.InDrawOrder())
        {
            if (canvas.Camera is not { IsRunning: false })
            {
                canvas.Arrange();
                AddBranch(canvas.SceneObject, Pen.ForScreen);
            }
        }

        GuiLayer.DrawAll(this);
    }

    private void AddBranch(SceneObject item, Pen pen)
    {
        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Every element adjusts the pen before any of them draws, so their order on the object
            // does not decide what is tinted or clipped. The pen is passed by value, so children
            // inherit the changes and siblings do not.
            if (components[i] is Element { IsRunning: true } element)
            {
                element.Apply(ref pen);
            }
        }

        if (pen.Tint.A < Invisible)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Element { IsRunning: true } element)
            {
                element.Draw(this, pen);
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            // A nested canvas is left out, because Rebuild starts a walk of its own at each canvas
            // it is given.
            if (item.Children[i] is { Active: true } child && child.Get<Canvas>() is null)
            {
                AddBranch(child, pen);
            }
        }
    }

    /// <summary>The batch for quads inside those bounds: an earlier one will do as long as nothing since lies under them.</summary>
    private List<UiVertex>? Reserve(BatchKey key, Rect bounds)
    {
        if (!bounds.Overlaps(key.Clip.Area))
        {
            return null;
        }

        // Only the visible part counts as covered, so hidden overlaps do not split batches.
        bounds = bounds.Intersection(key.Clip.Area);
        for (var i = Count - 1; i >= 0; i--)
        {
            var earlier = batches[i];
            if (earlier.Key == key)
            {
                return earlier.Cover(bounds);
            }

            // Joining a batch further back would paint the quad beneath this one. Text, then a
            // picture, then text clear of the picture makes two batches; text over the picture
            // makes three.
            if (earlier.Overlaps(bounds))
            {
                break;
            }
        }

        if (Count == batches.Count)
        {
            batches.Add(new Batch());
        }

        var batch = batches[Count++];
        batch.Restart(key);
        return batch.Cover(bounds);
    }
}
