using Quorvex.Gameplay;
using Quorvex.GameSystem;
using Stagecore.Animation;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>
/// The runner as it is seen: every character and blade, of which the changers show the equipped ones. One bare skeleton
/// leads and carries the blades, and each character's own follows it.
/// </summary>
public sealed class RunnerModel
{
    private static readonly Mesh halo = new MeshBuilder()
        .At(0, 0.62f, 0).Quad(0.42f, 1.6f)
        .At(new Vector3(0, 0.62f, 0), new Vector3(0, 90, 0)).Quad(0.42f, 1.6f)
        .Build();

    // Brightest along the way of the tip.
    private static readonly Texture sweep = Texture.Paint(64, 1, uv =>
        Color.White.WithAlpha(
            ((0.8f * uv.X * uv.X) + Glows.Falloff(MathF.Abs(uv.X - 0.9f) * 7f)) * Motion.Fraction(1f, 0.95f, uv.X)));

    private readonly Material material = Characters.CreateMaterial();

    public RunnerModel()
    {
        Root = new SceneObject("MC").With(Animator);
        var bones = Skeleton.BuildUnder(Root);
        var left = bones[(int)Bone.LeftSword].SceneObject.AddChild(BladeHolder(BoxColor.Blue, out var leftTrail));
        var right = bones[(int)Bone.RightSword].SceneObject.AddChild(BladeHolder(BoxColor.Red, out var rightTrail));
        Root.With(
            new MCWeaponChanger { weaponPlaceholder_L = left, weaponPlaceholder_R = right },
            new TrailControl { trail_Left = leftTrail, trail_Right = rightTrail });
        Root.AddChild(new SceneObject("Characters").With(SkinChanger).Containing(Characters.All.Select(Character)));
    }

    public SceneObject Root { get; }

    public Animator Animator { get; } = RunnerAnimator.Create();

    public MCSkinChanger SkinChanger { get; } = new();

    private SceneObject Character((string Name, SkinnedMesh Skin) design, int index)
    {
        var model = new SceneObject(design.Name) { Active = index == 0 };
        return model.With(new Animator(Animator), new SkinnedMeshRenderer(design.Skin, Skeleton.BuildUnder(model), material));
    }

    private SceneObject BladeHolder(BoxColor color, out Trail trail)
    {
        var glow = Material.Additive(color.Neon().WithAlpha(0.5f), Glows.Spot);
        trail = new Trail(Material.Additive(Color.White, sweep))
        {
            Edge = (new Vector3(0, 0.2f, 0), new Vector3(0, Blades.Length + 0.1f, 0)),
            Lifetime = 0.2f,
            FullSpeed = 14f,
            HeadColor = Color.Lerp(color.Neon(), Color.White, 0.2f).Brightened(2f),
            TailColor = color.Neon().Brightened(1.5f).WithAlpha(0f),
            IsReflected = false,
        };

        // The hands mirror each other, and so do blades that are not symmetrical.
        return new SceneObject("WeaponPlaceholder").Turned(0, color == BoxColor.Blue ? 180 : 0, 0).Containing(
        [
            .. Blades.Names.Select(name => new SceneObject(name) { Active = name == Blades.Default }
                .With(new MeshRenderer(Blades.MeshOf(name, color), material), new MeshRenderer(halo, glow))),
            new SceneObject("Trail").Tagged(MCWeaponChanger.TrailTag).With(trail, new TrailFlare(trail, Animator, color)),
        ]);
    }

    /// <summary>Lets a trail blaze during the cut itself, and keeps it faint while the blade is drawn back or carried.</summary>
    private sealed class TrailFlare(Trail trail, Animator animator, BoxColor color) : Component
    {
        private const float Faint = 0.12f;

        protected override void Animate() =>
            trail.Strength = RunnerAnimator.IsCutting(animator, isLeft: color == BoxColor.Blue) ? 1f : Faint;
    }
}
