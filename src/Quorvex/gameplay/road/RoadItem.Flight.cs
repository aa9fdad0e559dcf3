namespace Quorvex.Gameplay;

// An item dashes out of the fog, first at full and then at half speed, and then homes in on its lane and its note.
public abstract partial class RoadItem
{
    /// <summary>Seconds before the note from which an item keeps its course.</summary>
    protected const float SteeringEnd = 0.5f;

    private const float FullDashShare = 0.8f;
    private const float DiveDepth = -1f;
    private const float DiveRate = 0.035f;

    private SpeedAndTimeFactor speedAndTimeFactor;
    private Vector3 moveSpeed;
    private float timePassedAfterSpawn;
    private bool isFirstUpdateFrame = true;

    /// <summary>Cleared at take-off, and set again by the first step of the homing.</summary>
    private bool isFirstUpdateFrame2 = true;

    /// <summary>Where the item was spawned, whose x and y are those of its lane.</summary>
    public Vector3 appearPos { get; private set; }

    public float timeForMCToArrive { get; private set; }

    /// <summary>The speed along the road with which the homing began.</summary>
    public float speedZ_Begin { get; private set; } = -20f;

    protected abstract FlightStyle Style { get; }

    protected bool IsDashing => timePassedAfterSpawn < Tuning.BALL_LIGHTNING_DASH_TIME && !IsLaidOut;

    /// <summary>A developer switch that stands the whole level on the road at once, without any dash.</summary>
    private bool IsLaidOut => Tuning.isCheat_SpawmThemAll && Style.CanBeLaidOut;

    protected void Launch(SpeedAndTimeFactor profile, Vector3 position)
    {
        (speedAndTimeFactor, appearPos, moveSpeed) = (profile, position, profile.startSpeed);
        (isHitMC, timePassedAfterSpawn) = (false, 0f);
    }

    protected void Dash(float step)
    {
        var tuning = Tuning;
        var fullDashLeft = (FullDashShare * tuning.BALL_LIGHTNING_DASH_TIME) - timePassedAfterSpawn;
        var height = Transform.Position.Y;
        if (Style.Dives && height > DiveDepth)
        {
            moveSpeed.Y = (DiveDepth - height) * DiveRate;
        }

        Move(tuning.BALL_LIGHTNING_DASH_SPEED * (fullDashLeft > 0f ? Math.Min(step, fullDashLeft) : step / 2f));
    }

    /// <summary>Sets the course for the lane and, unless <paramref name="keepsSpeed"/>, the speed that arrives on the note.</summary>
    protected void Home(float timeLeft, float step, bool keepsSpeed = false)
    {
        var (position, style) = (Transform.Position, Style);
        var ahead = position.Z - player.Transform.Position.Z;
        var isOffTime = !keepsSpeed && !isMiss && ahead > style.AimDistance && timeLeft > Tuning.PLAYER_HIT_TIME_EARLY;
        if (timeLeft > 0f && (isOffTime || !isFirstUpdateFrame2))
        {
            // The song clock is already at the frame's end; without the steps still to come, a long frame would rush the item.
            moveSpeed.Z = -ahead / (timeLeft + Time.Unstepped);
        }

        if (!isFirstUpdateFrame2)
        {
            (isFirstUpdateFrame2, speedZ_Begin) = (true, moveSpeed.Z);
        }

        if (timeLeft >= SteeringEnd && style.Swerves)
        {
            moveSpeed.X = position.X != appearPos.X ? (appearPos.X - position.X) * style.SideRate : moveSpeed.X;
            moveSpeed.Y = position.Y < appearPos.Y ? (appearPos.Y - position.Y) * style.RiseRate : moveSpeed.Y;
            var angles = meshHolder.LocalAngles;
            meshHolder.LocalAngles = angles with { Z = Motion.Blend(angles.Z, 0f, step * style.RiseRate) };
        }
    }

    protected void Move(float seconds) => Transform.Glide(moveSpeed * seconds);

    private void TakeOff()
    {
        (isFirstUpdateFrame, isFirstUpdateFrame2) = (false, false);
        timeForMCToArrive = TimeToArrive;
        text_debug?.SetNumber(ID);

        var (tuning, style) = (Tuning, Style);
        var speed = -tuning.BALL_START_VELOCITY.Z;
        if (IsLaidOut)
        {
            Transform.Position = appearPos with { Z = timeForMCToArrive * speed };
            return;
        }

        var dashTime = tuning.BALL_LIGHTNING_DASH_TIME;
        var dashLength = dashTime * (FullDashShare + ((1f - FullDashShare) / 2f)) * speed * tuning.BALL_LIGHTNING_DASH_SPEED;
        var x = Transform.Position.X * style.StartSide;
        Transform.Position = new Vector3(x, style.StartHeight ?? appearPos.Y, ((timeForMCToArrive - dashTime) * speed) + dashLength);
        if (style.Swerves)
        {
            meshHolder.LocalAngles = new Vector3(0f, 0f, -90f * Math.Sign(x));
        }
    }
}
