using Corvanes.Utils;
using Stagecore.Effects;

namespace Quorvex.Gameplay;

/// <summary>Makes the stage answer a slash with the beat particles of the box's colour.</summary>
public sealed class EnvControl : SingletonMono<EnvControl>
{
    public List<EnvBeatParticle> beatParticleList_BLUE { get; } = [];

    public List<EnvBeatParticle> beatParticleList_RED { get; } = [];

    public void Subscride(EnvBeatParticle particle)
    {
        if (ListOf(particle.color) is { } list && !list.Contains(particle))
        {
            list.Add(particle);
        }
    }

    public void UnSubscride(EnvBeatParticle particle) => ListOf(particle.color)?.Remove(particle);

    public void Beat_Red() => Beat(beatParticleList_RED);

    public void Beat_Blue() => Beat(beatParticleList_BLUE);

    private static void Beat(List<EnvBeatParticle> particles) => particles.ForEach(static particle => particle.par.Play());

    private List<EnvBeatParticle>? ListOf(BoxColor color) => color switch
    {
        BoxColor.Blue => beatParticleList_BLUE,
        BoxColor.Red => beatParticleList_RED,
        _ => null,
    };
}

/// <summary>A burst of the stage that plays whenever a box of its colour is slashed.</summary>
public sealed class EnvBeatParticle : Component
{
    public required BoxColor color { get; init; }

    public required ParticleSystem par { get; init; }

    protected override void Start() => EnvControl.instance?.Subscride(this);
}
