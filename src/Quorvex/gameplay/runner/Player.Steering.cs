/*
 * Turns sideways finger movement into the runner's x. FixedUpdate keeps beginPos, the previous
 * sample, and during the run hands the pointer to Drag, which shifts cachedPosX and starts a tween
 * towards it. Drag also passes the step on to the walk animation.
 */
using Quorvex.GameSystem;
using Stagecore.Animation;

namespace Quorvex.Gameplay;

public sealed partial class Player
{
    private const float SidestepSeconds = 0.1f;

    // By the player's sensitivity setting.
    private static readonly float[] Sensitivities = [0.5f, 0.75f, 1f, 1.5f, 2f];

    /// <summary>Where the finger was at the last sample; zero while there is no drag.</summary>
    private Vector2 beginPos;

    private Tween tweenPos;

    /// <summary>The x that the runner is heading for.</summary>
    public float cachedPosX { get; private set; }

    public List<DragPoint> dragPoints { get; } = [];

    /// <summary>
    /// A setting outside the table counts as 1, negative ones included: the cast to uint turns -1
    /// into a huge number that fails the test.
    /// </summary>
    private static float Sensitivity =>
        GamePlayConstant.mc_control_sensitive
        * GamePlayConstant.mc_control_sensitive_plus_forIphone
        * GamePlayConstant.mc_control_sensitive_plus_forIPad
        * GamePlayConstant.mc_control_sensitive_plus_forAndroid
        * ((uint)User.settingSensitive < Sensitivities.Length ? Sensitivities[User.settingSensitive] : 1f);

    protected override void FixedUpdate()
    {
        if (!MenuScene.bStartFromMainMenu || playerState is PlayerState.Died or PlayerState.Paused)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            beginPos = Input.PointerPosition;
        }

        if (Input.PointerReleased)
        {
            beginPos = Vector2.Zero;
        }

        if (Input.PointerHeld && playerState == PlayerState.Started)
        {
            Drag(Input.PointerPosition);
        }
    }

    private void Drag(Vector2 pointer)
    {
        var tuning = Tuning;
        // A share of the screen's width: 108 of 1080 pixels is 0.1 times the factor. Without an
        // earlier sample there is nothing to compare, so the step is zero.
        var step = beginPos == Vector2.Zero ? 0f : (pointer.X - beginPos.X) / Display.Width * tuning.TOUCH_MOVE_X_FACTOR;
        beginPos = pointer;
        cachedPosX = Math.Clamp(cachedPosX + (step * Sensitivity), -tuning.MC_MOVE_SCALE_X, tuning.MC_MOVE_SCALE_X);
        // The old tween has to go first, or two would pull at x.
        tweenPos.Cancel();
        tweenPos = transformCached.MoveXTo(cachedPosX, SidestepSeconds).Eased(Ease.OutExpo);
        // A finger held still does not renew the stamp, so SettleWalk can end the walk.
        if (step != 0f)
        {
            timeUpdateControl = Time.Real;
            Walk(step);
        }
    }

    /// <summary>One step of a drag.</summary>
    public readonly record struct DragPoint(float time, Vector2 delta);
}
