/*
 * Checks a nine-slice mesh and an object pool inside a test host, which is stepped once after a
 * component is added and before it is used.
 */
using Quorvex.Framework;
using RAvoridori.Utilities;
using Stagecore.Rendering;

namespace Quorvex.Tests.Framework;

public sealed class UtilityTests : IDisposable
{
    private readonly TestHost app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The pivot lies at x = 0, so that edge stays put. At scale 3 the far border moves from 0.9 to
    /// 3 - 0.1 = 2.9; at 0.1 two borders of 0.1 do not fit, so both meet at 0.05.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 0f, 0.1f, 0.9f, 1f })]
    [InlineData(3f, new[] { 0f, 0.1f, 2.9f, 3f })]
    [InlineData(0.1f, new[] { 0f, 0.05f, 0.05f, 0.1f })]
    public void A_sliced_mesh_grows_from_its_pivot_and_keeps_its_borders(float scale, float[] expected)
    {
        var mesh = new Mesh([.. new[] { 0f, 0.1f, 0.9f, 1f }.Select(x => new Vertex(new Vector3(x, 0, 0), Color.White))], []);
        var slice = app.Add(new NineSlice { originalMesh = mesh, originalSize = Vector3.One, originalPivot = new Vector3(0, 0.5f, 0.5f) });
        var renderer = slice.SceneObject.Add(new MeshRenderer(mesh, Material.Unlit(Color.White)));
        app.Step();

        slice.SetScale(scale, 1, 1);

        Assert.Equal(expected, renderer.Mesh.Vertices.Select(vertex => MathF.Round(vertex.Position.X, 4)));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_plain_pool_replaces_destroyed_entries_and_grows_only_when_allowed(bool willGrow, int expected)
    {
        var pool = app.Add(new ObjectPoolScriptt { pooledObject = () => new SceneObject("Item"), pooledAmount = 2, willGrow = willGrow });
        app.Step();
        pool.pooledObjects[0].DestroyNow();

        for (var i = 0; i < 3; i++)
        {
            // An exhausted pool that may not grow gives null on the third request, which the
            // conditional assignment skips.
            pool.GetPooledObject()?.Active = true;
        }

        Assert.Equal(expected, pool.pooledObjects.Count(item => item.IsActiveInScene));
    }
}
