using System.Text.Json.Nodes;
using Quorvex.Screens;

namespace Quorvex.Tests.Services;

/// <summary>The places in the game where ads are met.</summary>
internal static class AdScenes
{
    /// <summary>The first song that a video unlocks.</summary>
    public static long VideoSong => TestGame.ShippedSongs.First(song => song.unlockType == SongUnlock.Video).ID;

    public static TestSetup Unpaced => Paced(0, 0, 0, 3);

    public static TestSetup Paced(int first, int between, int afterVideo, int heldBack) => new()
    {
        Remote =
        {
            ["delayBeforeFirstInterstitial"] = first,
            ["delayBetweenInterstitial"] = between,
            ["delayBetweenRewardedVieoAndInterstitial"] = afterVideo,
            ["maxSessionBetweenInterstitial"] = heldBack,
        },
    };

    public static TestSetup BuiltWith(JsonObject buildSetting) =>
        new() { Shipped = { ["build_setting.json"] = buildSetting.ToJsonString() } };

    /// <summary>The menu once the ads have started and have an interstitial in stock.</summary>
    public static TestGame Menu(TestSetup? setup = null)
    {
        var game = TestGame.AtMenu(setup: setup);
        game.Run(3);
        return game;
    }

    /// <summary>The result of a song as it appears, its stars still to be counted.</summary>
    public static TestGame Result(TestSetup? setup = null, Action<TestGame>? atLaunch = null)
    {
        var game = TestGame.Loading(Levels.Short, setup);
        atLaunch?.Invoke(game);
        game.StartSong().RunToResult();
        return game;
    }

    public static SceneObject VideoSongButton(this TestGame game)
    {
        game.Menu.listView.ScrollToRow(TestGame.ShippedSongs.TakeWhile(song => song.ID != VideoSong).Count() - 1);
        game.Run(0.5);
        return game.Card(VideoSong).unlockAdsBtn.SceneObject;
    }
}
