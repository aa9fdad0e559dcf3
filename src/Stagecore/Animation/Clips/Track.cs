namespace Stagecore.Animation;

/// <summary>The keys of one property of one object, which is found by its path below the player; "" is the player's own.</summary>
public sealed class Track
{
    private readonly Func<float, Vector4> sample;

    private Track(string path, TrackProperty property, float endTime, Func<float, Vector4> sample) =>
        (Path, Property, EndTime, this.sample) = (path, property, endTime, sample);

    public string Path { get; }

    internal TrackProperty Property { get; }

    internal float EndTime { get; }

    public static Track Position(string path, params Keyframe[] keys) => Keyed(path, TrackProperty.Position, keys, Widen);

    public static Track Scale(string path, params Keyframe[] keys) => Keyed(path, TrackProperty.Scale, keys, Widen);

    /// <summary>Keys in degrees, blended as numbers, so that a turn may be longer than half a circle.</summary>
    public static Track Angles(string path, params Keyframe[] keys) =>
        Keyed(path, TrackProperty.Rotation, keys, static angles => Euler.ToRotation(angles).AsVector4());

    /// <summary>Any other number, such as an alpha.</summary>
    public static Track Value(string path, Action<SceneObject, float> set, Curve curve) =>
        new(path, new TrackProperty((item, value) => set(item, value.X)), curve.EndTime, time => new Vector4(curve.Evaluate(time)));

    /// <summary>Positions sampled at even intervals, the first at 0 and the last at the length.</summary>
    public static Track Baked(string path, float length, Vector3[] positions) =>
        Baked(path, TrackProperty.Position, length, Array.ConvertAll(positions, Widen));

    public static Track Baked(string path, float length, Quaternion[] rotations) =>
        Baked(path, TrackProperty.Rotation, length, Array.ConvertAll(rotations, rotation => rotation.AsVector4()));

    internal Vector4 Sample(float time) => sample(time);

    private static Vector4 Widen(Vector3 value) => new(value, 0f);

    private static Track Baked(string path, TrackProperty property, float length, Vector4[] frames) =>
        new(path, property, length, time =>
        {
            var position = Motion.Fraction(0f, length, time) * (frames.Length - 1);
            var index = (int)position;
            return property.Blend(frames[index], frames[Math.Min(index + 1, frames.Length - 1)], position - index);
        });

    private static Track Keyed(string path, TrackProperty property, Keyframe[] keys, Func<Vector3, Vector4> convert)
    {
        Curve Axis(int axis) => new([.. keys.Select(key => new CurveKey(key.Time, key.Value[axis], key.Ease))]);

        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return new Track(
            path, property, x.EndTime, time => convert(new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time))));
    }
}

/// <summary>A vector at a time, and the easing with which its track arrives there.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public Keyframe(float time, float x, float y, float z, Ease ease = Ease.InOutSine)
        : this(time, new Vector3(x, y, z), ease)
    {
    }

    /// <summary>The same number on all three axes, as a scale mostly has.</summary>
    public Keyframe(float time, float uniform, Ease ease = Ease.InOutSine)
        : this(time, new Vector3(uniform), ease)
    {
    }
}
