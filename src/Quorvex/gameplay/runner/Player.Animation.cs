/*
 * Turns the run into animator input: slash triggers for each hand, layer weights for the pose, and
 * the speed values of the walk. A drag calls Walk and stamps timeUpdateControl; Update then calls
 * SettleWalk, which brings the walk to rest once that stamp is too old. SetPose serves the state
 * changes that set hands and sway together.
 */
using static Quorvex.Gameplay.LevelData;

namespace Quorvex.Gameplay;

public sealed partial class Player
{
    private const int BodyLayer = 0;
    private const int SwayLayer = 1;
    private const int LeftHandLayer = 2;
    private const int RightHandLayer = 3;
    private const float StandingSway = 0.1f;
    private const float RunningSway = 0.5f;

    /// <summary>Real seconds without a drag after which the runner straightens up.</summary>
    private const float WalkTimeout = 0.1f;

    private const float SlowestWalk = 0.01f;

    // By direction, from Left to Down.
    private static readonly string[] LeftSlashes = ["L_L", "L_R", "L_U", "L_D"];
    private static readonly string[] RightSlashes = ["R_L", "R_R", "R_U", "R_D"];

    private double timeUpdateControl;

    /// <summary>The last step of the drag, while the finger moves.</summary>
    public float deltaXCur { get; private set; }

    /// <summary>The left hand's last slash trigger.</summary>
    public string? lastL { get; private set; }

    public string? lastR { get; private set; }

    public void PlayAnimHitL(Direction direction) => lastL = Slash(LeftSlashes, lastL, direction);

    public void PlayAnimHitR(Direction direction) => lastR = Slash(RightSlashes, lastR, direction);

    public bool IsAnimPlayingTornado() => IsAnimPlayingTornado_0() || IsBodyPlaying("TornadoSlash 1") || IsBodyPlaying("TornadoSlash 2");

    public bool IsAnimPlayingTornado_0() => IsBodyPlaying("TornadoSlash 0");

    public bool IsAnimPlayingRun() => IsBodyPlaying("Run");

    public void PlayAnimReady() => mc_animator.Play("Ready", BodyLayer);

    public void Animator_SetHand(bool holdsBlades)
    {
        mc_animator.SetLayerWeight(LeftHandLayer, holdsBlades ? 1f : 0f);
        mc_animator.SetLayerWeight(RightHandLayer, holdsBlades ? 1f : 0f);
    }

    private bool IsBodyPlaying(string state) => mc_animator.IsPlaying(state, BodyLayer);

    /// <param name="sway">The weight of the sway layer; nothing leaves it as it is.</param>
    private void SetPose(bool holdsBlades, float? sway)
    {
        Animator_SetHand(holdsBlades);
        if (sway is { } weight)
        {
            mc_animator.SetLayerWeight(SwayLayer, weight);
        }
    }

    /// <summary>
    /// Clears the hand's previous trigger first, since one that the animator has not used yet could
    /// still play after the new slash. The result is what the caller remembers for the next reset,
    /// or null if the direction has no slash.
    /// </summary>
    private string? Slash(string[] triggers, string? previous, Direction direction)
    {
        if (previous is not null)
        {
            mc_animator.ResetTrigger(previous);
        }

        // Dot picks one of the four at random; otherwise the distance from Left is the index, so
        // Left gives 0. An index outside the array yields null, and no trigger is set.
        var index = direction == Direction.Dot ? Rng.Range(0, triggers.Length) : direction - Direction.Left;
        var trigger = triggers.ElementAtOrDefault(index);
        if (trigger is not null)
        {
            mc_animator.SetTrigger(trigger);
        }

        return trigger;
    }

    private void SettleWalk()
    {
        if (Time.Real - timeUpdateControl > WalkTimeout)
        {
            Walk(0f);
        }
    }

    private void Walk(float step)
    {
        deltaXCur = step;
        // With the creative camera the animator keeps its speeds, but deltaXCur still follows the
        // drag.
        if (!Tuning.isCheat_cretiveCamera)
        {
            mc_animator.SetFloat("speedX", step);
            // The pace grows with the step in either direction: 0.05 gives 0.05 * 10 + 1 = 1.5,
            // while 0.01 or less stays at 1.
            mc_animator.SetFloat("speedWalk", MathF.Abs(step) > SlowestWalk ? (MathF.Abs(step) * 10f) + 1f : 1f);
        }
    }
}
