/*
 * Presents a song's state as the game controller reports it, and takes the player out of the song
 * through OnHome and OnRetry. Two resets are kept apart: ClearForScene runs at creation and on
 * scene loads and clears score, combo, banner, hint and shop button, while Show resets only the
 * progress bar. Leaving goes through LeaveSong, which stops the game's routines and hides the
 * screen before the next scene is loaded.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using RAvoridori.GUI;
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>What is shown over a song: score, combo, progress and the hint to begin. The game controller drives it.</summary>
public sealed partial class UIMainGame : GUIBase
{
    // Thirty world units of a hundred canvas units each: far off the screen.
    private const float ShopButtonExit = 3000f;

    private Vector2 shopButtonHome;
    private int currentCombo;

    public required ClipPlayer swipeToPlay { get; init; }

    public required CanvasGroup swipeToPlay_canvasGroup { get; init; }

    public required ClipPlayer anim_combo { get; init; }

    public required ClipPlayer anim_score { get; init; }

    public required ClipPlayer animMiss { get; init; }

    /// <summary>Stands in for the digits until the first box has been slashed.</summary>
    public required Text score { get; init; }

    public required Text combo { get; init; }

    public required SceneObject shopButton { get; init; }

    public required IReadOnlyList<Texture> perfectLists { get; init; }

    public required Image[] digitDisplay { get; init; }

    public required ProgressBarControl progressBar { get; init; }

    public override bool Show(params object?[] parameter)
    {
        progressBar.Reset();
        return base.Show(parameter);
    }

    /// <summary>
    /// The handlers are dropped first, so that putting the time bar back to zero cannot reach a
    /// controller as a seek.
    /// </summary>
    public override void Hide(params object?[] parameter)
    {
        (onPauseButton, onTimeBarChanged) = (null, null);
        timeBar.SceneObject.Active = false;
        timeBar.Value = 0f;
        base.Hide(parameter);
    }

    /// <summary>
    /// Fills the slots from the left: 120 puts 1, 2 and 0 in the first three. Digits past the last
    /// slot are dropped, and slots beyond the number stay as they were, so a score with fewer
    /// digits needs HideScore first.
    /// </summary>
    public void ShowScore(int score)
    {
        var slot = 0;
        foreach (var digit in StaticHelper.GetDigits(score))
        {
            if (slot < digitDisplay.Length)
            {
                digitDisplay[slot].Texture = perfectLists[digit];
                digitDisplay[slot++].SceneObject.Active = true;
            }
        }

        this.score.Enabled = false;
        anim_score.Play(HudClips.ScoreBump.Name);
    }

    public void HideScore()
    {
        foreach (var slot in digitDisplay)
        {
            slot.SceneObject.Active = false;
        }
    }

    public void ShowMiss()
    {
        animMiss.SceneObject.Active = true;
        animMiss.Play(HudClips.Miss.Name);
    }

    public void HideMiss() => animMiss.SceneObject.Active = false;

    public void ShowProgressbar(float percent) => progressBar.Set(percent / 100f);

    /// <summary>
    /// A count of 1 starts no clip. The hide clip plays only when the count goes straight from
    /// above 1 to 0: 5 then 0 plays it, 1 then 0 does not.
    /// </summary>
    public void UpdateCombo(int count)
    {
        if (count > 1)
        {
            combo.SetNumber(count, "x");
            anim_combo.Play(HudClips.ComboShow.Name);
        }
        else if (count == 0 && currentCombo > 1)
        {
            anim_combo.Play(HudClips.ComboHide.Name);
        }

        currentCombo = count;
    }

    public void ShowSwipeToPlay() => swipeToPlay.Play(HudClips.HintShow.Name);

    public void HideSwipeToPlay() => swipeToPlay.Play(HudClips.HintHide.Name);

    public void ShowSwipeToPlay_SetPause(bool isPaused)
    {
        // A hint clip still running would write its own alpha over the value set next.
        swipeToPlay.Stop();
        swipeToPlay_canvasGroup.Alpha = isPaused ? 1f : 0f;
    }

    public void HideButtonShop()
    {
        // Disabled at once, since the button is still on screen for part of its slide.
        shopButton.Get<Button>()!.Enabled = false;
        shopButton.Transform.MoveLocalTo(shopButton.Transform.LocalPosition with { X = ShopButtonExit }, 3f).Eased(Ease.OutQuad);
    }

    /// <summary>Does nothing: the banner fades by itself.</summary>
    public void ResetMissingAnim()
    {
    }

    public void OnHome()
    {
        LeaveSong();
        Scene.Load(SceneName.MainMenu);
        GUIManager.Current.ShowGUI(GUIName.GUI_UIMainMenuHandler);
    }

    public void OnRetry()
    {
        // Goes up before the song is left; while it is open, NoticeBoard holds its notices back.
        GUIManager.Current.ShowGUI(GUIName.GUI_UILoadingHandler);
        LeaveSong();
        GSystem.Current.LoadScene(SceneName.MainGame, 0.3f);
    }

    public IEnumerator<Wait> DelayLoadScene()
    {
        yield return Wait.Seconds(0.3f);
        Scene.Load(SceneName.MainGame);
    }

    public void ShowShop() => GUIManager.Current.ShowGUI(GUIName.GUI_UIShopHandler);

    protected override void OnCreated()
    {
        // Must be read before ClearForScene runs, which moves the button to this position.
        shopButtonHome = shopButton.RectTransform.AnchoredPosition;
        ClearForScene(Scene.Name);
        Scene.Loaded += ClearForScene;
    }

    /// <summary>
    /// Otherwise the next scene load would still call into the destroyed screen.
    /// </summary>
    protected override void OnDestroyed() => Scene.Loaded -= ClearForScene;

    private void LeaveSong()
    {
        // A result or a revive offer that is still on its way would open over whatever comes next.
        GamePlay.Instance.StopAllRoutines();
        Hide();
    }

    // The screen outlives the song, and it is also shown again in mid-song, after the shop, so a show is not the moment.
    private void ClearForScene(string scene)
    {
        (score.Value, score.Enabled) = ("0", true);
        (combo.Value, currentCombo) = ("0", 0);
        anim_combo.Play(HudClips.ComboHide.Name);
        // Takes the text straight to the end of the clip, at alpha 0, so that no old combo fades
        // out over the new scene.
        anim_combo.Finish();
        HideScore();
        HideMiss();
        ShowSwipeToPlay_SetPause(false);
        progressBar.SceneObject.Active = true;
        debugGroup.Active = false;
        // An exit slide still running would carry the button off again after it has been put back.
        Tween.CancelAll(shopButton.Transform);
        shopButton.RectTransform.AnchoredPosition = shopButtonHome;
        shopButton.Get<Button>()!.Enabled = true;
    }
}
