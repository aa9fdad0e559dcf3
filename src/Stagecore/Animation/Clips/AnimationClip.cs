namespace Stagecore.Animation;

/// <summary>A named motion of an object and its descendants. It holds no state, so any number of players can share it.</summary>
public sealed class AnimationClip(string name, params Track[] tracks)
{
    public string Name => name;

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Seconds up to the last key of any track.</summary>
    public float Length { get; } = tracks.Select(track => track.EndTime).DefaultIfEmpty().Max();

    public bool Loops { get; init; }

    /// <summary>Where in the clip a play stands that began so many seconds ago.</summary>
    internal float TimeAfter(double elapsed) => (float)(Loops && Length > 0f ? elapsed % Length : Math.Min(elapsed, Length));
}
