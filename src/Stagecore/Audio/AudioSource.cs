namespace Stagecore.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it, through the filters of its object.</summary>
public sealed partial class AudioSource : Component
{
    private const float HighestPitch = 16f;

    private readonly Mixer mixer = Runtime.Current.Mixer;
    private readonly IHostClock clock = Runtime.Current.HostClock;
    private readonly PlaybackTime time = new();
    private Voice voice = new() { Level = 1f };

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => voice.Clip;
        set
        {
            lock (mixer.Gate)
            {
                if (value != voice.Clip)
                {
                    Rewind();
                    voice.Clip = value;
                }
            }
        }
    }

    public MixerGroup? Output { get; init; }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    public bool Mute { get; set; }

    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1f) : 0; } = 1f;

    /// <summary>The speed of playback, which the pitch follows.</summary>
    public float Pitch { get; set => field = value > 0 ? Math.Min(value, HighestPitch) : 0; } = 1f;

    /// <summary>True until the end of the clip has been heard; one-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// The position in the clip, in seconds. While the clip plays it rises with every frame, however unevenly the device
    /// takes its samples, and it stands still only when the device has stopped.
    /// </summary>
    public float Time
    {
        get => (float)(Loop && Length > 0 ? time.Seconds % Length : time.Seconds);
        set
        {
            lock (mixer.Gate)
            {
                FadeOutVoice();
                voice.Position = value > 0 ? Math.Min(value, Length) : 0;
                time.Seek(voice.Position, clock.Seconds, IsPlaying && mixer.Device.IsStalled(clock.Seconds));
            }
        }
    }

    private double Length => Clip?.Waveform?.Seconds ?? 0;

    /// <summary>Plays from <see cref="Time"/>: the beginning after a stop, the same place after a pause.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            if (!IsPlaying && IsRunning && Length > 0)
            {
                IsPlaying = true;
                time.SkipTo(clock.Seconds);
            }
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        lock (mixer.Gate)
        {
            if (IsRunning && volume > 0)
            {
                overlays.Add(new Voice { Clip = clip, Level = volume });
            }
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
        {
            FadeOutVoice();
            IsPlaying = false;
        }
    }

    /// <summary>Ends the clip and the one-shots, and goes back to the beginning.</summary>
    public void Stop()
    {
        lock (mixer.Gate)
        {
            Rewind();
            FadeOutOverlays();
        }
    }

    protected override void OnEnabled()
    {
        RefreshFilters();
        mixer.Add(this);
    }

    protected override void OnDisabled()
    {
        mixer.Remove(this);
        Rewind();
        overlays.Clear();
    }

    private void Rewind()
    {
        Pause();
        Time = 0;
    }
}
