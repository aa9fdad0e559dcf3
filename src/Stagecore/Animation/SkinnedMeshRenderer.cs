using Stagecore.Rendering;

namespace Stagecore.Animation;

/// <summary>Draws a mesh that bends with the bones of a skeleton.</summary>
public sealed class SkinnedMeshRenderer(SkinnedMesh skin, Transform[] bones, Material material) : DynamicRenderer(material)
{
    public override void Build(Geometry geometry, in Viewpoint view)
    {
        Span<Matrix4x4> moves = stackalloc Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            moves[i] = Matrix4x4.CreateTranslation(-skin.Joints[i]) * bones[i].WorldMatrix;
        }

        var first = geometry.Vertices.Length;
        var (vertices, indices) = (skin.Mesh.Vertices, skin.Mesh.Indices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (vertex, weight) = (vertices[i], skin.Weights[i]);
            var move = Matrix4x4.Lerp(moves[weight.Bone], moves[weight.Other], weight.OtherShare);
            vertex.Position = Vector3.Transform(vertex.Position, move);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, move));
            geometry.Add(vertex);
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            geometry.Connect(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }
}

/// <summary>A mesh, a weight for each of its vertices, and where each bone's joint lies in it while no bone is turned.</summary>
public sealed record SkinnedMesh(Mesh Mesh, BoneWeight[] Weights, Vector3[] Joints);

/// <summary>The two bones that a vertex follows.</summary>
public readonly record struct BoneWeight(int Bone, int Other, float OtherShare);
