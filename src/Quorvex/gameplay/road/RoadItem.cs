using Quorvex.Content;
using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

/// <summary>A pooled thing that flies along the road and reaches the runner at the time of its note.</summary>
public abstract partial class RoadItem : Component
{
    /// <summary>Seconds that a spent item stays in the scene, so that its effects can play out.</summary>
    private const float Lingering = 2f;

    /// <summary>Where the time bar puts what is already behind the runner.</summary>
    private const float ParkedZ = -999f;

    /// <summary>Carries the meshes, which roll upright as the item comes in.</summary>
    public required Transform meshHolder { get; init; }

    /// <summary>Shows the note's order to developers.</summary>
    public NumberLabel? text_debug { get; set; }

    public SceneObject? go_text_debug => text_debug?.SceneObject;

    public Player player { get; set; } = null!;

    /// <summary>The note's order in the level.</summary>
    public int ID { get; set; }

    /// <summary>The note's time plus the road's offset.</summary>
    public float timeAppear { get; set; }

    public bool isStarted { get; private set; }

    /// <summary>The item has met the runner: a box was slashed, an obstacle has killed.</summary>
    public bool isHitMC { get; protected set; }

    public bool isMiss { get; protected set; }

    /// <summary>An item that has come down flies no further; none of the present flights ends that way.</summary>
    public bool isHitGround { get; private set; }

    /// <summary>Seconds of play until the note; negative once it has passed.</summary>
    public float TimeToArrive => (timeAppear - Tuning.PLAYER_TIME_PLUS_OFFSET_START_ROAD) / GamePlay.Endless_Get_Current_Speed();

    protected static GamePlayConstant Tuning => GamePlayConstant.Instance;

    /// <summary>A level under test is scrubbed back and forth, so nothing of it may leave the road.</summary>
    protected static bool IsUnderTest => ContentToolManager.Instance.isUseGoogleDrive;

    protected bool IsFlying => isStarted && !isHitGround;

    protected float LateralDistance => MathF.Abs(Transform.Position.X - player.Transform.Position.X);

    public static void SetActiveObject(SceneObject item, bool active) => item.Active = active;

    public void SetStarted(bool started) => isStarted = started;

    public void SetSpeedAndTimeFactor(SpeedAndTimeFactor profile) => speedAndTimeFactor = profile;

    /// <summary>Makes the item ready for its next use.</summary>
    public virtual void _Reset()
    {
        timePassedAfterSpawn = 0f;
        isMiss = isHitGround = false;
        isFirstUpdateFrame = true;
    }

    /// <summary>Returns the item to its pool at once.</summary>
    public void DestroyWhenDie()
    {
        SceneObject.Active = false;
        _Reset();
    }

    /// <summary>Returns the item to its pool after a moment.</summary>
    public virtual void Destroy()
    {
        if (!ContentToolManager.Instance.isEnableContentTool)
        {
            After(Lingering, DestroyWhenDie);
        }
    }

    /// <summary>Moves the item to where it stands at that time of the song.</summary>
    /// <returns>Whether its note is still to come then.</returns>
    public virtual bool ReviveAndResetTo(float songTime)
    {
        var timeLeft = timeAppear - songTime - Tuning.OFFSET_START_ROAD;
        var isAhead = timeLeft >= 0f;
        isHitMC &= !isAhead;
        isHitGround &= !isAhead;
        Transform.Position = Transform.Position with { Z = isAhead ? -timeLeft * speedAndTimeFactor.startSpeed.Z : ParkedZ };
        return isAhead;
    }

    protected override void OnCreated()
    {
        if (!Tuning.isCheat_ShowOrderBox)
        {
            go_text_debug?.Destroy();
            text_debug = null;
        }
    }

    /// <summary>What becomes of the item when the runner is neither running nor waiting to run on.</summary>
    protected abstract void LeaveRoad();

    /// <summary>The first part of every step.</summary>
    /// <returns>Whether the item takes the rest of the step.</returns>
    protected bool BeginStep()
    {
        if (isFirstUpdateFrame)
        {
            TakeOff();
        }

        if (IsLaidOut && GamePlay.Instance.gamePlayState != GamePlay.GamePlayState.Started)
        {
            return false;
        }

        timePassedAfterSpawn += Time.FixedDelta;
        if (player.playerState == Player.PlayerState.Started || IsUnderTest)
        {
            return true;
        }

        if (player.playerState is not (Player.PlayerState.Died or Player.PlayerState.Paused))
        {
            LeaveRoad();
        }

        return false;
    }
}
