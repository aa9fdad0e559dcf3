/*
 * Builds a verse and chorus song from tunes that mostly move in eight even steps a bar. Compose
 * hires nine instruments, defines a verse groove and a chorus groove, and adds seven sections in
 * playing order. Both the build and the break use Climb to lead into the Chorus function, whose
 * second call has a backing voice chained on. The sections come to 36 bars, about 77 seconds at
 * four beats a bar.
 */
namespace Composer.Songs;

/// <summary>Bright pop in D major, with a tune plain enough to learn the game on.</summary>
internal static class PaperSatellites
{
    private const string VerseChords = "Bm7 | Gadd9 | D | A";
    /// <summary>
    /// D/F# puts F# under the D chord, so the lowest notes step down G, F#, E from the fifth bar to
    /// the seventh. Asus and A take half of the last bar each.
    /// </summary>
    private const string ChorusChords = "Gadd9 | D | A | Bm7 | Gadd9 | D/F# | Em7 | Asus A";

    private const string Verse = """
        F#4 - - F#4 - - A4 - | B4 - - - . . A4 B4 | A4 - - F#4 - - D4 - | E4 - - - . . . . |
        F#4 - - F#4 - - A4 - | B4 - - - D5 - B4 - | A4 - - F#4 - - A4 - | E4 - - - . . . .
        """;

    /// <summary>
    /// Enters on step 5 of bars 4 and 8, just where Verse begins four steps of rest, so the bell
    /// never covers the tune. The bars of rest keep it in place.
    /// </summary>
    private const string Answer = ". | . | . | . . . . A5 - E5 - | . | . | . | . . . . C#6 B5 A5 -";

    /// <summary>
    /// The closing A4 B4 are a pickup to the D5 that opens Hook, so a section using this tune
    /// should be followed by the chorus.
    /// </summary>
    private const string Climb = "G4 - B4 - E5 - - - | A4 - C#5 - E5 - - - | B4 - D5 - G5 - F#5 - | E5 - - - . . A4 B4";

    /// <summary>
    /// The fourth bar ends on the same A4 B4 pickup, which leads back to D5 for the second half.
    /// The last E5 belongs to both Asus and A, so it can be held across the change.
    /// </summary>
    private const string Hook = """
        D5 - - D5 - - B4 D5 | F#5 - - - E5 - D5 - | E5 - - E5 - - C#5 E5 | F#5 - D5 - B4 - A4 B4 |
        D5 - - D5 - - B4 D5 | A5 - - - F#5 - D5 - | G5 - - F#5 - - D5 - | E5 - - - - - . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 112, Kits.Pop) { Pump = 0.4 };
        var voice = score.Hire(Synths.Voice, Seat.Lead);
        var pluck = score.Hire(Synths.Pluck, Seat.Verse);
        var bell = score.Hire(Keys.Bell, Seat.Second with { Pan = 0.25 });
        // Uses the lead's preset from another seat, because the harmony has to sound at the same
        // time as the voice.
        var backing = score.Hire(Synths.Voice, Seat.Second);
        var piano = score.Hire(Keys.Grand, Seat.Chords);
        var saws = score.Hire(Synths.SawChords, Seat.Pad with { Level = -7 });
        var pad = score.Hire(Synths.WarmPad, Seat.Pad);
        var guitar = score.Hire(Strings.Clean, Seat.Arpeggio with { Register = 64 });
        var bass = score.Hire(Basses.Round, Seat.Bass);

        var stroll = new Groove("X... ..X. X... ....", ".... R... .... R...", "x.X. x.X. x.X. x.X.");
        var dance = new Groove("X... X... X... X...", ".... X... .... X...", "x.O. x.O. x.O. x.Ox", "xxXx xxXx xxXx xxXx");

        // Piano strokes on steps 1, 4 and 7 of eight make one three-three-two figure a bar. The
        // bass writes that figure in sixteen steps, so it comes round twice in the same time.
        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(voice, Hook).Line(bell, Hook, octave: 1).Play(piano, "X--X--X-").Hold(saws)
            .Play(guitar, "1324 1324 1324 1323").Play(bass, "R--R --R- R--R --O-").Drums(dance, Fills.Toms);

        score.Add(Mood.Intro, 2, "Gadd9 | Asus A")
            .Line(bell, "D6 - - D6 - - B5 D6 | E6 - - - - - . .").Play(piano, "X--X--X-").Hold(pad).Play(bass, "R").Rise(4);
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(pluck, Verse).Line(bell, Answer).Play(piano, "x--x--x-").Play(bass, "R--R R-..").Drums(stroll, Fills.Pickup);
        // Joins the chorus kick to the verse hats, so the beat is halfway to the chorus before it
        // starts. The groove has no snare pattern.
        score.Add(Mood.Build, 4, "Em7 | F#m7 | G | Asus A")
            .Lead(pluck, Climb).Play(piano, "XxXxXxXx").Hold(pad).Play(bass, "RrRrRrRr")
            .Drums(new Groove(Kick: dance.Kick, Hats: stroll.Hats)).Roll().Stop(1);
        Chorus();
        // Only the verse snare is left of the drums, and the guitar's eight steps a bar move at
        // half the pace of its chorus pattern.
        score.Add(Mood.Break, 4, "Em7 | F#m7 | G | Asus A")
            .Lead(pluck, Climb).Hold(pad).Play(guitar, "12341232").Play(bass, "R")
            .Drums(new Groove(Snare: stroll.Snare), Fills.Snare).Rise(8);
        Chorus().Harmony(backing, Hook);
        // The bell walks down and up the notes of D while the voice holds its last D5, then ends
        // on D6 in the second bar.
        score.Add(Mood.Ending, 2, "Dadd9 | -")
            .Lead(voice, "D5 | .").Line(bell, "D6 - A5 - F#5 - A5 - | D6").Hold(piano).Hold(pad).Play(bass, "R | .")
            .Drums(Groove.LastHit);
        return score;
    }
}
