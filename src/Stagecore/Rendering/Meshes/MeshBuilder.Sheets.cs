namespace Stagecore.Rendering;

// Freely curved shapes.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth surface given by its point for each (u, v) of the unit square. Its front is the side from which u runs
    /// to the left and v up; a two-sided sheet has a back as well.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, bool twoSided = false)
    {
        for (var side = 0; side < (twoSided ? 2 : 1); side++)
        {
            for (var i = 0; i < (columns + 1) * (rows + 1); i++)
            {
                var (row, column) = Math.DivRem(i, columns + 1);
                var (u, v) = ((float)column / columns, (float)row / rows);
                var corner = Add(pointAt(u, v), NormalOf(pointAt, u, v) * (side == 0 ? 1f : -1f), new Vector2(u, v));
                if (row > 0 && column > 0)
                {
                    ConnectQuad(corner, corner - 1, corner - columns - 2, corner - columns - 1);
                }
            }
        }

        return this;
    }

    private static Vector3 NormalOf(Func<float, float, Vector3> pointAt, float u, float v)
    {
        // Measured a little inside the rim, where a sheet that ends in a point still has a width.
        const float Step = 0.005f;
        (u, v) = (Math.Clamp(u, 2f * Step, 1f - (2f * Step)), Math.Clamp(v, 2f * Step, 1f - (2f * Step)));
        return Vector3.Cross(
            Mesh.Unit(pointAt(u + Step, v) - pointAt(u - Step, v)), Mesh.Unit(pointAt(u, v + Step) - pointAt(u, v - Step)));
    }
}
