using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>A decoration that starts one random motion after another for as long as its object is active.</summary>
public abstract class Cycle : Component
{
    private Tween motion;

    protected static Random Dice => Rng.Cosmetic;

    protected abstract Tween NextMotion();

    protected override void Update()
    {
        if (!motion.IsRunning)
        {
            motion = NextMotion();
        }
    }

    protected override void OnDisabled() => motion.Cancel();

    protected Tween RollTo(float angle, float duration) => Transform.TurnTo(Transform.LocalAngles with { Z = angle }, duration);
}

/// <summary>Swings from one random angle to the next.</summary>
public sealed class RandomRotate : Cycle
{
    protected override Tween NextMotion() =>
        RollTo(duration: Dice.Range(0.5f, 2f), angle: Dice.Range(-90f, 90f)).Eased(Ease.InOutQuart);
}

/// <summary>Jumps from one random size to the next along one axis.</summary>
public sealed class RandomScale : Cycle
{
    /// <summary>"x", "y" or "z".</summary>
    public required string axis { get; init; }

    public float minTimeDuration { get; init; }

    public float maxTimeDuration { get; init; } = 1f;

    public float minTimeDelay { get; init; }

    public float maxTimeDelay { get; init; } = 1f;

    public float minSscale { get; init; } = 1f;

    public float maxSscale { get; init; } = 2f;

    private float Size
    {
        get => Transform.LocalScale[axis[0] - 'x'];
        set => Transform.LocalScale = Transform.LocalScale.WithElement(axis[0] - 'x', value);
    }

    protected override Tween NextMotion() => Tween
        .To(
            this,
            Dice.Range(minSscale, maxSscale),
            Dice.Range(minTimeDuration, maxTimeDuration),
            static it => it.Size,
            static (it, size) => it.Size = size)
        .Delayed(Dice.Range(minTimeDelay, maxTimeDelay))
        .Eased(Ease.OutExpo);
}

/// <summary>Darts about near its starting place.</summary>
public sealed class DotMoving : Cycle
{
    private Vector3 home;

    public float range { get; init; } = 2f;

    protected override void Start() => home = Transform.Position;

    protected override Tween NextMotion() => Tween
        .To(
            Transform,
            home.AsVector2() + new Vector2(Dice.Range(-range, range), Dice.Range(-range, range)),
            Dice.Range(0.2f, 0.5f),
            static dot => dot.Position.AsVector2(),
            static (dot, place) => dot.Position = new Vector3(place, dot.Position.Z))
        .Eased(Ease.Linear);
}

/// <summary>A ray that sweeps round and blinks at random.</summary>
public sealed class RayAnim : Cycle
{
    private int counter;

    /// <summary>The frames between two decisions to show or hide.</summary>
    public int max { get; init; } = 50;

    protected override Tween NextMotion() => RollTo(Dice.Next(-180, 180), 2f).Eased(Ease.Linear);

    protected override void Update()
    {
        base.Update();
        if (counter++ >= max)
        {
            counter = 0;
            SceneObject.Get<MeshRenderer>()?.Enabled = Dice.Next(2) == 0;
        }
    }
}
