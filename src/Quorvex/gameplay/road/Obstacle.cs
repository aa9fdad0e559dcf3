/*
 * Takes one pooled obstacle from Init through its flight to the lane check at its note and back to
 * the pool. Init picks the shape and launches it; each fixed step then moves it, checks the
 * runner's lane once the note is due, and finally has the spawner take it off the road. The
 * inherited isHitMC arms that check: Launch clears it, while a reset or Destroy sets it.
 */
namespace Quorvex.Gameplay;

/// <summary>A spike ball or a long wall, which kills a runner who is in its lane at its note.</summary>
public sealed class Obstacle : RoadItem
{
    public const string Tag = "obstacle";

    private const float SecondsUntilGone = 1f;

    public required Transform transform_spikeball { get; init; }

    /// <summary>A wall of one second, which begins at the obstacle's position and is stretched along the road.</summary>
    public required Transform transform_wall { get; init; }

    /// <summary>Seconds that a wall takes to pass; 0 for a spike ball.</summary>
    public float duration { get; private set; }

    public bool isWall => duration != 0f;

    public bool isRightDirection { get; init; }

    public bool isCorrected { get; private set; }

    protected override FlightStyle Style => isWall ? FlightStyle.Straight : FlightStyle.Swooping;

    public void Init(SpeedAndTimeFactor profile, Vector3 position, float seconds)
    {
        // Set first, since isWall, and through it Style, is derived from the duration.
        duration = seconds;
        transform_spikeball.SceneObject.Active = !isWall;
        transform_wall.SceneObject.Active = isWall;
        if (isWall)
        {
            transform_wall.LocalScale = new Vector3(1f, 1f, duration);
        }

        Launch(profile, position);
    }

    public void SetHitMC(bool hit) => isHitMC = hit;

    public bool IsLastHitHasRightDirection() => isRightDirection;

    public override void _Reset()
    {
        base._Reset();
        (isHitMC, isCorrected) = (true, false);
    }

    public override void Destroy()
    {
        // The item can linger in the scene after this, and the set flag keeps it from killing
        // meanwhile.
        isHitMC = true;
        base.Destroy();
    }

    protected override void FixedUpdate()
    {
        if (!BeginStep())
        {
            return;
        }

        var timeLeft = TimeToArrive;
        if (IsFlying)
        {
            Fly(timeLeft, Time.FixedDelta * ((Tuning.SPEED_INCREASE_PER_LOOP * player.endlessLoopCount) + 1f));
        }

        if (timeLeft <= 0f && !isHitMC && !isMiss && player.playerState == Player.PlayerState.Started && !Tuning.isCheat_Immortal)
        {
            // Either outcome sets one of the two flags, which shuts this test for the following
            // steps.
            isHitMC = LateralDistance <= Tuning.PLAYER_DIE_COLLIDER;
            isMiss = !isHitMC;
            if (isHitMC)
            {
                player.OnPlayerDied();
            }
        }

        // A wall gets its own length on top: with a duration of 2 it leaves once timeLeft is below
        // -3, a spike ball once it is below -1.
        if (timeLeft < -SecondsUntilGone - duration && !IsUnderTest)
        {
            LeaveRoad();
        }
    }

    protected override void LeaveRoad() => player.platformController.RemoveObstacle(this);

    private void Fly(float timeLeft, float step)
    {
        if (IsDashing)
        {
            Dash(step);
        }
        else
        {
            Home(timeLeft, step);
            Move(step);
        }
    }
}
