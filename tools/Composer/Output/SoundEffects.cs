/*
 * Synthesises the effects that all songs share and the slashes of a single song. WriteShared
 * renders the misses, the death and the default slashes into one folder, while SlashSounds calls
 * Slash with a ringing note to colour a song's own set. Each effect ends in Finish, which fades it
 * and sets its peak. Randomness comes from the caller's generator, so the order of draws shapes
 * the result.
 */
namespace Composer.Output;

/// <summary>The sounds of play itself: a slash, a miss and a death.</summary>
internal static class SoundEffects
{
    private const double SlashSeconds = 0.17;
    private const int DefaultSlashes = 8;

    public static void WriteShared(string folder)
    {
        // One seeded generator feeds all these sounds in turn, so adding or moving a call changes
        // those after it.
        var random = new Random(1);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "miss0.wav"), AudioFiles.Wav(Miss(50, random).Left));
        File.WriteAllBytes(Path.Combine(folder, "miss1.wav"), AudioFiles.Wav(Miss(47, random).Left));
        File.WriteAllBytes(Path.Combine(folder, "girl_die.wav"), AudioFiles.Wav(Death(random).Channels));
        // Runs lazily: the slashes are drawn while the archive is written, after the misses and
        // the death.
        var slashes = Enumerable.Range(0, DefaultSlashes).Select(_ => Slash(random));
        AudioFiles.WriteArchive(Path.Combine(folder, "SFXDefault1.zip"), "", slashes);
    }

    /// <summary>A crack and a falling swish, loudest at its very start so that it lands on the beat.</summary>
    public static Sound Slash(Random random, Sound? ring = null)
    {
        float[] swish = new float[Sound.Samples(SlashSeconds)];
        double top = 6500 + 1200 * random.Noise();
        Filter filter = default;
        for (int i = 0; i < swish.Length; i++)
        {
            double time = (double)i / Sound.Rate;
            // The band falls from about 7800 Hz to 3700 Hz after 0.04 s when the random part is
            // zero, and settles towards 1300 Hz.
            filter.Tune(1300 + top * Math.Exp(-time / 0.04), 2);
            swish[i] = (float)(filter.BandPass(random.Noise()) * 1.4 * Math.Exp(-time / 0.045));
        }

        Signals.AddKnock(swish, 1800, 1.2, 0.006, random);
        Signals.AddPartial(swish, 190, 0.4, 0.012);
        var sound = Sound.Mono(swish);
        if (ring is not null)
        {
            // Dividing by the ring's peak keeps a loud instrument from drowning the swish.
            sound.Add(ring.Shape(time => Math.Exp(-time / 0.1)), 0.6 / ring.Peak);
        }

        return Finish(sound, -3);
    }

    /// <summary>A dull buzz that sags too fast to have a key, so it clashes with no song.</summary>
    private static Sound Miss(int pitch, Random random)
    {
        var buzz = new AnalogSynth(Wave.Square, 500)
        {
            Voices = 2,
            Detune = 0.5,
            Snap = 2,
            Chiff = 0.8,
            Bend = new Bend(10, 0.08),
            Envelope = new Envelope(0.002, 0.09, 0.1, 0.08),
        };
        // Peaks 6 dB under a slash, at about half its amplitude.
        return Finish(buzz.Play(new Note(0, 0.16, pitch, 1), random), -9);
    }

    /// <summary>A blow, breaking glass and a machine running down.</summary>
    private static Sound Death(Random random)
    {
        var blow = new Drum(0.8) { Skin = (48, 5, 0.2), Rattle = (1.6, 300, 6000, 0.12), Click = 1.5, Drive = 2.5, Width = 0.5 };
        var runDown = Synths.Supersaw with { Cutoff = 300, Snap = 4, SnapSeconds = 0.4, Bend = new Bend(36, 0.45) };
        var sound = new Sound(1.5);
        sound.Add(blow.Play(new Note(0, 0, Drum.NaturalPitch, 1), random));
        sound.Add(runDown.Play(new Note(0, 1.2, 33, 1), random).FadeOut(1.1), 0.35);
        for (int shard = 0; shard < 14; shard++)
        {
            var glass = Keys.Glockenspiel.Play(new Note(0, 0.02, random.Next(92, 108), 1), random);
            // Gain shrinks from 0.09 to 0.025 over the 14 shards; from the nineteenth on it would
            // no longer be positive.
            sound.Add(glass, 0.09 - 0.005 * shard, 0.02 * shard + 0.02 * random.NextDouble(), 0.8 * random.Noise());
        }

        // Comes after all the layers so that the reverb hears each of them, and works on a copy of
        // the left channel because its result is added to the same sound.
        sound.Add(Space.Reverb(Sound.Mono([.. sound.Left]), 1.2), 0.3);
        return Finish(sound, -4);
    }

    /// <summary>
    /// The gain is the target over the present peak: -3 dB is about 0.71, so a peak of 0.5 is
    /// scaled by 1.42.
    /// </summary>
    private static Sound Finish(Sound sound, double peakDecibels) =>
        sound.FadeOut(sound.Seconds / 3).Scale(Sound.Gain(peakDecibels) / sound.Peak);
}
