/*
 * Composes a house track by hiring seven instruments, sharing a few bar-long rhythms among them
 * and adding eight sections in playing order. Build and Chorus are local functions that add a
 * section and return it, and the calls below vary each pass by chaining drums, a stop or extra
 * lines. The drum patterns build on each other: floor takes its kick from tick, so a new kick
 * there changes both. The sections come to 42 bars, about 81 seconds at four beats a bar.
 */
namespace Composer.Songs;

/// <summary>Piano house in A minor: four on the floor, off-beat hats and a rubbery bass.</summary>
internal static class GlasshouseHours
{
    private const string VerseChords = "Am9 | Am9 | Fmaj9 | Em7";
    private const string ChorusChords = "Dm9 | Em7 | Fmaj9 | Am9 | Dm9 | Em7 | Fmaj9 | G6";

    /// <summary>
    /// Four bars of sixteen steps, matching the four chords of the verse. The eight-bar verse has
    /// room for it twice, the four-bar break once.
    /// </summary>
    private const string Riff = """
        E5 - . E5 - . C5 - . . A4 - . . B4 - | C5 - . . . . G4 - A4 - . . . . . . |
        E5 - . E5 - . C5 - . . A4 - . . G5 - | E5 - . . . . D5 - B4 - . . . . . .
        """;

    /// <summary>
    /// Most bars have sixteen steps, but the fourth and eighth have eight, each twice as long. So
    /// C5 D5 at the end of the fourth bar fill its last beat, where in a sixteen-step bar they
    /// would take half of it. Keep each bar at eight or sixteen steps, or its notes leave the grid
    /// of the other parts.
    /// </summary>
    private const string Hook = """
        A5 - - F5 - - E5 - - - D5 - E5 - F5 - | G5 - - E5 - - D5 - - - B4 - . . . . |
        A5 - - G5 - - E5 - - - C5 - E5 - G5 - | E5 - - - . . C5 D5 |
        A5 - - F5 - - E5 - - - D5 - E5 - F5 - | G5 - - B5 - - G5 - - - E5 - . . G5 - |
        C6 - - A5 - - G5 - - - E5 - G5 - A5 - | G5 - - - . . . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 124, Kits.Club) { Swing = 0.55, Pump = 0.6, SlashVoice = Keys.Marimba };
        var pluck = score.Hire(Synths.HollowPluck, Seat.Verse with { Echo = 0.28 });
        var voice = score.Hire(Synths.Voice, Seat.Lead);
        var piano = score.Hire(Keys.Bright, Seat.Chords with { Level = -2, Duck = 0.4, Register = 64 });
        var organ = score.Hire(Keys.Organ, Seat.Arpeggio with { Level = -7, Register = 60 });
        var strings = score.Hire(Strings.Legato, Seat.Pad with { Register = 74, Level = -10 });
        var pad = score.Hire(Synths.WarmPad, Seat.Pad);
        var bass = score.Hire(Basses.Rubber, Seat.Bass with { Duck = 0.6 });

        // Strikes on steps 1, 4, 7, 11 and 14, so only the first stab falls together with the kick
        // on 1, 5, 9 and 13.
        const string Stabs = "X-.X -.X- ..X- .X-.";
        // Stays silent on steps 1, 5 and 9, leaving those kicks clear, and meets the kick only on
        // step 13.
        const string BassLine = "..R- ..R- .R-. R.O. | ..R- ..R- .R-. F.Or";
        var tick = new Groove("X... X... X... X...", Hats: "..X. ..X. ..X. ..Xx");
        var floor = new Groove(
            tick.Kick,
            ".... X... .... X... | .... X... .... X..x",
            "x.Ox x.Ox x.Ox x.Ox",
            "xxXx xxXx xxXx xxXx");

        // The tune and the chords are four bars long, so a different count for bars should be a
        // multiple of four to end on G6.
        Section Build(int bars) => score.Add(Mood.Build, bars, "Dm9 | Em7 | Fmaj9 | G6")
            .Lead(pluck, "D5 - . D5 - . F5 - | E5 - . E5 - . G5 - | F5 - . F5 - . A5 - | G5 - B5 - D6 - . .")
            .Play(piano, Stabs).Hold(pad).Sweep(piano).Roll();
        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(voice, Hook).Play(piano, Stabs).Hold(strings).Play(bass, BassLine).Drums(floor, Fills.Pickup);

        // The pluck rests for three bars and plays only in the fourth, as a lead into the verse.
        score.Add(Mood.Intro, 4, "Dm9 | Em7 | Fmaj9 | G6")
            .Lead(pluck, ". | . | . | G5 - E5 - D5 - . .").Play(piano, Stabs).Sweep(piano).Hold(pad).Drums(tick, Fills.Pickup);
        // A lone rest replaces the percussion and keeps the other three patterns, which holds that
        // layer back for the chorus.
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(pluck, Riff).Play(organ, "..X. .... .X.. ....").Hold(pad).Play(bass, BassLine)
            .Drums(floor with { Percussion = "." });
        Build(4).Drums(tick).Stop(1);
        Chorus();
        score.Add(Mood.Break, 4, VerseChords)
            .Lead(pluck, Riff).Hold(pad).Hold(strings).Play(bass, "R").Drums(new Groove(Percussion: floor.Percussion));
        Build(4).Stop(1);
        Chorus().Line(pluck, Hook, octave: -1).Play(organ, "..X. ..X. ..X. ..X.");
        score.Add(Mood.Ending, 2, "Am9 | -").Lead(voice, "A5 | .").Hold(piano).Hold(pad).Play(bass, "R | .").Drums(Groove.LastHit);
        return score;
    }
}
