/*
 * Holds what the audio tests share: they play a clip through Source, then read what the simulated
 * device put out.
 */
using Stagecore.Audio;

namespace Stagecore.Tests.Audio;

/// <summary>A runtime with one source behind a mixer group.</summary>
public abstract class AudioTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Test and Group are ready here.
    /// </summary>
    protected AudioTest() => Source = Test.Add(new AudioSource { Output = Group });

    protected TestHost Test { get; } = new();

    protected MixerGroup Group { get; } = new();

    protected AudioSource Source { get; }

    protected SimulatedAudioDevice Device => Test.Host.Audio;

    public void Dispose() => Test.Dispose();

    protected void Play(AudioClip clip)
    {
        Source.Clip = clip;
        Source.Play();
    }

    protected IReadOnlyList<float> Record(double seconds)
    {
        var recording = Device.Record();
        // Runs 0.05 s longer than asked, which tests that compare Source.Time must count in.
        Test.Run(seconds + 0.05);
        return [.. recording];
    }
}
