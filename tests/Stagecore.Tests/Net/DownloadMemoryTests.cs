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
    public void A_service_answer_that_never_ends_is_refused_at_the_limit_of_an_answer()
    {
        using var client = Http.CreateClient();
        var address = server.On("/endless", Reply.Endless(new byte[64 * 1024]));
        var before = GC.GetTotalAllocatedBytes(precise: true);

        Assert.ThrowsAny<HttpRequestException>(() => client.GetByteArrayAsync(address).GetAwaiter().GetResult());

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 4 * SizeLimits.Config);
    }

    [Fact]
    public void An_announced_length_costs_only_the_bytes_that_came_and_a_body_that_fills_it_arrives_whole()
    {
        var stalled = Reply.Ok(new byte[2048]) with { AnnouncedLength = SizeLimits.Download, SecondHalfAfter = new TaskCompletionSource().Task };
        var waiting = Enumerable.Range(0, 4).Select(index => WebRequest.Get(server.On($"/stalled{index}", stalled))).ToList();
        var before = GC.GetTotalAllocatedBytes(precise: true);

        waiting.ForEach(request => request.Send());
        test.RunUntil(() => waiting.All(request => request.BytesReceived == 1024));

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, HeldAtMost);
        waiting.ForEach(request => request.Abort());

        var sent = Enumerable.Range(0, (int)(3 * SizeLimits.Mebibyte) + 5).Select(index => (byte)(index * 7)).ToArray();
        Assert.Equal(sent, Finish(WebRequest.Get(server.On("/whole", Reply.Ok(sent)))).Bytes);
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_answer_keeps_no_body_and_is_handed_back_once_releases_are_no_longer_held(bool isPastTheLimit)
    {
        var refused = isPastTheLimit ? Reply.Endless(new byte[64 * 1024]) : new Reply(404, new byte[40 * SizeLimits.Mebibyte]);
        var page = WebRequest.Get(server.On("/refused", refused));
        page.Limit = 40 * SizeLimits.Mebibyte;
        var before = GC.GetTotalMemory(forceFullCollection: true);

        // The body's pieces would otherwise start collections of the runtime's own, which would be taken for a release.
        using var region = new CollectionFreeRegion();
        SizeLimits.HoldReleases(true);
        Finish(page);

        Assert.True(region.IsIntact);
        SizeLimits.HoldReleases(false);
        Assert.False(region.IsIntact);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: false) - before, long.MinValue, HeldAtMost);
        Assert.Equal((isPastTheLimit ? 0 : 404, 0), (page.Status, page.Bytes.Length));
    }

    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        test.RunUntil(() => request.IsDone);
        return request;
    }
}
