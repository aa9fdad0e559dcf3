namespace Composer.Synthesis;

/// <summary>Anything that is a handful of pure partials and a knock: bars, bells and the drawbar organ.</summary>
internal sealed record Resonator(double Knock, params (double Ratio, double Level, double Decay)[] Partials) : Instrument
{
    protected override void Excite(Sound sound, Note note, Random random)
    {
        foreach (var (ratio, level, decay) in Partials)
        {
            Signals.AddPartial(sound.Left, Pitch.Frequency(note.Pitch) * ratio, level, decay);
        }

        Signals.AddKnock(sound.Left, 2500, Knock, 0.005, random);
        sound.Left.CopyTo(sound.Right, 0);
    }
}
