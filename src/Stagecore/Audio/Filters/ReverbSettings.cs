namespace Stagecore.Audio;

/// <summary>The rooms that a <see cref="ReverbFilter"/> knows.</summary>
public enum ReverbPreset
{
    Off = 0,
    ConcertHall = 8,
    User = 27,
}

/// <summary>
/// The sound of a room. Levels are hundredths of a decibel, times seconds, references hertz; the defaults are a concert
/// hall.
/// </summary>
public sealed record ReverbSettings
{
    public float DryLevel { get; init; }

    public float Room { get; init; } = -600f;

    /// <summary>The room's level above <see cref="HFReference"/>, against the rest.</summary>
    public float RoomHF { get; init; } = -500f;

    /// <summary>The room's level below <see cref="LFReference"/>, against the rest.</summary>
    public float RoomLF { get; init; }

    public float HFReference { get; init; } = 5000f;

    public float LFReference { get; init; } = 250f;

    /// <summary>How long the tail takes to fall by 60 decibels.</summary>
    public float DecayTime { get; init; } = 3f;

    /// <summary>The decay time of the highs against that of the rest.</summary>
    public float DecayHFRatio { get; init; } = 0.7f;

    public float ReflectionsLevel { get; init; } = -900f;

    public float ReflectionsDelay { get; init; } = 0.02f;

    public float ReverbLevel { get; init; }

    /// <summary>From the first reflection to the tail.</summary>
    public float ReverbDelay { get; init; } = 0.03f;

    /// <summary>Percent: how much the single echoes of the tail are smeared.</summary>
    public float Diffusion { get; init; } = 100f;

    /// <summary>Percent: how close together the room's resonances lie.</summary>
    public float Density { get; init; } = 100f;
}
