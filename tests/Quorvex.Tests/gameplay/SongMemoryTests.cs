using Stagecore.Net;
using Stagecore.Storage;

namespace Quorvex.Tests.Gameplay;

/// <summary>
/// Alone in its collection: collections are counted for the whole process, and another test's allocations would start some
/// or use up what a <see cref="CollectionFreeRegion"/> allows.
/// </summary>
[CollectionDefinition(nameof(SongMemoryTests), DisableParallelization = true)]
[Collection(nameof(SongMemoryTests))]
public sealed class SongMemoryTests
{
    [Fact]
    public void Boxes_fly_and_the_runner_steers_without_making_garbage()
    {
        using var game = TestGame.Playing(new TestLevel().Boxes(8f, 0.1f, 0, 1, 2, -1, -2, 0));
        game.Host.Input.Press(new Vector2(200, 200));
        game.RunUntilSongTime(6.3f);

        // A collection would count the unused rest of this thread's allocation context as allocated.
        using var region = new CollectionFreeRegion();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    [Fact]
    public void A_download_refused_while_a_song_plays_is_handed_back_once_the_song_has_ended()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Playing(Levels.Short);
        var collections = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        var page = WebRequest.Get(server.On("/missing", new Reply(404, new byte[20 * SizeLimits.Mebibyte]))).Send();
        game.RunUntil(() => page.IsDone);

        Assert.Equal(collections, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
        Assert.Equal("finish", game.RunToResult().result);
        Assert.NotEqual(collections, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
    }
}
