/*
 * Composes a short Latin number in which nearly every rhythm string leans on the same accents.
 * Compose hires six instruments, defines the patterns they share and adds six sections in playing
 * order. Chorus is a local function called twice; its second pass gets the marimba chained on, an
 * octave above the trumpet. The sections come to 32 bars, about 78 seconds at four beats a bar.
 */
namespace Composer.Songs;

/// <summary>A Latin street party in D minor: marimba and trumpets over a three-three-two beat.</summary>
internal static class MangoVoltage
{
    private const string VerseChords = "Dm | Gm | A7 | Dm";
    private const string ChorusChords = "Gm | C | F | Bb | Gm | Dm | A7 | Dm";

    /// <summary>
    /// Notes are followed by rests instead of holds, so the marimba plays short strokes; Hook uses
    /// dashes because the trumpet sustains. Each bar has sixteen steps, and the four chords go
    /// round twice beneath the eight bars.
    /// </summary>
    private const string Verse = """
        D5 . . F5 . . A5 . . . F5 . D5 . F5 . | G5 . . Bb5 . . G5 . . . D5 . . . . . |
        C#5 . . E5 . . G5 . . . E5 . C#5 . E5 . | F5 . . E5 . . D5 . . . . . . . . . |
        D5 . . F5 . . A5 . . . F5 . A5 . D6 . | Bb5 . . A5 . . G5 . . . D5 . . . G5 . |
        A5 . . G5 . . E5 . . . C#5 . A4 . C#5 . | D5 . . . . . . . . . . . . . . .
        """;

    /// <summary>
    /// Sixteen steps a bar except the last, whose eight steps are twice as long: D5 with its three
    /// dashes fills half the bar, as eight steps would elsewhere.
    /// </summary>
    private const string Hook = """
        D5 - . D5 - . G5 - - - F5 - . . D5 - | E5 - - C5 - - G4 - - - . . C5 - Bb4 - |
        C5 - . C5 - . F5 - - - E5 - . . C5 - | D5 - - Bb4 - - F4 - - - . . . . . . |
        D5 - . D5 - . G5 - - - A5 - Bb5 - G5 - | A5 - - F5 - - D5 - - - . . F5 - A5 - |
        G5 - . E5 - . C#5 - . . A4 - C#5 - E5 - | D5 - - - . . . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 98, Kits.Latin) { Pump = 0.3, ReverbSeconds = 1.4, SlashVoice = Keys.Marimba };
        var marimba = score.Hire(Keys.Marimba, Seat.Verse with { Echo = 0.08 });
        var trumpet = score.Hire(Synths.Brass, Seat.Lead with { Echo = 0.1 });
        // A second hire of the brass preset with its own seat, so it can harmonise with the
        // trumpet while both sound.
        var section = score.Hire(Synths.Brass, Seat.Second with { Level = -5 });
        var guitar = score.Hire(Strings.Nylon with { DoubleTracked = true }, Seat.Chords with { Register = 60 });
        var piano = score.Hire(Keys.Bright, Seat.Arpeggio with { Level = -6, Echo = 0, Register = 67 });
        var bass = score.Hire(Basses.Round, Seat.Bass);

        const string Strum = "D-.u ..D- d-.u .uD-";
        const string Montuno = "4-23 -1-3 -1-3 -1-4";
        // Notes start on steps 1, 4, 7, 9, 12 and 15, which are gaps of three, three and two,
        // twice a bar. The snare in street hits 4, 7, 12 and 15, so moving one of the two alone
        // breaks the shared accent.
        const string BassLine = "R--R --F- R--R --O-";
        const string Congas = "m.hH ..ML m.hH .hLL";
        var street = new Groove("X... X... X... X...", "...X ..X. ...X ..X.", "XxxX xxXx XxxX xxXx", Congas);

        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(trumpet, Hook).Harmony(section, Hook).Play(guitar, Strum).Play(piano, Montuno).Play(bass, BassLine)
            .Drums(street, Fills.Toms);

        score.Add(Mood.Intro, 2, "Bb | A7")
            .Line(section, "F5 - - F5 - - D5 - | E5 - - C#5 - - A4 -").Play(guitar, Strum).Play(bass, "R--R--R-")
            .Drums(new Groove(Percussion: Congas), Fills.Toms);
        // The brass waits until step 11 of its fourth bar, after the marimba's last note on step
        // 7, and so fills the gap at the end of the phrase. The verse keeps the snare's steps but
        // changes its stroke from X to R.
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(marimba, Verse).Line(section, ". | . | . | . . . . . . . . . . A4 . D5 . F5 .").Play(guitar, Strum)
            .Play(bass, BassLine)
            .Drums(street with { Snare = "...R ..R. ...R ..R." }, Fills.Snare);
        Chorus();
        // Guitar and bass play the three-three-two beat in eight steps instead of sixteen, so it
        // passes once a bar at half the pace. The climb ends with three rests, which clear the way
        // for the chorus.
        score.Add(Mood.Build, 4, "Dm | C | Bb | A7")
            .Lead(marimba, "A5 . F5 D5 . F5 A5 . | G5 . E5 C5 . E5 G5 . | F5 . D5 Bb4 . D5 F5 . | E5 G5 A5 C#6 E6 . . .")
            .Play(piano, Montuno).Play(guitar, "D--D--D-").Play(bass, "R--R--R-").Drums(new Groove(Percussion: Congas))
            .Roll().Stop(1);
        Chorus().Line(marimba, Hook, octave: 1);
        // Guitar, bass, kick and snare strike together on steps 1, 4, 5 and 8 and then on the
        // final downbeat. Step 5 is where A7 replaces Bb, and the trumpet's E5 comes with it.
        score.Add(Mood.Ending, 2, "Bb A7 | Dm")
            .Lead(trumpet, "F5 - . F5 E5 - . C#5 | D5 - . .").Play(guitar, "D-.DD-.D | D").Play(bass, "R-.RR-.R | R")
            .Drums(new Groove("X..XX..X | X", "X..XX..X | X"));
        return score;
    }
}
