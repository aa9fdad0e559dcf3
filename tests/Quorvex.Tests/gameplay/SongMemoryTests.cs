using Stagecore.Net;
using Stagecore.Storage;

namespace Quorvex.Tests.Gameplay;

/// <summary>Alone in its collection: collections are counted for the whole process, and other tests would add to them.</summary>
[CollectionDefinition(nameof(SongMemoryTests), DisableParallelization = true)]
[Collection(nameof(SongMemoryTests))]
public sealed class SongMemoryTests
{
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
