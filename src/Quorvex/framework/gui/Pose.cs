namespace RAvoridori.GUI;

/// <summary>The local position, angles and scale that an animation starts from and returns to.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Angles, Vector3 Scale)
{
    public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalAngles, transform.LocalScale);

    public Pose Moved(Vector3 offset) => this with { Position = Position + offset };

    public Pose Turned(Vector3 angles) => this with { Angles = Angles + angles };

    public Pose Scaled(float factor) => this with { Scale = Scale * factor };

    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (Position, Angles, Scale);
}
