using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Scenes;

namespace Quorvex.Tests;

/// <summary>The game on a chosen stage.</summary>
internal static class StageGame
{
    /// <summary>A made-up song that waits for its first touch.</summary>
    /// <param name="lights">The lines of its visual table, after the header.</param>
    public static TestGame Ready(int theme, string lights = "", TestLevel? level = null)
    {
        var song = TestGame.TestSong with { linkVisualConfig = "Test/lights.csv" };
        var game = TestGame.Loading(
            level ?? Levels.Short, new TestSetup { Shipped = { [song.linkVisualConfig] = $"header\n{lights}" } }, song);
        Scene.Register(SceneName.MainGame, () =>
        {
            GamePlayConstant.Instance.themeActive = theme;
            return MainGameScene.Build();
        });
        return game.RunUntilReady();
    }

    public static List<LedLight>[] Groups(ThemeVisualController timeline) =>
    [
        timeline.topLeftLedLights,
        timeline.topRightLedLights,
        timeline.bottomLeftLights,
        timeline.bottomRightLights,
        timeline.insideWalk,
        timeline.outsideWalk,
        timeline.fogColors,
    ];
}
