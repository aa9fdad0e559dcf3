using System.Diagnostics;
using System.Net.Sockets;
using Stagecore.Net;
using Stagecore.Storage;

namespace Stagecore.Tests.Net;

public sealed class WebRequestTests : IDisposable
{
    private const string Whole = "whole";
    private const string TooSlow = "too slow";

    private readonly TestHost test = new(options => options with { ShippedFolder = Path.Combine(options.HomeFolder, "shipped") });
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        test.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Every_kind_of_local_address_finds_a_file_with_an_awkward_name()
    {
        const string Name = "a b#%41 é.txt";
        var path = test.Home.Write("shipped/" + Name, "\uFEFFtext");

        Assert.All(
            [path, Name, "file://" + path, "file:///" + path, $"{Addresses.Package}/{Name}"],
            address => Assert.Equal("text", Finish(WebRequest.Get(address)).Text));
    }

    [Fact]
    public void A_post_carries_its_headers_and_form_and_brings_the_answer_back()
    {
        var url = server.On("/event", Reply.Status(201, "thanks").WithHeader("Last-Modified", "any text"));
        var request = WebRequest.Post(url, new Dictionary<string, string> { ["data"] = "a&b=é" });
        request.Headers["Cookie"] = "id=1\r\nInjected: yes";

        Finish(request);

        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "a&b=é", "id=1 Injected: yes"), (seen.Method, seen.Field("data"), seen.Header("Cookie")));
        Assert.Equal((201, null, "thanks"), (request.Status, request.Error, request.Text));
        Assert.Equal("any text", request.ResponseHeader("last-modified"));
    }

    [Fact]
    public void Whatever_goes_wrong_is_a_failed_request_with_a_message_that_says_what()
    {
        test.Home.Write("secret", "outside the shipped folder");
        (WebRequest Request, string Words)[] failures =
        [
            (WebRequest.Get(server.Address + "/missing"), "The server answered 404"),
            (WebRequest.Get(server.On("/dropped", Reply.Drop)), "The answer was cut short."),
            (WebRequest.Get(server.On("/bare", Reply.Raw("ID3 music\nwith no status line"u8.ToArray()))), "The server did not answer in HTTP"),
            (WebRequest.Get(server.On("/bad-header", Reply.Raw("HTTP/1.1 200 OK\r\nno colon here\r\n\r\n"u8.ToArray()))), "The server did not answer in HTTP"),
            (WebRequest.Get(LoopbackServer.Refusing + "/song"), "The server refused the connection."),
            (WebRequest.Get(server.On("/circle", Reply.Status(302, "page").WithHeader("Location", "/circle"))), "The server redirected too often."),
            (WebRequest.Get(server.On("/huge", Reply.Ok("ab") with { AnnouncedLength = SizeLimits.Download + 1 })), "limit"),
            (WebRequest.GetClip(server.On("/page.mp3", Reply.Ok("<html>"))), ""),
            (WebRequest.GetTexture(server.On("/page.png", Reply.Ok("<html>"))), ""),
            (WebRequest.GetClip(test.Home.Write("empty.ogg", "")), "The sound file is empty."),
            (WebRequest.Get(test.Home["missing"]), "There is no such file."),
            (WebRequest.Get(test.Home[new string('n', 300)]), "The file's name is too long."),
            (WebRequest.Get(test.Home.Path), "The file may not be read."),
            (WebRequest.Get(Addresses.Package + "/../secret"), ""),
            (WebRequest.Get("ftp://example.com/song"), ""),
            (WebRequest.Get("http://"), ""),
        ];

        Assert.All(failures, failure =>
        {
            var error = Finish(failure.Request).Error;
            Assert.False(string.IsNullOrEmpty(error), failure.Request.Url);
            Assert.Contains(failure.Words, error);
            Assert.DoesNotContain(test.Home.Path, error);
        });
    }

    [Theory]
    [InlineData(200, "", true)]
    [InlineData(301, "", true)]
    [InlineData(304, "If-Modified-Since", true)]
    [InlineData(304, "If-None-Match", true)]
    [InlineData(304, "", false)]
    [InlineData(206, "", false)]
    [InlineData(206, "If-Modified-Since", false)]
    [InlineData(204, "", false)]
    [InlineData(203, "", false)]
    public void Only_a_whole_file_or_a_current_copy_answers_a_download(int status, string condition, bool isAnswered)
    {
        server.On("/whole", Reply.Ok("whole"));
        var reply = status == 301 ? Reply.Status(301).WithHeader("Location", "/whole") : Reply.Status(status, status == 304 ? "" : "half");
        var request = WebRequest.Get(server.On("/file", reply));
        if (condition.Length > 0)
        {
            request.Headers[condition] = "Wed, 30 Dec 2026 01:00:00 GMT";
        }

        Finish(request);

        Assert.Equal(isAnswered, request.Error is null);
        Assert.StartsWith(isAnswered ? "" : $"The server answered {status} ", request.Error ?? "");
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(0, 30)]
    public void A_download_that_stalls_shows_its_progress_and_times_out(float timeout, double endsWithin)
    {
        var half = Reply.Ok(new byte[1000]) with { SecondHalfAfter = new TaskCompletionSource().Task };
        var request = WebRequest.Get(server.On("/slow", half));
        request.TimeoutSeconds = timeout;
        request.Send();
        test.RunUntil(() => request.Progress == 0.5f);

        test.Host.Spend(endsWithin);
        test.Step();

        Assert.Equal((true, "Request timeout"), (request.IsDone, request.Error));
    }

    /// <summary>
    /// How a link answers and sends 4.2 MB, by when the request must be done, and how it ends and when: whole, given up as
    /// too slow, or timed out.
    /// </summary>
    public static TheoryData<string, double, (double, int)[], double, string, double> Links => new()
    {
        { "a slow answer, then steady", 4, [(0, 35_000)], 0, Whole, 124 },
        { "slow first seconds, then fast", 0, [(25, 2_000), (0, 200_000)], 0, Whole, 45.75 },
        { "steady, and just fast enough", 0, [(0, 30_000)], 0, Whole, 140 },
        { "a dip for some seconds in a link that finishes", 0, [(60, 35_000), (10, 10_000), (0, 35_000)], 0, Whole, 127.1 },
        { "fast, with a long dip half-way", 0, [(21, 100_000), (15, 5_000), (0, 100_000)], 0, Whole, 56.25 },
        { "fast, with a longer dip half-way", 0, [(21, 100_000), (20, 5_000), (0, 100_000)], 0, Whole, 61 },
        { "fast, with a dip of nearly half a minute", 0, [(21, 100_000), (25, 5_000), (0, 100_000)], 0, Whole, 65.75 },
        { "fast, with a pause of nearly half a minute", 0, [(21, 100_000), (28, 0), (0, 100_000)], 0, Whole, 70 },
        { "steady, but too slow for the time it has", 0, [(0, 15_000)], 0, TooSlow, 30 },
        { "600 bytes every four seconds", 0, SlowLink.Bursts(600, 4), 0, TooSlow, 30 },
        { "sent late in the load it serves", 0, [(0, 35_000)], 60, TooSlow, 30 },

        // The rate since the first bytes speaks for the first megabyte until the rest has shown what it is.
        { "fast at first, then too slow for good", 0, [(1, 1_000_000), (0, 10_000)], 0, TooSlow, 84.25 },

        // One that stops is left to the rule for silence.
        { "too slow, and then stopped for good", 0, [(15, 10_000), (0, 0)], 0, WebRequest.TimeoutError, 45 },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_body_is_given_up_early_only_when_no_rate_it_has_shown_can_finish_it_in_time(
        string link, double answerAfter, (double, int)[] stretches, double finishWithin, string ending, double endsAt)
    {
        const int Size = 4_200_000;
        var slowLink = new SlowLink(() => test.Host.Seconds, answerAfter, stretches);
        var request = WebRequest.Get(server.On("/song.mp3", Reply.Ok(new byte[Size]) with { Link = slowLink })).Send();
        if (finishWithin > 0)
        {
            request.FinishBy = Time.Real + finishWithin;
        }

        // Frames of a quarter of a second, each after the request has read what the link sent by then. The clock starts
        // once the link has begun its answer: a server's thread that a busy machine holds back would otherwise start it
        // frames late, as if the link had been slow to answer.
        (test.Host.FrameTime, test.Host.RemotePatience) = (0.25, TimeSpan.FromMilliseconds(1));
        test.Host.BeforeStep = () => slowLink.KeepUp(() => request.BytesReceived);
        Assert.True(SpinWait.SpinUntil(() => slowLink.IsAnswering, TimeSpan.FromSeconds(10)), "The request did not reach the server.");
        test.RunUntil(() => request.IsDone, limit: WebRequest.LongestTransfer);

        Assert.True(ending switch
        {
            Whole => request.Error is null,
            TooSlow => request.CameTooSlowly,
            _ => request.Error == ending,
        }, $"{link}: {request.Error}");
        Assert.InRange(request.SecondsUnderWay, endsAt - (ending == Whole ? 1 : 0), endsAt + (ending == Whole ? 2 : 1.5));
        if (ending == TooSlow)
        {
            // The verdict comes once the rates have told the same for a whole window; the words say how far the body got.
            Assert.Matches(@"^The server sends too slowly: [\d.]+ (bytes|KB|MB) of 4\.2 MB came in \d+ seconds\.$", request.Error);
        }
    }

    [Fact]
    public async Task A_connection_left_idle_after_its_answer_is_closed_within_seconds()
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var idleFor = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            var stream = client.GetStream();
            var buffer = new byte[4096];
            _ = stream.Read(buffer);
            stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8);
            var clock = Stopwatch.StartNew();
            while (stream.Read(buffer) > 0)
            {
            }

            return clock.Elapsed;
        });

        Assert.Equal("ok", Finish(WebRequest.Get($"http://127.0.0.1:{((System.Net.IPEndPoint)listener.LocalEndpoint).Port}/song")).Text);

        // A connection that the client never closes fails the wait with a time-out.
        Assert.InRange((await idleFor.WaitAsync(TimeSpan.FromSeconds(30))).TotalSeconds, 0, 10);
    }

    private WebRequest Finish(WebRequest request)
    {
        Assert.False(request.Send().IsDone);
        test.RunUntil(() => request.IsDone);
        return request;
    }
}
