using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Quorvex.Screens;

namespace Quorvex.Tests;

/// <summary>Plays as a person would: it looks at what is on the road and drags one finger, no faster than a hand can.</summary>
public sealed class Bot(TestGame game, float lanesPerSecond = 12f)
{
    /// <summary>The distance that it keeps from an obstacle's lane.</summary>
    private const float Berth = 0.7f;

    /// <summary>Seconds before an obstacle from which it no longer crosses that lane, and from which it leaves it.</summary>
    private const float NoCrossing = 0.12f, Leaving = 0.4f;

    private static readonly float[] Places = [.. Enumerable.Range(-8, 17).Select(step => step / 4f)];

    private float aim;

    /// <summary>The length of each frame, when it is not the host's own.</summary>
    public Func<double>? NextFrame { get; init; }

    /// <summary>Runs after every frame.</summary>
    public Action? Watch { get; init; }

    /// <summary>The finger's place is tied to the lane, with lane 0 in the middle of the screen.</summary>
    private Vector2 Finger => new(Display.Width * (0.5f + (aim / GamePlayConstant.Instance.TOUCH_MOVE_X_FACTOR)), Display.Height * 0.3f);

    /// <summary>Plays to the song's end, or to a death, and gives the result if there is one without a revive.</summary>
    public GameResult PlayToResult()
    {
        var runner = game.Runner;
        PlayUntil(() => runner.playerState is Player.PlayerState.Finished or Player.PlayerState.Died);
        Assert.True(runner.playerState == Player.PlayerState.Finished, $"The bot died at {runner.playerTime} s.");
        return game.RunUntilShown<UIResult>().gameResult;
    }

    public void PlayUntil(Func<bool> condition, double limit = 300)
    {
        var (host, play) = (game.Host, game.Play);
        aim = play.player.cachedPosX;
        host.Input.Press(Finger);
        for (var end = host.Seconds + limit; !condition();)
        {
            Assert.True(host.Seconds < end, $"The bot was still playing after {limit} s.");
            var frame = NextFrame?.Invoke() ?? host.FrameTime;
            host.Step(frame);
            Watch?.Invoke();
            aim = Motion.Towards(aim, Choose(play.platform), lanesPerSecond * (float)frame);
            host.Input.Move(Finger);
        }

        host.Input.Release(Finger);
        host.Step();
    }

    private float Choose(PlatformController road)
    {
        var next = road.boxList.Where(box => !box.isMiss).GroupBy(box => box.TimeToArrive).MinBy(note => note.Key);
        var wanted = next?.Average(box => box.appearPos.X) ?? aim;
        var horizon = Math.Min(Leaving, next?.Key + NoCrossing ?? Leaving);
        var threats = road.obstacleList.Where(item => item.TimeToArrive < horizon && !HasPassed(item)).ToList();
        return Places.Where(place => !threats.Any(threat => Forbids(threat, place)))
            .DefaultIfEmpty(aim)
            .MinBy(place => Math.Abs(place - wanted));
    }

    private static bool HasPassed(Obstacle item) =>
        (item.isWall ? item.transform_wall : item.transform_spikeball).SceneObject.GetBelow<Collider>()!.WorldBounds is var body
        && body.Center.Z + body.Extents.Z < -0.2f;

    private bool Forbids(Obstacle threat, float place)
    {
        var lane = threat.appearPos.X;
        var crosses = Math.Sign(place - lane) != Math.Sign(aim - lane) && aim != lane;
        return Math.Abs(place - lane) < Berth || (crosses && threat.TimeToArrive < NoCrossing);
    }
}
