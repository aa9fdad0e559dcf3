namespace Quorvex.Scenes;

/// <summary>The bones of every character, parents first. Each right bone follows its left twin.</summary>
internal enum Bone
{
    Hips,
    Spine,
    Spine1,
    Spine2,
    Neck,
    Head,
    Hair,
    Hair1,
    Hair2,
    Scarf,
    Scarf1,
    Scarf2,
    LeftShoulder,
    RightShoulder,
    LeftArm,
    RightArm,
    LeftForeArm,
    RightForeArm,
    LeftHand,
    RightHand,
    LeftSword,
    RightSword,
    LeftUpLeg,
    RightUpLeg,
    LeftLeg,
    RightLeg,
    LeftFoot,
    RightFoot,
}

/// <summary>The one skeleton that all characters share. At rest it faces ahead, its arms hang and no bone is turned.</summary>
internal static class Skeleton
{
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static Vector3 Joint(this Bone bone) => Rest(bone).Joint;

    public static Bone? Parent(this Bone bone) => Rest(bone).Parent;

    /// <summary>From the parent's joint to this bone's.</summary>
    public static Vector3 Offset(this Bone bone) => bone.Joint() - (bone.Parent()?.Joint() ?? default);

    public static string Path(this Bone bone) => bone.Parent() is { } parent ? $"{parent.Path()}/{bone.Name()}" : bone.Name();

    /// <summary>The same bone of the other side, or the bone itself when it lies in the middle.</summary>
    public static Bone Twin(this Bone bone) => bone < Bone.LeftShoulder ? bone : (Bone)((int)bone ^ 1);

    /// <summary>Gives an object a skeleton at rest.</summary>
    /// <returns>The bones' transforms, in the order of <see cref="Bone"/>.</returns>
    public static Transform[] BuildUnder(SceneObject model)
    {
        var built = new Transform[Bones.Length];
        foreach (var bone in Bones)
        {
            var parent = bone.Parent() is { } above ? built[(int)above].SceneObject : model;
            built[(int)bone] = parent.AddChild(new SceneObject(bone.Name())).Transform;
            built[(int)bone].LocalPosition = bone.Offset();
        }

        return built;
    }

    private static string Name(this Bone bone) => bone is Bone.LeftSword or Bone.RightSword ? $"{bone}" : $"mixamorig_{bone}";

    private static (Bone? Parent, Vector3 Joint) Rest(Bone bone) => bone switch
    {
        Bone.Hips => (null, new(0, 1.1f, 0)),
        Bone.Spine => (Bone.Hips, new(0, 1.19f, 0)),
        Bone.Spine1 => (Bone.Spine, new(0, 1.3f, 0)),
        Bone.Spine2 => (Bone.Spine1, new(0, 1.41f, 0)),
        Bone.Neck => (Bone.Spine2, new(0, 1.61f, 0)),
        Bone.Head => (Bone.Neck, new(0, 1.7f, 0)),
        Bone.Hair => (Bone.Head, new(0, 1.95f, -0.2f)),
        Bone.Hair1 => (Bone.Hair, new(0, 1.72f, -0.26f)),
        Bone.Hair2 => (Bone.Hair1, new(0, 1.49f, -0.24f)),
        Bone.Scarf => (Bone.Spine2, new(0, 1.58f, -0.14f)),
        Bone.Scarf1 => (Bone.Scarf, new(0, 1.28f, -0.19f)),
        Bone.Scarf2 => (Bone.Scarf1, new(0, 0.98f, -0.21f)),
        Bone.RightShoulder => (Bone.Spine2, new(0.05f, 1.55f, 0)),
        Bone.RightArm => (Bone.RightShoulder, new(0.19f, 1.53f, 0)),
        Bone.RightForeArm => (Bone.RightArm, new(0.19f, 1.255f, 0)),
        Bone.RightHand => (Bone.RightForeArm, new(0.19f, 1.01f, 0)),
        Bone.RightSword => (Bone.RightHand, new(0.19f, 0.955f, 0.005f)),
        Bone.RightUpLeg => (Bone.Hips, new(0.09f, 1.05f, 0)),
        Bone.RightLeg => (Bone.RightUpLeg, new(0.09f, 0.6f, 0)),
        Bone.RightFoot => (Bone.RightLeg, new(0.09f, 0.11f, 0)),
        _ => (bone.Twin().Parent()?.Twin(), bone.Twin().Joint() * new Vector3(-1, 1, 1)),
    };
}
