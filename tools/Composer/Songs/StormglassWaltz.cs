/*
 * Composes an 80-bar waltz from two sixteen-bar themes and an eight-bar middle. Compose hires the
 * voices on a new Score with three beats to the bar, then adds the sections in playing order. Each
 * theme has its own chord string of equal length, and the bars of tune and harmony correspond by
 * position, so they must be edited in pairs. The loud theme comes back through the local function
 * Storm, whose second use chains a flute on top.
 */
namespace Composer.Songs;

/// <summary>A stormy waltz in G minor for piano and strings, with a calm middle in B flat.</summary>
internal static class StormglassWaltz
{
    private const string ThemeChords = """
        Gm | Gm | D7/F# | D7 | Cm/Eb | Gm/D | A7/C# | D | Gm | G7/B | Cm | Cm6 | Gm/D | D7 | Gm | Gm
        """;

    /// <summary>
    /// The timpani pattern in Compose follows this string bar by bar: its strokes fall under Cm,
    /// Eb, Am7b5, Gm, G7 and Cm6, which contain G, and its silent bars under F7, Bb and D7. A chord
    /// changed here needs the same bar checked there. The closing D7 resolves to the Gm of the
    /// ending after the second storm.
    /// </summary>
    private const string TuttiChords = """
        Cm | F7 | Bb | Eb | Am7b5 | D7 | Gm | G7 | Cm | F7 | Bb | Eb | Cm6 | D7 | Gm | D7
        """;

    private const string Theme = """
        D5 - G5 A5 Bb5 G5 | D5 - Bb4 - G4 - | A4 - D5 E5 F#5 D5 | C5 - A4 - F#4 - |
        G4 C5 Eb5 G5 Eb5 C5 | Bb4 D5 G5 Bb5 G5 D5 | E5 G5 A5 G5 E5 C#5 | D5 - . |
        D5 - G5 A5 Bb5 G5 | B5 - G5 - F5 - | Eb5 - G5 Ab5 G5 Eb5 | C6 - A5 - Eb5 - |
        D5 G5 Bb5 A5 G5 D5 | C5 D5 F#5 A5 F#5 D5 | G5 - D5 - Bb4 - | G4 - .
        """;

    private const string Tutti = """
        G5 - Eb5 F5 G5 C6 | A5 - F5 - Eb5 - | F5 - D5 Eb5 F5 Bb5 | G5 - Eb5 - Bb4 - |
        Eb5 - C5 D5 Eb5 A5 | F#5 - D5 - C5 - | Bb4 C5 D5 Eb5 F#5 G5 | B5 - . |
        C6 Bb5 G5 Eb5 G5 C6 | A5 G5 F5 Eb5 F5 A5 | Bb5 A5 F5 D5 F5 Bb5 | G5 F5 Eb5 Bb4 Eb5 G5 |
        A5 G5 Eb5 C5 Eb5 A5 | F#5 G5 A5 Bb5 C6 A5 | Bb5 - G5 - D5 - | F#5 - .
        """;

    private const string Calm = "F5 - D5 | C5 - F5 | Bb5 - G5 | F5 - . | G5 - Eb5 | D5 - F5 | Eb5 - D5 C5 Bb4 C5 | A4 - .";

    public static Score Compose()
    {
        // Three beats to the bar give 80 × 3 = 240 beats, which at 152 a minute last about 95
        // seconds.
        var score = new Score(tempo: 152, Kits.Orchestra, beatsPerBar: 3) { ReverbSeconds = 2.4, SlashVoice = Keys.Grand };
        // The brighter piano is a copy, so the left hand below still plays Keys.Grand as it is
        // defined.
        var piano = score.Hire(Keys.Grand with { Brightness = 4600 }, Seat.Lead with { Echo = 0, Reverb = 0.32 });
        var violins = score.Hire(Strings.Spiccato, Seat.Second with { Level = -3, Echo = 0, Reverb = 0.4 });
        var flute = score.Hire(Synths.Flute, Seat.Second with { Echo = 0, Pan = 0.2 });
        var leftHand = score.Hire(Keys.Grand, Seat.Chords with { Level = -6, Register = 58, Reverb = 0.3 });
        var violas = score.Hire(Strings.Spiccato, Seat.Chords with { Level = -6, Pan = 0.3, Reverb = 0.4 });
        var sustained = score.Hire(Strings.Legato, Seat.Pad with { Level = -7 });
        // The short release keeps the arpeggio from blurring: 0.14 s after a note is let go, a
        // fifth of the 0.7 s has passed and the level is 0.8 cubed, about 0.51.
        var harp = score.Hire(
            Strings.Nylon with { Envelope = Envelope.Damper(0.7) },
            Seat.Arpeggio with { Echo = 0, Register = 60 });
        var plucked = score.Hire(
            Strings.Pizzicato with { RingSeconds = 2 },
            Seat.Bass with { Level = -5, Register = 42, Reverb = 0.25 });
        var cellos = score.Hire(
            Strings.Legato with { Cutoff = 1200, Body = 1, Width = 0.4 },
            Seat.Bass with { Level = -4, Register = 40, Reverb = 0.2 });

        // The timpani are tuned to G and D, so they keep to the bars whose chord holds those notes.
        var timpani = new Groove("X | . | . | X | X | . | X | X.X | X | . | . | X | X | . | X | .");

        Section Storm() => score.Add(Mood.Chorus, 16, TuttiChords)
            .Lead(piano, Tutti).Line(violins, Tutti).Play(violas, "X.XxXx").Hold(sustained).Play(cellos, "R").Play(plucked, "R..")
            .Drums(timpani, "l.llLL");

        score.Add(Mood.Intro, 4, "Gm | Eb | Cm6 | D7")
            .Line(violins, "G5 - . | G5 - . | A5 - . | F#5 - .").Play(violas, ".XX").Play(cellos, "R").Play(plucked, "R..")
            .Drums(new Groove("X | X | X | ."), "llllLL");
        score.Add(Mood.Verse, 16, ThemeChords).Lead(piano, Theme).Play(leftHand, ".Xx").Play(plucked, "R-.");
        Storm();
        score.Add(Mood.Break, 8, "Bb | F/A | Gm | Dm/F | Eb | Bb/D | Cm | D7")
            .Lead(piano, Calm).Line(flute, Calm).Play(harp, "123432").Hold(sustained).Play(cellos, "R");
        // The groove names no pattern of its own, and the written fill is passed in the place
        // where other songs give a Fills preset.
        score.Add(Mood.Build, 16, ThemeChords)
            .Lead(piano, Theme).Harmony(violins, Theme).Play(violas, ".XX").Play(leftHand, "132313").Play(plucked, "R-.")
            .Play(cellos, "R")
            .Drums(new Groove(), "mmmmMM");
        Storm().Line(flute, Tutti, octave: 1);
        // The drums keep the rule of the storm: strokes under the two Gm bars, none under D7.
        score.Add(Mood.Ending, 4, "Gm | D7 | Gm | -")
            .Lead(piano, "G5 D5 Bb4 D5 G5 Bb5 | D6 - F#5 | G5 | -").Play(leftHand, "X.. | X.X | X | -")
            .Play(violas, "X.. | X.X | X | .")
            .Hold(sustained).Play(cellos, "R | R | R | -").Drums(new Groove("X | . | X | ."));
        return score;
    }
}
