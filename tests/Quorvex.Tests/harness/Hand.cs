using Quorvex.Gameplay;
using Quorvex.GameSystem;

namespace Quorvex.Tests;

/// <summary>
/// Looks at what is on the road and drags one finger, no faster than a hand can. It makes no garbage, which the
/// benchmarks would count as the game's.
/// </summary>
public sealed class Hand(GamePlay play, float lanesPerSecond = Hand.UsualSpeed)
{
    public const float UsualSpeed = 12f;

    /// <summary>The distance that it keeps from an obstacle's lane.</summary>
    private const float Berth = 0.7f;

    /// <summary>Seconds before an obstacle from which it no longer crosses that lane, and from which it leaves it.</summary>
    private const float NoCrossing = 0.12f, Leaving = 0.4f;

    private static readonly float[] Places = [.. Enumerable.Range(-8, 17).Select(step => step / 4f)];

    private readonly Dictionary<Transform, Collider> bodies = [];
    private float aim = play.player.cachedPosX;

    /// <summary>The finger's place is tied to the lane, with lane 0 in the middle of the screen.</summary>
    public Vector2 Finger => new(Display.Width * (0.5f + (aim / GamePlayConstant.Instance.TOUCH_MOVE_X_FACTOR)), Display.Height * 0.3f);

    public void Steer(float seconds) => aim = Motion.Towards(aim, Choose(), lanesPerSecond * seconds);

    private bool HasPassed(Obstacle item)
    {
        var model = item.isWall ? item.transform_wall : item.transform_spikeball;
        if (!bodies.TryGetValue(model, out var body))
        {
            body = bodies[model] = model.SceneObject.GetBelow<Collider>()!;
        }

        return body.WorldBounds.Center.Z + body.WorldBounds.Extents.Z < -0.2f;
    }

    private float Choose()
    {
        var (due, wanted) = NextNote();
        var horizon = Math.Min(Leaving, due + NoCrossing);
        var (best, nearest) = (aim, float.MaxValue);
        foreach (var place in Places)
        {
            if (Math.Abs(place - wanted) < nearest && IsSafe(place, horizon))
            {
                (best, nearest) = (place, Math.Abs(place - wanted));
            }
        }

        return best;
    }

    /// <summary>When the next note arrives, and the middle of its boxes.</summary>
    private (float Due, float Lane) NextNote()
    {
        var (due, sum, count) = (float.MaxValue, aim, 1);
        foreach (var box in play.platform.boxList)
        {
            if (!box.isMiss && box.TimeToArrive is var time && time <= due)
            {
                (due, sum, count) = time < due ? (time, box.appearPos.X, 1) : (due, sum + box.appearPos.X, count + 1);
            }
        }

        return (due, sum / count);
    }

    private bool IsSafe(float place, float horizon)
    {
        foreach (var item in play.platform.obstacleList)
        {
            if (item.TimeToArrive < horizon && Forbids(item, place) && !HasPassed(item))
            {
                return false;
            }
        }

        return true;
    }

    private bool Forbids(Obstacle threat, float place)
    {
        var lane = threat.appearPos.X;
        var crosses = Math.Sign(place - lane) != Math.Sign(aim - lane) && aim != lane;
        return Math.Abs(place - lane) < Berth || (crosses && threat.TimeToArrive < NoCrossing);
    }
}
