using Stagecore.UI;

namespace Corvanes.Utils;

/// <summary>Moves an element out from under the notch of a screen that has one.</summary>
public sealed class CheckNotch : Element
{
    public RectTransform? rtransfrom { get; init; }

    public float offset { get; init; } = -50f;

    public static bool IsNotch() => Display.Height > Display.SafeArea.Height;

    protected override void Start()
    {
        if (IsNotch())
        {
            (rtransfrom ?? RectTransform).AnchoredY += offset;
        }
    }
}
