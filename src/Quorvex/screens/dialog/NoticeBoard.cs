using Quorvex.Gameplay;
using RAvoridori.GUI;
using static Quorvex.Screens.GUIName;

namespace Quorvex.Screens;

/// <summary>Shows the engine's notices in the dialog, one at a time, and never over a running song or a load.</summary>
public sealed class NoticeBoard : Component
{
    private static GUIManager Screens => GUIManager.Current;

    private static bool IsSongWaiting =>
        GamePlay.IsInstanceValid() && GamePlay.Instance.gamePlayState == GamePlay.GamePlayState.Prepare;

    protected override void Update()
    {
        var isAtRest = Screens.IsShowed(GUI_UIMainMenuHandler) || Screens.IsShowed(GUI_UIResultHandler) || IsSongWaiting;
        if (isAtRest && IsAway(GUI_UILoadingHandler) && IsAway(GUI_UIDialogPopupHandler) && Notices.Take() is { } notice)
        {
            UIDialogPopup.Tell(notice);
        }
    }

    private static bool IsAway(int screen) => !Screens.IsOpen(screen) && Screens.listHandler[screen]?.status != GUIStatus.Hiding;
}
