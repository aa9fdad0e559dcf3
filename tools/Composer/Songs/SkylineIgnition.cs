/*
 * Composes a 48-bar song around one hook that is heard first in a build and then in a drop.
 * Compose hires the voices, then adds the sections to a new Score in playing order. Two local
 * functions, Build and Drop, hold the parts that recur, and both read Hook and DropChords, so the
 * tune and harmony of build and drop change together. A further part can be chained to the Section
 * they return, as the last drop does.
 */
namespace Composer.Songs;

/// <summary>A festival anthem in F minor: the tune is teased on a piano, then drops on a wall of saws.</summary>
internal static class SkylineIgnition
{
    private const string VerseChords = "Fm | Eb | Ab | Db";
    private const string DropChords = "Db | Eb | Fm | Ab/C";

    private const string Verse = """
        Ab4 - C5 - F5 - Eb5 C5 | Bb4 - - G4 - - Eb4 - | Ab4 - C5 - Eb5 - C5 Bb4 | Ab4 - - F4 - - . . |
        Ab4 - C5 - F5 - G5 Ab5 | G5 - - Eb5 - - Bb4 - | C5 - Eb5 - Ab5 - G5 Eb5 | F5 - - - . . . .
        """;

    /// <summary>
    /// Eight bars, matching two rounds of DropChords. Build lasts four bars, so only the first half
    /// of the tune fits there before the drop starts it again.
    /// </summary>
    private const string Hook = """
        F5 - . F5 - . Ab5 - . . F5 - Eb5 - Db5 - | Eb5 - . Eb5 - . G5 - . . Bb5 - G5 - Eb5 - |
        C6 - . C6 - . Ab5 - . . F5 - G5 - Ab5 - | Eb5 - . Eb5 - . C5 - . . Ab4 - C5 - Eb5 - |
        F5 - . F5 - . Ab5 - . . F5 - Ab5 - Db6 - | Bb5 - . Bb5 - . G5 - . . Eb5 - G5 - Bb5 - |
        C6 - . Ab5 - . F5 - . . Ab5 - Bb5 - C6 - | Eb6 - - C6 - - Ab5 - - - . . . . . .
        """;

    public static Score Compose()
    {
        var score = new Score(tempo: 128, Kits.Festival) { Pump = 0.75, ReverbSeconds = 2.6, SlashVoice = Synths.Pluck };
        var saws = score.Hire(Synths.Supersaw, Seat.Lead with { Level = 0.5, Reverb = 0.3 });
        var under = score.Hire(Synths.RetroLead, Seat.Second with { Level = -5, Pan = 0 });
        var piano = score.Hire(Keys.Bright, Seat.Verse);
        var pluck = score.Hire(Synths.Pluck, Seat.Verse);
        var wall = score.Hire(Synths.SawChords, Seat.Chords with { Duck = 1.1 });
        var pulse = score.Hire(Synths.Pluck, Seat.Chords with { Level = -6, Echo = 0.2 });
        var pad = score.Hire(Synths.WarmPad, Seat.Pad);
        var sparkle = score.Hire(Synths.HollowPluck, Seat.Arpeggio with { Level = -10, Register = 76 });
        var bass = score.Hire(Basses.Driving, Seat.Bass);

        var march = new Groove("X... X... X... X...", Hats: "..X. ..X. ..X. ..X.");
        // The kick is taken from march, so verse and drop share one pulse and a change to march
        // reaches both.
        var drop = new Groove(march.Kick, ".... X... .... X...", "xxOx xxOx xxOx xxOx", "X... X... X... X...");

        // The kick doubles before the drop: four strokes in each of the first three bars, eight in
        // the fourth.
        Section Build() => score.Add(Mood.Build, 4, DropChords)
            .Lead(pluck, Hook).Play(wall, "XxXxXxXx").Hold(pad).Sweep(wall)
            .Drums(new Groove("XXXX | XXXX | XXXX | XxXx XxXx")).Roll().Stop(1);
        // The bass leaves the kick's steps free: the kick falls on 1, 5, 9 and 13 of sixteen, and
        // the bass pattern has a dot on each of them. Moving one pattern means moving the other.
        Section Drop(int bars) => score.Add(Mood.Chorus, bars, DropChords)
            .Lead(saws, Hook).Line(under, Hook, octave: -1).Hold(wall).Play(bass, ".RRr .RRr .RRr .ROr").Drums(drop, Fills.Snare);

        score.Add(Mood.Intro, 2, "Db | Eb").Play(pulse, "X..X ..X. ..X. X.X.").Hold(pad).Sweep(pulse).Play(bass, "R").Rise(4);
        score.Add(Mood.Verse, 8, VerseChords)
            .Lead(piano, Verse).Play(pulse, "X..X ..X. ..X. X.X.").Hold(pad).Play(bass, ".R.R.R.R").Drums(march, Fills.Pickup);
        Build();
        Drop(8);
        score.Add(Mood.Break, 4, VerseChords)
            .Lead(piano, Verse, octave: 1).Hold(pad).Play(sparkle, "1231 2312 3123 4321").Play(bass, "R");
        Build();
        Drop(8);
        Drop(8).Play(sparkle, "1231 2312 3123 4321");
        score.Add(Mood.Ending, 2, "Fm | -")
            .Lead(saws, "F5 | .").Hold(pad).Play(wall, "X | .").Play(bass, "R | .").Drums(Groove.LastHit);
        return score;
    }
}
