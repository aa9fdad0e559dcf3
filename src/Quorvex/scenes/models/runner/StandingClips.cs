/*
 * Builds the looping or one-off clips for a runner who stands: idling, getting ready, waiting to
 * continue and five moods after a song. Each is a short list of stances with times, mostly
 * variations of poised, which Choreography blends and bakes. Sway covers the clips that merely go
 * to and fro between two stances, and Sunk lowers a body over its feet. Looping clips repeat their
 * first stance as the last key, which a new one must do too or it will jump.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>What the runner does before and after a song.</summary>
internal static class StandingClips
{
    /// <summary>
    /// RunnerAnimator builds one state for each mood from 0 to this and caps higher ones, so
    /// raising it calls for another case in Mood.
    /// </summary>
    public const int BestMood = 4;

    /// <summary>
    /// Chest and head undo the twist of the hips: 10 - 14 + 4 = 0, so the face looks straight
    /// ahead. Hands are not set and hang lowered.
    /// </summary>
    private static readonly Stance poised = new()
    {
        Hips = new(0.035f, 1.075f, 0),
        Tilt = new(0, 10, 4),
        Chest = new(-5, -14, -7),
        Head = new(4, 4, 4),
        LeftFoot = new(new(0.22f, 0.11f, 0.1f)),
        RightFoot = new(new(0.14f, 0.11f, -0.06f)),
    };

    private static readonly Grip raised = new(new(0.18f, 0.44f, 0.12f), new(-0.5f, 0.8f, 0.05f));
    /// <summary>
    /// The negative x brings each hand slightly inwards of its shoulder and points the blades at
    /// each other, so that they cross.
    /// </summary>
    private static readonly Grip crossed = new(new(-0.06f, -0.33f, 0.28f), new(-0.8f, 0.6f, 0.15f));
    private static readonly Grip flung = new(new(0.42f, -0.28f, 0.05f), new(0.75f, -0.5f, 0.35f));

    public static AnimationClip Idle() => Sway("Idle", 2.4f, poised, Sunk(poised, 0.018f) with { Chest = new(-1, -11, -5) });

    /// <summary>Waiting for a revived run to go on.</summary>
    public static AnimationClip Continue() =>
        Sway("Continue", 0.9f, Sunk(poised, 0.08f).WithBoth(flung), Sunk(poised, 0.13f).WithBoth(flung));

    /// <summary>Crosses the blades, then flings them apart.</summary>
    public static AnimationClip Ready()
    {
        var guard = (Sunk(poised, 0.05f) with { Chest = new(6, -8, -3), Head = new(10, 0, 0) }).WithBoth(crossed);
        // Keeps the body of the guard and changes only the grips, so the arms alone move in the
        // tenth of a second before the fling.
        var high = guard.WithBoth(new Grip(new(0.25f, 0.1f, 0.36f), new(0.5f, 0.7f, 0.6f)));
        var open = (Sunk(poised, 0.13f) with { Chest = new(-8, -10, -3), Wind = 0.5f }).WithBoth(flung);
        // The guard sinks a little from 0.35 to 0.7 rather than freezing, and the open pose holds
        // from 0.95 to 1.2. Ending in poised matters, because Idle follows and starts from it.
        return Choreography.Once(
            "Ready",
            new(0f, poised),
            new(0.35f, guard),
            new(0.7f, Sunk(guard, 0.02f)),
            new(0.8f, high, Ease.InQuad),
            new(0.95f, open, Ease.OutCubic),
            new(1.2f, open),
            new(1.7f, poised));
    }

    public static AnimationClip Mood(int stars)
    {
        // Also the name of the animator's state, so it has to differ for each mood.
        var name = $"Mood {stars}";
        // The head shakes by 16 degrees to either side at 0 stars. Numbers without a case of their
        // own get the leap.
        return stars switch
        {
            0 => Sway(name, 1.8f, Slumped(-16f), Sunk(Slumped(16f), 0.015f)),
            1 => Shrug(name),
            2 => Sway(name, 1f, Shouldered(0f), Sunk(Shouldered(10f), 0.035f)),
            3 => Cheer(name),
            _ => Leap(name),
        };
    }

    /// <summary>
    /// Ankles are placed independently of the hips, so lowering these bends the knees and leaves
    /// the feet standing, while the arms come down with the body.
    /// </summary>
    private static Stance Sunk(Stance stance, float depth) => stance with { Hips = stance.Hips - new Vector3(0, depth, 0) };

    /// <summary>
    /// The second stance is reached at half time: Idle, at 2.4 s, is lowest at 1.2 s.
    /// </summary>
    private static AnimationClip Sway(string name, float length, Stance from, Stance to) =>
        Choreography.Loop(name, new(0f, from), new(length / 2f, to), new(length, from));

    /// <summary>
    /// Without wind the hair does not lift and keeps only a sway of 3 degrees. The argument's type
    /// decides whether WithBoth sets hands or feet.
    /// </summary>
    private static Stance Slumped(float headShake) =>
        new Stance { Hips = new(0, 1.06f, -0.04f), Chest = new(26, 0, 0), Head = new(16, headShake, 0), Wind = 0f }
            .WithBoth(new Grip(new(0.05f, -0.5f, 0.04f), new(0.3f, -0.72f, 0.6f)))
            .WithBoth(new Step(new(0.11f, 0.11f, 0)));

    /// <summary>
    /// The right blade points up and back over the shoulder. A nod of 0 to 10 pitches the head from
    /// -4 to 6.
    /// </summary>
    private static Stance Shouldered(float nod) => poised with
    {
        Head = new(nod - 4f, 8, 8),
        Right = new(new(0.16f, -0.14f, 0.24f), new(0.3f, 0.8f, -0.55f)),
        Left = new(new(0.02f, -0.35f, 0.04f), new(0.5f, -0.72f, -0.3f)),
    };

    private static AnimationClip Shrug(string name)
    {
        var shrug = (poised with { Head = new(-2, 0, 18), Chest = new(-8, -10, -10) })
            .WithBoth(new Grip(new(0.26f, -0.18f, 0.16f), new(0.6f, 0.7f, 0.35f)));
        // Holds the shrug until 1.3 and rests in poised from 1.9 to 2.4 before the loop repeats.
        return Choreography.Loop(
            name, new(0f, poised), new(0.45f, shrug, Ease.OutBack), new(1.3f, shrug), new(1.9f, poised), new(2.4f, poised));
    }

    private static AnimationClip Cheer(string name)
    {
        var high = poised with { Right = raised, Chest = new(-10, -12, 6), Head = new(-8, 8, 2), Wind = 0.3f };
        // The hand drops from 0.44 to 0.18 above the shoulder while the blade keeps its direction;
        // the way back up takes 0.22 s against 0.4 s down.
        var pumped = Sunk(high, 0.08f) with { Right = raised with { Reach = new(0.24f, 0.18f, 0.16f) }, Chest = new(0, -12, -2) };
        return Choreography.Loop(name, new(0f, high), new(0.4f, pumped), new(0.62f, high, Ease.OutCubic), new(1.1f, high));
    }

    private static AnimationClip Leap(string name)
    {
        var crouched = new Stance { Hips = new(0, 0.88f, -0.05f), Chest = new(20, 0, 0), Head = new(-12, 0, 0) }.WithBoth(crossed);
        var proud =
            new Stance { Chest = new(-10, 0, 0), Wind = 0.3f }.WithBoth(new Grip(new(0.34f, 0.3f, 0.1f), new(0.55f, 0.7f, 0.3f)));
        // The feet have to be lifted along with the hips, since ankle heights count from the
        // ground and not from the body.
        var aloft = (proud with { Hips = new(0, 1.36f, 0), Wind = 0.8f }).WithBoth(new Step(new(0.2f, 0.72f, -0.3f), 80));
        // Lands 0.1 lower than it stands and straightens by 1.15, so the knees take the impact.
        return Choreography.Loop(
            name,
            new(0f, proud),
            new(0.4f, crouched),
            new(0.68f, aloft, Ease.OutQuad),
            new(0.92f, Sunk(proud, 0.1f), Ease.InQuad),
            new(1.15f, proud),
            new(1.6f, proud));
    }
}
