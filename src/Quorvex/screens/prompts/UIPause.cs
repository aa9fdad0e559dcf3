using RAvoridori.GUI;

namespace Quorvex.Screens;

/// <summary>Asks whether to go on. It is shown with a callback, which hears true for resume and false for home.</summary>
public sealed class UIPause : GUIBase
{
    private Action<bool>? onPauseResult;

    public override bool Show(params object?[] parameter)
    {
        if (parameter.Length > 0)
        {
            onPauseResult = parameter[0] as Action<bool>;
        }

        return base.Show(parameter);
    }

    public void OnResumeButton() => Answer(true);

    public void OnHomeButton() => Answer(false);

    private void Answer(bool resumes)
    {
        onPauseResult?.Invoke(resumes);
        Hide();
    }
}
