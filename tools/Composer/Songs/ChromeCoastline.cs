/*
 * Turns three chord and tune strings per part of the song into a finished score. Compose hires
 * every instrument first, since the sections refer to them, and then adds seven sections whose
 * order in the code is their order in the song. The Chorus function captures the instruments and
 * patterns and is called twice, the second time with a harmony chained on. In all there are 34
 * bars, about 76 seconds at four beats a bar.
 */
namespace Composer.Songs;

/// <summary>Night-drive electro in B flat minor: a sixteenth-note bass, a huge snare and a singing analogue lead.</summary>
internal static class ChromeCoastline
{
    private const string VerseChords = "Bbm | Bbm | Gbmaj7 | Ab";
    /// <summary>
    /// Two names in one bar share it, so Fsus takes the first half of the last bar and F the
    /// second.
    /// </summary>
    private const string ChorusChords = "Gbmaj7 | Ab | Fm7 | Bbm | Ebm7 | Ab | Db | Fsus F";

    private const string Verse = """
        Bb4 - F5 - Eb5 Db5 - C5 | Db5 - Bb4 - . . F4 Ab4 | Bb4 - F5 - Eb5 Db5 - Eb5 | C5 - - - . . . . |
        Bb4 - F5 - Eb5 Db5 - C5 | Db5 - F5 - Ab5 - F5 - | Gb5 - F5 - Db5 Bb4 - Db5 | Eb5 - - - . . . .
        """;

    /// <summary>
    /// The last bar follows Fsus F: Bb5, the suspended note, lasts four of the eight steps, and A5,
    /// the third of F, arrives on step 5 with the plain chord. Moving either note early or late
    /// makes it clash.
    /// </summary>
    private const string Hook = """
        Bb5 - - Ab5 - F5 Db5 F5 | Eb5 - - C5 - Ab4 C5 Eb5 | Ab5 - - F5 - Eb5 C5 Eb5 | Db5 - - - . Bb4 Db5 F5 |
        Bb5 - - Ab5 - Gb5 Eb5 Gb5 | C6 - - Bb5 - Ab5 Eb5 Ab5 | Db6 - C6 - Ab5 - F5 - | Bb5 - - - A5 - - .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 108, Kits.Retro) { Pump = 0.45, ReverbSeconds = 2.8 };
        var lead = score.Hire(Synths.RetroLead, Seat.Lead with { Echo = 0.25 });
        var glass = score.Hire(Keys.Bell with { Ratio = 2, Depth = 2.2, Detune = 0.12 }, Seat.Verse with { Echo = 0.25 });
        var second = score.Hire(Synths.RetroLead, Seat.Second);
        var brass = score.Hire(Synths.Brass with { Width = 1, Detune = 0.16 }, Seat.Chords with { Level = -6 });
        var pad = score.Hire(Synths.WarmPad, Seat.Pad with { Level = -7 });
        var arpeggio = score.Hire(Synths.HollowPluck, Seat.Arpeggio);
        var bass = score.Hire(Basses.Driving, Seat.Bass with { Duck = 0.8 });

        const string Engine = "RrRr RrRr RrRr RrOr";
        // Climbs from 1 to 5 and back to 2 in eight steps, twice a bar, so the next round starts
        // on 1 without playing any number twice in a row.
        const string Ripple = "1234 5432 1234 5432";
        var cruise = new Groove("X... .... X... ....", ".... X... .... X...", "X.x. X.x. X.x. X.xx");
        // Shares the snare of cruise, on steps 5 and 13, so the backbeat stays put while the kick
        // goes from two hits a bar to four.
        var chase = new Groove("X... X... X... X...", cruise.Snare, "xxXx xxXx xxXx xxOx");

        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(lead, Hook).Play(brass, "X--X --.. X--X --..").Hold(pad).Play(arpeggio, Ripple).Play(bass, "RrOr RrOr RrOr RrOr")
            .Drums(chase, Fills.Toms);

        // The groove is given no patterns, which leaves the fill as the drums' lead into the
        // verse.
        score.Add(Mood.Intro, 2, "Gbmaj7 | Ab")
            .Play(arpeggio, Ripple).Hold(pad).Play(bass, Engine).Sweep(arpeggio).Drums(new Groove(), Fills.Toms);
        score.Add(Mood.Verse, 8, VerseChords).Lead(glass, Verse).Hold(pad).Play(bass, Engine).Drums(cruise, Fills.Pickup);
        score.Add(Mood.Build, 2, "Ebm7 | Fsus F")
            .Lead(lead, "Eb4 Gb4 Bb4 Db5 Eb5 - Gb5 - | F5 - C5 - F5 - A5 -").Hold(brass).Play(arpeggio, Ripple).Play(bass, Engine)
            .Drums(chase, Fills.WholeBar).Rise(8);
        Chorus();
        // The break has four bars and Verse has eight, so there is room for its first half only,
        // here an octave up.
        score.Add(Mood.Break, 4, VerseChords)
            .Lead(glass, Verse, octave: 1).Hold(pad).Play(arpeggio, Ripple).Sweep(arpeggio).Play(bass, "R")
            .Drums(new Groove(Kick: "X..x .... .... ...."), Fills.WholeBar).Rise(8);
        Chorus().Harmony(second, Hook);
        // The arpeggio gets a full bar and then a single step, so it comes to rest with the other
        // parts.
        score.Add(Mood.Ending, 2, "Bbm9 | -")
            .Lead(lead, "Bb5 | .").Hold(pad).Play(arpeggio, Ripple + " | 1").Play(bass, "R | .").Drums(Groove.LastHit);
        return score;
    }
}
