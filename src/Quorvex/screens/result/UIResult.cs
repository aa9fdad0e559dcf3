/*
 * Takes the outcome of a run, fills the screen with it and records it in the user data. Show
 * drives everything: SetupUI writes the labels, starts the star and ad routine and stores the
 * play, and then the streak, the counters and the events follow before a final save. Several steps
 * read a value that a later step overwrites, so their order matters. The current song and user
 * come from GSystem, with an empty song standing in when no song is set.
 */
using Quorvex.Content;
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using RAvoridori.GUI;
using Stagecore.Animation;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>The outcome of a song. Showing it with a <see cref="GameResult"/> pays the reward and saves the play.</summary>
public sealed partial class UIResult : GUIBase
{
    public GameResult gameResult { get; private set; } = new();

    /// <summary>Of the runner shown beside the score.</summary>
    public required Animator mc_animator { get; init; }

    public required MCSkinChanger skinChanger { get; init; }

    public required StarGroup starGroup { get; init; }

    public required Celebration celebration { get; init; }

    public required SceneObject fireWork { get; init; }

    public required Text songName { get; init; }

    public required Text txtTextScore { get; init; }

    public required Text txtBestScore { get; init; }

    public required SceneObject img_newBest { get; init; }

    public required Text text_hit { get; init; }

    public required Text text_miss { get; init; }

    public required Text text_combo { get; init; }

    public required SceneObject img_frameCombo { get; init; }

    public required SceneObject img_frameComboFull { get; init; }

    public required SceneObject songUnlockObj { get; init; }

    /// <summary>Stands in for <see cref="songUnlockObj"/> while that is hidden.</summary>
    public required SceneObject noNextSong { get; init; }

    public required SongItemController[] nextSongArr { get; init; }

    private static UserData User => GSystem.Current.userData;

    private static SongDataData Song => GSystem.Current.sessionSongData ?? new();

    public override bool Show(params object?[] parameter)
    {
        // Without a GameResult as first argument the last one is shown again. Each call still
        // pays, counts and logs.
        gameResult = parameter.ElementAtOrDefault(0) as GameResult ?? gameResult;
        SetupUI();
        // Must come before sessionCount goes up, as it tells the first two results apart by that
        // count.
        LogFirstResults();
        CountThreeStarStreak();
        User.sessionCount++;
        LogEventEndgame();

        // Set before the save: the menu reads the record anew, and would take the next finish for the first.
        User.haveFirstSongFinished = true;
        GSystem.Current.SaveUserData();
        return base.Show(parameter);
    }

    private static string Caption(string word) => LocalizeManager.GetText(word, word);

    private void SetupUI()
    {
        songName.Value = Song.songName;
        txtTextScore.SetNumber(gameResult.score);
        text_hit.SetNumber(gameResult.hit, $"{Caption("Hit")}: ", $"/{GamePlay.Instance.totalBoxes}");
        text_miss.SetNumber(gameResult.miss, $"{Caption("Miss")}: ");
        // Both conditions are needed: a run without misses that hit under 100% of the boxes gets
        // the plain combo caption and frame.
        var isFullCombo = gameResult is { miss: 0, percentage_of_box_hit: 100 };
        var comboCaption = isFullCombo ? LocalizeManager.GetText("FULL_COMBO", "FULL COMBO") : Caption("Combo");
        text_combo.SetNumber(gameResult.comboMax, $"{comboCaption}: ");
        mc_animator.SetInt("mood", gameResult.star);
        celebration.Begin(gameResult.star);
        fireWork.Active = gameResult.star > 0;
        (img_frameComboFull.Active, img_frameCombo.Active) = (isFullCombo, !isFullCombo);
        btn_adsX3Diamond.SceneObject.Active = gameResult.diamondPlus != 0;
        ShowNextSongs();
        // Has to precede StorePlay, which stores the current session and with it the best score
        // set here. The comparison needs the earlier record.
        ShowBestScore();
        StartRoutine(ShowInterstitialDelay());
        StorePlay();
        ShowFavourite();
    }

    private void ShowNextSongs()
    {
        var table = ConfigManager.Current.GetConfig<SongDataCollection>();
        var next = (SongDataData?)Song;
        foreach (var card in nextSongArr)
        {
            // Follows the chain from song to song. Once a link is missing, next stays null: if the
            // current song leads to two more, the first two cards show and the third is hidden.
            next = next is null ? null : table?.GetSongDataByID(next.nextSongID);
            card.SceneObject.Active = next is not null;
            if (next is not null)
            {
                card.SetData(next.songName, iNumber: -1, next, lastSongOrder: -1, hilight_playbtn: card == nextSongArr[0]);
            }
        }

        // The first card stands for the whole list, since a later one is never shown without it.
        // The array needs at least one card.
        songUnlockObj.Active = nextSongArr[0].SceneObject.Active;
        noNextSong.Active = !songUnlockObj.Active;
    }

    private void ShowBestScore()
    {
        var best = User.FindSessionData(Song.ID)?.iBestScore;
        // No record counts as a new best, and so does a tie: against a best of 500, a score of 500
        // wins, while 499 shows the old record.
        var isNewBest = best is null || gameResult.score >= best;
        (img_newBest.Active, txtBestScore.SceneObject.Active) = (isNewBest, !isNewBest);
        if (isNewBest)
        {
            User.curSessionData.iBestScore = gameResult.score;
        }
        else
        {
            txtBestScore.SetNumber(best!.Value, $"{Caption("Best")}: ");
        }
    }

    private void StorePlay()
    {
        User.curSessionData.iScore = gameResult.score;
        User.curSessionData.starCount = gameResult.star;
        User.haveFirstEndSong = true;
        User.StoreCurrentSessionData();
        // Pays the single reward right away, so leaving during the star animation costs nothing.
        PayDiamonds(gameResult.diamondPlus);
    }

    private void CountThreeStarStreak()
    {
        // Exactly three stars outside the tutorial carry the streak on; anything else sets both
        // counters to 0.
        var goesOn = gameResult.star == 3 && !GSystem.Current.isTutorial;
        User.countPlayed_Three_Star_consecutive = goesOn ? User.countPlayed_Three_Star_consecutive + 1 : 0;
        // A ref local, so the assignment below writes to the shared field itself.
        ref var inSession = ref GamePlayConstant.countPlayed_Three_Star_consecutive_in_session;
        inSession = goesOn ? inSession + 1 : 0;
        // Cleared only after the streak has read it, so the tutorial's own run does not count.
        GSystem.Current.isTutorial = false;
    }
}
