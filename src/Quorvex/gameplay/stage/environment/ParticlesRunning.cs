/*
 * Matches the simulation speed of the particle systems to the game speed. Start gathers and
 * prewarms them, then Refresh writes the speed; Update calls Refresh again only when the play
 * state differs from the one last seen.
 */
using Stagecore.Effects;

namespace Quorvex.Gameplay;

/// <summary>Lets the particles on and below its object keep pace with the game.</summary>
public sealed class ParticlesRunning : Component
{
    private const float PreRun = 7f;

    private readonly List<ParticleSystem> systems = [];
    private GamePlay.GamePlayState lastState;

    public float speedFactor { get; init; } = 1f;

    /// <summary>The speed while the game is not running.</summary>
    public float speedPlus { get; init; }

    protected override void Start()
    {
        systems.AddRange(SceneObject.GetAllBelow<ParticleSystem>());
        systems.ForEach(system => system.Prewarm(PreRun));
        Refresh();
    }

    protected override void Update()
    {
        if (GamePlay.IsInstanceValid() && GamePlay.Instance.gamePlayState != lastState)
        {
            lastState = GamePlay.Instance.gamePlayState;
            Refresh();
        }
    }

    private void Refresh()
    {
        var speed = speedFactor * GamePlay.Endless_Get_Current_GameSpeed();
        foreach (var system in systems)
        {
            // With a factor of 2 and a game speed of 1.5 the systems run at 3; a product of 0
            // selects speedPlus.
            system.SimulationSpeed = speed > 0f ? speed : speedPlus;
        }
    }
}
