namespace Stagecore.Animation;

/// <summary>The layers of an animator, lowest first. It holds no state, so any number of animators can share it.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<AnimationClip, int[]> slotsOfClips = [];

    public AnimatorController(params AnimatorLayer[] layers)
    {
        Layers = layers;
        var clips = layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct().ToArray();
        Slots = [.. clips.SelectMany(clip => clip.Tracks).Select(track => (track.Path, track.Property)).Distinct()];
        foreach (var clip in clips)
        {
            slotsOfClips[clip] = [.. clip.Tracks.Select(track => Array.IndexOf(Slots, (track.Path, track.Property)))];
        }
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    /// <summary>Everything that any of the clips writes; a pose has one value for each.</summary>
    internal (string Path, TrackProperty Property)[] Slots { get; }

    internal int[] SlotsOf(AnimationClip clip) => slotsOfClips[clip];
}

/// <summary>A state machine that starts in its first state. It covers the layers below only where its clips have tracks.</summary>
public sealed record AnimatorLayer(AnimatorState[] States, params Transition[] Transitions)
{
    public float Weight { get; init; } = 1f;

    /// <summary>The clips are offsets, put on top of the layers below.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Tells by its path whether the layer may move an object.</summary>
    public Func<string, bool>? Mask { get; init; }
}

/// <summary>
/// What a layer plays: nothing, one clip, or a row of equally long clips spread evenly over a range of a float
/// parameter, of which the two nearest are blended.
/// </summary>
public sealed record AnimatorState(string Name, params AnimationClip[] Clips)
{
    public AnimatorState(AnimationClip clip)
        : this(clip.Name, clip)
    {
    }

    public (string Parameter, float Min, float Max)? Blend { get; init; }

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    internal float Length => Clips.Length > 0 ? Clips[0].Length : 0f;
}

/// <summary>A way from one state, or from any, to another. The first of a layer whose conditions all hold is taken.</summary>
public sealed record Transition(string? From, string To, float Fade = 0f)
{
    /// <summary>Triggers that must all be set; taking the transition clears them.</summary>
    public string[] Triggers { get; init; } = [];

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Runs when the transition is taken, to set parameters that later transitions ask for.</summary>
    public Action<Animator>? Then { get; init; }

    /// <summary>Waits until the state's clip is about to end, so that the fade ends with it.</summary>
    public bool AtEnd { get; init; }
}
