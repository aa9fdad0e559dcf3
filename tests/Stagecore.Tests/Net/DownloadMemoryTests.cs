using Stagecore.Net;
using Stagecore.Storage;

namespace Stagecore.Tests.Net;

/// <summary>Alone in its collection: the figures are the whole process's, and other tests would add to them.</summary>
[CollectionDefinition(nameof(DownloadMemoryTests), DisableParallelization = true)]
[Collection(nameof(DownloadMemoryTests))]
public sealed class DownloadMemoryTests : IDisposable
{
    private const long HeldAtMost = 8 * SizeLimits.Mebibyte;

    private readonly TestHost test = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_body_that_never_ends_is_refused_at_the_limit_having_cost_it_once()
    {
        var request = WebRequest.Get(server.On("/endless", Reply.Endless(new byte[64 * 1024])));
        var before = GC.GetTotalAllocatedBytes(precise: true);

        Finish(request);

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.Contains($"larger than the limit of {SizeLimits.Download} bytes", request.Error);
        Assert.InRange(allocated, SizeLimits.Download, SizeLimits.Download * 5 / 4);
    }

    [Fact]
    public void An_answer_that_does_not_decode_is_not_kept_by_its_request()
    {
        var request = WebRequest.GetClip(server.On("/page.mp3", Reply.Ok(new byte[40 * SizeLimits.Mebibyte])));
        var before = GC.GetTotalMemory(forceFullCollection: true);

        Finish(request);

        Assert.Contains("not an mp3", request.Error);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, HeldAtMost);
        GC.KeepAlive(request);
    }

    private void Finish(WebRequest request)
    {
        request.Send();
        test.RunUntil(() => request.IsDone);
    }
}
