/*
 * Adds linear volume fades and volume and mute setters to the channels that SoundManagerBase
 * creates in Start. The fades index soundChanels directly and throw on an unknown channel, while
 * the setters go through GetAudioSource and ignore one.
 */
using RAvoridori.Sound;
using Stagecore.Animation;
using Stagecore.Audio;

namespace Quorvex.Framework;

/// <summary>The game's sound manager: the framework's channels with fades and volume settings.</summary>
public sealed class SoundManager : SoundManagerBase
{
    /// <summary>
    /// Null when the live manager is not of this class, where Current throws instead.
    /// </summary>
    public static new SoundManager? instance => SoundManagerBase.instance as SoundManager;

    public static new SoundManager Current => (SoundManager)SoundManagerBase.Current;

    /// <summary>Fades the music out; it keeps playing.</summary>
    public void DimSound(float timeToDim) => FadeTo(soundChanels[MusicChannel], 0f, timeToDim);

    public void SetVolumnSmooth(int channel, float duration, float from, float to)
    {
        // FadeTo starts from the source's present volume, so the start value has to be written
        // first.
        soundChanels[channel].Volume = from;
        FadeTo(soundChanels[channel], to, duration);
    }

    /// <summary>
    /// The pause waits for the end of the fade and leaves the volume at 0, so a resumed channel
    /// stays silent until its volume is set again.
    /// </summary>
    public void DimSoundAndPause(int channel, float timeToDim) =>
        FadeTo(soundChanels[channel], 0f, timeToDim).OnComplete(() => PauseSound(channel));

    public void ResetVolumeMax() => GetAudioSource(MusicChannel)?.Volume = 1f;

    public void SetSFXVolume(float value)
    {
        for (var channel = MusicChannel + 1; channel < numberOfChanels; channel++)
        {
            GetAudioSource(channel)?.Volume = value;
        }
    }

    public void SetChannelMute(int channel, bool mute) => GetAudioSource(channel)?.Mute = mute;

    private static Tween FadeTo(AudioSource source, float volume, float duration) =>
        Tween.Value(source, source.Volume, volume, duration, static (target, value) => target.Volume = value).Eased(Ease.Linear);
}
