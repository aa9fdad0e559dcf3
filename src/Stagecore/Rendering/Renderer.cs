namespace Stagecore.Rendering;

/// <summary>Makes its object visible while it is enabled.</summary>
public abstract class Renderer(Material material) : Component
{
    /// <summary>The sorting order of opaque things as they melt out of the far fog. A backdrop needs a lower one.</summary>
    public const int MeltingOrder = -1;

    private Material? own;

    /// <summary>The material that is drawn, which other renderers may use too.</summary>
    public Material SharedMaterial { get; set; } = material;

    /// <summary>This renderer's own material; the first read makes it as a copy of the shared one.</summary>
    public Material Material
    {
        get => own == SharedMaterial ? own : own = SharedMaterial = SharedMaterial.Clone();
        set => own = SharedMaterial = value;
    }

    /// <summary>From 0 to 31; see <see cref="Camera.LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Among surfaces that are not opaque, a lower order is drawn first whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a glossy floor mirrors it.</summary>
    public bool IsReflected { get; set; } = true;

    /// <summary>The texture to draw with.</summary>
    public virtual Texture? Texture => SharedMaterial.Texture;

    internal int DrawIndex { get; set; }

    protected override void OnEnabled() => Runtime.State<Drawables>().Add(this);

    protected override void OnDisabled() => Runtime.State<Drawables>().Remove(this);
}

/// <summary>Draws a mesh.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;
}

/// <summary>A renderer whose triangles are made anew for every picture: particles, trails, sprites.</summary>
public abstract class DynamicRenderer(Material material) : Renderer(material)
{
    /// <summary>Adds triangles in world space. It is called once for each camera, and must change nothing.</summary>
    public abstract void Build(Geometry geometry, in Viewpoint view);
}
