/*
 * Checks how MIDI bytes become a level, either automatically from the melody track or from a
 * configuration that names notes by number. TestMidi builds files from note positions in beats,
 * which at MIDI's default tempo last half a second each. LoadFromBytes leaves its outcome in the
 * LevelData, as boxes and an end time or as an error.
 */
using System.Text;
using Quorvex.Gameplay;

namespace Quorvex.Tests.Gameplay;

public sealed class MidiLevelTests
{
    [Fact]
    public void An_automatic_level_follows_the_melody_through_a_tempo_change()
    {
        using var host = new TestHost();
        var level = new LevelData();

        level.LoadFromBytes(TestMidi.File(
            TestMidi.Tempo(4, 1_000_000), TestMidi.Track("Drums", 1, 9), TestMidi.Track("FL Keys", 2, 2, 4, 6)));

        // Beats 2 and 4 fall at 1 s and 2 s; from beat 4 on a beat lasts a full second, so beat 6
        // falls at 4 s. The doubled note at beat 2 gives one box, and the drums give none.
        Assert.Equal([1f, 2f, 4f], level.ballList.Select(box => box.timeAppear));
        Assert.Equal(7f, level.endOfSongTime);
    }

    /// <summary>
    /// The spacings come to 0.05, 0.15 and 0.3 seconds; at the shortest the level stays in one
    /// lane.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.3, 1)]
    [InlineData(0.6, 4)]
    public void The_faster_the_notes_follow_the_less_an_automatic_level_changes_lane(double beats, int widestStep)
    {
        using var host = new TestHost();
        var level = new LevelData();

        level.LoadFromBytes(TestMidi.File(TestMidi.Track("FL Keys", [.. Enumerable.Range(0, 60).Select(i => 2 + (i * beats))])));

        var lanes = level.ballList.Select(box => (int)box.location).ToList();
        Assert.Equal(widestStep, lanes.Zip(lanes.Skip(1), (a, b) => Math.Abs(a - b)).Max());
        Assert.All(lanes, lane => Assert.InRange(lane, 0, 4));
    }

    [Theory]
    [InlineData(false, 0, "1:0:RL 1:4:LO 3:2:OD")]
    [InlineData(false, 100, "1:0:RO 1:4:LO 3:2:OO")]
    [InlineData(true, 100, "5:0:RL 5:4:LO")]
    public void A_configured_level_takes_its_boxes_from_the_entries(bool isManual, int dotPercent, string boxes)
    {
        // The percentage of dots arrives as a remote setting, so the game goes through its
        // start-up before a level is built.
        using var game = TestGame.Launch(new TestSetup { Remote = { ["HardPercentageOfAllDirection"] = dotPercent } }.Returning());
        game.RunThroughStartUp();
        var level = new LevelData { requestData = new() { gameMode = GameMode.Nightmare, isManualGamemode = isManual } };
        var midi = TestMidi.File(TestMidi.Track("Lead", 2, 4, 6), TestMidi.Track("Bass", 3), TestMidi.Track("Hard", 10));

        level.LoadFromBytes(midi, "header\r\n1,2,RED_blue,A1_D4,1_12\r\n3,1,none,C2,4\r\n"u8.ToArray());

        // Entries 1 and 3 pick the first and third notes of Lead, at 1 s and 3 s. The manual level
        // reads Hard instead, whose single note at 5 s leaves entry 3 without a box, and it keeps
        // its arrows even at 100 percent.
        Assert.Equal(boxes, string.Join(' ', level.ballList.Select(box => $"{box.timeAppear}:{(int)box.location}:{box.typeBox}")));
    }

    /// <summary>
    /// Lines with several faults show the order of the checks: colour, then direction, then
    /// location.
    /// </summary>
    [Theory]
    [InlineData("5,1,red,A1,0,0", "Corrupted data")]
    [InlineData("5,x,red,A1,0", "Wrong number of block")]
    [InlineData("5,2,red,A1_D4,0_1", "Wrong number of block compare to color / location / direction")]
    [InlineData("5,1,1,a1,13", "Wrong color 1")]
    [InlineData("5,1,red,a1,13", "Wrong direction format 13")]
    [InlineData("5,1,red,a1,0", "Wrong location format a1")]
    [InlineData("5,1,red,ERROR,0", "Wrong location format ERROR")]
    public void A_bad_configuration_line_is_named_with_its_first_fault(string line, string fault)
    {
        var level = new LevelData();

        Assert.Null(level.GetConfigFromByte(Encoding.UTF8.GetBytes($"header\n{line}\n")));
        Assert.Equal($"{fault} at line {line}", level.error);
    }

    [Fact]
    public void A_damaged_file_gives_a_playable_level_or_a_reason_and_never_throws()
    {
        using var host = new TestHost();
        var whole = TestMidi.File(TestMidi.Tempo(0, 400_000), TestMidi.Track("FL Keys", 8, 9, 10, 11));
        // The fixed seed scrambles the same bytes in each run, so a failure can be repeated.
        var random = new Random(5);
        var cut = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        var scrambled = Enumerable.Range(0, 2000)
            .Select(_ => whole.Select(b => random.Next(25) == 0 ? (byte)random.Next(256) : b).ToArray());

        foreach (var bytes in cut.Concat(scrambled))
        {
            var level = new LevelData();
            level.LoadFromBytes(bytes);

            // Exactly one must hold: the level has failed, or it has boxes.
            Assert.NotEqual(level.HasFailed, level.ballList.Count > 0);
            Assert.InRange(level.endOfSongTime, 0f, 3600f);
            // Each shortened file must be refused; a scrambled one keeps its length and may still
            // be readable.
            Assert.True(level.HasFailed || bytes.Length == whole.Length, $"A file cut to {bytes.Length} bytes was accepted.");
        }
    }
}
