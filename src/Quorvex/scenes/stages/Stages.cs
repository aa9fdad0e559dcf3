using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>Picks the stage of the active theme.</summary>
public static class Stages
{
    private static readonly Func<Camera, SceneObject>[] Builders =
        [CityStage.Build, SunsetStage.Build, GatesStage.Build, OrbitStage.Build];

    /// <summary>Themes beyond the last stage, or before the first, wrap round.</summary>
    public static SceneObject Build(Camera camera, ThemeVisualController timeline, Player? player)
    {
        var theme = GamePlayConstant.Instance.themeActive;
        var stage = Builders[((theme % Builders.Length) + Builders.Length) % Builders.Length](camera);
        timeline.colorControllerTheme7 = stage.Get<ColorControllerTheme7>();
        return new SceneObject("Environment")
            .With(new EnvironmentHolder { player = player, mainCamera = camera }, new EnvControl(), new SongLights())
            .Containing(stage, StageParticles.Beats());
    }

    /// <summary>Leaves the boxes and obstacles their own colours in both sets, which is how a player reads them.</summary>
    internal static T WithPlainBoxes<T>(this T theme)
        where T : ColorController
    {
        var plain = new RoadMaterials();
        theme.colorBall1 = theme.n_colorBall1 = plain.Ball.Color;
        theme.colorBall2 = theme.n_colorBall2 = plain.Ball.Emission;
        theme.colorObstacle = theme.n_colorObstacle = plain.Obstacle.Emission;
        theme.colorGlowBall = theme.n_colorGlowBall = plain.GlowBall.Color;
        return theme;
    }

    /// <summary>Fills the light timeline from the song's visual table, so that the lights move with the music in every loop.</summary>
    private sealed class SongLights : Component
    {
        private float loop;

        protected override void Start()
        {
            if (GSystem.Current.sessionSongData?.linkVisualConfig is { Length: > 0 } link)
            {
                GamePlay.Instance.CreateVisualFromCSV(link, onDone: null);
            }
        }

        protected override void Update()
        {
            // The first loop is counted while the result is still up; the clock goes back only when the runner sets off.
            var play = GamePlay.Instance;
            if (play.endless_count_real != loop && play.player.playerState == Player.PlayerState.Started)
            {
                loop = play.endless_count_real;
                ThemeVisualController.Instance.ResetForEndlessLoop();

                // Left out, the beams would stay as dark as the song's last bar has left them.
                ThemeVisualController.Instance.SetEndLessLoop(false);
            }
        }
    }
}
