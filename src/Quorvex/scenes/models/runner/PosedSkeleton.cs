/*
 * Turns one stance into a rotation for every bone, first in the character's space and then,
 * through LocalRotation, relative to the parent. The constructor does the work and its order
 * matters: the spine builds on the hips, the arms need the upper spine, and the swords need the
 * hands. Arms and legs are solved backwards from where the hand or ankle should be, by Hold and
 * Stand, which share Reach. Choreography builds one instance per frame and bakes Hips and the
 * local rotations into tracks.
 */
namespace Quorvex.Scenes;

/// <summary>Works out the turn of every bone from a stance.</summary>
internal sealed class PosedSkeleton
{
    /// <summary>How a blade, which is modelled along y, sits in the fist.</summary>
    public static readonly Quaternion SwordInHand = Euler.ToRotation(125f, 0f, 0f);

    private static readonly Vector3 easyReach = Vector3.Normalize(new(0.6f, -0.3f, 0.6f));
    private static readonly Vector3 easyElbow = new(0.4f, -0.7f, -0.75f);

    /// <summary>
    /// Indexed by Bone. An entry left unset is a zero quaternion, which has no usable inverse, so a
    /// new bone needs its rotation set in the constructor as well.
    /// </summary>
    private readonly Quaternion[] rotations = new Quaternion[Skeleton.Bones.Length];

    /// <summary>The flutter counts the waves that have run down hair and scarves so far.</summary>
    public PosedSkeleton(Stance stance, float flutter)
    {
        var turn = Euler.ToRotation(0f, stance.Turn, 0f);
        Hips = Vector3.Transform(stance.Hips, turn);
        this[Bone.Hips] = turn * Euler.ToRotation(stance.Tilt);
        Bend([Bone.Spine, Bone.Spine1, Bone.Spine2], stance.Chest);
        Bend([Bone.Neck, Bone.Head], stance.Head);
        Blow([Bone.Hair, Bone.Hair1, Bone.Hair2], turn, stance.Wind, flutter);
        Blow([Bone.Scarf, Bone.Scarf1, Bone.Scarf2], turn, stance.Wind, flutter + 0.3f);
        Hold(Bone.LeftArm, Bone.LeftForeArm, Bone.LeftHand, stance.Left);
        Hold(Bone.RightArm, Bone.RightForeArm, Bone.RightHand, stance.Right);
        this[Bone.LeftSword] = this[Bone.LeftHand] * SwordInHand;
        this[Bone.RightSword] = this[Bone.RightHand] * SwordInHand;
        Stand(Bone.LeftUpLeg, Bone.LeftLeg, Bone.LeftFoot, stance.LeftFoot, turn);
        Stand(Bone.RightUpLeg, Bone.RightLeg, Bone.RightFoot, stance.RightFoot, turn);
    }

    public Vector3 Hips { get; }

    /// <summary>A bone's rotation in the character's space.</summary>
    private ref Quaternion this[Bone bone] => ref rotations[(int)bone];

    public Quaternion LocalRotation(Bone bone) =>
        bone.Parent() is { } parent ? Quaternion.Inverse(this[parent]) * this[bone] : this[bone];

    private static Vector3 Sided(Bone bone, Vector3 outwards) => outwards with { X = outwards.X * MathF.Sign(bone.Joint().X) };

    /// <summary>The shortest turn from one direction to another.</summary>
    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        // The cross product with 1 + dot, once normalised, is the turn by the full angle between
        // the two. The extra 0.0001 keeps the length above zero when they are opposite.
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        // Limbs hang along -y at rest, so the bone's -y goes along the direction and its x onto
        // the hinge.
        var up = -Vector3.Normalize(direction);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -Vector3.Cross(hinge, up), up));
    }

    private void Bend(Bone[] chain, Vector3 angles)
    {
        foreach (var bone in chain)
        {
            // A chest angle of 12 puts 4 degrees on each of three bones. These add up down the
            // chain, which must therefore run from parent to child.
            this[bone] = this[bone.Parent()!.Value] * Euler.ToRotation(angles / chain.Length);
        }
    }

    private void Blow(Bone[] chain, Quaternion turn, float wind, float flutter)
    {
        for (var i = 0; i < chain.Length; i++)
        {
            // Built on the turn alone, so leaning hips or a nodding head do not tilt the strands.
            // At full wind the first bone lifts by 32 to 52 degrees, the third by 42 to 98. A
            // whole flutter holds two waves of lift and one of sway, so whole numbers close a
            // loop.
            var lift = wind * (42f + (i * 14f) + ((10f + (i * 9f)) * float.SinPi((4f * flutter) - (i * 0.55f))));
            var sway = (3f + (wind * (13f + (i * 8f)))) * float.SinPi((2f * flutter) - (i * 0.45f));
            this[chain[i]] = turn * Euler.ToRotation(lift, 0f, 0f) * Euler.ToRotation(0f, 0f, sway);
        }
    }

    private void Hold(Bone arm, Bone foreArm, Bone hand, Grip grip)
    {
        // The elbow's direction swings along with the reach while x still runs outwards; AlongHips
        // mirrors both for the left arm afterwards.
        var elbow = Vector3.Transform(easyElbow, Swing(easyReach, grip.Reach));
        this[arm.Parent()!.Value] = this[Bone.Spine2];
        Reach(arm, foreArm, hand, AlongHips(grip.Reach), AlongHips(elbow), hingeSign: -1f);

        var relaxed = Vector3.Transform(Vector3.UnitY, this[foreArm] * SwordInHand);
        // The sword is the hand times SwordInHand, so turning the hand from the relaxed blade to
        // the wanted one makes the sword point along the grip's blade.
        this[hand] = Swing(relaxed, AlongHips(grip.Blade)) * this[foreArm];

        Vector3 AlongHips(Vector3 outwards) => Vector3.Transform(Sided(arm, outwards), this[Bone.Hips]);
    }

    private void Stand(Bone thigh, Bone shin, Bone foot, Step step, Quaternion turn)
    {
        var hip = Hips + Vector3.Transform(thigh.Offset(), this[Bone.Hips]);
        var knee = Vector3.Transform(Sided(thigh, new Vector3(0.12f, 0f, 1f)), this[Bone.Hips]);
        // The ankle follows the turn but not the tilt, so a foot stays where it is when the hips
        // lean or sink, and the knee takes up the difference.
        Reach(thigh, shin, foot, Vector3.Transform(Sided(thigh, step.Ankle), turn) - hip, knee, hingeSign: 1f);
        this[foot] = turn * Euler.ToRotation(step.Pitch, step.Ankle.X * 80f * MathF.Sign(thigh.Joint().X), 0f);
    }

    /// <summary>Bends a limb so that it spans the way as nearly as it can, its middle joint towards the pole.</summary>
    private void Reach(Bone upper, Bone lower, Bone end, Vector3 way, Vector3 pole, float hingeSign)
    {
        var (a, b) = (lower.Offset().Length(), end.Offset().Length());
        // Kept just short of straight: a leg of 0.45 + 0.49 reaches 0.938 at most.
        var distance = Math.Clamp(way.Length(), 0.1f, (a + b) * 0.998f);
        var along = Vector3.Normalize(way);
        var hinge = Vector3.Normalize(Vector3.Cross(pole, along));
        // Law of cosines: how far along the way the middle joint lies. For a leg spanning 0.8 that
        // is 0.3765, which puts the knee about 0.246 off the line.
        var run = ((a * a) - (b * b) + (distance * distance)) / (2f * distance);
        var joint = (along * run) + (Vector3.Cross(along, hinge) * MathF.Sqrt(Math.Max(0f, (a * a) - (run * run))));
        // A knee pointing ahead gives a hinge along +x, an elbow pointing back one along -x. The
        // sign brings both to +x, as at rest, or the arm would be twisted half round.
        this[upper] = Hanging(joint, hinge * hingeSign);
        this[lower] = Hanging((along * distance) - joint, hinge * hingeSign);
    }
}
