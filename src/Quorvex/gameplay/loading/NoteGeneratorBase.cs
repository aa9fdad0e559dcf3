using RAvoridori.Internal;
using Stagecore.Audio;

namespace Quorvex.Gameplay;

/// <summary>The base for generators that hear a song's notes in its music. It finds none itself.</summary>
public class NoteGeneratorBase : SingletonMono<NoteGeneratorBase>
{
    /// <summary>What a generator calls with the note times it has found.</summary>
    public Action<AudioClip, List<float>>? onCompleteEvent { get; private set; }

    public virtual void GetNoteData(AudioClip? clip, Action<AudioClip, List<float>> onComplete, Action<string> onError)
    {
        if (clip is { SampleCount: > 0 })
        {
            onCompleteEvent = onComplete;
        }
        else
        {
            onError($"Clip is null: {clip?.Name}");
        }
    }
}
