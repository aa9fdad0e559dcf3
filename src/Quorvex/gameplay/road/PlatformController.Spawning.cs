/*
 * Queues the level's boxes and obstacles as requests and turns them into pooled, flying items when
 * the song clock comes near their notes. The request methods fill two lists; in each fixed step
 * ReleaseDue takes out the due entries and hands them to the CreateSingle methods, where Spawn
 * places a pooled item and enters it in its live list before Init launches it. InitPool must have
 * run before the first release. Some flight values are written to the shared Tuning object, which
 * the items read again as they fly.
 */
using Quorvex.Content;
using Direction = Quorvex.Gameplay.LevelData.Direction;

namespace Quorvex.Gameplay;

public sealed partial class PlatformController
{
    /// <summary>Out of sight; an item's first step puts it where its flight begins.</summary>
    private const float SpawnDistance = 400f;

    /// <summary>A song opens without danger: obstacles with an earlier request time are dropped.</summary>
    private const float FirstObstacleTime = 20f;

    private readonly List<CreateBallRequest> createBoxRequests = [];
    private readonly List<CreateObstacleRequest> createObstacleRequests = [];

    private interface IRequest
    {
        /// <summary>The note's time plus the road's offset.</summary>
        float timeAppear { get; }
    }

    private static float SpeedProduct => GamePlay.Endless_Get_Current_Speed() * GamePlay.Endless_Get_Current_Speed_Plus_After_Max();

    /// <summary>How far the profile moves an item vertically, which its spawn position makes up for.</summary>
    public static float CalculateStartingY(SpeedAndTimeFactor profile)
    {
        ReadOnlySpan<(float Added, float Time)> phases =
        [
            (profile.startAcceleration.Y, profile.startTime),
            (profile.firstAcceleration.Y, profile.firstAccelerationTime),
            (profile.secondAcceleration.Y, profile.secondAccelerationTime),
        ];
        var (drop, speed, acceleration) = (0f, profile.startSpeed.Y, 0f);
        foreach (var (added, time) in phases)
        {
            // Accelerations pile up from phase to phase. With only a first phase, a start speed of
            // 2, an added 4 and a time of 0.5 give a drop of 1 + 0.5 = 1.5.
            acceleration += added;
            drop += (speed * time) + (0.5f * acceleration * time * time);
            speed += added * time;
        }

        return drop;
    }

    /// <summary>
    /// Counts only the boxes still waiting, so the number falls as they are released.
    /// </summary>
    public int GetTotalBox() => createBoxRequests.Count;

    public void RequestCreateBox(
        Vector3 pos, Vector3 startPos, int order, bool isRapid, Direction direction, float time, string? soundFXID, BoxColor color) =>
        createBoxRequests.Add(new CreateBallRequest(pos, startPos, order, isRapid, direction, time, soundFXID, color));

    public void RequestCreateObstacle(
        Vector3 pos, Vector3 startPos, int order, bool isRapid, Direction direction, float time, float duration) =>
        createObstacleRequests.Add(new CreateObstacleRequest(pos, startPos, order, isRapid, direction, time, duration));

    public void PushRequestCreateBall() => ReleaseDue(createBoxRequests, static (spawner, request) => spawner.CreateSingleBox(request));

    public void PushRequestCreateObstacle() => ReleaseDue(createObstacleRequests, static (spawner, request) =>
    {
        // The request has already left its queue, so one refused here is gone for good.
        if (request.timeAppear >= FirstObstacleTime || ContentToolManager.Instance.isUseGoogleDrive)
        {
            spawner.CreateSingleObstacle(request);
        }
    });

    public void CreateSingleBox(CreateBallRequest request)
    {
        var ball = Spawn(ballPool, boxList, request.pos, request.timeAppear, request.order, out var profile);
        ball.soundFXID = request.soundFXID;
        var color = request.boxColor == BoxColor.None ? BoxCode.RandomColor() : request.boxColor;
        ball.Init(profile, request.direction, ball.Transform.Position, color);
    }

    public void CreateSingleObstacle(CreateObstacleRequest request)
    {
        var obstacle = Spawn(obstaclePool, obstacleList, request.pos, request.timeAppear, request.order, out var profile);
        // Spawn's position, vertical correction included, becomes appearPos, whose x and y the
        // homing steers for.
        obstacle.Init(profile, obstacle.Transform.Position, request.duration);
    }

    private static SpeedAndTimeFactor FlightProfile(float requestTime)
    {
        var tuning = Tuning;
        var speed = tuning.MC_SPEED_FACTOR * SpeedProduct;
        // Scaled from the base values, so repeated calls do not compound. A speed of 2 doubles the
        // start velocity and halves the dash time.
        tuning.BALL_START_VELOCITY = speed * tuning.BALL_START_VELOCITY_BASE;
        tuning.BALL_LIGHTNING_DASH_TIME = tuning.BALL_LIGHTNING_DASH_TIME_BASE / speed;
        // The three times are shares of the request time, so a note at 60 gets phases twice as
        // long as one at 30.
        return new SpeedAndTimeFactor(
            tuning.BALL_START_VELOCITY,
            tuning.BALL_START_ACCELERATION,
            tuning.BALL_FIRST_ACCELERATION,
            tuning.BALL_SECOND_ACCELERATION,
            tuning.BALL_START_TIME * requestTime,
            tuning.BALL_FIRST_ACC_TIME * requestTime,
            tuning.BALL_SECOND_ACC_TIME * requestTime);
    }

    private void ReleaseDue<TRequest>(List<TRequest> queue, Action<PlatformController, TRequest> release)
        where TRequest : struct, IRequest
    {
        if (queue.Count == 0)
        {
            return;
        }

        var tuning = Tuning;
        tuning.DISTANCE_TO_SPAWN_BALL = tuning.DISTANCE_TO_SPAWN_BALL_BASE / SpeedProduct;
        var lead = tuning.isCheat_SpawmThemAll ? float.PositiveInfinity : tuning.OFFSET_START_ROAD;
        // With a clock of 10 and a lead of 3, a request for 12.9 is released and one for exactly
        // 13 waits. An infinite lead lets any finite time through.
        var threshold = tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD + lead;

        // A level need not be in time order, so the whole queue is looked at.
        for (var i = 0; i < queue.Count; i++)
        {
            var request = queue[i];
            if (request.timeAppear < threshold)
            {
                // Removal moves the next request into this slot, so the index steps back to visit
                // that one too.
                queue.RemoveAt(i--);
                release(this, request);
            }
        }
    }

    private T Spawn<T>(ObjectPool pool, List<T> live, Vector3 lane, float requestTime, int order, out SpeedAndTimeFactor profile)
        where T : RoadItem
    {
        // This also refreshes the start velocity and dash time in Tuning, which the item reads at
        // take-off.
        profile = FlightProfile(requestTime);
        var item = pool.Take(lane + new Vector3(0f, -CalculateStartingY(profile), SpawnDistance)).Get<T>()!;
        (item.timeAppear, item.player, item.ID) = (requestTime, player, order);
        // The base reset leaves this flag as the last use had it. An item spawned while the runner
        // is not running gets false, until Resume finds it in the live list.
        item.SetStarted(player.playerState == Player.PlayerState.Started);
        live.Add(item);
        return item;
    }

    public readonly record struct CreateBallRequest(
        Vector3 pos,
        Vector3 startPos,
        int order,
        bool isRapid,
        Direction direction,
        float timeAppear,
        string? soundFXID,
        BoxColor boxColor) : IRequest;

    /// <summary>A <paramref name="duration"/> of 0 asks for a spike ball, any other for a wall.</summary>
    public readonly record struct CreateObstacleRequest(
        Vector3 pos,
        Vector3 startPos,
        int order,
        bool isRapid,
        Direction direction,
        float timeAppear,
        float duration) : IRequest;
}
