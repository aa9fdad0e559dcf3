using Stagecore.Rendering;

namespace Stagecore.Tests;

public sealed class MeshTests
{
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, Func<MeshBuilder, MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(1f, 2f, 3f),
        ["bevelled box"] = mesh => mesh.Box(2f, 2f, 2f, bevel: 0.1f),
        ["sphere"] = mesh => mesh.Sphere(1f, sides: 64),
        ["pyramid"] = mesh => mesh.Cylinder(1f, 0f, 3f, sides: 4),
        ["torus"] = mesh => mesh.Torus(2f, 0.5f, 64, 64),
        ["concave outline"] = mesh => mesh.Extrude(Ell, 2f),
        ["beam"] = mesh => mesh.Beam(Vector3.Zero, new Vector3(3f, 4f, 0f), 1f),
    };

    // The volume comes out only when the surface is closed and every triangle faces outwards.
    [Theory]
    [InlineData("box", 6f)]
    [InlineData("bevelled box", 7.885f)]
    [InlineData("sphere", 4.18f)]
    [InlineData("pyramid", 2f)]
    [InlineData("torus", 9.84f)]
    [InlineData("concave outline", 6f)]
    [InlineData("beam", 5f)]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string shape, float volume)
    {
        var plain = Shapes[shape](new MeshBuilder().At(5f, 6f, 7f)).Build();
        var mirrored = new MeshBuilder().At(Matrix4x4.CreateScale(-1f, 1f, 1f)).Append(plain).Build();

        Assert.Equal(volume, VolumeOf(plain), tolerance: 0.02f);
        Assert.Equal(volume, VolumeOf(mirrored), tolerance: 0.02f);
    }

    private static float VolumeOf(Mesh mesh) => mesh.Indices
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
