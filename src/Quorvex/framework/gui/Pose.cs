namespace RAvoridori.GUI;

/// <summary>The local position, angles and scale that an animation starts from and returns to.</summary>
internal readonly record struct Pose(Vector3 oPosition, Vector3 oEulerAngles, Vector3 oScale)
{
    public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalAngles, transform.LocalScale);

    public Pose Moved(Vector3 move) => this with { oPosition = oPosition + move };

    public Pose Turned(Vector3 rot) => this with { oEulerAngles = oEulerAngles + rot };

    public Pose Scaled(float factor) => this with { oScale = oScale * factor };

    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (oPosition, oEulerAngles, oScale);
}
