namespace Stagecore.Audio;

/// <summary>Where all sound ends up.</summary>
public static class Speaker
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>Silences everything while playback goes on, as under a full-screen ad.</summary>
    public static ref bool Muted => ref Runtime.Current.Mixer.Muted;
}
