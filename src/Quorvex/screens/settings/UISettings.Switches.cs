/*
 * Reaches through the three toggles to their marks and knobs on each read, so nothing is stored
 * here; the marks are declared non-null on trust that the template has set them.
 */
namespace Quorvex.Screens;

// The moving parts of the three switches, which Ui.Switch drives.
public sealed partial class UISettings
{
    public SceneObject musicOn => musicToggle.OnMark!;

    public SceneObject musicOff => musicToggle.OffMark!;

    public SceneObject musicHandle => musicToggle.Knob();

    public SceneObject soundOn => soundToggle.OnMark!;

    public SceneObject soundOff => soundToggle.OffMark!;

    public SceneObject soundHandle => soundToggle.Knob();

    public SceneObject vibrateOn => vibrateToggle.OnMark!;

    public SceneObject vibrateOff => vibrateToggle.OffMark!;

    public SceneObject vibrateHandle => vibrateToggle.Knob();
}
