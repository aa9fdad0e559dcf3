/*
 * Builds a note by adding 28 partials and then two knocks to the silent channels that
 * Instrument.Play hands to Excite. The pitch sets stiffness and sustain, and the velocity sets the
 * hardness, above which partials weaken quickly. Each channel draws its own random numbers, so
 * left and right differ.
 */
namespace Composer.Synthesis;

/// <summary>A piano: stretched partials that fall quickly at first, then sing on in strings tuned a hair apart.</summary>
internal sealed record Piano(double Brightness) : Instrument
{
    private const int Partials = 28;
    private const double HammerPosition = 0.12;

    protected override void Excite(Sound sound, Note note, Random random)
    {
        double fundamental = Pitch.Frequency(note.Pitch);
        double stiffness = 0.0003 * Math.Pow(2, (note.Pitch - 60) / 14.0);
        double sustain = Math.Min(4, 2.4 * Math.Pow(2, (54 - note.Pitch) / 22.0));
        double hardness = Brightness * (0.3 + 0.7 * note.Velocity * note.Velocity);
        for (int n = 1; n <= Partials; n++)
        {
            // Dividing by 1 + stiffness leaves partial 1 exactly on the fundamental while higher
            // ones go ever sharper.
            double frequency = n * fundamental * Math.Sqrt((1 + stiffness * n * n) / (1 + stiffness));
            double hammer = (0.25 + Math.Abs(Math.Sin(Math.PI * n * HammerPosition))) / (1 + Math.Pow(frequency / hardness, 2));
            double level = hammer / Math.Pow(n, 1.1);
            double decay = sustain / (1 + Math.Pow(frequency / 2200, 1.5) + 0.04 * n);
            foreach (float[] channel in sound.Channels)
            {
                // This string dies five times as fast as the next one, which gives the quick fall
                // and then the long ring.
                Signals.AddPartial(channel, frequency, level * (0.62 + 0.15 * random.Noise()), decay / 5);
                Signals.AddPartial(channel, frequency * (1 + 0.0007 * random.Noise()), level * 0.38, decay);
            }
        }

        foreach (float[] channel in sound.Channels)
        {
            Signals.AddKnock(channel, 300, 0.9, 0.02, random);
            Signals.AddKnock(channel, hardness, 0.25, 0.005, random);
        }
    }
}
