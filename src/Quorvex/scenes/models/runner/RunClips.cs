/*
 * Builds the clips of a run: the looping stride, the additive leans and the fall. Running computes
 * a whole stance from a phase between 0 and 1 by laying sine swings over Carriage, while Foot
 * reads each ankle from the stride table, the left half a cycle after the right. Choreography
 * bakes Run and Die from such stances; Lean instead writes bare angle tracks, since it is added on
 * top of another pose. Carriage is also the base on which SlashClips builds its cuts and spins.
 */
using Stagecore.Animation;

namespace Quorvex.Scenes;

/// <summary>Running, leaning into a turn and being knocked down.</summary>
internal static class RunClips
{
    /// <summary>
    /// Seconds for one step of each foot. Lean uses the same length, so its pulse keeps time with
    /// the stride.
    /// </summary>
    private const float Cycle = 0.54f;

    // One foot's way round, from touching down: its height, how far ahead it is, and its pitch.
    private static readonly Vector3[] stride =
    [
        new(0.12f, 0.28f, -8f), new(0.11f, -0.06f, 4f), new(0.22f, -0.48f, 50f), new(0.52f, -0.72f, 105f),
        new(0.72f, -0.38f, 125f), new(0.56f, 0.08f, 60f), new(0.4f, 0.42f, 12f), new(0.24f, 0.48f, -14f),
    ];

    /// <summary>
    /// These two grips must stay above Carriage: static initialisers run in textual order, and
    /// Carriage blends them.
    /// </summary>
    private static readonly Grip armAhead = new(new(0.2f, -0.26f, 0.2f), new(0.85f, -0.12f, -0.15f));
    private static readonly Grip armBehind = new(new(0.24f, -0.32f, -0.26f), new(0.5f, -0.3f, -0.75f));

    /// <summary>The body without the swing of its stride, which slashes and spins start from.</summary>
    public static Stance Carriage { get; } = new Stance
    {
        Hips = new(0, 1.03f, 0),
        Tilt = new(12, 0, 0),
        Chest = new(12, 0, 0),
        Head = new(-19, 0, 0),
        Wind = 1f,
    }.WithBoth(Grip.Lerp(armAhead, armBehind, 0.5f));

    /// <summary>
    /// Phase 1 gives the same stance as phase 0, which lets the loop close.
    /// </summary>
    public static AnimationClip Run() => Choreography.Clip("Run", Cycle, time => Running(time / Cycle), loops: true);

    /// <summary>An offset for a turn to the left (-1) or the right (1), twice as strong as it shows at a weight of a half.</summary>
    public static AnimationClip Lean(float side)
    {
        // A side of 0 yields zero angles and serves as the upright middle of the blend. The head
        // rolls 30 degrees back against the 38 and 14 of hips and spine, so it stays more level
        // than the body.
        return new AnimationClip(
            $"Lean {side}",
            Pulse(Bone.Hips, new Vector3(0, 40, -38) * side),
            Pulse(Bone.Spine1, new Vector3(0, -16, -14) * side),
            Pulse(Bone.Head, new Vector3(0, -10, 30) * side),
            Pulse(Bone.Hair, new Vector3(0, 0, -60) * side),
            Pulse(Bone.Scarf, new Vector3(0, 0, -40) * side))
        {
            Loops = true,
        };

        // Eases to 85% at half time and returns to the first value, so that the loop has no jump.
        static Track Pulse(Bone bone, Vector3 angles) =>
            Track.Angles(
                bone.Path(), new Keyframe(0f, angles), new Keyframe(Cycle / 2f, angles * 0.85f), new Keyframe(Cycle, angles));
    }

    public static AnimationClip Die()
    {
        var struck = new Stance
        {
            Hips = new(0, 1.2f, -0.3f),
            Tilt = new(-28, 8, 6),
            Chest = new(-16, 0, 0),
            Head = new(24, 0, 0),
            LeftFoot = new(new(0.16f, 0.5f, 0.3f), 20),
            RightFoot = new(new(0.14f, 0.28f, 0.05f), 40),
            Wind = 0.3f,
        }.WithBoth(new Grip(new(0.3f, 0.05f, 0.36f), new(0.7f, 0.6f, 0.3f)));
        var down = new Stance
        {
            Hips = new(0, 0.15f, -0.55f),
            Tilt = new(-86, 10, 0),
            Head = new(4, 30, 0),
            Left = new(new(0.44f, 0.2f, -0.04f), new(0.8f, 0.5f, 0f)),
            Right = new(new(0.4f, -0.26f, -0.04f), new(0.9f, -0.4f, 0f)),
            LeftFoot = new(new(0.16f, 0.11f, 0.05f), -10),
            RightFoot = new(new(0.1f, 0.1f, 0.42f), -55),
            Wind = 0.05f,
        };
        // Mostly lying: the hips rise from 0.15 to about 0.32, and only the left foot is thrown up
        // separately.
        var bounced = Stance.Lerp(down, struck, 0.16f) with { LeftFoot = new(new(0.2f, 0.45f, 0.2f), -30) };
        // Starts from the first stance of the run. Rises slow down (OutQuad) and falls speed up
        // (InQuad), as under gravity.
        return Choreography.Once(
            "Die",
            new(0f, Running(0f)),
            new(0.16f, struck, Ease.OutQuad),
            new(0.46f, down, Ease.InQuad),
            new(0.6f, bounced, Ease.OutQuad),
            new(0.8f, down, Ease.InQuad));
    }

    private static Stance Running(float phase)
    {
        // 1 when the right leg is furthest ahead, and with it the left arm.
        var swing = float.CosPi(2f * (phase + 0.14f));
        // Lowest at phases 0.12 and 0.62, shortly after the right and then the left foot lands,
        // and highest in between.
        var bounce = -float.CosPi(4f * (phase - 0.12f));
        // Hips and chest twist against each other and the head undoes the rest: at full swing -11
        // + 28 - 15 leaves about 2 degrees, so the face stays ahead.
        return Carriage with
        {
            Hips = Carriage.Hips + new Vector3(0.018f * float.CosPi(2f * (phase - 0.12f)), 0.045f * bounce, 0),
            Tilt = Carriage.Tilt + new Vector3(0, -11f * swing, 4f * float.CosPi(2f * (phase - 0.12f))),
            Chest = Carriage.Chest + new Vector3(-3f * bounce, 28f * swing, 0),
            Head = Carriage.Head + new Vector3(2f * bounce, -15f * swing, 0),
            Left = Grip.Lerp(armBehind, armAhead, 0.5f + (swing / 2f)),
            Right = Grip.Lerp(armBehind, armAhead, 0.5f - (swing / 2f)),
            LeftFoot = Foot(phase + 0.5f),
            RightFoot = Foot(phase),
        };
    }

    private static Step Foot(float phase)
    {
        // The phase must not be negative but may pass 1, as the left foot's does: 1.3 gives place
        // 10.4, which wraps to point 2 and goes 0.4 of the way to point 3.
        var place = phase * stride.Length;
        var index = (int)place;
        var point = Spline.Through(Near(-1), Near(0), Near(1), Near(2), place - index);
        // The foot moves outwards as it lifts, from about 0.07 near the ground to 0.118 at a
        // height of 0.72, so it passes the standing leg.
        return new Step(new Vector3(0.06f + (point.X * 0.08f), point.X, point.Y), point.Z);

        Vector3 Near(int offset) => stride[(index + offset + stride.Length) % stride.Length];
    }
}
