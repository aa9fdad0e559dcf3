namespace Stagecore.Animation;

/// <summary>Something of an object that a track can write. Every value travels as four floats.</summary>
internal sealed class TrackProperty(Action<SceneObject, Vector4> write)
{
    public static readonly TrackProperty Position = new((item, value) => item.Transform.LocalPosition = value.AsVector3());
    public static readonly TrackProperty Rotation = new((item, value) => item.Transform.LocalRotation = value.AsQuaternion());
    public static readonly TrackProperty Scale = new((item, value) => item.Transform.LocalScale = value.AsVector3());

    public void Write(SceneObject? item, Vector4 value)
    {
        if (item is { IsAlive: true })
        {
            write(item, value);
        }
    }

    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        this == Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4() : Vector4.Lerp(from, to, t);

    /// <summary>Puts a share of an offset on top of a value.</summary>
    public Vector4 Add(Vector4 value, Vector4 offset, float share) =>
        this == Rotation
            ? (Quaternion.Lerp(Quaternion.Identity, offset.AsQuaternion(), share) * value.AsQuaternion()).AsVector4()
            : value + (offset * share);
}
