using Corvanes.Utils;
using Quorvex.Screens;
using Quorvex.Tests.Content;

namespace Quorvex.Tests.Gameplay;

/// <summary>
/// A song's music over links slower than a player would like, fetched by the game's downloader and by the content
/// service's. The figures are a tenth of a real song's (420 KB of music), so that its sound stays small once decoded.
/// </summary>
public sealed class SlowLinkTests
{
    private const string Mirrored = "/PLX/media/songs/7.mp3";
    private static readonly byte[] Music = TestLevel.Wav(52.5f);

    public static TheoryData<bool> Downloaders => [false, true];

    [Theory]
    [InlineData(false, 4, 0, 0, 3_500)]
    [InlineData(false, 0, 25, 200, 20_000)]
    [InlineData(true, 4, 0, 0, 3_500)]
    [InlineData(true, 0, 25, 200, 20_000)]
    public void A_slow_answer_or_a_slow_start_that_then_speeds_up_plays_on_its_first_request(
        bool isContentService, double answerAfter, double slowFor, int slowRate, int rate)
    {
        using var song = new SlowSong(isContentService, answerAfter, slowFor > 0 ? [(slowFor, slowRate), (0, rate)] : [(0, rate)]);

        // Past the load's three minutes, so that a load given up is told from one that is late.
        song.Game.RunUntilReady(limit: LoadWatch.LongestLoad + 20);

        // A busy machine may read the last bytes some frames late, but never sooner than the link brings them.
        Assert.True(song.SecondsSinceAsked > answerAfter + slowFor + ((Music.Length - (slowFor * slowRate)) / rate));
        Assert.Single(song.Requests);
    }

    [Theory]
    [MemberData(nameof(Downloaders))]
    public void A_link_too_slow_to_finish_within_the_load_is_given_up_in_about_half_a_minute_a_try(bool isContentService)
    {
        // 420 KB at 1.5 KB/s takes 280 seconds, more than the load's three minutes.
        using var song = new SlowSong(isContentService, 0, [(0, 1_500)]);

        var text = song.Game.RunUntilShown<UIDialogPopup>(limit: 90).messageText.Value;

        Assert.Matches(@"The server sends too slowly: [\d.]+ KB of 420 KB came in 3\d seconds\.", text);
        Assert.True(SpinWait.SpinUntil(() => song.Server.OpenConnections == 0, TimeSpan.FromSeconds(10)), "A connection is still open.");

        // Another try at the same address would start again from the first byte with less time left; only the content
        // service's mirror gets one.
        Assert.InRange(song.SecondsSinceAsked, isContentService ? 60 : 30, isContentService ? 80 : 45);
        Assert.Equal(isContentService ? ["/media/songs/7.mp3", Mirrored] : ["/music.wav"], song.Requests);
    }

    /// <summary>A song whose music comes over a slow link, timed on the game's clock, and the game that loads it.</summary>
    private sealed class SlowSong : IDisposable
    {
        private readonly ContentService? service;
        private double askedAt = double.NaN;

        public SlowSong(bool isContentService, double answerAfter, (double, int)[] stretches)
        {
            service = isContentService ? new ContentService() : null;
            Server = service?.Server ?? new LoopbackServer();
            var link = new SlowLink(() => Game!.Host.Seconds, answerAfter, stretches);
            Func<ReceivedRequest, Reply> reply = _ =>
            {
                askedAt = double.IsNaN(askedAt) ? Game!.Host.Seconds : askedAt;
                return Reply.Ok(Music) with { Link = link };
            };
            var setup = new TestSetup();
            var song = TestGame.TestSong;
            if (service is null)
            {
                song = song with { linkMP3 = Server.On("/music.wav", reply) };
            }
            else
            {
                Server.On("/media/songs/7.mp3", reply);
                Server.On(Mirrored, reply);
                setup.Settings["sdk.key"] = ContentService.Key;
                setup.Settings["sdk.configHost"] = Server.Address;
                setup.Settings["sdk.mirrorHost"] = Server.Address;
                song = song with { zorID = 7, linkMP3 = "zor" };
            }

            Game = TestGame.Loading(Levels.Short, setup, song);

            // Frames of a quarter of a second let minutes of the link pass quickly, and each waits for the server to keep up
            // with the clock and for the load to read what came.
            (Game.Host.FrameTime, Game.Host.RemotePatience) = (0.25, TimeSpan.FromMilliseconds(10));
            Game.Host.BeforeStep = () => link.KeepUp(() => LoadWatch.Current?.BytesReceived ?? long.MaxValue);
        }

        public TestGame Game { get; }

        public LoopbackServer Server { get; }

        /// <summary>Seconds on the game's clock since the music was first asked for.</summary>
        public double SecondsSinceAsked => Game.Host.Seconds - askedAt;

        /// <summary>The requests for the music, whichever address they went to.</summary>
        public IReadOnlyList<string> Requests => [.. Server.Paths.Where(path => path.Contains("music") || path.EndsWith(".mp3"))];

        public void Dispose()
        {
            Game.Dispose();
            Server.Dispose();
        }
    }
}
