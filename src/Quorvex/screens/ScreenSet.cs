/*
 * Assembles the one object that carries the screen manager, its event system, the notice board and
 * the screen handlers. The handlers are placed in an array by their GUIName index, and the same
 * instances are then attached as components.
 */
using Quorvex.DevTools;
using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The screen manager's object, with a handler for every screen.</summary>
public static class ScreenSet
{
    public static SceneObject Build()
    {
        // The highest index plus one gives 15 places. Those without a screen, 4 and 9, stay null,
        // which keeps the later indices in step with GUIName.
        var handlers = new GUIHandlerBase?[GUIName.GUI_UISettingsHandler + 1];
        handlers[GUIName.GUI_UIMainGameHandler] = new UIMainGameHandler();
        handlers[GUIName.GUI_UIMainMenuHandler] = new UIMainMenuHandler();
        handlers[GUIName.GUI_UIResultHandler] = new UIResultHandler();
        handlers[GUIName.GUI_UILoadingHandler] = new UILoadingHandler();
        handlers[GUIName.GUI_UIContinueHandler] = new UIContinueHandler();
        handlers[GUIName.GUI_UIDialogPopupHandler] = new UIDialogPopupHandler();
        handlers[GUIName.GUI_UISongModeSelectionHandler] = new UISongModeSelectionHandler();
        handlers[GUIName.GUI_UIPauseHandler] = new UIPauseHandler();
        handlers[GUIName.GUI_UIRatingHandler] = new UIRatingHandler();
        handlers[GUIName.GUI_UILoadingOverlayHandler] = new UILoadingOverlayHandler();
        handlers[GUIName.GUI_UICheatHandler] = new UICheatHandler();
        handlers[GUIName.GUI_UIShopHandler] = new UIShopHandler();
        handlers[GUIName.GUI_UISettingsHandler] = new UISettingsHandler();

        // The event system comes first because its out variable is needed to create the manager.
        // The manager gets the array with its gaps, while OfType drops the nulls before the
        // handlers are attached.
        return new SceneObject(nameof(GUIManager))
            .With(out var events, new EventSystem())
            .With(new GUIManager { listHandler = handlers, eventSystem = events })
            .With(new NoticeBoard())
            .With([.. handlers.OfType<GUIHandlerBase>()])
            .Containing(new SceneObject("GUIRoot"));
    }
}
