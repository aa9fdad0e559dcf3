using Quorvex.Gameplay;
using Stagecore.Animation;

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
        var model = new RunnerModel();
        var turn = new RotationTween { From = new Vector3(0f, 180f, 0f), Duration = 0.45f };
        var effects = new SceneObject("Effects").Containing(
            BoxEffects.BodyBurst(BoxColor.Red.Neon(), out var redHit),
            BoxEffects.BodyBurst(BoxColor.Blue.Neon(), out var blueHit),
            BoxEffects.BodyBurst(RoadColors.Miss, out var miss),
            BoxEffects.BodyBurst(RoadColors.Hazard.Brightened(1.5f), out var crash).Scaled(1.8f));
        player = new Player { twRotateAtBeginning = turn, mc_animator = model.Animator, ListEffectHitBall = [redHit, blueHit, miss] };
        player.onPlayerDied += () =>
        {
            crash.SceneObject.Active = true;
            crash.Play();
        };
        return new SceneObject("Player").With(turn, player).Containing(
            model.Root,
            effects,
            Probe("MissProbe", MissProbe, new PlayerCollideChecker { player = player, meshHolder = model.Root }),
            Probe("DeathProbe", DeathProbe, new PlayerDieCollider { player = player }));
    }

    private static SceneObject Probe(string name, Bounds shape, PlayerCollider listener) =>
        new SceneObject(name).With(new Collider { Shape = shape, IsProbe = true }, listener);
}
