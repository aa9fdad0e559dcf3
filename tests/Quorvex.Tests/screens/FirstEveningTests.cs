/*
 * Follows one player through a first session and a restart ten hours later, to see which changes
 * outlive the process. The evening is a single chain: the first song earns the diamonds for a
 * blade, too few remain for another song, and a second play makes up the rest. The steps therefore
 * depend on their order. The helpers play a song through and return to the menu, list the cards of
 * a tab, and search for one card.
 */
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Audio;

namespace Quorvex.Tests.Screens;

/// <summary>The shipped game, played by touch alone from its first launch.</summary>
public sealed class FirstEveningTests
{
    private const long FirstSong = 1, SecondSong = 2, DearSong = 3, Crescent = 1;

    [Fact]
    public void Everything_a_player_did_on_the_first_evening_is_there_the_next_morning()
    {
        using var game = TestGame.Launch();
        PlayAndGoHome(game);
        Assert.Equal(80, game.User.curDiamond);

        game.Tap(game.Card(SecondSong).songName);
        game.RunUntil(() => game.Card(SecondSong).img_highlight_songpreview.Active && Music.IsPlaying);
        game.Tap(game.Card(SecondSong).iconFavorite.Parent!);
        Assert.Equal([SecondSong], SongsOnTab(game, "Favourites"));
        // The second song has only been previewed and marked so far, which must not count as
        // playing it.
        Assert.Equal([FirstSong], SongsOnTab(game, "Recent"));

        game.Tap("Button Shop");
        game.RunUntilShown<UIShop>();
        game.Tap("Crescent/Buy");
        game.Tap("UIShop/Close");
        game.RunUntilHidden<UIShop>();

        Search(game, "PORCH");
        game.Tap("Song/Buy");
        Assert.Equal("Not enough Gem!", game.RunUntilShown<UIDialogPopup>().messageText.Value);
        game.Tap("UIDialogPopup/OK");
        game.RunUntilHidden<UIDialogPopup>();
        game.Tap("Close Search");

        Search(game, "marleau");
        game.Tap("Song/Play");
        game.RunUntilReady();
        Assert.Equal(("Crescent", "Nova"), game.Worn(game.Runner.SceneObject.Name));
        PlayAndGoHome(game);

        Search(game, "porch");
        // This song is bought and opened but left before it starts. It still leads the list next
        // morning, while only two results are on record.
        game.Tap("Song/Buy");
        game.RunUntilReady();
        Assert.Equal(DearSong, GSystem.Current.sessionSongData!.ID);
        game.Tap("UIMainGame/Home");
        game.RunUntilMenu();

        game.Tap("Button Setting");
        game.RunUntilShown<UISettings>();
        game.Tap("UISettings/Music");
        game.Tap("Vibration strength/Slider");

        game.Restart(killed: true, later: TimeSpan.FromHours(10));
        game.RunUntilMenu().Run(1);

        var user = game.User;
        Assert.Equal(("10", Crescent, 2), (game.Menu.diamondText.Value, user.currentWeapon, user.settingVibration));
        Assert.Equal([SecondSong], user.favouritedSongIDs);
        Assert.Equal([DearSong, SecondSong, FirstSong], game.Menu.ShownCards.Select(card => card.songData.ID));
        Assert.Equal([3, 3], user.listSessionData.Select(best => best.starCount));
        Assert.True(Music.Mute);
        Search(game, "porch");
        Assert.True(game.Card(DearSong).playBtn.SceneObject.Active);
    }

    private static AudioSource Music => SoundManager.Current.GetAudioSource(GSystem.BACKGROUND_SOUND_CHANNEL)!;

    private static void PlayAndGoHome(TestGame game)
    {
        new Bot(game.StartSong()).PlayToResult();
        game.RunUntil(() => game.Screen<UIResult>().btn_home.Interactable);
        // Waits out the full length of an interstitial whether or not one came up. Continue is
        // tapped only if the ad's elements are found, so both cases go on from the result screen.
        game.Run(FullScreenAdView.InterstitialSeconds + 1);
        if (game.Elements(FullScreenAdView.InterstitialName).Any())
        {
            game.Tap("Continue");
            game.Run(1);
        }

        game.Tap("UIResult/Home");
        game.RunUntilMenu().RunUntilHidden<UIResult>();
        game.Run(1);
    }

    private static IEnumerable<long> SongsOnTab(TestGame game, string tab)
    {
        game.Tap($"Genres/{tab}");
        game.Run(1);
        // The sequence is lazy, so it must be read before the menu changes again.
        return game.Menu.ShownCards.Select(card => card.songData.ID);
    }

    private static void Search(TestGame game, string words)
    {
        game.Tap("Search");
        game.Run(0.5);
        game.Host.Input.Type(words);
        game.Host.Input.Type(Key.Enter);
        game.Run(0.5);
        // A single match is required because callers then tap Song/Buy or Song/Play without naming
        // the song.
        Assert.Single(game.Menu.ShownCards);
    }
}
