using Corvanes.Utils;
using Quorvex.Tests.Content;

namespace Quorvex.Tests.Gameplay;

/// <summary>
/// A song whose music comes over a slow link, timed on the game's clock, fetched by the game's downloader or by the content
/// service's, and the game that loads it. The figures are a tenth of a real song's (420 KB of music), so that its sound
/// stays small once decoded.
/// </summary>
internal sealed class SlowSong : IDisposable
{
    public const string Mirrored = "/PLX/media/songs/7.mp3";
    public static readonly byte[] Music = TestLevel.Wav(52.5f);

    private readonly ContentService? service;
    private double askedAt = double.NaN;

    /// <param name="stallFor">
    /// Seconds on the game's clock from the first request for the music in which a request gets no answer at all. It is the
    /// clock that tells, not a count, since a busy machine may let a try end before the server has read it.
    /// </param>
    public SlowSong(bool isContentService, double answerAfter, (double, int)[] stretches, double stallFor = 0)
    {
        service = isContentService ? new ContentService() : null;
        Server = service?.Server ?? new LoopbackServer();
        Link = new SlowLink(() => Game!.Host.Seconds, answerAfter, stretches);
        Func<ReceivedRequest, Reply> reply = _ =>
        {
            askedAt = double.IsNaN(askedAt) ? Game!.Host.Seconds : askedAt;
            return SecondsSinceAsked < stallFor ? Reply.Stall : Reply.Ok(Music) with { Link = Link };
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
        // with the clock and for the load to read what came. Until the link answers, a frame grants a request a tenth of a
        // second to reach the server, so that on a busy machine a try does not run out of the game's time unread.
        Game.Host.FrameTime = 0.25;
        Game.Host.BeforeStep = () =>
        {
            Game.Host.RemotePatience = TimeSpan.FromMilliseconds(Link.IsAnswering ? 10 : 100);
            Link.KeepUp(() => LoadWatch.Current?.BytesReceived ?? long.MaxValue);
        };
    }

    public TestGame Game { get; }

    public SlowLink Link { get; }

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
