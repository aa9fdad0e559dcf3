using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Gives the room of a row to what lies beneath it while the row has nothing to show.</summary>
public sealed class FoldingBand : Component
{
    private bool isFolded;

    /// <summary>The row's height with the gap under it.</summary>
    public required float Room { get; init; }

    /// <summary>Each hangs from its top edge; one that is stretched keeps its foot where it is.</summary>
    public required RectTransform[] Beneath { get; init; }

    protected override void LateUpdate()
    {
        var isEmpty = true;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            isEmpty &= !SceneObject.Children[i].Active;
        }

        if (isEmpty == isFolded)
        {
            return;
        }

        isFolded = isEmpty;
        var lift = isFolded ? Room : -Room;
        foreach (var part in Beneath)
        {
            part.AnchoredY += lift;
            part.SizeDelta += Vector2.UnitY * lift * (part.AnchorMax.Y - part.AnchorMin.Y);
        }
    }
}
