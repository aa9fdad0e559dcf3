using Stagecore.Audio;
using Stagecore.Net;

namespace RAvoridori.Sound;

public partial class SoundManagerBase
{
    /// <summary>The loaded clips by name, in the order in which they were first loaded.</summary>
    public OrderedDictionary<string, AudioClip> soundClips { get; private set; } = [];

    public void LoadSound(string clipName, AudioClip clip) => soundClips[clipName] = clip;

    /// <summary>Loads a file as the song's music.</summary>
    public IEnumerator<Wait> LoadSound_Local(string path)
    {
        var request = WebRequest.GetClip(path.Contains("file://") ? path : "file://" + path).Send();
        yield return request.Finished;
        if (request.Clip is { } clip)
        {
            LoadSound("MainGameBackgroundSound", clip);
        }
    }

    public void UnloadSound(string clipName) => soundClips.Remove(clipName);

    public void UnloadAllSound(int soundID = 0) => soundClips = [];

    /// <summary>Stops the channel and frees the samples of its clip, wherever else that clip is still known.</summary>
    public void RemoveCachedSound(int channel)
    {
        StopSound(channel);
        DestroyClipOf(GetAudioSource(channel));
    }

    public void RemoveCachedSound()
    {
        StopSound(MusicChannel);
        DestroyClipOf(SceneObject.Get<AudioSource>());
    }

    public void UnloadAudioClip(int channel)
    {
        StopSound(channel);
        GetAudioSource(channel)?.Clip = null;
    }

    public float GetAudioLength(int channelID) => GetAudioSource(channelID)?.Clip?.Length ?? 0f;

    public float GetAudioLength(string clipName) => soundClips.GetValueOrDefault(clipName)?.Length ?? 0f;

    private static void DestroyClipOf(AudioSource? source)
    {
        source?.Clip?.Release();
        source?.Clip = null;
    }
}
