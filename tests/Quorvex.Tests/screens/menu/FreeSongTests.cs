/*
 * Checks when the menu offers a free song, what the offer says and what claiming it changes in the
 * saved record. `StayAway` moves the clock while the game is paused, since the offer depends on
 * the time that has passed when the game resumes.
 */
using Quorvex.GameSystem;
using Quorvex.Screens;
using static Quorvex.Tests.TestGame;

namespace Quorvex.Tests.Screens;

public sealed class FreeSongTests
{
    private const string Gift = "Free song";

    [Fact]
    public void Hours_after_a_pause_the_first_locked_song_is_offered_until_it_is_claimed_and_played()
    {
        // Song 1 is free and song 2 already unlocked, which leaves song 3 as the first locked one.
        using var game = AtMenu(
            [Song(1), Song(2) with { unlockType = 2 }, Song(3) with { unlockType = 3, singer = "Ada" }],
                new() { Save = user => user.UnlockSong(2) });
        StayAway(game, hours: 1);
        Assert.Empty(game.Elements(Gift));
        StayAway(game, hours: 7);

        game.Tap(Gift);
        Assert.Equal("Claim your free song:\nSong 3\nAda", game.RunUntilShown<UIDialogPopup>().messageText.Value);
        game.Tap("Close");
        game.RunUntilHidden<UIDialogPopup>();
        // Closing the dialog isn't a claim: the gift stays available and the counter stays 0, so
        // it can be tapped again.
        Assert.True(game.Saved is { claimFreeMusic_available: true, claimFreeMusic: 0 });

        game.Tap(Gift);
        game.Tap(game.RunUntilShown<UIDialogPopup>().text_btnOK);
        game.RunUntilReady();

        Assert.Equal(3, GSystem.Current.sessionSongData!.ID);
        Assert.True(game.Saved is { claimFreeMusic_available: false, claimFreeMusic: 1, listSongIDUnlocked: [2, 3] });
    }

    [Fact]
    public void With_every_song_unlocked_the_gift_is_fifty_diamonds_once()
    {
        using var game = AtMenu([Song(1)], new() { Save = user => (user.claimFreeMusic_available, user.curDiamond) = (true, 5) });

        game.Tap(Gift);
        // Calls the handler directly, as the button may be gone after the first claim. The balance
        // must end at 5 + 50 = 55, not 105.
        game.Menu.freeSong.OnClick_Btn_Claim();

        Assert.Equal("You have unlocked all the songs\n+50 Gem", game.RunUntilShown<UIDialogPopup>().messageText.Value);
        Assert.Equal((55, "55"), (game.Saved.curDiamond, game.Menu.diamondText.Value));
        Assert.Empty(game.Elements(Gift));
    }

    private static void StayAway(TestGame game, int hours)
    {
        game.Pause();
        game.Now += TimeSpan.FromHours(hours);
        game.Resume();
        // One step lets the menu react to the resume before the test looks for the gift.
        game.Step();
    }
}
