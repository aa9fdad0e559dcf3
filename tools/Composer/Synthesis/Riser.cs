namespace Composer.Synthesis;

/// <summary>Noise that climbs and swells for as long as its note lasts.</summary>
internal sealed record Riser : Instrument
{
    protected override void Excite(Sound sound, Note note, Random random)
    {
        foreach (float[] channel in sound.Channels)
        {
            Filter filter = default;
            for (int i = 0; i < channel.Length; i++)
            {
                double progress = (double)i / channel.Length;
                filter.Tune(400 * Math.Pow(20, progress), 1.8);
                channel[i] = (float)(filter.BandPass(random.Noise()) * progress * progress);
            }
        }
    }
}
