namespace Stagecore.UI;

/// <summary>A rectangle that taps land on and do not pass. On its own it shields what lies behind, as under a dialog.</summary>
public class HitArea : Element
{
    /// <summary>How far beyond its rectangle it is still hit.</summary>
    public float HitMargin { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var item = SceneObject; item is not null; item = item.Parent)
            {
                if (item.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return IsRunning && Interactable;
        }
    }

    public bool Contains(Vector2 screenPoint) => RectTransform.Rect.Grown(HitMargin).Contains(RectTransform.FromScreen(screenPoint));
}
