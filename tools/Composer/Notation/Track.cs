namespace Composer.Notation;

/// <summary>One played note; times are seconds and the velocity runs from 0 to 1.</summary>
internal readonly record struct Note(double Time, double Length, int Pitch, double Velocity);

/// <summary>One player of the band: an instrument, its seat in the mix and the notes it has been given.</summary>
internal sealed class Track(Instrument instrument, Seat seat)
{
    public Instrument Instrument => instrument;

    public Seat Seat => seat;

    public List<Note> Notes { get; } = [];

    /// <summary>Stretches of time over which a low-pass filter opens on the track.</summary>
    public List<(double Start, double End)> Sweeps { get; } = [];

    /// <summary>The chord last played, from which the next one is voiced.</summary>
    public int[] Voicing { get; set; } = [];
}
