/*
 * Builds the dialog as a modal card on the Dialog layer and hands its message text and OK button
 * to a new UIDialogPopup. The two clicks are wired last, because their handlers are methods of
 * that object.
 */
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the message dialog.</summary>
public sealed class UIDialogPopupHandler() : ThemedHandler(Template)
{
    private static SceneObject Template()
    {
        var root = Ui.Modal(
            nameof(UIDialogPopup),
            Ui.Card(
                Ui.Group("Clearance").Tall(Unit),
                Ui.Text(out var message, Body.Plain()),
                Ui.Button(out var ok, out var okLabel, Primary, "OK").Sized(26 * Unit, ButtonHeight),
                Ui.CloseButton(out var close)),
            ScreenLayer.Dialog);

        var screen = root.Add(new UIDialogPopup { messageText = message, text_btnOK = okLabel, rtransform_btnOK = ok.RectTransform });
        ok.Clicked += screen.OnOKButton;
        close.Clicked += screen.OnCloseButton;
        return root;
    }
}
