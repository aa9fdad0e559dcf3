/*
 * Wires up the scene for one song: runner, camera, level generator, platform with its pools, start
 * box and stages. Build makes the runner and camera first, since the controllers are given them as
 * they are created, then links the controllers to one another and returns the root objects in the
 * order they are to run. Pool and Lanes supply the pooled objects and the grid.
 */
using Quorvex.Gameplay;

namespace Quorvex.Scenes;

/// <summary>The scene in which one song is played.</summary>
public static class MainGameScene
{
    private const float LaneHeight = 1f;
    private const float LaneWidth = 1f;

    // Enough for the densest songs; a pool grows when it must.
    private const int PooledBoxes = 48;
    private const int PooledObstacles = 12;

    public static IEnumerable<SceneObject> Build()
    {
        // The player exists before the platform and the game play that need it, so its own links
        // to those two are set further down.
        var runner = RunnerTemplate.Build(out var player);
        var rig = CameraRig.Build(out var camera, out var cameraClips);
        // Lane i sits at index FirstLaneGrid + i. With five lanes the integer division gives 2, so
        // Line1 to Line5 stand at x = -2, -1, 0, 1 and 2.
        var lanes = Lanes();
        // FinishGate.Build is passed as a method and not called, so no gate exists until the
        // platform asks for one.
        var platform = new PlatformController { player = player, gameCamera = camera, finishBox = FinishGate.Build };
        var generator = new LevelGenerator { player = player, platform = platform, grids = lanes };
        var gamePlay = new GamePlay { levelGenerator = generator, player = player, platform = platform, gameCamera = camera };
        var timeline = new ThemeVisualController { gamePlay = gamePlay };
        (player.platformController, player.gamePlay) = (platform, gamePlay);

        // The runner comes first, so that everything else reads this frame's song clock.
        return
        [
            runner,
            gamePlay.OnOwnObject(),
            new SceneObject("LevelGenerator").With(generator, timeline).Containing(lanes),
            new SceneObject("Platform").With(platform).Containing(
                Pool(PlatformController.BoxPoolName, BoxTemplate.Build, PooledBoxes),
                Pool(PlatformController.ObstaclePoolName, ObstacleTemplate.Build, PooledObstacles)),
            new SceneObject("Camera").Containing(rig).With(
                new CamFollow { player = player },
                new CameraShakeControl { anim = cameraClips }),
            FirstPersonRig.Build(camera, runner),
            StartBoxTemplate.Build(gamePlay),
            Stages.Build(camera, timeline, player),
        ];
    }

    private static SceneObject Pool(string name, Func<SceneObject> template, int size) =>
        new SceneObject(name).With(new ObjectPool { Template = template, InitialSize = size });

    /// <summary>The generator's grid, of which only the last five cells, the lanes, are placed.</summary>
    private static SceneObject[] Lanes() =>
    [
        .. Enumerable.Range(0, LevelGenerator.FirstLaneGrid).Select(cell => new SceneObject($"Grid {cell}")),
        .. Enumerable.Range(0, LevelData.LaneCount)
            .Select(lane => new SceneObject($"Line{lane + 1}").At((lane - (LevelData.LaneCount / 2)) * LaneWidth, LaneHeight, 0f)),
    ];
}
