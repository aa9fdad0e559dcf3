/*
 * Leaves a song for the menu, restarts the game and checks that the record survived. `game.Saved`
 * gives what is stored and `game.User` what the running game holds; comparing them on both sides
 * of `Restart` shows that the state was written in time and read back.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;
using static Quorvex.Tests.TestGame;

namespace Quorvex.Tests.Screens;

/// <summary>The menu reads the record from the store each time it opens, so what the game holds has to be stored by then.</summary>
public sealed class ComingHomeTests
{
    private const string Card = "Play", Gift = "Free song";

    [Theory]
    [InlineData(Card, 1)]
    [InlineData(Gift, 2)]
    public void A_song_left_before_its_first_touch_is_the_last_played_and_the_recent_one_after_a_new_launch(string door, long song)
    {
        // Song 2 is locked and a gift is available, so the gift offers song 2 while song 1 can be
        // played from its card.
        using var game = AtMenu([Song(1), Song(2) with { unlockType = 2 }], new() { Save = user => user.claimFreeMusic_available = true });

        if (door == Card)
        {
            game.Tap(game.Card(song).playBtn);
        }
        else
        {
            game.Tap(Gift);
            game.Tap(game.RunUntilShown<UIDialogPopup>().text_btnOK);
        }

        game.RunUntilReady();
        // `StartSong` hasn't been called, so the song counts as played merely by having been
        // entered.
        game.Tap("UIMainGame/Home");
        game.RunUntilMenu();
        Assert.True(game.Saved is { recentlySongList: [var recent], listSongPlayed: [var played] } && recent == song && played == song);
        Assert.Equal((song, $"Song {song}"), (game.Saved.curSessionData.songID, game.Menu.disc.title.first.Value));

        game.Restart();
        game.RunUntilMenu();
        game.Tap("Genres/Recent");
        game.Run(1);

        Assert.Equal((song, $"Song {song}"), (game.User.curSessionData.songID, game.Menu.disc.title.first.Value));
        Assert.Equal([song], game.Menu.ShownCards.Select(card => card.songData.ID));
    }

    [Fact]
    public void The_first_finish_is_reported_once_however_the_player_went_home_and_quit()
    {
        var level = Levels.Short;
        using var game = AtMenu([TestSong], new() { Shipped = { [TestSong.linkCSV] = level.Table, [TestSong.linkMP3] = level.Music } });

        // The second launch finishes the same song again. It reports nothing new because
        // `haveFirstSongFinished` was stored before the restart.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Tap(game.Card(TestSong.ID).playBtn);
            Assert.Equal(GameResult.Finished, game.StartSong().RunToResult().result);
            game.RunUntil(() => game.Screen<UIResult>().btn_home.Interactable);
            game.Tap("UIResult/Home");
            game.RunUntilMenu();
            Assert.True(game.Saved.haveFirstSongFinished);

            game.Restart();
            game.RunUntilMenu();
        }

        Assert.Single(game.Events("first_song_finish"));
    }
}
