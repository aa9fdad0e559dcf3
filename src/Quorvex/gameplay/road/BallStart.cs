/*
 * Stages the box in timed steps and clears it away when it is hit. Enabling resets the parts and
 * schedules the arrow's turn, the light effect and the pointer. OnHit starts the game, swaps the
 * box for the hit effect and withdraws the pointer, using the routines kept in fields to stop
 * steps still pending. C_MoveUp is separate and does nothing until its caller runs it as a
 * routine.
 */
using Quorvex.GameSystem;
using Stagecore.Animation;
using Stagecore.Effects;
using static Quorvex.Gameplay.LevelData;

namespace Quorvex.Gameplay;

/// <summary>The box that stands on the road before a song and shows how one is slashed. Hitting it starts the song.</summary>
public sealed class BallStart : Component
{
    public const string IndicatorState = "IndicatorAnim";

    // The arrow points left when it is not turned, so it ends pointing right.
    private const float ArrowStartAngle = 90f;
    private const float ArrowEndAngle = 180f;
    private const float HitEffectTime = 2f;
    private const float IndicatorHideDelay = 0.1f;

    private Routine? showingIndicator;
    private Routine? hidingIndicator;
    private Tween turn;

    public required SceneObject arrowBox { get; init; }

    public required SceneObject squareBox { get; init; }

    public required ParticleSystem hitEffect { get; init; }

    public required Collider rayCastCollider { get; init; }

    public required SceneObject reflectObject { get; init; }

    public required ParticleSystem lightColEffect { get; init; }

    /// <summary>The pointer that shows where to slash.</summary>
    public required Animator indicator { get; init; }

    public required SceneObject tutorialAnimation { get; init; }

    public required GamePlay gameplay { get; init; }

    public Direction direction => Direction.Right;

    public bool isHitMC { get; private set; }

    public float timePassedAfterSpawn { get; private set; }

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    public void OnHit(IReadOnlyList<Direction> directions)
    {
        gameplay.BeginGameAfterDestroyBallStart();
        hitEffect.SceneObject.Active = true;
        hitEffect.Play();
        // The last direction of the swing shapes the explosion, or Dot when the list is empty; an
        // effect without an ExplosionBox just plays.
        hitEffect.SceneObject.Get<ExplosionBox>()?.MakeExplosion(directions.LastOrDefault(Direction.Dot), isBallStart: true);
        SetStanding(false);
        isHitMC = true;
        After(HitEffectTime, () => hitEffect.SceneObject.Active = false);

        // A hit can come before the pointer's delay is over, so the pending show is stopped, or
        // the pointer would appear after the box has gone. An earlier hide is stopped too, leaving
        // one pending.
        showingIndicator?.Stop();
        hidingIndicator?.Stop();
        hidingIndicator = After(IndicatorHideDelay, () => indicator.SceneObject.Active = false);
    }

    /// <summary>
    /// Only the height of the position is used; X and Z stay as they are.
    /// </summary>
    public IEnumerator<Wait> C_MoveUp(Vector3 position)
    {
        yield return Wait.Seconds(Tuning.BALL_DELAY_TIME_TO_MOVE_UP);
        Transform.MoveYTo(position.Y, Tuning.BALL_TIME_TO_MOVE_UP).Eased(Ease.OutSine);
    }

    protected override void OnEnabled()
    {
        timePassedAfterSpawn = 0f;
        SetStanding(true);
        hitEffect.SceneObject.Active = false;
        arrowBox.Transform.LocalAngles = new Vector3(0f, 0f, ArrowStartAngle);
        indicator.Transform.LocalAngles = new Vector3(0f, -180f, 0f);
        After(Tuning.BALL_DELAY_TIME_TO_START_ROTATE, TurnArrow);
        After(Tuning.BALL_LIGHTNING_DASH_TIME, () => lightColEffect.Play());
        showingIndicator = After(Tuning.BALL_DELAY_TIME_TO_PLAY_INDICATOR, ShowIndicator);
    }

    protected override void OnDisabled()
    {
        turn.Cancel();
        indicator.SceneObject.Active = false;
    }

    /// <summary>
    /// The collider goes on and off with the visible parts, so a hidden box has none to hit. The
    /// square is off in both cases.
    /// </summary>
    private void SetStanding(bool standing)
    {
        tutorialAnimation.Active = arrowBox.Active = reflectObject.Active = rayCastCollider.Enabled = standing;
        squareBox.Active = false;
    }

    /// <summary>
    /// The turn is relative, 180 - 90 = 90 degrees, so it ends at ArrowEndAngle only because
    /// OnEnabled puts the arrow at ArrowStartAngle first.
    /// </summary>
    private void TurnArrow() =>
        turn = arrowBox.Transform.TurnBy(new Vector3(0f, 0f, ArrowEndAngle - ArrowStartAngle), Tuning.BALL_TIME_TO_ROTATE)
            .Eased(Ease.OutSine);

    private void ShowIndicator()
    {
        indicator.SceneObject.Active = true;
        indicator.Play(IndicatorState);
    }
}
