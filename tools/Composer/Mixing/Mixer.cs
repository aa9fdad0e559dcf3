namespace Composer.Mixing;

/// <summary>Performs a score and mixes it down to a finished master.</summary>
internal static class Mixer
{
    private const double LeadLoudness = -20;

    // The mp3 comes out at -14 LUFS: the encoder turns it down a little and drops its top octave.
    private const double MasterLoudness = -13.2;

    // Encoding to mp3 raises peaks by a decibel or so.
    private const double Ceiling = -2.3;

    // Repeated notes take turns among a few renderings, which sounds played and saves rendering each one.
    private const int Takes = 3;

    public static Sound Master(Score score, Random random)
    {
        Sound mix = new(score.Seconds), reverb = new(score.Seconds), echo = new(score.Seconds);
        float[] pumping = Pumping(score);
        foreach (var track in score.Tracks)
        {
            var seat = track.Seat;
            var part = Perform(track, score.Seconds, random);
            Duck(part, pumping, seat.Duck);
            part.AtLoudness(LeadLoudness + seat.Level);
            part.Through([.. track.Sweeps.Select(sweep => Effects.Sweep(sweep.Start, sweep.End))]);
            mix.Add(part, pan: seat.Pan);
            reverb.Add(part, seat.Reverb);
            echo.Add(part, seat.Echo);
        }

        var wet = Space.Echo(echo, 0.75 * score.BeatSeconds);
        reverb.Add(wet, 0.3);
        wet.Add(Space.Reverb(reverb, score.ReverbSeconds));
        Duck(wet, pumping, 0.8);
        mix.Add(wet);

        mix.Through(Effects.Peak(320, -1.5f, 0.8f)).Shape(Dynamics(score)).FadeOut(1.2);

        // Limiting costs a little loudness, which the second pass gives back.
        return mix.AtLoudness(MasterLoudness).Limit(Ceiling).AtLoudness(MasterLoudness).Limit(Ceiling);
    }

    private static Sound Perform(Track track, double seconds, Random random)
    {
        var part = new Sound(seconds);
        var takes = new Dictionary<(Note, int), Sound>();
        foreach (var note in track.Notes)
        {
            var shape = new Note(0, Math.Round(note.Length, 2), note.Pitch, Math.Round(note.Velocity * 20) / 20);
            var key = (shape, random.Next(Takes));
            if (!takes.TryGetValue(key, out var take))
            {
                takes[key] = take = track.Instrument.Play(shape, random);
            }

            part.Add(take, 1 + 0.05 * random.Noise(), note.Time);
        }

        return part.Through(track.Instrument.Effects).Through(Effects.LowCut(track.Seat.LowCut));
    }

    /// <summary>How far the band is pushed down at each sample: fully on every kick, recovering before the off-beat.</summary>
    private static float[] Pumping(Score score)
    {
        float[] depth = new float[Sound.Samples(score.Seconds)];
        int attack = Sound.Samples(0.004), recovery = Sound.Samples(Math.Min(0.28, 0.6 * score.BeatSeconds));
        foreach (int start in score.Drummer.Kick.Notes.Select(kick => Sound.Samples(kick.Time)))
        {
            for (int i = Math.Max(-attack, -start); i < recovery; i++)
            {
                double dip = i < 0 ? 1 + (double)i / attack : (1 + Math.Cos(Math.PI * i / recovery)) / 2;
                depth[start + i] = Math.Max(depth[start + i], (float)(dip * score.Pump));
            }
        }

        return depth;
    }

    private static void Duck(Sound sound, float[] pumping, double share) =>
        sound.Shape(time => 1 - share * pumping[Sound.Samples(time)]);

    /// <summary>A fader ride that holds the other sections back so that the chorus lifts.</summary>
    private static Func<double, double> Dynamics(Score score)
    {
        int section = 0;
        double gain = 0.85;
        return time =>
        {
            if (section + 1 < score.Sections.Count && time >= score.Sections[section].End - 0.02)
            {
                section++;
            }

            return gain = double.Lerp(gain, score.Sections[section].Mood is Mood.Chorus or Mood.Ending ? 1 : 0.88, 0.002);
        };
    }
}
