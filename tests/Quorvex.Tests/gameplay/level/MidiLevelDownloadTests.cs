using System.Text;
using Quorvex.Gameplay;
using Quorvex.Screens;

namespace Quorvex.Tests.Gameplay;

public sealed class MidiLevelDownloadTests
{
    private static readonly byte[] Melody = TestMidi.File(TestMidi.Track("FL Keys", 8, 9, 10));

    // The entries for notes that the file does not have only make the configuration take its time over a slow link.
    private static readonly byte[] Configuration = Encoding.UTF8.GetBytes(
        "noteID,totalBlocks,colors,locations,directions\n1,1,red,A1,1\n2,2,red_blue,A2_A3,1_2\n3,1,blue,C4,0\n"
        + string.Concat(Enumerable.Range(100, 200).Select(id => $"{id},1,red,A1,0\n")));

    [Fact]
    public void The_loading_screen_goes_on_while_a_slow_note_configuration_arrives_and_the_level_is_built_from_it()
    {
        using var server = new LoopbackServer();
        using var game = Loading(server, Reply.Ok(Configuration) with { BytesPerSecond = 2000 });
        game.RunUntil(() => server.Paths.Contains("/blocks"));
        var progress = game.Screen<UILoading>().LoadingProgress;

        var frames = 0;
        for (; Scene.Find<GamePlay>()?.totalBoxes is not > 0; frames++)
        {
            game.Step();
        }

        // About one and a half seconds of sending, of which a frozen window would have drawn a single frame.
        Assert.True(frames >= 10, $"{frames} frames were drawn while the configuration arrived.");
        Assert.True(game.Screen<UILoading>().LoadingProgress > progress);
        var boxes = game.RunUntilReady().Play.levelGenerator.levelData.ballList.Select(box => $"{box.timeAppear}:{(int)box.location}:{box.typeBox}");
        Assert.Equal("4:0:RL 4.5:1:RL 4.5:2:LR 5:4:LO", string.Join(' ', boxes));
    }

    [Fact]
    public void A_note_configuration_slower_than_the_limit_fails_after_five_seconds_of_frames()
    {
        using var server = new LoopbackServer();
        using var game = Loading(server, Reply.Ok(Configuration) with { BytesPerSecond = 200 });
        game.RunUntil(() => server.Paths.Contains("/blocks"));
        var requestedAt = game.Host.Seconds;

        var message = game.RunUntilShown<UIDialogPopup>(limit: 10).messageText.Value;

        // A busy machine's server sees the request some frames after the game sent it.
        Assert.Contains("\"blocks\" could not be loaded.", message);
        Assert.InRange(game.Host.Seconds - requestedAt, 4.5, 6.0);
    }

    private static TestGame Loading(LoopbackServer server, Reply configuration)
    {
        var song = TestGame.TestSong with
        {
            linkMidi = server.On("/level.mid", Reply.Ok(Melody)),
            linkCSV = server.On("/blocks", configuration),
        };
        return TestGame.Loading(Levels.Short, song: song);
    }
}
