using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The screen manager's object, with a handler for every screen.</summary>
public static class ScreenSet
{
    public static SceneObject Build()
    {
        var handlers = new GUIHandlerBase?[GUIName.GUI_UISettingsHandler + 1];
        handlers[GUIName.GUI_UIDialogPopupHandler] = new UIDialogPopupHandler();

        return new SceneObject(nameof(GUIManager))
            .With(out var events, new EventSystem())
            .With(new GUIManager { listHandler = handlers, eventSystem = events })
            .With([.. handlers.OfType<GUIHandlerBase>()])
            .Containing(new SceneObject("GUIRoot"));
    }
}
