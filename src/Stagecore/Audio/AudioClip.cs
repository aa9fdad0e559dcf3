namespace Stagecore.Audio;

/// <summary>A named sound that an <see cref="AudioSource"/> can play.</summary>
public sealed class AudioClip(string name, Waveform waveform)
{
    public string Name => name;

    /// <summary>Seconds; 0 once released.</summary>
    public float Length => (float)(Waveform?.Seconds ?? 0);

    /// <summary>Samples in each channel; 0 once released.</summary>
    public int SampleCount => Waveform?.Frames ?? 0;

    /// <summary>The samples, or nothing once released.</summary>
    public Waveform? Waveform { get; private set; } = waveform;

    /// <summary>Reads an mp3, Ogg Vorbis or WAV file. A song takes about half a second, so not on the main thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are empty, cut short, too long or no sound at all.</exception>
    /// <param name="budget">What the samples are drawn from, when the clip is one of a set that is limited together.</param>
    public static AudioClip Decode(byte[] file, string name = "", SampleBudget? budget = null) =>
        new(name, (Runtime.FindService<AudioDecoder>() ?? new AudioDecoder()).Decode(file, budget));

    /// <summary>Lets go of the samples even while something still refers to the clip, which from now on plays nothing.</summary>
    public void Release() => Waveform = null;
}
