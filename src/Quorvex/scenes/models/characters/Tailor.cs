using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>Tells which bones a point of a resting figure follows.</summary>
internal delegate BoneWeight Binding(Vector3 point);

/// <summary>Gathers the pieces of a character, each bound to its bones, into one skinned mesh.</summary>
internal sealed class Tailor
{
    public static readonly Binding Trunk = Chain(0.05f, Bone.Hips, Bone.Spine, Bone.Spine1, Bone.Spine2, Bone.Neck, Bone.Head);
    public static readonly Binding Head = Rigid(Bone.Head);
    public static readonly Binding Hair = Chain(0.1f, Bone.Head, Bone.Hair, Bone.Hair1, Bone.Hair2);
    public static readonly Binding Scarf = Chain(0.14f, Bone.Spine2, Bone.Scarf, Bone.Scarf1, Bone.Scarf2);
    public static readonly Binding Arm = Chain(0.04f, Bone.RightArm, Bone.RightForeArm, Bone.RightHand);
    public static readonly Binding Leg = Chain(0.06f, Bone.Hips, Bone.RightUpLeg, Bone.RightLeg, Bone.RightFoot);

    /// <summary>Hangs from the hips and is pushed by the nearer thigh, the more the lower it is.</summary>
    public static readonly Binding Skirt = point => new(
        (int)Bone.Hips,
        (int)(point.X < 0f ? Bone.LeftUpLeg : Bone.RightUpLeg),
        0.85f * Motion.Fraction(1.14f, 0.94f, point.Y) * Motion.Fraction(0f, 0.07f, MathF.Abs(point.X)));

    private readonly List<(MeshBuilder Builder, Binding Binding, bool IsPair)> pieces = [];

    public static Binding Rigid(Bone bone) => _ => new((int)bone, (int)bone, 0f);

    public MeshBuilder On(Binding binding) => Start(binding, isPair: false);

    /// <summary>A piece that is modelled for the right side and worn on both.</summary>
    public MeshBuilder OnBoth(Binding binding) => Start(binding, isPair: true);

    public SkinnedMesh Build()
    {
        var whole = new MeshBuilder();
        var weights = new List<BoneWeight>();
        foreach (var (builder, binding, isPair) in pieces)
        {
            var mesh = builder.Build();
            var own = Array.ConvertAll(mesh.Vertices, vertex => binding(vertex.Position));
            whole.At(Matrix4x4.Identity).Append(mesh);
            weights.AddRange(own);
            if (isPair)
            {
                whole.At(Matrix4x4.CreateScale(-1f, 1f, 1f)).Append(mesh);
                weights.AddRange(own.Select(weight => weight with { Bone = Twin(weight.Bone), Other = Twin(weight.Other) }));
            }
        }

        return new SkinnedMesh(whole.Build(), [.. weights], Array.ConvertAll(Skeleton.Bones, bone => bone.Joint()));

        static int Twin(int bone) => (int)((Bone)bone).Twin();
    }

    /// <summary>Bones that lie above one another; a point blends the two that meet at the joint nearest in height.</summary>
    private static Binding Chain(float blend, params Bone[] bones) => point =>
    {
        var next = Enumerable.Range(1, bones.Length - 1).MinBy(i => MathF.Abs(bones[i].Joint().Y - point.Y));
        var joint = bones[next].Joint().Y;
        var way = blend * MathF.Sign(bones[^1].Joint().Y - bones[^2].Joint().Y);
        return new((int)bones[next - 1], (int)bones[next], Ease.InOutSine.At(Motion.Fraction(joint - way, joint + way, point.Y)));
    };

    private MeshBuilder Start(Binding binding, bool isPair)
    {
        pieces.Add((new MeshBuilder(), binding, isPair));
        return pieces[^1].Builder;
    }
}
