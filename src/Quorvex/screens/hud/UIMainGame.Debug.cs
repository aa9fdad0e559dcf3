/*
 * Connects the test controls to the game: the pause button and time bar raise events for a
 * controller, while the auto-play box writes straight to GamePlayConstant. Hide clears both
 * events, so a controller has to subscribe again after it.
 */
using Quorvex.Content;
using Quorvex.GameSystem;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.Screens;

// The controls that testers get while the content tool is on.
public sealed partial class UIMainGame
{
    /// <summary>
    /// A copy of the cheat flag. The toggle flips this copy and then writes it to the tick and the
    /// flag, so ShowDebugText must refresh it first.
    /// </summary>
    private bool autoPlayEnabled;

    public event Action? onPauseButton;

    public event Action<float>? onTimeBarChanged;

    public required SceneObject debugGroup { get; init; }

    public required Text debugText { get; init; }

    public required Text sliderTimer { get; init; }

    public required Image autoPlayCheckImage { get; init; }

    public required Slider timeBar { get; init; }

    public void ShowDebugText()
    {
        // A missing tool instance fails the pattern and counts as off.
        debugGroup.Active = debugText.Enabled = ContentToolManager.instance is { isEnableContentTool: true };
        if (debugGroup.Active)
        {
            autoPlayCheckImage.Enabled = autoPlayEnabled = GamePlayConstant.Instance.isCheat_AutoPlay;
        }
    }

    public void UpdateSliderTime(string text) => sliderTimer.Value = text;

    public void UpdateTimer(float time) => debugText.Value = Numbers.Text(time);

    public void OnPauseButton() => onPauseButton?.Invoke();

    public void OnTimeBarMoved(float value) => onTimeBarChanged?.Invoke(value);

    public void OnAutoPlayCheckBoxChanged() =>
        GamePlayConstant.Instance.isCheat_AutoPlay = autoPlayCheckImage.Enabled = autoPlayEnabled = !autoPlayEnabled;

    public void OnReset()
    {
        // Hiding drops the old controller's handlers; the new one shows the screen again.
        LeaveSong();
        Scene.Load(1);
    }
}
