using Quorvex.Screens;

namespace Quorvex.Gameplay;

/// <summary>The screens that a song shows and hides.</summary>
internal static class SongScreens
{
    private static GUIManager Gui => GUIManager.Current;

    public static bool IsResultShown => Gui.IsShowed(GUIName.GUI_UIResultHandler);

    /// <summary>After Retry the old scene runs on for a moment behind the loading screen, and must open nothing any more.</summary>
    private static bool IsLeaving => Gui.IsOpen(GUIName.GUI_UILoadingHandler);

    private static UILoading? Loading => GUIManager.instance?.GetGUI<UILoading>(GUIName.GUI_UILoadingHandler);

    /// <summary>Gives the reason that the player is told if the load is given up.</summary>
    public static void ExplainFailure(string reason) => Loading?.errorMessage = reason;

    public static void GiveUpLoading() => Loading?.FallBack();

    public static void HideLoading() => Gui.HideGUI(GUIName.GUI_UILoadingHandler);

    public static UIMainGame ShowDisplay()
    {
        Gui.ShowGUI(GUIName.GUI_UIMainGameHandler);
        return Gui.GetGUI<UIMainGame>(GUIName.GUI_UIMainGameHandler)!;
    }

    public static void HideDisplay() => Gui.HideGUI(GUIName.GUI_UIMainGameHandler);

    /// <param name="seconds">After how long it hides by itself; 0 for never.</param>
    public static void ShowOverlay(float seconds, string text = "") => Gui.ShowGUI(GUIName.GUI_UILoadingOverlayHandler, seconds, text);

    public static void HideOverlay() => Gui.HideGUI(GUIName.GUI_UILoadingOverlayHandler);

    public static void OfferRevive(Action<bool> answer, int percentHit) =>
        ShowUnlessLeaving(GUIName.GUI_UIContinueHandler, answer, percentHit);

    public static void ShowResult(GameResult result) => ShowUnlessLeaving(GUIName.GUI_UIResultHandler, result);

    private static void ShowUnlessLeaving(int screen, params object?[] parameters)
    {
        if (!IsLeaving)
        {
            Gui.ShowGUI(screen, parameters);
        }
    }
}
