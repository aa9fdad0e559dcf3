/*
 * Scores three rounds of the same twelve bars between a two-bar introduction and a two-bar ending.
 * Compose passes the strings Head and Answer to the guitar and organ in the verse and swaps them
 * in the build, then gives the guitar Solo. The shuffle comes from the grid: a full bar has twelve
 * steps, three to a beat, instead of sixteen. The sections come to 40 bars, about 83 seconds at
 * four beats a bar.
 */
namespace Composer.Songs;

/// <summary>A twelve-bar shuffle in A: the guitar calls and the organ answers, then they change places.</summary>
internal static class LastTramShuffle
{
    /// <summary>
    /// Bars 11 and 12 hold two chords each, so there the harmony changes every six steps instead of
    /// every twelve.
    /// </summary>
    private const string TwelveBars = "A7 | D9 | A7 | A7 | D9 | D9 | A7 | A7 | E7 | D9 | A7 D9 | A7 E7";

    /// <summary>
    /// Must stay silent where Answer plays, because both are leads in the same section. In bar 3,
    /// for example, it stops after step 6 and Answer enters on step 9; bar 4 is left to Answer
    /// whole.
    /// </summary>
    private const string Head = """
        E4 - G4 A4 - - C5 - A4 - - G4 | A4 - - - - - F#4 - E4 - - . |
        E4 - G4 A4 - - . . . . . . | . |
        D4 - F#4 A4 - - C5 - A4 - - F#4 | A4 - - C5 - - D5 - C5 - - A4 |
        G4 - E4 A4 - - . . . . . . | . |
        B4 - D5 E5 - - D5 - B4 - - G#4 | A4 - C5 D5 - - C5 - A4 - - F#4 |
        E4 - G4 A4 - - C5 - A4 F#4 - - | A4 - - . . E4 B4 - - - - -
        """;

    /// <summary>
    /// Fills only bars 3, 4, 7 and 8, the gaps in Head. It still spells out the other bars as
    /// rests, or the replies would come too early.
    /// </summary>
    private const string Answer = """
        . | . |
        . . . . . . . . E5 G5 - E5 | A5 - G5 E5 - D5 C5 C#5 A4 - - . |
        . | . |
        . . . . . . . . C5 C#5 - E5 | G5 - E5 A5 - G5 E5 D5 C#5 A4 - . |
        . | . |
        . | .
        """;

    private const string Solo = """
        A5 - - A5 - G5 E5 - G5 A5 - - | C6 - A5 - - F#5 E5 - D5 - - . |
        E5 - G5 A5 - G5 E5 - D5 C5 C#5 E5 | A4 - - - - - . . . . . . |
        D5 - F#5 A5 - - A5 - C6 A5 - - | F#5 - A5 F#5 - E5 D5 - C5 A4 - - |
        C5 C#5 E5 A5 - - G5 - E5 G5 - - | A5 - - - - - . . . . . . |
        B5 - - G#5 - E5 D5 - E5 B4 - - | A5 - - F#5 - D5 C5 - D5 A4 - - |
        E5 - G5 A5 - - F#5 - D5 C5 - - | A4 - - C#5 - D5 E5 - - - - -
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 116, Kits.Bar) { ReverbSeconds = 1.3, SlashVoice = Strings.Clean };
        var guitar = score.Hire(Strings.Crunch, Seat.Lead with { Echo = 0.05 });
        var organ = score.Hire(Keys.Organ, Seat.Verse with { Level = -1.5, Echo = 0, Pan = -0.15 });
        // The same organ preset is hired a second time, so that held chords can sit lower in the
        // mix than the organ's tune.
        var swell = score.Hire(Keys.Organ, Seat.Pad with { Level = -10, Reverb = 0.2 });
        var piano = score.Hire(Keys.Grand, Seat.Chords with { Level = -5.5, Pan = 0.35 });
        var horns = score.Hire(Synths.Brass, Seat.Chords with { Level = -6.5, Pan = -0.35, Register = 64 });
        var bass = score.Hire(Basses.Upright, Seat.Bass with { Level = -2.5 });

        // One letter to a beat and one bar to each bar of TwelveBars. In the last two bars R comes
        // again on the third beat, where the second chord of the bar begins.
        const string Walk = "RTFS | RTFA | RTFS | VSFA | RTFS | OVFA | RTFS | VSFA | RTFA | RTFA | RTRT | RTRF";
        // Twelve steps like the tunes, with strokes on 1, 6 and 10. A sixteen-step pattern here
        // would play straight against the shuffle.
        const string Comping = "X-. ..x ... X-.";
        const string Triplets = "Xxx Xxx Xxx Xxx";
        const string Turnaround = "... ... XxX HML";
        var shuffle = new Groove("X.. ... X.. ..x", "... X.. ..x X..", "X.x X.x X.x X.x");
        var riding = new Groove("X.. x.. X.. x.x", "..x X.. ..x X..", "O.. O.o O.. O.o", "... X.. ... X..");

        // Guitar and bass play what also closes Solo and Walk, over the same chords as bars 11 and
        // 12, so the song opens with its own turnaround.
        score.Add(Mood.Intro, 2, "A7 D9 | A7 E7")
            .Line(guitar, "E5 - G5 A5 - - F#5 - D5 C5 - - | A4 - - C#5 - D5 E5 - - - - -").Play(piano, Triplets)
            .Play(bass, "RTRT | RTRF")
            .Drums(new Groove(Hats: shuffle.Hats), Turnaround);
        score.Add(Mood.Verse, 12, TwelveBars)
            .Lead(guitar, Head).Lead(organ, Answer).Play(piano, Comping).Play(bass, Walk).Drums(shuffle, Turnaround);
        score.Add(Mood.Build, 12, TwelveBars)
            .Lead(organ, Head, octave: 1).Lead(guitar, Answer).Play(piano, "..x X-. ..x X-.").Play(bass, Walk)
            .Drums(shuffle with { Percussion = riding.Percussion }, "Xxx Xxx XXX HML");
        // The second bar of the horn pattern is the first moved three steps later: strokes on 1
        // and 6 become 4 and 9, one beat on.
        score.Add(Mood.Chorus, 12, TwelveBars)
            .Lead(guitar, Solo).Hold(swell).Play(piano, Triplets).Play(horns, "X-. ..X --. ... | ... X-. ..X --.").Play(bass, Walk)
            .Drums(riding, Turnaround);
        // Bb9 takes the second half of the first bar, so the guitar's Bb4 stands on step 7 of
        // twelve, and bass, kick and snare strike at each chord change.
        score.Add(Mood.Ending, 2, "A7 Bb9 | A9")
            .Lead(guitar, "A5 - G5 E5 - D5 Bb4 - - - - - | A4").Hold(swell).Hold(horns).Hold(piano).Play(bass, "R R | R")
            .Drums(new Groove("X X | X", "X X | X"));
        return score;
    }
}
