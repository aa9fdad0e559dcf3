using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Blocks the screen during a short wait. It is shown with the seconds until it hides itself, or 0, and a text.</summary>
public sealed class UILoadingOverlay : GUIBase
{
    private Routine? _cHide;

    public required Text textContent { get; init; }

    public override bool Show(params object?[] parameter)
    {
        if (parameter.ElementAtOrDefault(0) is float seconds and > 0f)
        {
            _cHide?.Stop();
            _cHide = After(seconds, () => Hide());
        }

        textContent.Value = parameter.ElementAtOrDefault(1) as string ?? "";
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        _cHide?.Stop();
        base.Hide(parameter);
    }
}
