using Stagecore.Rendering;

namespace RAvoridori.Utilities;

/// <summary>Stretches the middle of its object's mesh, so that the borders keep their size.</summary>
public sealed class NineSlice : Component
{
    // The mesh's middle plane on each axis, from the pivot.
    private float checkSizeX;
    private float checkSizeY;
    private float checkSizeZ;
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
            Stretch(point.X, checkSizeX, growth.X),
            Stretch(point.Y, checkSizeY, growth.Y),
            Stretch(point.Z, checkSizeZ, growth.Z)));
        SceneObject.Get<MeshRenderer>()?.Mesh = cloneMesh;
        meshCollider?.Shape = cloneMesh.Bounds;
    }

    protected override void Start()
    {
        var middle = (new Vector3(0.5f) - originalPivot) * originalSize;
        (checkSizeX, checkSizeY, checkSizeZ) = (middle.X, middle.Y, middle.Z);
        meshCollider = SceneObject.Get<Collider>();
    }

    private static float Stretch(float value, float middle, float growth) =>
        value > middle ? MathF.Max(value + growth, middle) : MathF.Min(value - growth, middle);
}
