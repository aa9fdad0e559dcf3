namespace Composer.Synthesis;

/// <summary>Turns notes into sound.</summary>
internal abstract record Instrument
{
    public Envelope Envelope { get; init; } = Envelope.Damper(0.1);

    /// <summary>What the whole part passes through after its notes are summed: a body, an amplifier, a pedal.</summary>
    public Effect[] Effects { get; init; } = [];

    public virtual Sound Play(Note note, Random random)
    {
        var sound = new Sound(note.Length + Envelope.Release);
        Excite(sound, note, random);
        return sound.Shape(time => note.Velocity * Envelope.At(time, note.Length));
    }

    /// <summary>Fills the sound with the note's tone, before its envelope and velocity.</summary>
    protected abstract void Excite(Sound sound, Note note, Random random);
}
