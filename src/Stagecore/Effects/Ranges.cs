namespace Stagecore.Effects;

/// <summary>A number that is drawn for each particle; written as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A colour that is drawn for each particle from between two.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    internal Color Draw(Random random) => From == To ? From : Color.Lerp(From, To, random.NextSingle());
}
