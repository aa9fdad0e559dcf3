namespace Stagecore.Audio;

/// <summary>
/// Changes or generates the sound of the <see cref="AudioSource"/> on its object. Filters run in the order they were
/// added.
/// </summary>
public abstract class AudioFilter : Component
{
    /// <summary>Works on interleaved samples in place. Runs on the audio thread.</summary>
    protected internal abstract void Process(Span<float> samples, int channels);

    protected override void OnEnabled() => SceneObject.Get<AudioSource>()?.RefreshFilters();

    protected override void OnDisabled() => SceneObject.Get<AudioSource>()?.RefreshFilters();
}
