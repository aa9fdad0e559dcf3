using Quorvex.Framework;
using Quorvex.GameSystem;
using Stagecore.Animation;
using Stagecore.Audio;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

/// <summary>What a song asks of the sound manager: its music on one channel and its effects on another.</summary>
internal static class SongAudio
{
    private const int Music = GSystem.BACKGROUND_SOUND_CHANNEL;
    private const string ShippedSounds = "SoundEffects";
    private const float WarmUpSpacing = 0.05f;

    private static readonly (string File, string Name)[] ShippedEffects =
    [
        ("miss0", GSystem.MISS_SOUND_EFFECT_NAME[0]),
        ("miss1", GSystem.MISS_SOUND_EFFECT_NAME[1]),
        ("girl_die", GSystem.DIE_SOUND_EFFECT_NAME),
    ];

    public static bool IsPlaying => Sound.IsPlaying(Music);

    /// <summary>Nothing while the music is not playing.</summary>
    public static float? PlaybackTime => Sound.GetAudioSource(Music) is { IsPlaying: true } source ? source.Time : null;

    private static SoundManager Sound => SoundManager.Current;

    public static void PlayFrom(float songTime) => Sound.PlaySoundAt(GSystem.MAIN_SOUND_NAME, Music, songTime);

    public static void Seek(float songTime) => Sound.SetSoundTime(Music, songTime);

    public static void SetSpeed(float speed) => Sound.SetSoundSpeed(Music, speed);

    public static void FadeIn(float seconds) => Sound.SetVolumnSmooth(Music, seconds, 0f, 1f);

    public static void FadeOutAndPause(float seconds) => Sound.DimSoundAndPause(Music, seconds);

    public static void CancelFades()
    {
        if (SoundManager.instance?.GetAudioSource(Music) is { } source)
        {
            Tween.CancelAll(source);
            source.Volume = 1f;
        }
    }

    public static void Pause() => Sound.PauseSound(Music);

    public static void Stop() => Sound.StopSound(Music);

    public static void PlayEffect(string? name, float volume = 1f, int channel = GSystem.EFFECT_SOUND_CHANNEL) =>
        Sound.PlaySound(name ?? "", channel, vol: volume);

    public static void Register(string name, AudioClip clip) => Sound.LoadSound(name, clip);

    public static void ForgetAll()
    {
        Sound.UnloadAllSound();
        foreach (var channel in Sound.soundChanels.Keys)
        {
            Sound.RemoveCachedSound(channel);
        }
    }

    /// <summary>Registers those of the miss and death sounds that the game was shipped with, in whichever format.</summary>
    public static void LoadShippedEffects()
    {
        var folder = Path.Combine(App.ShippedFolder, ShippedSounds);
        foreach (var (file, name) in Directory.Exists(folder) ? ShippedEffects : [])
        {
            if (Directory.GetFiles(folder, $"{file}.*") is [var path, ..])
            {
                Register(name, AudioClip.Decode(SizeLimits.ReadFile(path), name));
            }
        }
    }

    /// <summary>Plays every loaded sound once, unheard, so that none is late the first time it is needed.</summary>
    public static IEnumerator<Wait> WarmUp()
    {
        foreach (var name in Sound.soundClips.Keys.ToArray())
        {
            Log.Info($"PlaySound:{name}");
            Sound.PlaySound(name, Music, vol: 0f, playOneShot: true);
            yield return Wait.Seconds(WarmUpSpacing);
        }

        Sound.StopAllSound();
    }
}

/// <summary>How late the device plays what it is given.</summary>
public static class AutoDetectLatency
{
    /// <summary>Seconds added to the music's start position. The mixer reports the position heard, so none are needed.</summary>
    public static float timeLatency => 0f;
}
