using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>What both kinds of box share: the looks, the swing just before the note, and the verdict at it.</summary>
public abstract class SlashableBox : RoadItem
{
    /// <summary>Seconds after the note at which a miss is reported; a neighbour slashed meanwhile excuses it.</summary>
    private const float MissDelay = 0.05f;

    /// <summary>Above this time scale nobody would see an explosion.</summary>
    private const float FastestWithEffects = 2f;

    private const float GlowDelay = 0.2f;

    private SceneObject? boxCur;
    private bool isInteractable = true;

    /// <summary>One look for each <see cref="LevelData.Direction"/>.</summary>
    public required SceneObject[] boxArrBlue { get; init; }

    /// <inheritdoc cref="boxArrBlue"/>
    public required SceneObject[] boxArrRed { get; init; }

    /// <summary>One for each <see cref="BoxColor"/>; it plays when the dash ends.</summary>
    public required ParticleSystem[] lightColEffectArr { get; init; }

    /// <summary>One for each <see cref="BoxColor"/>.</summary>
    public required ExplosionBox[] explosionGroupArr { get; init; }

    public Material? defaultMaterialCircleBox { get; init; }

    public Material? selectedMaterialCircleBox { get; init; }

    public BoxColor boxColor { get; private set; }

    public LevelData.Direction directionCur { get; private set; }

    /// <summary>The runner has been asked to swing for this box.</summary>
    public bool isCallMCHit { get; protected set; }

    public bool isFaceTOMC { get; private set; }

    /// <summary>How far from the runner the box is still slashed at its note.</summary>
    protected virtual float Reach => Tuning.PLAYER_HIT_RANGE;

    private ExplosionBox explosionGroupCur => explosionGroupArr[(int)boxColor];

    private ParticleSystem lightColEffectCur => lightColEffectArr[(int)boxColor];

    public virtual void Init(SpeedAndTimeFactor profile, LevelData.Direction direction, Vector3 position, BoxColor color)
    {
        Launch(profile, position);
        (boxColor, directionCur) = (color, direction);
        boxCur?.Active = false;
        boxCur = (color == BoxColor.Blue ? boxArrBlue : boxArrRed)[(int)direction];
        boxCur.Active = true;
        After(Tuning.BALL_LIGHTNING_DASH_TIME, () => lightColEffectCur.Play());
    }

    public bool OnHit()
    {
        if (Time.Scale > FastestWithEffects)
        {
            DestroyWhenDie();
            return true;
        }

        explosionGroupCur.MakeExplosion(directionCur);
        if (boxColor == BoxColor.Red)
        {
            EnvControl.Instance.Beat_Red();
        }
        else
        {
            EnvControl.Instance.Beat_Blue();
        }

        Destroy();
        return true;
    }

    public override void _Reset()
    {
        base._Reset();
        (isCallMCHit, isFaceTOMC, isInteractable) = (false, false, true);
    }

    public override void Destroy()
    {
        SetVisible(false);
        base.Destroy();
    }

    public override bool ReviveAndResetTo(float songTime)
    {
        var isAhead = base.ReviveAndResetTo(songTime);
        if (isAhead)
        {
            SetVisible(true);
        }

        return isAhead;
    }

    public void SetSelected(bool selected)
    {
        if ((selected ? selectedMaterialCircleBox : defaultMaterialCircleBox) is { } material)
        {
            boxCur?.GetBelow<MeshRenderer>()?.Material = material;
        }
    }

    /// <summary>The boxes always glow, so nothing changes once the wait is over.</summary>
    public void SetGlowEnable(bool enable) => After(GlowDelay, () => { });

    /// <returns>Seconds until the note, or nothing when the box sat this step out.</returns>
    protected float? Step()
    {
        if (isHitMC || !BeginStep())
        {
            return null;
        }

        var timeLeft = TimeToArrive;
        if (IsFlying)
        {
            Fly(timeLeft);
        }

        if (isInteractable && timeLeft <= Tuning.PLAYER_HIT_TIME_EARLY)
        {
            TestHit(timeLeft);
        }

        return timeLeft;
    }

    protected virtual void Fly(float timeLeft)
    {
        if (IsDashing)
        {
            Dash(Time.FixedDelta);
            return;
        }

        var isUnderTheBlade = isCallMCHit && !isMiss && timeLeft > 0f;
        Home(timeLeft, Time.FixedDelta, keepsSpeed: isUnderTheBlade);
        Move(isUnderTheBlade ? Math.Min(Time.FixedDelta, timeLeft) : Time.FixedDelta);
    }

    protected virtual void Swing()
    {
        isCallMCHit = true;
        if (boxColor == BoxColor.Blue)
        {
            player.PlayAnimHitL(directionCur);
        }
        else
        {
            player.PlayAnimHitR(directionCur);
        }
    }

    protected abstract void OnSlashed();

    protected virtual void OnMissed() { }

    private void TestHit(float timeLeft)
    {
        if (!isMiss && player.playerState != Player.PlayerState.Paused)
        {
            var distance = Tuning.isCheat_AutoPlay ? 0f : LateralDistance;
            if (!isCallMCHit && distance <= Tuning.PLAYER_HIT_RANGE)
            {
                Swing();
            }

            if (timeLeft <= 0f && distance <= Reach)
            {
                OnHit();
                isHitMC = true;
                OnSlashed();
                return;
            }

            isMiss = timeLeft <= 0f;
        }

        if (isMiss && timeLeft <= -MissDelay)
        {
            isInteractable = false;
            OnMissed();
        }
    }

    private void SetVisible(bool visible)
    {
        boxCur?.Active = visible;
        go_text_debug?.Active = visible;
    }
}
