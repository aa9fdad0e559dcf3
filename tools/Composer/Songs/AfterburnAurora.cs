/*
 * Builds the score in one pass: Compose seats the instruments, sets up the grooves and adds the
 * sections in playing order. Tunes, chords and rhythms are strings with bars parted by a bar line,
 * and a bar's length is shared among its steps, so eight-step tunes fit over sixteen-step drums.
 * Build and Drop add a new section at each call and return it, so a caller can chain further parts
 * onto that one pass. The sections come to 71 bars, about 99 seconds at four beats a bar.
 */
namespace Composer.Songs;

/// <summary>Drum and bass in F sharp minor: a two-step break and a churning bass under the fastest line in the game.</summary>
internal static class AfterburnAurora
{
    private const string VerseChords = "F#m9 | F#m9 | Dmaj9 | Dmaj9 | Bm9 | Bm9 | C#m7 | C#m7";
    private const string DropChords = "F#m | F#m | D | D | A | A | E | C#m";

    private const string Verse = """
        C#5 - - A4 - - G#4 A4 | C#5 - E5 - C#5 - . . | F#5 - - E5 - - C#5 A4 | C#5 - - - . . . . |
        D5 - - F#5 - - A5 F#5 | C#6 - B5 - F#5 - D5 - | E5 - - G#5 - - B5 G#5 | E5 - - - . . . .
        """;

    /// <summary>
    /// Eight bars of eight steps, one bar to each chord in DropChords, so a change to one must suit
    /// the other. Build plays it over the same chords, which lets the tune be heard before the
    /// drop.
    /// </summary>
    private const string Hook = """
        F#5 - C#5 F#5 - G#5 A5 - | C#6 B5 A5 G#5 F#5 - C#5 E5 | F#5 - D5 F#5 - G#5 A5 - | D6 C#6 A5 F#5 A5 - . . |
        E5 - C#5 E5 - A5 C#6 - | E6 C#6 B5 A5 E5 - A5 C#6 | B5 - G#5 E5 - G#5 B5 G#5 | C#6 B5 G#5 E5 C#5 - . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 172, Kits.Breakbeat) { Pump = 0.4, ReverbSeconds = 2.6, SlashVoice = Synths.HollowPluck };
        // The with expression changes a copy, so the shared preset keeps its own values.
        var lead = score.Hire(Synths.Supersaw with { Voices = 5, Detune = 0.14, Cutoff = 2600, Snap = 2.4 }, Seat.Lead);
        var piano = score.Hire(Keys.Grand, Seat.Verse with { Echo = 0.25, Reverb = 0.35 });
        var pluck = score.Hire(Synths.HollowPluck, Seat.Second with { Level = -4, Pan = 0 });
        var keys = score.Hire(Keys.Electric, Seat.Chords with { Level = -6 });
        var choir = score.Hire(Synths.Choir, Seat.Pad);
        var saws = score.Hire(Synths.SawChords, Seat.Chords with { Level = -6.5 });
        var bass = score.Hire(Basses.Churn, Seat.Bass with { Level = -1, Register = 35 });

        const string Growl = "R--- --R- --R- ---- | R--- --O- --R- F-R-";
        var glide = new Groove("X... .... ..X. ....", ".... R... .... R...", "X.x. X.x. X.x. X.xx");
        // Kick, snare, hats and percussion run for four, two, one and one bars. Each length
        // divides the eight bars of a drop, so no pattern is cut off midway.
        var twoStep = new Groove(
            "X... .... ..X. .... | X... .... ..X. .... | X... .... ..X. .... | X.x. .... ..XX ....",
            ".... X..x .x.. X... | .... X..x .... X..x",
            "X.X. X.Xx X.O. X.Xx",
            "XxxX xxXx xXxx XxXx");

        // The kick thickens as the section goes on: one hit a bar for two bars, two for the next
        // two, then four for the last four.
        Section Build() => score.Add(Mood.Build, 8, DropChords)
            .Lead(pluck, Hook).Line(piano, Hook, octave: -1).Hold(saws).Hold(choir).Sweep(saws)
            .Drums(new Groove("X | X | X X | X X | XXXX | XXXX | XXXX | XXXX")).Roll().Stop(2);
        Section Drop() => score.Add(Mood.Chorus, 8, DropChords)
            .Lead(lead, Hook).Line(pluck, Hook, octave: -1).Play(saws, "X--X--X-").Play(bass, Growl).Drums(twoStep, Fills.Snare);

        score.Add(Mood.Intro, 4, "Bm9 | - | C#m7 | -")
            .Play(keys, "D--- --x-").Hold(choir).Drums(new Groove(Hats: glide.Hats), Fills.Pickup).Rise(8);
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(piano, Verse).Play(keys, "X--- --x-").Hold(choir).Play(bass, "R | -").Drums(glide);
        Build();
        Drop();
        Drop().Hold(choir);
        score.Add(Mood.Break, 8, VerseChords).Lead(piano, Verse).Play(keys, "D").Hold(choir).Play(bass, "R | -");
        Build();
        Drop().Hold(choir);
        // The harmony goes onto the returned section, so this last drop is the only one that has
        // it.
        Drop().Hold(choir).Harmony(piano, Hook);
        score.Add(Mood.Ending, 3, "F#m9 | - | -")
            .Lead(lead, "F#5 | - | .").Hold(keys).Hold(choir).Play(bass, "R | - | .").Drums(Groove.LastHit);
        return score;
    }
}
