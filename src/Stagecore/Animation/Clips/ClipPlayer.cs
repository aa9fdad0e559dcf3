namespace Stagecore.Animation;

/// <summary>Plays one of its clips at a time, by name. What a clip leaves behind stays when it ends or is stopped.</summary>
public sealed class ClipPlayer(params IEnumerable<AnimationClip> clips) : Component
{
    private readonly Dictionary<string, AnimationClip> clips = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, SceneObject?> targets = [];
    private AnimationClip? current;
    private double elapsed;

    /// <summary>The clip that starts whenever the player is enabled.</summary>
    public string? AutoPlay { get; init; }

    /// <summary>Takes a clip under a name of the caller's choice, in place of one that has that name.</summary>
    public void AddClip(string name, AnimationClip clip) => clips[name] = clip;

    public AnimationClip? Clip(string name) => clips.GetValueOrDefault(name);

    public bool IsPlaying(string name) => current is not null && current == Clip(name);

    /// <summary>Shows the clip's first frame at once and goes on from there; an unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (Clip(name) is { } clip)
        {
            (current, elapsed) = (clip, 0);
            Show(clip);
        }
    }

    /// <summary>Jumps to the last frame of the clip that is playing.</summary>
    public void Finish()
    {
        if (current is { } clip)
        {
            (current, elapsed) = (null, clip.Length);
            Show(clip);
        }
    }

    public void Stop() => current = null;

    public void Stop(string name) => current = IsPlaying(name) ? null : current;

    protected override void OnEnabled()
    {
        if (AutoPlay is not null && current is null)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void Animate()
    {
        if (current is not { } clip)
        {
            return;
        }

        elapsed += Time.Delta;
        if (!clip.Loops && elapsed >= clip.Length)
        {
            Stop();
        }

        Show(clip);
    }

    private void Show(AnimationClip clip)
    {
        var time = clip.TimeAfter(elapsed);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            if (!targets.TryGetValue(track.Path, out var target))
            {
                targets[track.Path] = target = SceneObject.Find(track.Path);
            }

            track.Property.Write(target, track.Sample(time));
        }
    }
}
