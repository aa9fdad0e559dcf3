namespace Stagecore;

/// <summary>A box that rays hit and probes touch. Nothing bounces: a contact is only reported.</summary>
public sealed class Collider : Component
{
    /// <summary>The box in the object's own space.</summary>
    public Bounds Shape { get; set; } = new(Vector3.Zero, Vector3.One);

    /// <summary>Only probes look for contacts, and only with colliders that are not probes.</summary>
    public bool IsProbe { get; init; }

    public Bounds WorldBounds => Shape.Transformed(Transform.WorldMatrix);

    /// <summary>The nearest point at which a ray meets any running collider.</summary>
    public static RayHit? RaycastAll(Ray ray, float maxDistance) =>
        Scene.FindAll<Collider>().Select(collider => collider.Raycast(ray, maxDistance)).MinBy(hit => hit?.Distance);

    public RayHit? Raycast(Ray ray, float maxDistance)
    {
        var origin = Transform.ToLocal(ray.Origin);
        var local = new Ray(origin, Transform.ToLocal(ray.At(1f)) - origin);
        return IsRunning && Shape.Intersect(local) is { } distance && distance <= maxDistance
            ? new RayHit(this, ray.At(distance), distance)
            : null;
    }

    protected override void OnEnabled() => Runtime.Current.World.Contacts.Add(this);

    protected override void OnDisabled() => Runtime.Current.World.Contacts.Remove(this);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
