using System.Runtime.InteropServices;

namespace Stagecore.Audio;

// The mixer's side of a source. The mixer holds its gate while it calls.
public sealed partial class AudioSource
{
    // One-shots, and the last milliseconds of whatever was cut off.
    private readonly List<Voice> overlays = [];
    private AudioFilter[] filters = [];

    /// <summary>The position in the clip that is being heard while the device still holds some seconds of mixed sound.</summary>
    internal double PositionHeard(double queued) => voice.Position - ((queued + (Output?.Delay ?? 0)) * Pitch);

    internal void RefreshFilters() => filters = [.. SceneObject.Components.OfType<AudioFilter>().Where(filter => filter.IsRunning)];

    internal void SkipTo(double now) => time.SkipTo(now);

    internal void Tick(double now)
    {
        if (!IsPlaying || mixer.Device.IsStalled(now))
        {
            time.SkipTo(now);
            return;
        }

        time.Advance(now, Pitch, PositionHeard(mixer.Device.Queued(now)));
        if (Length == 0 || (!Loop && time.Seconds >= Length))
        {
            Rewind();
        }
    }

    /// <summary>Writes the next frames into a cleared block, or only moves on when the block is empty.</summary>
    internal void Mix(Span<float> block, int frames)
    {
        var volume = Mute ? 0 : Volume;
        if (IsPlaying)
        {
            voice.Mix(block, frames, Pitch, volume);
        }

        for (var i = overlays.Count - 1; i >= 0; i--)
        {
            ref var overlay = ref CollectionsMarshal.AsSpan(overlays)[i];
            overlay.Mix(block, frames, Pitch, volume);
            if (overlay.IsSpent)
            {
                overlays.RemoveAt(i);
            }
        }

        var chain = filters;
        foreach (var filter in chain)
        {
            filter.Process(block, Speaker.Channels);
        }

        // An echo or a generator sounds without any voice.
        if (Mute && chain.Length > 0)
        {
            block.Clear();
        }
    }

    private void FadeOutVoice()
    {
        if (voice.Gain > 0)
        {
            overlays.Add(voice with { Level = 0 });
        }

        voice.Gain = null;
    }

    private void FadeOutOverlays()
    {
        foreach (ref var overlay in CollectionsMarshal.AsSpan(overlays))
        {
            overlay.Level = 0;
        }
    }
}
