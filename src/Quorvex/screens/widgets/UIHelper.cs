using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Lets the game tell a touch on the road from one on a screen.</summary>
public static class UIHelper
{
    public static bool IsPointerOverUIObject() => EventSystem.IsPointerOverUI;
}

/// <summary>A marker that templates may carry.</summary>
public sealed class CheckScaleUI : Component;
