using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>One message with an OK and a close button. It is shown with the message, the OK label and a callback.</summary>
public sealed class UIDialogPopup : GUIBase
{
    private const float LabelPadding = 100f;
    private const float NarrowestLabel = 18 * Theme.Unit;
    private const int LongestMessage = 400;

    private Action<bool>? onCallback;

    public required Text messageText { get; init; }

    public required Text text_btnOK { get; init; }

    public required RectTransform rtransform_btnOK { get; init; }

    /// <summary>Opens the dialog, unless it is open already. The answer is true for OK and false for close.</summary>
    public static void Tell(string message, string okText = "OK", Action<bool>? onAnswer = null) =>
        GUIManager.Current.ShowGUI(GUIName.GUI_UIDialogPopupHandler, message, okText, onAnswer);

    public override bool Show(params object?[] parameter)
    {
        messageText.Value = Shortened(parameter.ElementAtOrDefault(0) as string ?? messageText.Value);
        text_btnOK.Value = parameter.ElementAtOrDefault(1) as string ?? "OK";
        onCallback = parameter.ElementAtOrDefault(2) as Action<bool>;
        StartRoutine(FitButton());
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        onCallback = null;
        base.Hide(parameter);
    }

    public void OnOKButton() => Answer(true);

    public void OnCloseButton() => Answer(false);

    /// <summary>An error may quote a whole line of a file, and the card would grow until its buttons had left the screen.</summary>
    private static string Shortened(string message) => message.Length > LongestMessage ? message[..LongestMessage] + '…' : message;

    private void Answer(bool accepted)
    {
        onCallback?.Invoke(accepted);
        Hide();
    }

    private IEnumerator<Wait> FitButton()
    {
        yield return Wait.EndOfFrame;
        rtransform_btnOK.Width = MathF.Max(text_btnOK.PreferredWidth, NarrowestLabel) + LabelPadding;
    }
}
