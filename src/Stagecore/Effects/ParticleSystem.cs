using Stagecore.Rendering;

namespace Stagecore.Effects;

/// <summary>
/// Emits particles and draws them. A particle is only a record of its birth, from which drawing works out where it is,
/// so that a frame which is not drawn costs nothing but the births.
/// </summary>
public sealed partial class ParticleSystem(ParticleSettings settings, Material material) : DynamicRenderer(material)
{
    private readonly Queue<Particle> particles = new();
    private double clock;
    private double nextBirth;

    /// <summary>The colour of the particles that are born from now on.</summary>
    public ColorRange StartColor { get; set; } = Color.White;

    public float SimulationSpeed { get; set; } = 1f;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The living particles, counted anew.</summary>
    public int Count => particles.Count(particle => particle.Death > clock);

    /// <summary>Starts to emit, as do the systems below it; those particles that are alive fly on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system => system.Begin());

    /// <summary>Ends the emission here and below; those particles that are alive fly on.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static system => system.IsEmitting = false);

    /// <summary>Starts afresh and looks at once as if it had been playing for this many seconds.</summary>
    public void Prewarm(float seconds)
    {
        particles.Clear();
        Begin();
        Simulate(seconds);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!IsPlaying && settings.Rate > 0f)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        IsEmitting = false;
    }

    protected override void Animate()
    {
        if (IsPlaying)
        {
            // A step longer than a particle's life would look no different, and at a wild speed it would never end.
            var seconds = Time.Delta * SimulationSpeed;
            Simulate(seconds > 0f ? Math.Min(seconds, settings.Lifetime.Max) : 0f);
        }
    }

    private static void ForEachBelow(SceneObject parent, Action<ParticleSystem> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { Active: true } child)
            {
                if (child.Get<ParticleSystem>() is { } system)
                {
                    action(system);
                }

                ForEachBelow(child, action);
            }
        }
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
        {
            ForEachBelow(SceneObject, action);
        }
    }

    private void Begin()
    {
        if (settings.Rate > 0f)
        {
            nextBirth = IsEmitting ? nextBirth : clock;
            IsEmitting = true;
        }

        for (var i = 0; i < settings.Burst; i++)
        {
            Emit(clock);
        }
    }

    private void Simulate(float seconds)
    {
        clock += seconds;
        for (; IsEmitting && nextBirth < clock; nextBirth += 1.0 / settings.Rate)
        {
            if (nextBirth + settings.Lifetime.Max > clock)
            {
                Emit(nextBirth);
            }
        }

        while (particles.TryPeek(out var oldest) && oldest.Death <= clock)
        {
            particles.Dequeue();
        }
    }

    private void Emit(double birth)
    {
        var random = Rng.Cosmetic;
        var position =
            settings.Volume * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
        var velocity = Strayed(settings.Direction, random) * settings.Speed.Draw(random);
        if (settings.InWorldSpace)
        {
            (position, velocity) = (Transform.ToWorld(position), Vector3.TransformNormal(velocity, Transform.WorldMatrix));
        }

        particles.Enqueue(new Particle(
            birth,
            birth + settings.Lifetime.Draw(random),
            position,
            velocity,
            StartColor.Draw(random),
            settings.Size.Draw(random)));
    }

    /// <summary>A direction drawn evenly from the cone of the spread.</summary>
    private Vector3 Strayed(Vector3 direction, Random random)
    {
        var axis = Vector3.Normalize(direction);
        if (settings.Spread == 0f)
        {
            return axis;
        }

        var along = random.Range(float.CosPi(settings.Spread / 180f), 1f);
        var (sin, cos) = float.SinCosPi(random.Range(0f, 2f));
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return (axis * along) + (((across * cos) + (Vector3.Cross(axis, across) * sin)) * MathF.Sqrt(1f - (along * along)));
    }

    private readonly record struct Particle(double Birth, double Death, Vector3 Position, Vector3 Velocity, Color Color, float Size);
}
