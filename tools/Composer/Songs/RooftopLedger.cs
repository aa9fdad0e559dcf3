/*
 * Composes a 31-bar song whose verse and chorus each rest on a four-bar chord loop. Compose hires
 * the voices on a new Score, then adds the sections one after another, and their order in the code
 * is the order of the song. The piano loop and the boomBap groove are shared between sections,
 * which take copies or single patterns of the groove where they need a variant.
 */
namespace Composer.Songs;

/// <summary>Boom bap in C minor: a worn piano loop, swung drums and horn stabs.</summary>
internal static class RooftopLedger
{
    private const string VerseChords = "Cm9 | Cm9 | Abmaj7 | G7";
    private const string ChorusChords = "Fm9 | G7 | Cm9 | Abmaj7";

    private const string Loop = """
        G5 - - Eb5 - - D5 - - - C5 - - - . . | G4 - - Bb4 - - C5 - - - . . . . . . |
        G5 - - Eb5 - - C5 - - - Ab4 - - - . . | B4 - - D5 - - F5 - - - Eb5 - D5 - . .
        """;

    /// <summary>
    /// Eight bars over two rounds of ChorusChords. The last bar is written in eight steps where the
    /// others have sixteen, so its four leading tokens fill half the bar.
    /// </summary>
    private const string Hook = """
        C5 - . C5 - . Eb5 - . . F5 - - - . . | G5 - . F5 - . D5 - . . B4 - - - . . |
        C5 - . C5 - . Eb5 - . . G5 - - - . . | Bb5 - - - G5 - - - Eb5 - - - . . . . |
        C5 - . C5 - . Eb5 - . . F5 - - - . . | G5 - . Ab5 - . G5 - . . D5 - - - . . |
        Eb5 - . D5 - . C5 - . . G4 - - - . . | C5 - - - . . . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 86, Kits.Dusty) { Swing = 0.6, Pump = 0.3, ReverbSeconds = 1.4, SlashVoice = Keys.Grand };
        var piano = score.Hire(Keys.Worn, Seat.Verse);
        var horns = score.Hire(Synths.Brass, Seat.Lead);
        var lowHorns = score.Hire(Synths.Brass, Seat.Second with { Level = -5 });
        var vibes = score.Hire(Keys.Vibraphone, Seat.Second with { Pan = 0.35 });
        var chords = score.Hire(Keys.Worn, Seat.Chords with { Register = 58 });
        var strings = score.Hire(Strings.Legato, Seat.Pad with { Register = 72, Level = -10 });
        var bass = score.Hire(Basses.Upright, Seat.Bass with { Level = -1 });

        const string BassLine = "R--- ...r ..R- --.. | R--R --.. ..F- O-A-";
        var boomBap = new Groove(
            "X... ...x ..X. .... | X..X .... ..X. ...x",
            ".... X... .... X... | .... X..x .... X...",
            "X.x. X.xx X.x. X.O.");

        // Percussion goes into a copy of boomBap, so the verse that uses the groove directly stays
        // without it.
        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(horns, Hook).Harmony(lowHorns, Hook).Play(chords, "D--- --x- ..X- ----").Hold(strings).Play(bass, BassLine)
            .Drums(boomBap with { Percussion = "..x. X... ..x. X..x" }, Fills.Snare);

        // These are the last two chords of VerseChords, so the G7 leads into the Cm9 that opens
        // the verse.
        score.Add(Mood.Intro, 2, "Abmaj7 | G7")
            .Line(vibes, "G5 - - Eb5 - - C5 - | B4 - - D5 - - F5 -").Play(chords, "D").Play(bass, "R").Sweep(chords)
            .Drums(new Groove(Hats: "X.x."), Fills.Pickup);
        // The vibraphone fills the hole in the loop's second bar: the piano rests from step 11 of
        // 16, and five rests in eighths put G5 on that same step.
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(piano, Loop).Line(vibes, ". | . . . . . G5 Bb5 C6 | . | .").Play(chords, "d--- ---- --x- ----")
            .Play(bass, BassLine)
            .Drums(boomBap).Stop(1);
        Chorus();
        score.Add(Mood.Build, 4, VerseChords)
            .Lead(piano, Loop).Hold(strings).Play(chords, "D").Play(bass, "R").Sweep(strings, chords)
            .Drums(new Groove(Snare: ".R.R", Hats: boomBap.Hats), Fills.Snare).Rise(8);
        Chorus().Line(vibes, Hook, octave: 1);
        score.Add(Mood.Ending, 1, "Cm9").Lead(horns, "C5 .").Play(chords, "D").Hold(strings).Play(bass, "R").Drums(Groove.LastHit);
        return score;
    }
}
