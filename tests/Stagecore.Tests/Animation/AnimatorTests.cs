/*
 * Plays clips, layered states and fades on a small body and reads the resulting pose from its
 * parts' local X. Tests call Play, SetTrigger or SetFloat, advance simulated time with host.Run,
 * then compare positions and state names. Most clips come from Hold and keep a part at one
 * constant X, so a blended X shows directly how much each clip counts.
 */
using Stagecore.Animation;

namespace Stagecore.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before this object is added to
    /// the scene.
    /// </summary>
    private readonly SceneObject body = Scene.Add(Body());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_played_by_name_restarts_ends_on_its_last_key_and_is_stopped_only_by_its_own_name()
    {
        // Rise moves from 0 to 4 in one second, so X is four times the seconds played.
        var rise = new AnimationClip("Rise", Track.Position("Arm", new Keyframe(0f, 0f), new Keyframe(1f, 4f, Ease.Linear)));
        var player = body.Add(new ClipPlayer(rise, Hold("Other", 9f)));
        player.Play("Rise");
        host.Run(0.75);

        // Playing again starts from zero: 0.5 s later X is 2. Had the clip gone on from 0.75 s, it
        // would have ended at 4.
        player.Play("Rise");
        player.Stop("Other");
        host.Run(0.5);
        Assert.Equal((2f, true), (X("Arm"), player.IsPlaying("Rise")));

        host.Run(1);
        Assert.Equal((4f, false), (X("Arm"), player.IsPlaying("Rise")));
    }

    [Fact]
    public void A_trigger_fades_into_its_state_once_and_the_state_hands_back_at_its_end()
    {
        // The trigger must be used up by the first fade, or Wave would start again after handing
        // back to Idle. Wave lasts 1 s, so after 0.25 + 0.8 s its end has passed.
        var animator = Animate(new AnimatorLayer(
            [new(Hold("Idle", 0f)), new(Hold("Wave", 4f))],
            new Transition(null, "Wave", 0.5f) { Triggers = ["wave"] },
            new Transition("Wave", "Idle") { AtEnd = true }));

        animator.SetTrigger("wave");
        host.Run(0.25);
        // Half way through the 0.5 s fade the pose is midway between 0 and 4, while StateOf
        // already names the new state.
        Assert.Equal((2f, "Wave"), (X("Arm"), animator.StateOf()));

        host.Run(0.8);
        Assert.Equal((0f, "Idle"), (X("Arm"), animator.StateOf()));
    }

    [Fact]
    public void A_fade_that_is_cut_short_does_not_jump()
    {
        var animator = Animate(new AnimatorLayer([new(Hold("A", 0f)), new(Hold("B", 4f)), new(Hold("C", -4f))]));
        animator.Play("B", fade: 0.5f);
        host.Run(0.25);

        // At this point A and B mix to 2. The fade to C must start from that mixed pose: starting
        // from B alone would show about 4, from A alone about 0.
        animator.Play("C", fade: 0.5f);
        host.Step();

        Assert.Equal(2f, X("Arm"), 0.05f);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 3.5f)]
    public void A_layer_counts_by_its_weight_and_only_inside_its_mask(bool additive, float arm)
    {
        var animator = Animate(
            new AnimatorLayer([new(Hold("Base", 2f))]),
            new AnimatorLayer([new(Hold("Top", 6f))]) { IsAdditive = additive, Mask = path => path == "Arm" });

        // Weight 0.25 overrides to 2 + (6 - 2) * 0.25 = 3 or adds to 2 + 6 * 0.25 = 3.5. The leg
        // is outside the mask and keeps 2.
        animator.SetLayerWeight(1, 0.25f);
        host.Run(0.5);

        Assert.Equal((arm, 2f), (X("Arm"), X("Leg")));
    }

    [Fact]
    public void A_parameter_blends_a_row_of_clips_and_a_follower_shares_pose_and_clock()
    {
        // The three clips sit at -1, 0 and 1 along the parameter, so 0.5 is midway between Middle
        // (0) and Right (8) and gives 4.
        var lean = new AnimatorState("Lean", Hold("Left", -2f), Hold("Middle", 0f), Hold("Right", 8f)) { Blend = ("side", -1f, 1f) };
        var leader = Animate(new AnimatorLayer([lean]));
        var twin = Scene.Add(Body().With(new Animator(leader)));

        // The value is set on the leader alone; the twin, built from the leader, must reach the
        // same pose.
        leader.SetFloat("side", 0.5f);
        host.Run(1);

        Assert.Equal((4f, 4f), (X("Arm"), twin.Find("Arm")!.Transform.LocalPosition.X));
        Assert.Equal(1f, leader.TimeInState(), 0.001f);
    }

    private static SceneObject Body() => new SceneObject("Body").Containing(new SceneObject("Arm"), new SceneObject("Leg"));

    /// <summary>
    /// The single key stands at 1 s, which makes the clip one second long with the same value
    /// throughout.
    /// </summary>
    private static AnimationClip Hold(string name, float x) =>
        new(name, Track.Position("Arm", new Keyframe(1f, x)), Track.Position("Leg", new Keyframe(1f, x)));

    private Animator Animate(params AnimatorLayer[] layers) => body.Add(new Animator(new AnimatorController(layers)));

    /// <summary>
    /// Rounding to three places lets the tests compare tuples exactly in spite of float error.
    /// </summary>
    private float X(string part) => MathF.Round(body.Find(part)!.Transform.LocalPosition.X, 3);
}
