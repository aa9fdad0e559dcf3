/*
 * Writes a complete song as text patterns. Compose makes a new Score, hires the instruments on it,
 * adds the sections in playing order, 34 bars in all, and returns it. Each Add yields a Section to
 * which the parts are chained, so one chain shares the same bars and chords. The chorus is a local
 * function from which both choruses start; what is chained after a call belongs to that chorus
 * alone.
 */
namespace Composer.Songs;

/// <summary>Folk in G major: a picked guitar that grows into strumming, stomps and claps.</summary>
internal static class PorchlightMiles
{
    private const string VerseChords = "G | D/F# | Em7 | Cadd9 | G | D/F# | Cadd9 | Dsus D";
    private const string ChorusChords = "C | G | D | Em | C | G/B | Am7 D | G";

    private const string Verse = """
        B4 - B4 A4 G4 - D4 - | A4 - - - . . G4 A4 | B4 - D5 B4 A4 - G4 - | E4 - - - . . . . |
        B4 - B4 A4 G4 - D4 - | A4 - - B4 D5 - A4 - | G4 - E4 G4 C5 - B4 - | A4 - - - . . . D5
        """;

    private const string Hook = """
        E5 - - - G5 - E5 - | D5 - - B4 G4 - . B4 | A4 - A4 B4 D5 - F#5 - | E5 - - - . . B4 D5 |
        E5 - - - G5 - A5 - | B5 - - A5 G5 - D5 - | E5 - C5 - A4 - B4 A4 | G4 - - - . . . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 104, Kits.Porch) { Swing = 0.54, ReverbSeconds = 1.5, SlashVoice = Strings.Steel };
        var guitar = score.Hire(Strings.Steel, Seat.Lead with { Echo = 0.05 });
        var whistle = score.Hire(Synths.Flute, Seat.Second with { Level = -6 });
        var chimes = score.Hire(Keys.Glockenspiel, Seat.Second with { Level = -10, Pan = 0.3 });
        // Damper fades by the cube of the time left once the note is let go: 0.4 s into this 0.8 s
        // release the level is 0.5 cubed, or 0.125.
        var picking = score.Hire(
            Strings.Nylon with { Envelope = Envelope.Damper(0.8) },
            Seat.Chords with { Pan = -0.3, Register = 58 });
        var strumming = score.Hire(Strings.Strummed, Seat.Chords with { Level = -3, Register = 58, LowCut = 100 });
        var fiddles = score.Hire(Strings.Legato, Seat.Pad with { Level = -10 });
        var bass = score.Hire(Basses.Upright, Seat.Bass with { Level = -3.5 });

        const string Picking = "1-32 1-43 1-32 4-3-";
        const string Strum = "D-d- D-du -uD- D-du";
        var tap = new Groove("X... .... X... ....", Hats: "X.xx X.xx X.xx X.xx");
        var stomp = new Groove("X... X... X... X...", ".... X... .... X...", "XxXx XxXx XxXx XxXx", "..X. ..X. ..X. ..Xx");

        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(guitar, Hook).Line(whistle, Hook).Play(strumming, Strum).Play(bass, "R--R F-R-").Drums(stomp, Fills.Pickup);

        score.Add(Mood.Intro, 2, "Cadd9 | Dsus D").Line(chimes, "E6 - - - G6 - E6 - | D6").Play(picking, Picking).Play(bass, "R");
        score.Add(Mood.Verse, 8, VerseChords).Lead(guitar, Verse).Play(picking, Picking).Play(bass, "R--. R-.r").Drums(tap);
        // The lowest notes of the chords climb A, B, C, D, since G/B puts B at the bottom, and
        // lead to the C that opens the chorus. The with expression copies stomp, so the choruses
        // keep its snare.
        score.Add(Mood.Build, 2, "Am7 G/B | C D")
            .Lead(guitar, "A4 - C5 - B4 - D5 - | C5 - E5 - D5 - B4 D5").Play(strumming, "dddd dddd | DdDd DDDD").Hold(fiddles)
            .Play(bass, "RRRR").Drums(stomp with { Snare = "." }, Fills.Toms);
        Chorus();
        // The chimes answer in the guitar's gaps: in bar 2 the guitar stops after four of eight
        // steps and the chimes enter on the fifth.
        score.Add(Mood.Break, 4, "Em7 | Cadd9 | G | Dsus D")
            .Lead(guitar, "G5 - - F#5 E5 - B4 - | D5 - - - . . . . | B4 - - C5 D5 - G5 - | A5 - - - . . . D5")
            .Line(chimes, ". | . . . . G6 - E6 - | . | . . . . F#6 - D6 -").Play(picking, Picking).Hold(fiddles).Play(bass, "R");
        Chorus().Harmony(chimes, Hook, octave: 1).Hold(fiddles);
        score.Add(Mood.Ending, 2, "C D | Gadd9")
            .Lead(guitar, "E5 - C5 - A4 - B4 A4 | G4").Play(strumming, "D D | D").Hold(fiddles).Play(bass, "R R | R")
            .Drums(new Groove("X X | X"));
        return score;
    }
}
