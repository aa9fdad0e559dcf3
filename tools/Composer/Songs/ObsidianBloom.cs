/*
 * Scores a slow-feeling track whose weight comes from bass notes that start with the kick. Compose
 * hires seven instruments, sets up a sparse groove and a full one, and adds eight sections in
 * playing order. Build and Drop are local functions used twice each, and the second drop gains a
 * bell harmony through the section it returns. The sections come to 46 bars, about 79 seconds at
 * four beats a bar.
 */
namespace Composer.Songs;

/// <summary>Half-time trap in C sharp harmonic minor: bells and a choir over a booming bass and rattling hats.</summary>
internal static class ObsidianBloom
{
    private const string VerseChords = "C#m | C#m | A | G#";
    private const string ChorusChords = "C#m | A | F#m | G#";

    /// <summary>
    /// B#4 in the fourth bar is the major third of G#, the chord beneath it, and the raised seventh
    /// of the scale. The introduction has four bars, room for only the first half of this tune.
    /// </summary>
    private const string Bells = """
        C#5 - E5 - G#5 - E5 A5 | G#5 - - - E5 - D#5 - | C#5 - E5 - A5 - E5 C#5 | D#5 - - - B#4 - . . |
        C#5 - E5 - G#5 - E5 C#6 | G#5 - - - E5 - G#5 - | A5 - G#5 E5 C#5 - E5 - | D#5 - - - . . . .
        """;

    private const string Hook = """
        G#5 - - G#5 - - C#6 - | A5 - G#5 E5 - - C#5 E5 | F#5 - - F#5 - - A5 F#5 | G#5 - D#5 - B#4 - D#5 - |
        G#5 - - G#5 - - C#6 D#6 | E6 - C#6 A5 - - E5 G#5 | A5 - F#5 C#5 - F#5 A5 F#5 | G#5 - - - . . . .
        """;

    /// <summary>
    /// The first three bars have sixteen steps and the fourth has twenty-four, six to a beat
    /// instead of four, so the hats break into triplets at the end of each round. Spaces only group
    /// the steps for the eye.
    /// </summary>
    private const string Hats = """
        X.x. X.x. X.x. X.xx | X.x. X.x. X.x. xxxx | X.x. X.xx X.x. X.O. | X..x.. X..x.. xxxxxx X.x.x.
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 140, Kits.Trap) { Pump = 0.2, ReverbSeconds = 2.6 };
        var bells = score.Hire(Keys.Bell, Seat.Verse with { Level = -2 });
        var flute = score.Hire(Synths.Flute, Seat.Lead with { Level = -1 });
        var koto = score.Hire(Strings.Steel, Seat.Second with { Level = -5 });
        var choir = score.Hire(Synths.Choir, Seat.Pad with { Level = -7.5 });
        var piano = score.Hire(Keys.Worn, Seat.Arpeggio with { Register = 60 });
        var brass = score.Hire(Synths.Brass, Seat.Chords with { Register = 46, LowCut = 90 });
        var boom = score.Hire(Basses.Boom, Seat.Bass with { Level = 1, Register = 35, LowCut = 24 });

        // Starts on steps 1, 7 and 15, then on 1, 11, 13 and 15. The kick in drop hits the same
        // steps apart from 13, so edit the two patterns together.
        const string Booms = "R--- --R- ---- ..R- | R--- ---- ..R- O-R-";
        var creep = new Groove("X... .... .... .... | X... .... ..X. ....", ".... .... X... ....", "X.x. X.x. X.x. X.x.");
        // The snare's main hit is on step 9 alone, the third beat, which makes 140 beats a minute
        // feel like half that.
        var drop = new Groove(
            "X... ..X. .... ..X. | X... .... ..X. ..X.",
            ".... .... X... .... | .... .... X... ...x",
            Hats,
            "...X .... .... .X..");

        // The bells go from four notes a bar to seven over F#m, then rise to G# and do much the
        // same again. The brass also doubles, from one stroke to two.
        Section Build() => score.Add(Mood.Build, 4, "F#m | F#m | G# | G#")
            .Lead(bells, "F#5 - A5 - C#6 - A5 - | F#5 A5 C#6 A5 F#5 A5 C#6 - | G#5 - B#5 - D#6 - B#5 - | G#5 B#5 D#6 B#5 G#5 - . .")
            .Hold(choir).Play(brass, "P--- ---- | P--- P---").Sweep(choir).Roll().Stop(2);
        // The fill is written in twenty-four steps like the last bar of Hats, and it stays silent
        // for two beats before it enters. Hook takes eight bars and the chords four, so eight bars
        // hold one tune and two rounds.
        Section Drop(int bars) => score.Add(Mood.Chorus, bars, ChorusChords)
            .Lead(flute, Hook).Line(koto, Hook, octave: -1).Hold(choir).Play(brass, "P--. ....").Play(boom, Booms)
            .Drums(drop, "...... ...... X.x.x. xxxXXX");

        score.Add(Mood.Intro, 4, VerseChords).Lead(bells, Bells).Hold(choir).Play(piano, "13231323").Rise(4);
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(bells, Bells).Play(piano, "13231323").Play(boom, "R--- ---- ---- .... | R--- ---- ..R- ----").Drums(creep);
        Build();
        Drop(8);
        // The bass plays in every other bar at first and in each of the last four, which gathers
        // weight before the build. In the with expression the left Hats is the groove's member and
        // the right one is this class's constant.
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(bells, Bells).Hold(choir).Play(piano, "13231323").Play(boom, "R | . | R | . | R | R | R | R")
            .Drums(creep with { Hats = Hats });
        Build();
        Drop(8).Harmony(bells, Hook);
        score.Add(Mood.Ending, 2, "C#m | -")
            .Lead(bells, "C#5 | -").Hold(choir).Play(brass, "P | .").Play(boom, "R | -").Drums(Groove.LastHit);
        return score;
    }
}
