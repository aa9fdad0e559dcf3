/*
 * Gives every screen handler a fixed index, so that the code that fills the handler list and the
 * code that asks for a screen agree on its place.
 */
namespace Quorvex.Screens;

/// <summary>Each screen's place in the screen manager's list of handlers. Places 4 and 9 are empty.</summary>
public static class GUIName
{
    public const int GUI_UIMainGameHandler = 0;
    public const int GUI_UIMainMenuHandler = 1;
    public const int GUI_UIResultHandler = 2;
    public const int GUI_UILoadingHandler = 3;
    public const int GUI_UIContinueHandler = 5;
    public const int GUI_UIDialogPopupHandler = 6;
    public const int GUI_UISongModeSelectionHandler = 7;
    public const int GUI_UIPauseHandler = 8;
    public const int GUI_UIRatingHandler = 10;
    public const int GUI_UILoadingOverlayHandler = 11;
    public const int GUI_UICheatHandler = 12;
    public const int GUI_UIShopHandler = 13;
    /// <summary>
    /// The highest index. ScreenSet takes its array length from it, so a screen placed above it
    /// needs that length changed too.
    /// </summary>
    public const int GUI_UISettingsHandler = 14;
}
