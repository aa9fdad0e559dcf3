/*
 * Checks what a song card offers, costs and starts, and how previews share the music channel with
 * the songs themselves. Cards are fed through `SetData` and can be given another song at any time,
 * so work begun by a tap has to stay with the song that was tapped. Results are read from the
 * saved record, the current session, the logged events and the `Music` source.
 */
using Quorvex.Framework;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Audio;
using static Quorvex.Services.GameAnalyticConstants;
using static Quorvex.Tests.TestGame;

namespace Quorvex.Tests.Screens;

public sealed class SongCardTests
{
    /// <summary>
    /// Looked up anew at each use, so a test sees the source that currently serves the background
    /// channel.
    /// </summary>
    private static AudioSource Music => SoundManager.Current.GetAudioSource(GSystem.BACKGROUND_SOUND_CHANNEL)!;

    [Fact]
    public void A_card_offers_the_actions_of_its_unlock_type_whatever_it_showed_before()
    {
        using var game = AtMenu([Song(1)], new() { Save = user => user.UnlockSong(2) });
        var card = game.Card(1);
        (int Type, int Id, string Actions)[] cases =
            [(2, 1, "Buy"), (2, 2, "Play"), (3, 1, "Watch"), (3, 2, "Play"), (0, 1, "Watch"), (5, 2, "Watch Play"), (1, 1, "Play")];

        foreach (var (type, id, actions) in cases)
        {
            // The same card takes every case in turn, so a button left over from the case before
            // would be noticed.
            card.SetData("", 0, Song(id) with { unlockType = type }, 0, false);

            Assert.Equal(actions, string.Join(' ', card.playBtn.SceneObject.Parent!.Children.Where(button => button.Active)
                .Select(button => button.Name)));
        }
    }

    [Fact]
    public void Every_shipped_singer_has_a_cover_and_any_other_gets_a_stand_in()
    {
        using var game =
            Launch(new() { Shipped = { ["AvatarSinger/UnknowSinger3.png"] = "broken", ["secret.png"] = Shipped("Bitling") } });
        var standIns = Enumerable.Range(0, 5).Select(id => SongArtwork.Of("Nobody", id)).ToList();

        // Five IDs give four pictures because the broken one is replaced by the first, as the
        // comparison of 0 and 2 confirms. `OfType` drops nulls, so a missing picture isn't
        // counted.
        Assert.Equal(4, standIns.OfType<object>().Distinct().Count());
        Assert.All(ShippedSongs, song => Assert.DoesNotContain(SongArtwork.Of($"Original by {song.singer}", song.ID), standIns));
        Assert.Same(standIns[0], standIns[2]);
        // A name with a path in it is treated as an unknown singer, and a negative ID still gets a
        // picture.
        Assert.Same(standIns[0], SongArtwork.Of("../secret", -7));

        static byte[] Shipped(string name) =>
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", "AvatarSinger", $"{name}.png"));
    }

    [Fact]
    public void Play_covers_the_menu_at_once_and_enters_the_song_on_its_own_stage_half_a_second_later()
    {
        using var game = AtMenu([Song(1), Song(2) with { theme = 5 }]);

        game.Tap(game.Card(2).playBtn);
        // The cover must be up right after the tap, while the scene changes later: at 0.4 seconds
        // it is still the menu.
        Assert.False(game.IsHidden<UILoading>());
        game.Run(0.4);
        Assert.Equal(SceneName.MainMenu, Scene.Name);
        game.RunUntilReady();

        Assert.True(game.IsHidden<UIMainMenu>());
        // `lastSongOrder` counts from 0, so song 2 is stored as 1.
        Assert.Equal((2, GameMode.Easy, 1),
            (game.User.curSessionData.songID, game.User.curSessionData.gameMode, game.User.lastSongOrder));
        Assert.Equal([2], game.User.recentlySongList);
        Assert.Equal(2, GamePlayConstant.Instance.themeActive);
        Assert.Equal("Song 2", (string?)Assert.Single(game.Events(EVENT_PLAY_SONG + AFFIX_ENGAGE))[KEY_SONG_NAME]);
    }

    [Theory]
    [InlineData(1, false, 9)]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 3)]
    public void A_song_picks_its_theme_by_whether_the_lights_are_conducted(int theme, bool conducted, int expected)
    {
        // The 9 marks a theme that was left alone: theme 1 keeps it, while theme 4 becomes 1 or,
        // with conducted lights, 3.
        using var game = Launch();
        (GamePlayConstant.Instance.themeActive, GamePlayConstant.Instance.isCheat_visualSync) = (9, conducted);

        SongItemView.Detached(Song(1) with { theme = theme }).CheckThemeIndex();

        Assert.Equal(expected, GamePlayConstant.Instance.themeActive);
    }

    [Fact]
    public void The_disc_replays_the_last_song_in_its_mode_while_the_next_one_is_the_menu_music()
    {
        using var game = AtMenu([Song(1), Song(2)],
            new() { Save = user => user.curSessionData = new() { songID = 1, gameMode = GameMode.Nightmare } });
        game.Run(2.5);
        // Song 1 was played last, so the menu plays and highlights song 2. The disc must still
        // start song 1, and in its saved mode rather than the Easy that a card starts.
        Assert.True(Music is { IsPlaying: true, Loop: true, Volume: 1f } && game.Card(2).img_highlight_songpreview.Active);

        game.Tap("Disc");
        game.RunUntilReady();

        Assert.Equal((1, GameMode.Nightmare), (GSystem.Current.sessionSongData!.ID, game.User.curSessionData.gameMode));
    }

    /// <summary>
    /// One diamond short buys nothing and the exact price is enough. A negative price takes nothing
    /// and adds nothing, even `int.MinValue`, which has no positive counterpart in an `int`.
    /// </summary>
    [Theory]
    [InlineData(100, 99, 99, false)]
    [InlineData(100, 100, 0, true)]
    [InlineData(100, 250, 150, true)]
    [InlineData(-30, 10, 10, true)]
    [InlineData(int.MinValue, 10, 10, true)]
    public void A_song_is_paid_for_once_and_never_pays_out(int price, int before, int after, bool bought)
    {
        using var game =
            AtMenu([Song(1) with { unlockType = 2, coinToUnlock = price }], new() { Save = user => user.curDiamond = before });
        var buy = game.Card(1).unlockCoinBtn;

        game.Tap(buy);
        // Invokes the button directly, since the loading screen may cover it by now. A second
        // charge would turn 250 into 50 instead of 150.
        game.Host.Runtime.Invoke(buy.Click);
        game.Run(1);

        Assert.Equal((after, bought), (game.Saved.curDiamond, game.Saved.IsSongUnlocked(1)));
        Assert.Equal(bought ? 1 : 0, game.Events(EVENT_PLAY_SONG + AFFIX_ENGAGE).Count);
        Assert.Equal(!bought, game.IsShown<UIDialogPopup>());
    }

    [Fact]
    public void A_video_unlocks_the_song_that_was_tapped_even_when_its_card_shows_another_by_then()
    {
        using var game = AtMenu([Song(1) with { unlockType = 3 }], new() { Settings = { ["contentTool.enabled"] = true } });
        var card = game.Card(1);

        game.Tap(card.unlockAdsBtn);
        // The card is given song 2 before the video's reward arrives, as happens when a list
        // reuses its cards.
        card.SetData("", 0, Song(2) with { unlockType = 3 }, 0, false);
        game.RunUntilReady();

        Assert.Equal([1], game.Saved.listSongIDUnlocked);
        Assert.Equal(1, GSystem.Current.sessionSongData!.ID);
    }

    [Fact]
    public void Of_two_quick_previews_the_last_plays_and_is_marked()
    {
        using var game = AtMenu([Song(1), ShippedSongs[1]]);

        game.Tap(game.Card(1).songName);
        // Follows at once, so the first preview is overtaken and must neither play nor keep its
        // mark.
        game.Tap(game.Card(2).songName);
        game.Run(1);

        Assert.True(Music.IsPlaying);
        Assert.Equal(2, GamePlayConstant.playingMP3);
        Assert.Equal([false, true], game.Menu.ShownCards.Select(card => card.img_highlight_songpreview.Active));
    }

    /// <summary>
    /// The reply comes either during the half second before the scene changes or well after it.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(5)]
    public void A_preview_that_arrives_after_play_was_pressed_is_never_heard(double lateBy)
    {
        using var server = new LoopbackServer();
        // Holds back the server's reply until the test releases it, which makes the late arrival
        // exact.
        var gate = new TaskCompletionSource();
        var slow = Song(1) with { linkMP3 = server.On("/slow.wav", Reply.Ok(Levels.SpikesAt(20).Music) with { After = gate.Task }) };
        using var game = AtMenu([slow, Song(2)]);
        game.Tap(game.Card(1).songName);
        // Once the request has reached the server the download is under way, so pressing play
        // can't simply prevent it.
        game.RunUntil(() => server.Paths.Any());

        game.Tap(game.Card(2).playBtn);
        game.Run(lateBy);
        gate.SetResult();
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);
        game.Run(0.2);
        Assert.False(Music.IsPlaying);
        game.StartSong().Run(1);

        // The length tells the song's own music from the late preview, and -1 means that no
        // preview is marked as playing.
        Assert.InRange(Music.Clip!.Length, 60f, 200f);
        Assert.Equal(-1, GamePlayConstant.playingMP3);
    }

    [Fact]
    public void The_result_suggests_the_chain_of_next_songs_whose_cards_play_but_leave_the_music_alone()
    {
        var (second, third) = (ShippedSongs[1], ShippedSongs[2]);
        using var game = Loading(Levels.Short, song: TestSong with { nextSongID = (int)second.ID }).StartSong();
        var cards = game.RunUntilShown<UIResult>().nextSongArr;
        var clip = SoundManager.Current.soundClips[GSystem.MAIN_SOUND_NAME];
        // The chain follows `nextSongID` from song to song: the finished song names the second,
        // that one the third, and so on.
        Assert.Equal([second.ID, third.ID, third.nextSongID], cards.Select(card => card.songData.ID));
        Assert.Equal([true, false, false], cards.Select(card => card.img_highlight.Active));

        game.Tap(cards[1].songName);
        game.Run(1);
        // In the menu a tap on the title starts a preview; on the result screen it must leave the
        // loaded song's clip in place.
        Assert.Same(clip, SoundManager.Current.soundClips[GSystem.MAIN_SOUND_NAME]);

        game.Tap(cards[0].playBtn);
        game.RunUntilReady();
        Assert.Equal(second.ID, GSystem.Current.sessionSongData!.ID);
        Assert.Equal("suggestion_play", (string?)Assert.Single(game.Events("result_action"))["action"]);
        Assert.True(game.IsHidden<UIResult>());
    }
}
