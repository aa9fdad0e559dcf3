/*
 * Lays out the revive card and hands its parts to a UIContinue component on the root. Out
 * variables carry the buttons, texts and rings from the layout calls to the initializer, and the
 * click events are connected once the component exists. Both dials and both decline buttons are
 * built here; UIContinue switches on the ones that apply.
 */
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Builds and shows the revive offer.</summary>
public sealed class UIContinueHandler() : ThemedHandler(Template)
{
    /// <summary>
    /// Size of the round button. The ring around it is 7 units larger, 37 against 30.
    /// </summary>
    private const float DialSize = 30 * Unit;

    private static SceneObject Template()
    {
        var root = Ui.Modal(
            nameof(UIContinue),
            Ui.Card(
                Ui.Column(Unit, Ui.Text("Keep going?", Title), Ui.Text(out var songName, Label.Plain(), color: InkSoft)).Tall(13 * Unit),
                ReviveDial(out var byVideo, out var videoCountdown, Reward, Icons.Video, "REVIVE").Named("AdsRevive"),
                ReviveDial(out var free, out var freeCountdown, Primary, Icons.Heart, "FREE REVIVE").Named("FreeRevive"),
                Ui.Column(0, Ui.Text(out var percent, Hero), Ui.Text("OF THE BOXES SLASHED", Overline, InkSoft)).Tall(16 * Unit),
                ProgressBarControl.Build(out var progress).Tall(6 * Unit)));
        root.Containing(
            Decline(Ui.TextButton(out var giveUp, "Give up")).Named("GiveUp"),
            Decline(Ui.TextButton(out var noThanks, "No, thanks")).Named("NoThanks"));

        var screen = root.Add(new UIContinue
        {
            btn_AdsRevive = byVideo.SceneObject,
            btn_FreeRevive = free.SceneObject,
            btnGiveUp = giveUp.SceneObject,
            btnNoThanks = noThanks.SceneObject,
            songName = songName,
            percentPerfect = percent,
            img_progressbar = progress,
            slider_Ads = videoCountdown,
            slider_freeRevive = freeCountdown,
        });
        byVideo.Clicked += screen.onReviveButton;
        free.Clicked += screen.OnClick_FreeRevive;
        // Both ways to decline end in the same handler, since only their wording differs.
        giveUp.Clicked += screen.ButtonNoThanks;
        noThanks.Clicked += screen.ButtonNoThanks;
        return root;
    }

    /// <summary>A round button inside the ring that counts down.</summary>
    private static SceneObject ReviveDial(out Button button, out Image countdown, Tone tone, Texture icon, string label) =>
        Ui.Dial(out countdown, tone.From).Containing(
            Ui.Pill(tone).Sized(DialSize).Playing(Flourishes.Breathe).Containing(
                Ui.Column(Unit / 2, Ui.Icon(icon, tone.Ink, 12 * Unit), Ui.Text(label, Overline with { LetterSpacing = 0.08f }, tone.Ink))))
            .Sized(DialSize + (7 * Unit)).With(out button, new Button());

    /// <summary>
    /// Both decline buttons get the same place, which works because UIContinue reveals just one of
    /// them: "No, thanks" for a free offer, "Give up" for a video.
    /// </summary>
    private static SceneObject Decline(SceneObject button) =>
        button.Sized(40 * Unit, ButtonHeight).Anchored(Anchor.Center, 0, -58 * Unit).Playing(Flourishes.PopIn);
}
