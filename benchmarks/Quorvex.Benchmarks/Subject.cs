using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;
using Stagecore.Audio;

namespace Quorvex.Benchmarks;

/// <summary>What every part measures: the densest shipped song, played by a returning player at the highest graphics level.</summary>
internal static class Subject
{
    public const int StageCount = 4;

    private const int HighestGraphics = 4;

    public static SongDataData Song => TestGame.ShippedSongs.Single(song => song.songName == "Afterburn Aurora");

    /// <summary>The harness's own decoder would keep every song in memory.</summary>
    public static TestSetup Setup => new() { Save = Prepare, BeforeStart = () => Runtime.Provide(new AudioDecoder()) };

    public static bool IsSongReady => Scene.Find<GamePlay>()?.gamePlayState == GamePlay.GamePlayState.Prepare;

    public static void Prepare(UserData user) => (user.bFirstTimeLaunchGame, user.settingGraphic_Force) = (false, HighestGraphics);

    /// <summary>Presses the play button of the song's card. No ad will cover the result.</summary>
    public static void Choose(SongDataData song)
    {
        AdHelper.Instance.isAdsEnabled = false;
        SongItemView.Detached(song).OnPlayClick();
    }
}
