/*
 * Scores a fast chip tune whose parts are all written in C and shifted by section. Compose hires
 * six instruments, defines the patterns and adds nine sections in playing order. Chorus and Climb
 * are local functions that take the shift in semitones: 0 for the first lap and 2 for the last.
 * The sections come to 55 bars, 88 seconds at four beats a bar.
 */
namespace Composer.Songs;

/// <summary>A chip tune in C major, all pulse waves and racing arpeggios, that jumps up a tone for its last lap.</summary>
internal static class PixelComet
{
    private const string VerseChords = "C | Bb | F | C | C | Bb | Ab | G";
    /// <summary>
    /// Fm follows Dm in place of the key's own F, so the sixth bar needs Ab where the rest of the
    /// tune has A. Gsus and G halve the last bar.
    /// </summary>
    private const string ChorusChords = "F | G | Em | Am | Dm | Fm | C | Gsus G";

    private const string Verse = """
        G4 C5 E5 G5 - E5 C5 E5 | F5 - D5 Bb4 - D5 F5 - | A5 G5 F5 C5 - F5 A5 F5 | G5 - - - . . . . |
        G4 C5 E5 G5 - E5 G5 C6 | Bb5 - F5 D5 - F5 Bb5 - | C6 Bb5 Ab5 Eb5 - C5 Eb5 Ab5 | G5 - D5 - B4 - . .
        """;

    /// <summary>
    /// In the sixth bar Ab5 fits Fm. In the last bar B5 waits for step 5, when Gsus gives way to G;
    /// any sooner it would rub against the C in Gsus.
    /// </summary>
    private const string Hook = """
        A5 - C6 A5 - F5 G5 A5 | B5 - G5 D5 - G5 A5 B5 | G5 - B5 G5 - E5 D5 E5 | C5 D5 E5 A5 - - . E5 |
        F5 - A5 F5 - D5 E5 F5 | Ab5 - C6 Ab5 - F5 G5 Ab5 | G5 E5 C5 E5 G5 C6 E6 C6 | D6 - - - B5 - . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 150, Kits.Chip) { Pump = 0.3, ReverbSeconds = 1.1, SlashVoice = Synths.ChipSquare };
        var pulse = score.Hire(Synths.ChipLead, Seat.Lead with { Reverb = 0.12 });
        var square = score.Hire(Synths.ChipSquare, Seat.Verse with { Reverb = 0.12 });
        // Shares its preset with the square lead and the arpeggio but has its own seat, panned as
        // far to one side as the arpeggio is to the other.
        var second = score.Hire(Synths.ChipSquare, Seat.Second with { Pan = -0.45, Reverb = 0.1 });
        var arpeggio = score.Hire(Synths.ChipSquare, Seat.Arpeggio with { Pan = 0.45, Register = 64, Level = -8 });
        var stabs = score.Hire(Synths.ChipLead with { Voices = 2, Detune = 0.08 }, Seat.Chords with { Level = -7, Register = 60 });
        var bass = score.Hire(Basses.Chip, Seat.Bass with { Register = 40, Duck = 0.5 });

        // Twenty-four steps a bar, six to a beat, running through four numbers. Six is not a
        // multiple of four, so the beats start on 1, 3, 1 and 3 and the figure seems to turn
        // against the pulse.
        const string Whirl = "123412 341234 123412 341234";
        var hop = new Groove("X... .... X.X. ....", ".... X... .... X...", "X.x. X.x. X.x. X.xx");
        var sprint = new Groove("X... X... X... X...", ".... X... .... X..x", "x.Ox x.Ox x.Ox x.Ox");

        Section Chorus(int transpose) => score.Add(Mood.Chorus, 8, ChorusChords, transpose)
            .Lead(pulse, Hook).Play(arpeggio, Whirl).Play(stabs, "X--X--X-").Play(bass, "RORORORO").Drums(sprint, Fills.Toms);
        // In the fourth bar Bb changes to G halfway, and the tune goes with it: Bb5 on step 3, B5
        // on step 5. The groove gets a kick alone.
        Section Climb(int transpose) => score.Add(Mood.Build, 4, "Ab | Bb | Ab | Bb G", transpose)
            .Lead(square, "Ab4 C5 Eb5 Ab5 - Eb5 C5 - | Bb4 D5 F5 Bb5 - F5 D5 - | C5 Eb5 Ab5 C6 Ab5 Eb5 Ab5 C6 | D6 - Bb5 - B5 - G5 -")
            .Play(arpeggio, Whirl).Play(bass, "RRRRRRRR").Drums(new Groove(sprint.Kick)).Roll().Stop(1);

        score.Add(Mood.Intro, 4, "C | Bb | Ab | G")
            .Lead(pulse, "C6 - G5 - E5 G5 C6 - | D6 - Bb5 - F5 Bb5 D6 - | Eb6 - C6 - Ab5 C6 Eb6 - | D6 - B5 - G5 - . .")
            .Play(arpeggio, Whirl).Play(bass, "R--R--R-").Drums(new Groove(Hats: hop.Hats), Fills.Snare);
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(square, Verse).Play(stabs, ".X.X.X.X").Play(bass, "R.OR.RF.").Drums(hop, Fills.Pickup);
        Climb(0);
        Chorus(0);
        // The second verse stays in C, so the lift comes as a surprise in the climb that follows.
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(square, Verse).Harmony(second, Verse).Play(arpeggio, "1324 1324 1324 1324").Play(bass, "R.OR.RF.")
            .Drums(hop, Fills.Snare);
        // From here to the end each section is shifted by 2, one whole tone. A section added later
        // without it would fall back to C.
        Climb(2);
        Chorus(2);
        Chorus(2).Harmony(second, Hook);
        // Keeps the shift of the last chorus, so the written C sounds as D. In the third bar tune,
        // bass and kick rest; only the held stabs and one arpeggio step, a quarter of the bar
        // long, are left.
        score.Add(Mood.Ending, 3, "Ab Bb | C | -", transpose: 2)
            .Lead(pulse, "C5 Eb5 Ab5 - D5 F5 Bb5 - | C6 | .").Play(arpeggio, $"{Whirl} | {Whirl} | 4...").Hold(stabs)
            .Play(bass, "R R | R | .")
            .Drums(new Groove("X X | X | ."));
        return score;
    }
}
