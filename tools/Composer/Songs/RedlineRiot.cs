/*
 * Builds a 59-bar song from constant strings of chords, melody and rhythm. Compose hires five
 * voices, sets up the drum grooves and adds the sections to the Score in the order in which they
 * play. Three choruses come from one local function, and the last two chain a twin guitar onto it.
 * Both verses read the same Verse string, so an edit there changes the two together.
 */
namespace Composer.Songs;

/// <summary>Hard rock in E minor: a chugging riff in the verse, open power chords and twin lead guitars in the chorus.</summary>
internal static class RedlineRiot
{
    /// <summary>
    /// Four bars that go round twice under an eight-bar verse; the second holds Em for four of its
    /// eight steps before G and A take two each.
    /// </summary>
    private const string RiffChords = "Em | Em - - - G - A - | Em | C D";
    private const string ChorusChords = "C | G | D | Em | C | G | Am | B";

    private const string Verse = """
        E4 - E4 G4 - E4 A4 - | B4 - A4 G4 - - A4 - | E4 - E4 G4 - E4 D4 E4 | G4 - - - F#4 - . . |
        E4 - E4 G4 - E4 A4 - | B4 - D5 B4 - - A4 - | B4 A4 G4 E4 - G4 A4 B4 | C5 - - - D5 - . .
        """;

    private const string Hook = """
        E5 - - G5 - - E5 D5 | D5 - B4 - G4 - B4 D5 | F#5 - - A5 - - F#5 D5 | E5 - - - . B4 D5 E5 |
        G5 - - E5 - - G5 A5 | B5 - A5 G5 - D5 G5 B5 | A5 - G5 E5 - C5 E5 A5 | F#5 - D#5 - B4 - . .
        """;

    /// <summary>
    /// Follows the chords Em, D, C, B of its section, one to a bar: the first four bars spell E G
    /// B, F# A D, E G C and B D# F#, and the last four go round again. New chords there would need
    /// new notes here.
    /// </summary>
    private const string Solo = """
        E5 G5 B5 G5 E5 G5 B5 G5 | F#5 A5 D6 A5 F#5 D5 A4 D5 | E5 G5 C6 G5 E5 C5 G4 C5 | B4 D#5 F#5 A5 B5 - - . |
        B5 A5 G5 F#5 E5 D5 B4 D5 | A5 G5 F#5 E5 D5 B4 A4 B4 | C5 D5 E5 G5 A5 G5 E5 G5 | B5 - - - . . . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 160, Kits.Rock) { Pump = 0.12, ReverbSeconds = 1.5, SlashVoice = Strings.Steel };
        var lead = score.Hire(Strings.Solo, Seat.Lead with { Echo = 0.12, Reverb = 0.18 });
        var twin = score.Hire(Strings.Solo, Seat.Second with { Level = -6, Pan = -0.4 });
        var rhythm = score.Hire(Strings.Wall, Seat.Chords with { Level = -1.5, Register = 46, LowCut = 85, Reverb = 0.08 });
        var organ = score.Hire(Keys.Organ, Seat.Pad with { Level = -12 });
        var bass = score.Hire(Basses.Picked, Seat.Bass with { Level = -3, Register = 34 });

        const string Chug = "P-pP-pP- | PppP P-P- | P-pP-ppp | P--p P--p";
        const string Eighths = "RRRRRRRR";
        var drive = new Groove("X... ..X. X... .... | X... ..X. X.X. ....", ".... X... .... X...", "X.x. X.x. X.x. X.x.");
        // The snare of drive serves twice here, as the snare and as the fourth pattern, so a
        // change to it alters the chorus in both places.
        var anthem = new Groove("X... ..X. X.X. ..x.", drive.Snare, "O.o. O.o. O.o. O.o.", drive.Snare);

        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(lead, Hook).Play(rhythm, "P--P--P- | P--P-PPP").Hold(organ).Play(bass, "RRRRRROR").Drums(anthem, Fills.Toms);

        score.Add(Mood.Intro, 4, RiffChords)
            .Play(rhythm, Chug).Play(bass, ". | . | RRRRRRRR | RRRRRRRR").Drums(new Groove(Hats: "XXXX"), Fills.WholeBar);
        score.Add(Mood.Verse, 8, RiffChords).Lead(lead, Verse).Play(rhythm, Chug).Play(bass, Eighths).Drums(drive, Fills.Snare);
        score.Add(Mood.Build, 4, "Am | Bm | C | D")
            .Lead(lead, "A4 - C5 - E5 - C5 A4 | B4 - D5 - F#5 - D5 B4 | C5 - E5 - G5 - E5 G5 | A5 - - - . . B4 D5")
            .Play(rhythm, "Pppppppp").Play(bass, Eighths).Drums(new Groove("XXXX")).Roll().Stop(1);
        Chorus();
        // The copy made by with changes snare and hats for this verse only; the kick still comes
        // from drive.
        score.Add(Mood.Verse, 8, RiffChords)
            .Lead(lead, Verse, octave: 1).Play(rhythm, Chug).Play(bass, Eighths)
            .Drums(drive with { Snare = "..X.", Hats = "OOOO" }, Fills.Toms);
        score.Add(Mood.Build, 8, "Em | D | C | B")
            .Lead(lead, Solo).Play(rhythm, "P--ppppp").Play(bass, Eighths).Drums(drive with { Kick = "XxXx XxXx" }, Fills.WholeBar);
        Chorus().Harmony(twin, Hook);
        Chorus().Line(twin, Hook, octave: -1);
        score.Add(Mood.Ending, 3, "C D | Em | -")
            .Lead(lead, "G5 - E5 - A5 - F#5 - | E5 | -").Play(rhythm, "P-P-P-P- | P | -").Play(bass, "RRRR | R | -")
            .Drums(new Groove("XXXX | X | .", "XXXX | X | ."));
        return score;
    }
}
