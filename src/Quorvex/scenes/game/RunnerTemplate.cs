using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The runner of the game scene: the character, its effects and its two probes.</summary>
internal static class RunnerTemplate
{
    /// <summary>Behind the runner, where a box arrives only after its timing has called it a miss.</summary>
    private static readonly Bounds MissProbe = new(new(0f, 1f, -1.2f), new(1.2f, 1f, 0.2f));

    /// <summary>Slim, so that with an obstacle's own box it reaches no further than the obstacle's distance test.</summary>
    private static readonly Bounds DeathProbe = new(new(0f, 1f, 0f), new(0.2f, 1.6f, 0.1f));

    public static SceneObject Build(out Player player)
    {
        var model = Model(out var animator);
        var turn = new RotationTween { From = new Vector3(0f, 180f, 0f), Duration = 0.7f };
        List<ParticleSystem> effects = [Sparks(), Sparks(), Sparks()];
        player = new Player { twRotateAtBeginning = turn, mc_animator = animator, ListEffectHitBall = effects };
        return new SceneObject("Player").With(turn, player).Containing(
            model,
            new SceneObject("Effects").At(0f, 1f, 0f).Containing(effects.Select(effect => new SceneObject("Effect").With(effect))),
            Probe("MissProbe", MissProbe, new PlayerCollideChecker { player = player, meshHolder = model }),
            Probe("DeathProbe", DeathProbe, new PlayerDieCollider { player = player }));
    }

    private static SceneObject Probe(string name, Bounds shape, PlayerCollider listener) =>
        new SceneObject(name).With(new Collider { Shape = shape, IsProbe = true }, listener);

    private static SceneObject Model(out Animator animator)
    {
        var layer = new AnimatorLayer([new AnimatorState("Ready", new AnimationClip("Ready"))]);
        var body = new MeshBuilder().Paint(Color.White).At(0f, 0.3f, 0f).Capsule(0.2f, 0.25f, 1.1f).Build();
        animator = new Animator(new AnimatorController(layer, layer, layer, layer));
        return new SceneObject("Model").With(animator, new MeshRenderer(body, Material.Lit(Color.White)));
    }

    private static ParticleSystem Sparks() => new(
        new ParticleSettings { Burst = 12, Lifetime = 0.3f, Spread = 180f, Speed = 4f, Size = 0.2f },
        Material.Additive(Color.White, Glows.Spot));
}
