namespace Stagecore.Animation;

/// <summary>A value over time, given by keys in rising order. Outside its keys it holds the nearest one's value.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Empty = new();

    public IReadOnlyList<CurveKey> Keys => keys;

    public float StartTime => keys.Length == 0 ? 0f : keys[0].Time;

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>Two keys, the first at time 0.</summary>
    public static Curve Between(float from, float to, float duration, Ease ease = Ease.Linear) =>
        new(new CurveKey(0f, from), new CurveKey(duration, to, ease));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, to.Ease.At(Motion.Fraction(from.Time, to.Time, time)));
            }
        }

        return keys[^1].Value;
    }
}

/// <summary>A value at a time, and the easing with which the curve arrives there from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
