using Stagecore.Animation;

namespace Stagecore.Effects;

/// <summary>How a particle system emits and what becomes of its particles. Places and directions are in its own space.</summary>
public sealed record ParticleSettings
{
    /// <summary>Fades in briefly, holds and fades out.</summary>
    public static readonly Curve FadeInAndOut = new((0f, 0f), (0.15f, 1f), (0.7f, 1f), (1f, 0f));

    public static readonly Curve FadeOut = Curve.Between(1f, 0f, 1f, Ease.InQuad);

    /// <summary>Particles a second, for as long as the system plays. A system with a rate plays whenever it is enabled.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment of each play.</summary>
    public int Burst { get; init; }

    public FloatRange Lifetime { get; init; } = 1f;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>The rate at which a particle loses its start speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>An acceleration in world space.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>Particles stay where they were born instead of moving with the object.</summary>
    public bool InWorldSpace { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The width.</summary>
    public FloatRange Size { get; init; } = 1f;

    /// <summary>The length as a multiple of the width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>A streak is longer by the way it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>A factor over the life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeOut;
}

/// <summary>How the quad of a particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, its length along its flight.</summary>
    Streak,

    /// <summary>Towards the camera, its length upright.</summary>
    Upright,

    /// <summary>Lying flat, its length along z.</summary>
    Floor,

    /// <summary>Standing beside the way ahead, its length along z.</summary>
    Wall,
}
