using Quorvex.GameSystem;
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>
/// Films a runner of its own for a screen to show, for as long as the object that it sits on is active. The runner wears
/// what is equipped or previewed in the shop, and idles until the animator's "mood" is set.
/// </summary>
public sealed class CharacterPreview : Component
{
    private const int Layer = 8;

    /// <summary>Far enough for no preview to see another's runner.</summary>
    private const float StudioSpacing = 30f;

    private static readonly Mesh pedestal = new MeshBuilder()
        .Paint(Color.Hex(0x2A2450), glow: 0.5f).At(0, -0.04f, 0).Cylinder(0.72f, 0.76f, 0.08f, 40)
        .Neon(Color.Hex(0xA98CFF)).At(0, 0, 0).Torus(0.76f, 0.014f, 40, 4)
        .Build();

    private readonly RunnerModel runner = new();
    private readonly SceneObject studio;

    /// <param name="width">In pixels. Twice the size on the screen gives smooth edges, and a square holds every pose.</param>
    /// <param name="height">In pixels.</param>
    public CharacterPreview(int width = 768, int height = 768)
    {
        Picture = new RenderTexture(width, height);
        var camera =
            new Camera { Target = Picture, LayerMask = 1 << Layer, BackgroundColor = Color.Clear, FieldOfView = 30f, FarClip = 12f };
        studio = new SceneObject("CharacterPreview").Inactive().Containing(
            runner.Root.Turned(0, 192, 0),
            new SceneObject("Pedestal").With(new MeshRenderer(pedestal, Material.Lit(Color.White, specular: 0f))),
            new SceneObject("Camera").At(0, 2f, -6.1f).Turned(6f, 0, 0).With(camera));
        runner.Animator.Unscaled = true;
        foreach (var renderer in studio.GetAllBelow<Renderer>())
        {
            renderer.Layer = Layer;
        }
    }

    /// <summary>The runner from head to toe on a clear background.</summary>
    public RenderTexture Picture { get; }

    public Animator Animator => runner.Animator;

    public MCSkinChanger SkinChanger => runner.SkinChanger;

    protected override void OnCreated() => Scene.Keep(Scene.Add(studio.At(++Runtime.State<Studios>().Count * StudioSpacing, 0, 0)));

    protected override void OnEnabled() => studio.Active = true;

    protected override void OnDisabled() => studio.Active = false;

    protected override void OnDestroyed() => studio.Destroy();

    private sealed class Studios
    {
        public int Count { get; set; }
    }
}
