/*
 * Runs one layer of an animator frame by frame. Advance takes at most one transition, moves the
 * fade and the layer weight on, and rebuilds the pose from the current state and whatever is
 * fading out. LayOver then puts that pose on the layers below, so it has to follow Advance within
 * a frame. Enter only swaps the states and sets the fade; the pose changes when Advance plays
 * them.
 */
namespace Stagecore.Animation;

/// <summary>One layer of a running animator: its state, and the fade from whatever it showed before.</summary>
internal sealed class LayerPlayback(AnimatorController controller, AnimatorLayer layer)
{
    // Parameters and weights are set in jumps; the pose follows them over about this many seconds.
    private const float Smoothing = 0.07f;

    private readonly bool[] movable = [.. controller.Slots.Select(slot => layer.Mask?.Invoke(slot.Path) ?? true)];
    private readonly Pose pose = new(controller);
    private readonly Pose frozen = new(controller);
    private StatePlay current = new(layer.States[0]);
    /// <summary>
    /// Keeps playing while it fades out; without a State, the frozen pose fades out in its place.
    /// </summary>
    private StatePlay previous;
    private float fadeLength;
    private float fadeLeft;
    private float? shownWeight;

    public float Weight { get; set; } = layer.Weight;

    public AnimatorState State => current.State!;

    public float Elapsed => (float)current.Elapsed;

    public void Enter(string name, float fade)
    {
        foreach (var state in layer.States)
        {
            if (state.Name == name)
            {
                // A fade that is cut short goes on from the mixture it had reached.
                frozen.CopyFrom(pose);
                previous = fadeLeft > 0f ? default : current;
                current = new StatePlay(state);
                fadeLength = fadeLeft = fade;
            }
        }
    }

    public void Advance(Animator animator, float delta)
    {
        TakeTransition(animator);
        fadeLeft = Math.Max(0f, fadeLeft - delta);
        // The shown weight is null before the first Advance, so a layer starts at its set weight
        // without a ramp.
        shownWeight = Motion.Towards(shownWeight ?? Weight, Weight, delta / (2f * Smoothing));

        // With 0.1 s left of a 0.4 s fade, 0.75 goes into the ease and about 0.85 comes out. A
        // fade of 0 gives 1 and skips the division.
        var faded = fadeLeft > 0f ? Ease.InOutSine.At(1f - (fadeLeft / fadeLength)) : 1f;
        pose.Clear();
        Play(ref current, animator, delta, faded);
        if (faded < 1f && previous.State is null)
        {
            pose.Mix(frozen, 1f - faded);
        }
        else if (faded < 1f)
        {
            Play(ref previous, animator, delta, 1f - faded);
        }
    }

    public void LayOver(Pose below)
    {
        for (var i = 0; i < movable.Length; i++)
        {
            var share = movable[i] ? pose.Weights[i] * shownWeight.GetValueOrDefault() : 0f;
            if (share <= 0f)
            {
                continue;
            }

            var (property, value) = (controller.Slots[i].Property, pose.Values[i]);
            // The first layer to reach a slot has nothing to mix with, so its value goes in whole,
            // whatever its share.
            below.Values[i] = below.Weights[i] == 0f ? value
                : layer.IsAdditive ? property.Add(below.Values[i], value, share)
                : property.Blend(below.Values[i], value, share);
            below.Weights[i] = 1f;
        }
    }

    private void Play(ref StatePlay play, Animator animator, float delta, float share)
    {
        var state = play.State!;
        // A speed parameter that was never set reads as 0 and holds the state still.
        play.Elapsed += delta * (state.SpeedParameter is { } speed ? animator.GetFloat(speed) : 1f);
        var place = 0f;
        if (state.Blend is var (parameter, min, max))
        {
            var wanted = Motion.Fraction(min, max, animator.GetFloat(parameter)) * (state.Clips.Length - 1);
            play.Place = place = Motion.Blend(play.Place ?? wanted, wanted, 1f - MathF.Exp(-delta / Smoothing));
        }

        for (var i = 0; i < state.Clips.Length; i++)
        {
            // At place 1.5 among three clips the factors are -0.5, 0.5 and 0.5; Mix ignores shares
            // that are not above 0.
            pose.Mix(state.Clips[i], play.Elapsed, share * (1f - Math.Abs(place - i)));
        }
    }

    private void TakeTransition(Animator animator)
    {
        foreach (var transition in layer.Transitions)
        {
            if (Holds(transition, animator))
            {
                foreach (var trigger in transition.Triggers)
                {
                    animator.ResetTrigger(trigger);
                }

                // The triggers are cleared before Then runs, so Then can set the same ones again
                // for a later frame.
                Enter(transition.To, transition.Fade);
                transition.Then?.Invoke(animator);
                return;
            }
        }
    }

    private bool Holds(Transition transition, Animator animator)
    {
        // Only a trigger restarts the state that is playing; a lasting condition would do so in every frame.
        var applies =
            transition.From is { } from ? from == State.Name : transition.To != State.Name || transition.Triggers.Length > 0;
        for (var i = 0; applies && i < transition.Triggers.Length; i++)
        {
            applies = animator.GetBool(transition.Triggers[i]);
        }

        // With a 2 s clip and a 0.3 s fade, AtEnd holds from 1.7 s on. When is asked last, and
        // only if the rest holds.
        return applies
            && (!transition.AtEnd || current.Elapsed >= State.Length - transition.Fade)
            && transition.When?.Invoke(animator) != false;
    }

    private record struct StatePlay(AnimatorState? State, double Elapsed = 0, float? Place = null);
}
