/*
 * Wires the clips into one controller of four layers, shared by the animators that Create hands
 * out. The body layer picks whole-body states from flags, the mood and triggers; the lean layer
 * adds to it; the two hand layers play slashes on the arm and upper body. Parameters link the
 * layers: hand slashes raise "slashes", and the body layer reads and resets that count when it
 * turns a cut into a spin. The trail effect asks IsCutting each time it animates.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>The runner's state machines: the body, the lean on top of it, and one layer for each hand's slashes.</summary>
internal static class RunnerAnimator
{
    private const string RestingHand = "Empty";
    private const int LeftHandLayer = 2;
    /// <summary>
    /// Must lie below 0, since 0 is a real mood and would start its clip.
    /// </summary>
    private const int NoMood = -1;
    /// <summary>
    /// Counted over both hands together, as their layers raise the same parameter.
    /// </summary>
    private const int SlashesBetweenTornadoes = 14;
    private const float FullLeanDrag = 0.1f;

    /// <summary>
    /// LeftHandLayer relies on this order: body 0, lean 1, left hand 2, right hand 3.
    /// </summary>
    private static readonly AnimatorController controller = new(Body(), Lean(), Hand('L', Bone.LeftArm), Hand('R', Bone.RightArm));

    public static Animator Create()
    {
        var animator = new Animator(controller);
        // Holds the runner in Idle or Ready; clearing it lets either go over to Run.
        animator.SetBool("bStartIdle", true);
        animator.SetFloat("speedWalk", 1f);
        animator.SetInt("mood", NoMood);
        return animator;
    }

    /// <summary>Whether a hand's blade is in the fast part of a slash or a spin.</summary>
    public static bool IsCutting(Animator animator, bool isLeft)
    {
        // The right hand's layer directly follows the left's.
        var layer = isLeft ? LeftHandLayer : LeftHandLayer + 1;
        var isMidSwing = animator.TimeInState(layer) is > SlashClips.CutStart and < SlashClips.CutEnd;
        // Spins live in the body layer and have a variant number after the name, hence the prefix;
        // they count for both hands from start to end. The resting state has a running time too,
        // so without the last check a hand would seem to cut shortly after coming to rest.
        return animator.StateOf().StartsWith(SlashClips.TornadoState, StringComparison.Ordinal)
            || (isMidSwing && !animator.IsPlaying(RestingHand, layer));
    }

    private static AnimatorLayer Body()
    {
        // A mood's index here is its number of stars, which MoodTransitions receives below.
        var moods = Enumerable.Range(0, StandingClips.BestMood + 1).Select(StandingClips.Mood).ToArray();
        var tornadoes = Enumerable.Range(0, 3).Select(SlashClips.Tornado).ToArray();
        AnimationClip[] clips =
        [
            StandingClips.Idle(), StandingClips.Ready(), StandingClips.Continue(), RunClips.Run(), RunClips.Die(),
            .. moods, .. tornadoes,
        ];
        // Clearing "bDie" satisfies both ways out of Die when "bContinue" is set; the narrower
        // one, to Continue, is listed first.
        return new AnimatorLayer(
            [.. clips.Select(clip => new AnimatorState(clip))],
            [
                new(null, "Die", 0.06f) { When = animator => animator.GetBool("bDie") },
                new("Die", "Continue", 0.4f) { When = animator => !animator.GetBool("bDie") && animator.GetBool("bContinue") },
                new("Die", "Run", 0.4f) { When = animator => !animator.GetBool("bDie") },
                new("Continue", "Run", 0.2f) { When = animator => !animator.GetBool("bContinue") },
                .. moods.SelectMany((mood, stars) => MoodTransitions(mood.Name, stars)),
                new("Idle", "Run", 0.3f) { When = animator => !animator.GetBool("bStartIdle") },
                new("Ready", "Run", 0.3f) { When = animator => !animator.GetBool("bStartIdle") },
                new("Ready", "Idle", 0.1f) { AtEnd = true },
                TornadoInsteadOf("R_L", tornadoes[0]),
                TornadoInsteadOf("L_R", tornadoes[1]),
                TornadoInsteadOf("R_U", tornadoes[2]),
                .. tornadoes.Select(tornado => new Transition(tornado.Name, "Run", 0.1f) { AtEnd = true }),
            ]);
    }

    // The game sets the mood when a song ends and clears "bEndIdle" when the run goes on; each is undone here for the next time.
    private static Transition[] MoodTransitions(string state, int stars) =>
    [
        new(state, "Run", 0.3f)
        {
            // Entering sets "bEndIdle", or this condition could hold at once and end the mood.
            // Leaving resets the mood, or the entry below would hold again during the run. A mood
            // above 4 is capped, so 6 plays the same clip as 4.
            When = animator => !animator.GetBool("bEndIdle"),
            Then = animator => animator.SetInt("mood", NoMood),
        },
        new(null, state, 0.45f)
        {
            When = animator => Math.Min(animator.GetInt("mood"), StandingClips.BestMood) == stars && !animator.GetBool("bDie"),
            Then = animator => animator.SetBool("bEndIdle", true),
        },
    ];

    /// <summary>Now and then a cut that goes the way of a spin is made as one.</summary>
    private static Transition TornadoInsteadOf(string trigger, AnimationClip tornado) => new("Run", tornado.Name, SlashClips.WindUp)
    {
        Triggers = [trigger],
        When = animator => animator.GetInt("slashes") >= SlashesBetweenTornadoes,
        Then = animator => animator.SetInt("slashes", 0),
    };

    private static AnimatorLayer Lean()
    {
        // The clips are ordered as the blend range is: full left at -0.1, upright at 0, full right
        // at 0.1.
        var walk = new AnimatorState("Walk", RunClips.Lean(-1f), RunClips.Lean(0f), RunClips.Lean(1f))
        {
            Blend = ("speedX", -FullLeanDrag, FullLeanDrag),
            SpeedParameter = "speedWalk",
        };
        // With a weight of 0 the layer has no effect until the weight is raised.
        return new AnimatorLayer([walk]) { IsAdditive = true, Weight = 0f };
    }

    private static AnimatorLayer Hand(char hand, Bone arm)
    {
        var slashes = SlashClips.Names(hand).ToArray();
        // Matched exactly, because hair, scarf and both arms have paths that begin with a spine
        // bone's. The arm is matched by prefix instead, which brings in forearm, hand and sword.
        string[] upperBody = [Bone.Spine.Path(), Bone.Spine1.Path(), Bone.Spine2.Path(), Bone.Neck.Path(), Bone.Head.Path()];
        return new AnimatorLayer(
            [new AnimatorState(RestingHand), .. slashes.Select(name => new AnimatorState(SlashClips.Slash(name)))],
            [
                .. slashes.Select(name => new Transition(null, name, SlashClips.WindUp)
                {
                    Triggers = [name],
                    Then = animator => animator.SetInt("slashes", animator.GetInt("slashes") + 1),
                }),
                .. slashes.Select(name => new Transition(name, RestingHand, SlashClips.Recovery) { AtEnd = true }),
            ])
        {
            Weight = 0f,
            Mask = path => upperBody.Contains(path) || path.StartsWith(arm.Path(), StringComparison.Ordinal),
        };
    }
}
