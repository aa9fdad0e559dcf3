using Quorvex.Content;
using Quorvex.GameSystem;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>The spawner: releases the level's boxes and obstacles on the song clock and keeps track of those on the road.</summary>
public sealed partial class PlatformController : Component
{
    public const string BoxPoolName = "Ball";
    public const string ObstaclePoolName = "Obstacle";

    /// <summary>How long after its note a box still counts as the next one in the drive's test mode.</summary>
    private const float RecentGrace = 0.5f;

    private ObjectPool ballPool = null!;
    private ObjectPool obstaclePool = null!;
    private bool isInitPool;

    public required Player player { get; init; }

    public required Camera gameCamera { get; init; }

    public required Func<SceneObject> finishBox { get; init; }

    public List<Ball> boxList { get; } = [];

    public List<Obstacle> obstacleList { get; } = [];

    public int frameSinceLevelLoaded { get; private set; }

    public int loopCount { get; set; }

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    /// <summary>A copy, so that the items may leave their lists meanwhile.</summary>
    private RoadItem[] LiveItems => [.. boxList, .. obstacleList];

    public static bool CanSeeByCamera(Camera camera, SceneObject item) => item.Transform.Position.Z > camera.Transform.Position.Z;

    public static float CalRandomX(int order) => 0f;

    public void InitPool()
    {
        if (!isInitPool)
        {
            ballPool = ObjectPool.Named(BoxPoolName)!;
            obstaclePool = ObjectPool.Named(ObstaclePoolName)!;
            isInitPool = true;
        }
    }

    public void StartGame() => Resume();

    public void Pause() => Array.ForEach(LiveItems, item => item.SetStarted(false));

    public void Resume() => Array.ForEach(LiveItems, item => item.SetStarted(true));

    /// <summary>Clears the road for a revive; what has not been released yet stays queued.</summary>
    public void PauseWhenDie()
    {
        foreach (var item in LiveItems.Where(item => item.SceneObject.Active))
        {
            item.DestroyWhenDie();
        }

        boxList.Clear();
        obstacleList.Clear();
    }

    /// <summary>Forgets the rest of a song that was not played to its end.</summary>
    public void ClearLevel()
    {
        PauseWhenDie();
        createBoxRequests.Clear();
        createObstacleRequests.Clear();
    }

    public void ReviveAndResetBallToTime(float songTime) => Array.ForEach(LiveItems, item => item.ReviveAndResetTo(songTime));

    public void RemoveBall(Ball ball) => Remove(ball, boxList);

    public void RemoveObstacle(Obstacle obstacle) => Remove(obstacle, obstacleList);

    public void CreateFinishBox(Vector3 position) => SceneObject.AddChild(finishBox()).Transform.Position = position;

    public void UpdateBallPool() => RemoveUnseen(boxList);

    public void UpdateObstaclePool() => RemoveUnseen(obstacleList);

    public Ball? GetMostRecentBall() => ContentToolManager.Instance.isUseGoogleDrive
        ? boxList.Find(ball => ball.timeAppear >= Tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD - RecentGrace && !ball.isHitMC)
        : boxList.FirstOrDefault();

    protected override void Start() => InitPool();

    protected override void FixedUpdate()
    {
        PushRequestCreateBall();
        PushRequestCreateObstacle();
        frameSinceLevelLoaded++;
    }

    private static void Remove<T>(T item, List<T> list)
        where T : RoadItem
    {
        item.DestroyWhenDie();
        list.Remove(item);
    }

    private void RemoveUnseen<T>(List<T> list)
        where T : RoadItem
    {
        if (!ContentToolManager.Instance.IsDriveTestMode)
        {
            list.FindAll(item => !CanSeeByCamera(gameCamera, item.SceneObject)).ForEach(item => Remove(item, list));
        }
    }
}
