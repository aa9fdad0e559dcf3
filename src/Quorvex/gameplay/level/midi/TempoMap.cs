/*
 * Tempo events from all tracks become stretches of constant tempo in tick order, and a lookup adds
 * the time since its stretch began to the seconds stored there.
 */
using NAudio.Midi;

namespace Corvanes.ContentReader;

/// <summary>Turns a MIDI file's ticks into seconds, through all its tempo changes.</summary>
internal sealed class TempoMap
{
    private const double DefaultSecondsPerBeat = 0.5;

    private readonly List<(long Tick, double Seconds, double SecondsPerTick)> stretches;

    public TempoMap(MidiFile file)
    {
        double ticksPerBeat = file.DeltaTicksPerQuarterNote;
        stretches = [(0, 0, DefaultSecondsPerBeat / ticksPerBeat)];
        foreach (var change in file.Events.SelectMany(track => track.OfType<TempoEvent>()).OrderBy(change => change.AbsoluteTime))
        {
            var secondsPerBeat = change.MicrosecondsPerQuarterNote / 1e6;
            // The start time comes from the stretches added so far, hence the sorting: at 480
            // ticks per beat, a first change at tick 960 starts at 1 second.
            stretches.Add((change.AbsoluteTime, ExactSeconds(change.AbsoluteTime), secondsPerBeat / ticksPerBeat));
        }
    }

    public float Seconds(long tick) => (float)ExactSeconds(tick);

    private double ExactSeconds(long tick)
    {
        var stretch = stretches.FindLast(stretch => stretch.Tick <= tick);
        return stretch.Seconds + ((tick - stretch.Tick) * stretch.SecondsPerTick);
    }
}
