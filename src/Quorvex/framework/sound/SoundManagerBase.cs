/*
 * Owns the audio channels and plays loaded clips on them. Start makes a child object with its own
 * AudioSource for each channel and records it in soundChanels, where GetAudioSource finds it;
 * before that there are no channels. Clips are looked up by name in soundClips, so they have to be
 * loaded before they are played. An unknown channel is ignored, except that PlaySoundAt and the
 * methods that switch sound on or off log an error.
 */
using RAvoridori.Internal;
using Stagecore.Animation;
using Stagecore.Audio;
using Stagecore.UI;

namespace RAvoridori.Sound;

/// <summary>Plays every sound of the game on numbered channels: the music on 0, effects on the others.</summary>
public partial class SoundManagerBase : SingletonMono<SoundManagerBase>
{
    protected const int MusicChannel = 0;

    /// <summary>
    /// Start reads this once. The default of 2 gives the music channel 0 and a single effects
    /// channel 1.
    /// </summary>
    public int numberOfChanels { get; init; } = 2;

    /// <summary>Sends every channel through <see cref="audioMixer"/>.</summary>
    public bool isUseMixer { get; init; }

    /// <summary>Sends the music through <see cref="audioMixer"/> and the effects through <see cref="audioMixer2"/>.</summary>
    public bool isUseMixer_2_Mixer { get; init; } = true;

    public MixerGroup audioMixer { get; init; } = new();

    public MixerGroup audioMixer2 { get; init; } = new();

    /// <summary>
    /// Keys run from 0 to numberOfChanels - 1 once Start has filled it.
    /// </summary>
    public Dictionary<int, AudioSource> soundChanels { get; } = [];

    public virtual void SetSoundTime(int chanelID, float timePos)
    {
        // A position at or past the end is ignored: a clip of 30 seconds takes 29.9 but not 30. A
        // channel without a clip has length 0 and so takes no position from 0 up.
        if (timePos < GetAudioLength(chanelID))
        {
            GetAudioSource(chanelID)?.Time = timePos;
        }
    }

    /// <summary>On a channel that runs through <see cref="audioMixer"/>, the sound gets faster but not higher.</summary>
    public virtual void SetSoundSpeed(int chanelID, float speed)
    {
        if (GetAudioSource(chanelID) is not { } source)
        {
            return;
        }

        source.Pitch = speed;
        // Picks the channels that OutputOf sends to audioMixer, so the two conditions must change
        // together. Pitch 2 doubles the speed and raises the tone, and the mixer's 1 / 2 brings
        // the tone back down; the speed must therefore not be 0.
        if (isUseMixer || (chanelID == MusicChannel && isUseMixer_2_Mixer))
        {
            source.Output?.SetFloat(MixerGroup.PitchParameter, 1f / speed);
        }
    }

    public virtual void SetSoundOn_AllChanels() => ForEachChannel(SetSoundOn);

    public virtual void SetSoundOff_AllChanels() => ForEachChannel(SetSoundOff);

    public virtual void SetSoundOn(int chanel) => SetMuteOrComplain(chanel, false);

    public virtual void SetSoundOff(int chanel) => SetMuteOrComplain(chanel, true);

    public virtual void ResetSoundSpeed(int chanelID) => SetSoundSpeed(chanelID, 1f);

    /// <summary>Plays from a position, at the volume that the channel has.</summary>
    public virtual void PlaySoundAt(string clipName, int chanelID, float timePos, bool isLoop = false)
    {
        // Both lookups run before anything is played, so a call with a wrong channel and a wrong
        // clip logs both errors.
        var source = GetAudioSource(chanelID);
        if (source is null)
        {
            Log.Error($"doesnt contain channel ID: {chanelID}");
        }

        if (!soundClips.TryGetValue(clipName, out var clip))
        {
            Log.Error($"doesnt contain clip name :{clipName}");
        }
        else if (source is not null)
        {
            Play(source, clip, timePos, isLoop);
        }
    }

    /// <summary>A one-shot always plays over the music channel, whatever <paramref name="chanelID"/> says.</summary>
    public virtual void PlaySound(string clipName, int chanelID, bool isLoop = false, float vol = 1f, bool playOneShot = false)
    {
        if (!soundClips.TryGetValue(clipName, out var clip))
        {
            return;
        }

        if (playOneShot)
        {
            // The volume goes with this one shot, so the channel keeps its own volume, clip and
            // loop setting, and isLoop has no effect.
            GetAudioSource(MusicChannel)?.PlayOneShot(clip, vol);
        }
        else if (GetAudioSource(chanelID) is { } source)
        {
            source.Volume = vol;
            Play(source, clip, 0f, isLoop);
        }
    }

    public virtual void StopSound(int chanelID)
    {
        GetAudioSource(chanelID)?.Stop();
        // The speed outlasts a stop, so it is put back to 1 here, along with the mixer's
        // correction; otherwise the next clip would inherit it.
        ResetSoundSpeed(chanelID);
    }

    public virtual void StopAllSound() => ForEachChannel(StopSound);

    public virtual void PauseSound(int chanelID) => GetAudioSource(chanelID)?.Pause();

    public virtual void ResumeSound(int chanelID) => GetAudioSource(chanelID)?.Play();

    public virtual void ResumeSoundAt(int chanelID, float timePos)
    {
        GetAudioSource(chanelID)?.Time = timePos;
        ResumeSound(chanelID);
    }

    public bool IsPlaying(int chanelID) => GetAudioSource(chanelID)?.IsPlaying == true;

    public AudioSource? GetAudioSource(int channelID) => soundChanels.GetValueOrDefault(channelID);

    /// <summary>Lets the channel sag to half its speed like a tape that stops, then snap back.</summary>
    public void DistordSound(int channelID, float duration)
    {
        // Remembers the pitch at the start, to restore it in one step when the tween ends. It
        // writes Pitch directly and not through SetSoundSpeed, so the mixer does not correct it
        // and the tone sinks with the speed.
        if (GetAudioSource(channelID) is { Pitch: var pitch } source)
        {
            Tween.Value(source, pitch, 0.5f, duration, static (target, value) => target.Pitch = value)
                .OnComplete(() => source.Pitch = pitch);
        }
    }

    protected override void Start()
    {
        for (var channel = 0; channel < numberOfChanels; channel++)
        {
            var source = new AudioSource { Output = OutputOf(channel) };
            SceneObject.AddChild(new SceneObject($"Channel {channel}").With(source));
            soundChanels[channel] = source;
        }

        SceneObject.Add(new GuiLayer(DescribeFilterPanel));
    }

    private static void Play(AudioSource source, AudioClip clip, float timePos, bool isLoop)
    {
        if (source.IsPlaying)
        {
            source.Stop();
        }

        // Clip, position and loop are all in place before Play, so the sound starts with the new
        // settings.
        source.Clip = clip;
        source.Time = timePos;
        source.Loop = isLoop;
        source.Play();
    }

    /// <summary>
    /// The first match wins, so isUseMixer overrides the split. By default channel 0 goes to
    /// audioMixer and channel 1 to audioMixer2; with both switches off a channel has no mixer
    /// group.
    /// </summary>
    private MixerGroup? OutputOf(int channel) => (isUseMixer, isUseMixer_2_Mixer, channel) switch
    {
        (true, _, _) or (_, true, MusicChannel) => audioMixer,
        (_, true, _) => audioMixer2,
        _ => null,
    };

    private void SetMuteOrComplain(int channel, bool mute)
    {
        if (GetAudioSource(channel) is { } source)
        {
            source.Mute = mute;
        }
        else
        {
            Log.Error("Sound chanel is invalid");
        }
    }

    /// <summary>
    /// The action must not add channels, since that would invalidate the enumeration of the keys.
    /// </summary>
    private void ForEachChannel(Action<int> action)
    {
        foreach (var channel in soundChanels.Keys)
        {
            action(channel);
        }
    }
}
