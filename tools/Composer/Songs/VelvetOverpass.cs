/*
 * Composes a 31-bar song in which one voice fills the rests of another. Compose hires the voices
 * on a new Score, then adds the sections in the order in which they play. The local function
 * Chorus holds the parts common to both choruses but no drums, so each call has to chain its own.
 * Comping and BassLine are shared by verse and chorus, and an edit to either reaches both.
 */
namespace Composer.Songs;

/// <summary>A slow jam in A flat: ninth chords on the electric piano, a lazy swing, a flute answered by a guitar.</summary>
internal static class VelvetOverpass
{
    private const string VerseChords = "Dbmaj9 | Cm7 | Bbm9 | Eb9sus";
    private const string ChorusChords = "Dbmaj9 | C7 | Fm9 | Ebm9 Ab9 | Dbmaj9 | Cm7 Fm9 | Bbm9 | Eb9sus";

    private const string Verse = """
        . C5 Eb5 F5 - - Eb5 C5 | Eb5 - - Bb4 - - . . | . Ab4 Bb4 C5 - - Bb4 Ab4 | F4 - - - . . . . |
        . C5 Eb5 F5 - - Ab5 F5 | G5 - - Eb5 - - C5 - | Db5 - C5 - Ab4 - F4 Ab4 | Bb4 - - - . . . .
        """;

    /// <summary>
    /// Written against the rests in Verse, bar for bar. In bar 2 the verse is silent for its last
    /// two eighths, which are steps 13 to 16 here, and G4 enters on step 13; in bars 4 and 8 the
    /// second half is free. Shifting a phrase in one string makes the two collide.
    /// </summary>
    private const string Answer = """
        . | . . . . . . . . . . . . G4 Bb4 C5 - | . | . . . . . . . . Bb4 C5 Eb5 - F5 - Eb5 - |
        . | . | . | . . . . . . . . F5 Eb5 C5 - Bb4 - Ab4 -
        """;

    /// <summary>
    /// Bars 4 and 8 are written in eight steps, the others in sixteen. In bar 4 the fifth step,
    /// Eb5, falls on the half bar, where the chord moves from Ebm9 to Ab9.
    /// </summary>
    private const string Hook = """
        Ab5 - - F5 - - Eb5 - F5 - - - . . C5 Eb5 | G5 - - E5 - - C5 - Bb4 - - - . . Ab4 Bb4 |
        C5 - - Eb5 - - F5 - G5 - Ab5 - G5 - Eb5 - | F5 - - - Eb5 - . . |
        Ab5 - - F5 - - Eb5 - F5 - - - . . Ab5 Bb5 | C6 - - Bb5 - - G5 - Ab5 - - - G5 - Eb5 - |
        F5 - - Db5 - - C5 - Ab4 - - - Bb4 - C5 - | Bb4 - - - - - . .
        """;

    public static Score Compose()
    {
        // The with expression copies the kit and swaps two drums, leaving Kits.Pop itself
        // unchanged.
        var score = new Score(tempo: 90, Kits.Pop with { Kick = Kits.Dusty.Kick, Snare = Kits.Club.Snare })
        {
            Swing = 0.58,
            Pump = 0.2,
            ReverbSeconds = 2.3,
            SlashVoice = Keys.Vibraphone,
        };
        var flute = score.Hire(Synths.Flute, Seat.Lead);
        var vibes = score.Hire(Keys.Vibraphone, Seat.Verse);
        var backing = score.Hire(Synths.Voice, Seat.Second);
        var guitar = score.Hire(Strings.Clean, Seat.Second with { Level = -5, Pan = 0.35 });
        var keys = score.Hire(Keys.Electric, Seat.Chords with { Level = -3 });
        var strings = score.Hire(Strings.Legato, Seat.Pad with { Register = 70 });
        var bass = score.Hire(Basses.Fingered, Seat.Bass with { Level = -1.5 });

        const string Comping = "X--- --x. ..X- ---- | X--- ---x -.X- --x.";
        const string BassLine = "R--- --.r R-.. F-r. | R--- --.R ..O- F-A-";
        var sway = new Groove("X... ...x X... ....", ".... R... .... R...", "X.xx X.x. X.xx X.x.");
        var full = new Groove(
            "X... ...x X.X. .... | X..x .... X.X. ...x",
            ".... X... .... X...",
            "X.xx X.xx X.xx X.O.",
            "..X. ..X. ..X. ..Xx");

        Section Chorus() => score.Add(Mood.Chorus, 8, ChorusChords)
            .Lead(flute, Hook).Line(vibes, Hook, octave: -1).Play(keys, Comping).Hold(strings).Play(bass, BassLine);

        // Only the hats of sway are taken, so the intro already has the verse's hat pattern while
        // kick and snare are left out. The chords are the last two of VerseChords and lead round
        // to its first.
        score.Add(Mood.Intro, 2, "Bbm9 | Eb9sus")
            .Line(guitar, "F5 - - Db5 - - C5 - Ab4 - - - Bb4 - C5 - | Bb4").Play(keys, "D").Hold(strings).Play(bass, "R")
            .Drums(new Groove(Hats: sway.Hats), Fills.Pickup);
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(vibes, Verse).Line(guitar, Answer).Play(keys, Comping).Play(bass, BassLine).Drums(sway, Fills.Pickup).Rise(4);
        Chorus().Drums(full, Fills.Pickup);
        score.Add(Mood.Build, 4, "Bbm9 | Cm7 | Dbmaj9 | Eb9sus")
            .Lead(vibes, "Db5 - F5 - Ab5 - - - | Eb5 - G5 - Bb5 - - - | F5 - Ab5 - C6 - Ab5 - | Bb5 - - - . . Eb5 F5")
            .Play(keys, "D---D---").Hold(strings).Play(bass, "R--R R---").Drums(sway).Rise(8).Stop(1);
        // This chorus gains a harmony and a guitar, and ends on a different fill from the first.
        Chorus().Harmony(backing, Hook).Play(guitar, ".... u... .... u..u").Drums(full, Fills.Toms);
        score.Add(Mood.Ending, 1, "Abmaj9").Lead(flute, "C5").Play(keys, "D").Hold(strings).Play(bass, "R").Drums(Groove.LastHit);
        return score;
    }
}
