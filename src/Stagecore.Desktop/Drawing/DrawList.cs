using System.Runtime.InteropServices;
using Stagecore.Rendering;

namespace Stagecore.Desktop;

/// <summary>The renderers that a shot sees, in drawing order: the opaque near to far, then the others far to near.</summary>
internal sealed class DrawList
{
    /// <summary>The share of the fog's reach from which surfaces melt away; the surface shader has the same figure.</summary>
    private const float MeltingFrom = 0.75f;

    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public bool HasGlossyFloor { get; private set; }

    public void Collect(in Shot shot)
    {
        items.Clear();
        HasGlossyFloor = false;
        var planes = Matrix4x4.Transpose(shot.ViewProjection);
        var fogEnd = shot.HasFog ? Atmosphere.Current.FogEnd : float.MaxValue;
        foreach (var renderer in Runtime.State<Drawables>().Renderers)
        {
            var material = renderer.SharedMaterial;
            var isOpaque = material.Blend == Blend.Opaque;
            if ((shot.Camera.LayerMask & (1 << renderer.Layer)) == 0
                || (!isOpaque && material.Shade.A <= 0f)
                || (shot.IsMirrored && (!renderer.IsReflected || material.Reflectivity > 0f)))
            {
                continue;
            }

            var centre = renderer.Transform.Position;
            var melts = false;
            if (renderer is MeshRenderer { Mesh: var mesh })
            {
                var box = mesh.Bounds.Transformed(renderer.Transform.DrawMatrix);
                var (middle, reach) = (shot.DepthOf(box.Center), Vector3.Dot(Vector3.Abs(shot.View.Forward), box.Extents));
                var isFogged = material.FogAmount >= 1f;
                if (!Shot.Sees(planes, box) || (isFogged && middle - reach > fogEnd))
                {
                    continue;
                }

                centre = box.Center;
                melts = shot.HasSky && isFogged && material.Reflectivity == 0f && middle + reach > fogEnd * MeltingFrom;
                HasGlossyFloor |= material.Reflectivity > 0f;
            }

            // A floor begins at the camera's feet, wherever its middle is, and hides much.
            var depth = shot.DepthOf(centre);
            items.Add(
                !isOpaque ? new DrawItem(renderer, renderer.SortingOrder, -depth)
                : melts ? new DrawItem(renderer, Renderer.MeltingOrder, -depth)
                : new DrawItem(renderer, DrawItem.Solid, material.Reflectivity > 0f ? 0f : depth));
        }

        CollectionsMarshal.AsSpan(items).Sort();
    }
}

internal readonly record struct DrawItem(Renderer Renderer, int Order, float Distance) : IComparable<DrawItem>
{
    /// <summary>The order of what is drawn before the sky, without blending.</summary>
    public const int Solid = int.MinValue;

    public int CompareTo(DrawItem other) =>
        Order != other.Order ? Order.CompareTo(other.Order)
        : Distance != other.Distance ? Distance.CompareTo(other.Distance)
        : Renderer.DrawIndex.CompareTo(other.Renderer.DrawIndex);
}
