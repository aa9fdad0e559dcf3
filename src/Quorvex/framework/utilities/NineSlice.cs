using Stagecore.Rendering;

namespace RAvoridori.Utilities;

/// <summary>Stretches the middle of its object's mesh, so that the borders keep their size.</summary>
public sealed class NineSlice : Component
{
    private Vector3 middle;
    private Collider? meshCollider;

    public required Mesh originalMesh { get; init; }

    public required Vector3 originalSize { get; init; }

    /// <summary>Where the pivot lies in the mesh, from 0 to 1 on each axis.</summary>
    public Vector3 originalPivot { get; init; } = new(0.5f);

    public void SetScale(float scale_x, float scale_y, float scale_z)
    {
        var growth = ((new Vector3(scale_x, scale_y, scale_z) * originalSize) - originalSize) * 0.5f;
        var pivotShift = growth * (new Vector3(0.5f) - originalPivot) * 2f;
        var cloneMesh = originalMesh.Deformed(point => pivotShift + new Vector3(
            Stretch(point.X, middle.X, growth.X),
            Stretch(point.Y, middle.Y, growth.Y),
            Stretch(point.Z, middle.Z, growth.Z)));
        SceneObject.Get<MeshRenderer>()?.Mesh = cloneMesh;
        meshCollider?.Shape = cloneMesh.Bounds;
    }

    protected override void Start()
    {
        middle = (new Vector3(0.5f) - originalPivot) * originalSize;
        meshCollider = SceneObject.Get<Collider>();
    }

    private static float Stretch(float value, float middle, float growth) =>
        value > middle ? MathF.Max(value + growth, middle) : MathF.Min(value - growth, middle);
}
