/*
 * Plays songs and opens dialogs through a `TestGame` to check what the player sees during a song,
 * after it and between songs. Apart from the digit splitting, a test launches its own game, moves
 * time on with the `Run` calls, taps elements by name or path, and then reads the screens' fields,
 * the saved record or the logged events. Time stands still between those calls, so two taps in a
 * row reach the same moment of the game. `ShownDigits` turns the score's pictures back into
 * numbers.
 */
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.UI;

namespace Quorvex.Tests.Screens;

public sealed class SongScreenTests
{
    [Fact]
    public void A_retried_song_begins_with_a_fresh_display()
    {
        // By song time 7 the boxes at 4, 5 and 6 are behind the player, which gives 60 points and
        // x3. The box at 20 keeps the song running, so the retry interrupts a play in progress.
        using var game = TestGame.Playing(new TestLevel().Box(4, 0).Box(5, 0).Box(6, 0).Box(20, 0));
        var display = game.Screen<UIMainGame>();
        game.RunUntilSongTime(7);
        Assert.Equal([6, 0], ShownDigits(display));
        Assert.Equal("x3", display.combo.Value);
        // `Tap` fails with xunit's own exception when it can't reach its target, so this asserts
        // that the shop can't be tapped during play. The hit test at the end shows it reachable
        // again.
        Assert.Throws<Xunit.Sdk.TrueException>(() => game.Tap("UIMainGame/Shop"));

        game.Tap("UIMainGame/Retry");
        game.Run(1);
        game.RunUntilReady();

        Assert.Empty(ShownDigits(display));
        // The combo is judged by its alpha because its text may still hold the old value while
        // invisible.
        Assert.Equal(0, display.combo.SceneObject.Get<CanvasGroup>()!.Alpha);
        Assert.Same(display.shopButton, EventSystem.HitAt(display.shopButton.RectTransform.ScreenRect.Center)?.SceneObject);
    }

    [Fact]
    public void A_retry_just_before_the_result_is_due_leaves_no_result_over_the_new_song()
    {
        using var game = TestGame.Playing(Levels.Short);
        game.RunUntil(() => game.Play.gamePlayState == GamePlay.GamePlayState.Finished, limit: 60);
        // The song has finished but its result isn't up yet; the retry has to cancel that pending
        // result, or it would cover the new song.
        game.Run(3.3);

        game.Tap("UIMainGame/Retry");
        game.Run(1);

        Assert.True(game.IsHidden<UIResult>());
        game.StartSong();
    }

    [Fact]
    public void A_revive_taken_in_one_song_is_not_the_answer_in_the_next()
    {
        using var game = TestGame.Launch(new TestSetup().Returning());
        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();
        // Collects the answers of both offers, so a late or repeated callback would show up as an
        // extra entry.
        var answers = new List<bool>();
        void Offer()
        {
            GUIManager.Current.ShowGUI(GUIName.GUI_UIContinueHandler, (Action<bool>)answers.Add, 57);
            game.RunUntilShown<UIContinue>();
        }

        Offer();
        Assert.Equal("57%", game.Screen<UIContinue>().percentPerfect.Value);
        game.Tap("FreeRevive");
        // This tap comes while the dialog is closing and must not answer a second time.
        game.Tap("FreeRevive");
        game.RunUntilHidden<UIContinue>();
        Offer();
        // Hiding the offer without a revive counts as a refusal, hence the `false`, whatever the
        // first offer was answered.
        GUIManager.Current.HideGUI(GUIName.GUI_UIContinueHandler);
        game.Run(1);

        Assert.Equal([true, false], answers);
        Assert.Single(game.Events("revive_dialog_complete"));
    }

    [Fact]
    public void A_worse_second_play_shows_the_best_score_and_pays_nothing()
    {
        // Both boxes are away from where the player stands at rest, so the second play, without
        // the bot, hits 0 of 2.
        using var game = TestGame.Playing(new TestLevel().Box(4, 2).Box(5, 2));
        new Bot(game).PlayToResult();
        var result = game.Screen<UIResult>();
        game.RunUntil(() => !StarGroup.isPlaying);
        Assert.True(result.img_newBest.Active);
        Assert.Equal(("Hit: 2/2", "FULL COMBO: 2", "+30", "80"), Texts(result));

        result.btnRetry();
        game.RunUntilHidden<UIResult>();
        game.StartSong().RunToResult();

        Assert.Equal(("Hit: 0/2", "Combo: 0", "+0", "80"), Texts(result));
        Assert.Equal("Best: 35", result.txtBestScore.Value);
        Assert.False(result.btn_adsX3Diamond.SceneObject.Active);
        // The saved entry keeps the 3 stars and 35 points of the first play, and the second play
        // adds no entry of its own.
        Assert.Equal((3, 35), game.Saved.listSessionData.Select(best => (best.starCount, best.iBestScore)).Single());
        Assert.Equal(
            ["step_1", "first_song_finish", "step_2"],
            game.EventNames.Where(name => name.StartsWith("step_") || name.StartsWith("first_song")));

        static (string, string, string, string) Texts(UIResult screen) =>
            (screen.text_hit.Value, screen.text_combo.Value, screen.text_diamondPlus.Value, screen.diamondText.Value);
    }

    [Theory]
    [InlineData(24.6, false)]
    [InlineData(25.1, true)]
    public void A_load_fails_only_when_it_has_not_ended_within_its_time(double endsAfter, bool fails)
    {
        using var game = TestGame.Launch(new TestSetup().Returning());
        game.RunThroughStartUp();
        game.RunUntilHidden<UILoading>();

        UILoading.ShowForSong();
        game.Run(2);
        Assert.InRange(game.Screen<UILoading>().LoadingProgress, 49.5f, 50.5f);
        // Two seconds have gone by since the loading screen was shown, so 24.6 leaves 22.6 to run.
        game.Run(endsAfter - 2);
        GUIManager.Current.HideGUI(GUIName.GUI_UILoadingHandler);
        // Hiding puts the text at 100% at once, although the screen takes a little longer to go.
        Assert.Equal(" 100%", game.Screen<UILoading>().TextProgress.Value);
        game.Run(1.3);

        Assert.True(game.IsHidden<UILoading>());
        Assert.Equal(fails, game.IsShown<UIDialogPopup>());
        Assert.Equal(SceneName.MainMenu, Scene.Name);
    }

    [Fact]
    public void A_second_message_does_not_replace_an_open_dialog_whose_callback_runs_once()
    {
        using var game = TestGame.Launch(new TestSetup().Returning());
        game.RunThroughStartUp();
        var answers = new List<string>();

        UIDialogPopup.Tell("first", "A label that is rather long", accepted => answers.Add($"first {accepted}"));
        UIDialogPopup.Tell("second", "OK", accepted => answers.Add($"second {accepted}"));
        var dialog = game.RunUntilShown<UIDialogPopup>();
        Assert.Equal(dialog.text_btnOK.PreferredWidth + 100, dialog.rtransform_btnOK.Width);
        // Closing answers `false`. The tap on OK that follows must not add "first True", and the
        // second message is dropped together with its callback.
        game.Tap("UIDialogPopup/Close");
        game.Tap("UIDialogPopup/OK");

        Assert.Equal("first", dialog.messageText.Value);
        Assert.Equal(["first False"], answers);
    }

    /// <summary>
    /// Zero has to give one digit rather than none, and the largest `int` must pass without
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(10, "10")]
    [InlineData(105, "105")]
    [InlineData(int.MaxValue, "2147483647")]
    public void A_number_splits_into_its_digits(int number, string expected) =>
        Assert.Equal(expected, string.Concat(StaticHelper.GetDigits(number)));

    /// <summary>
    /// The position of a slot's texture in `Lettering.Digits` is the digit it shows; an unknown
    /// texture would give -1. Inactive slots are skipped, so an empty result means that no score is
    /// displayed.
    /// </summary>
    private static IEnumerable<int> ShownDigits(UIMainGame display) =>
        display.digitDisplay.Where(slot => slot.SceneObject.Active).Select(slot => Lettering.Digits.ToList().IndexOf(slot.Texture!));
}
