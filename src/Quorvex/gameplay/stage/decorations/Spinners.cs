namespace Quorvex.Gameplay;

/// <summary>Turns its object about its own axes by the same degrees in every frame.</summary>
public abstract class Spinner : Component
{
    private Vector3 step;

    protected abstract Vector3 ChooseStep();

    protected override void Start() => step = ChooseStep();

    protected override void Update() => Transform.Rotate(step);
}

/// <summary>Spins by the given degrees a frame.</summary>
public sealed class RotateObject : Spinner
{
    public float x { get; init; }

    public float y { get; init; } = 5f;

    public float z { get; init; }

    protected override Vector3 ChooseStep() => new(x, y, z);
}

/// <summary>Whirls, so that a trail on a child winds round the way of its parent.</summary>
public sealed class SecondTrailBehavior : Spinner
{
    protected override Vector3 ChooseStep() => new(0f, 30f, 0f);
}

/// <summary>Turns a sheet of fog in its plane at a random rate.</summary>
public sealed class FogLayer : Spinner
{
    public float maxSpeed { get; init; } = 1f;

    public bool randomDirection { get; init; } = true;

    public bool clockWise { get; init; } = true;

    protected override Vector3 ChooseStep() => Vector3.UnitZ * (randomDirection
        ? Rng.Cosmetic.Range(-maxSpeed / 2f, maxSpeed / 2f)
        : Rng.Cosmetic.Range(0f, clockWise ? maxSpeed : -maxSpeed));
}

/// <summary>Tilts its object once, by a random angle.</summary>
public sealed class RandomAngle : Component
{
    protected override void Start() => Transform.Rotate(Vector3.UnitZ * Rng.Cosmetic.Next(-30, 30));
}

/// <summary>Makes a moving object face the place it has just come from.</summary>
public sealed class FixObjectDirection : Component
{
    private Vector3 earlier;

    protected override void Update() => earlier = Transform.Position;

    protected override void LateUpdate()
    {
        if (earlier - Transform.Position is var back && back != Vector3.Zero)
        {
            var radians = new Vector3(MathF.Atan2(-back.Y, float.Hypot(back.X, back.Z)), MathF.Atan2(back.X, back.Z), 0f);
            Transform.Rotation = Euler.ToRotation(Vector3.RadiansToDegrees(radians));
        }
    }
}
