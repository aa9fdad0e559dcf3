using Corvanes.Utils;
using Quorvex.Screens;

namespace Quorvex.Tests.Gameplay;

/// <summary>
/// Links that cannot bring a song's music within its load, and are told as such with how far they got, at no more cost
/// than they must.
/// </summary>
public sealed class TooSlowLinkTests
{
    /// <summary>
    /// Each link with each downloader, and by when it is told, on the game's downloader and on the content service's, which
    /// tries its mirror too.
    /// </summary>
    public static TheoryData<bool, (double, int)[], double, double> TooSlow
    {
        get
        {
            var links = new (double Seconds, int BytesPerSecond)[][]
            {
                // 420 KB at 1.5 KB/s takes 280 seconds, more than the load's three minutes.
                [(0, 1_500)],
                SlowLink.Bursts(600, 4),

                // The first 100 KB speak for the link until the rest has shown what it is.
                [(1, 100_000), (0, 1_000)],
            };
            var toldBy = new (double Game, double ContentService)[] { (45, 80), (45, 80), (100, 140) };
            var rows = new TheoryData<bool, (double, int)[], double, double>();
            for (var i = 0; i < links.Length; i++)
            {
                rows.Add(false, links[i], toldBy[i].Game - 15, toldBy[i].Game);
                rows.Add(true, links[i], toldBy[i].ContentService - 25, toldBy[i].ContentService);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(TooSlow))]
    public void A_link_too_slow_to_finish_within_the_load_is_told_with_how_far_it_got(
        bool isContentService, (double, int)[] stretches, double toldAfter, double toldBy)
    {
        using var song = new SlowSong(isContentService, 0, stretches);

        var text = song.Game.RunUntilShown<UIDialogPopup>(limit: toldBy + 10).messageText.Value;

        Assert.Matches(@"The server sends too slowly: [\d.]+ (bytes|KB) of 420 KB came in \d+ seconds\.", text);
        Assert.InRange(song.SecondsSinceAsked, toldAfter, toldBy);

        // A server finds a connection closed when it next writes to it, which a link that pauses does seconds later.
        song.Game.RunUntil(() => song.Server.OpenConnections == 0, limit: 10);

        // Another try at the same address would start again from the first byte with less time left; only the content
        // service's mirror gets one.
        Assert.Equal(isContentService ? ["/media/songs/7.mp3", SlowSong.Mirrored] : ["/music.wav"], song.Requests);
    }

    /// <summary>
    /// A try that starts late in the load has only what the load has left: the fourth try, after three that got no answer,
    /// would bring the music 175 seconds after its start, inside its own three minutes but after the load's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_try_started_late_in_the_load_is_judged_by_the_time_the_load_has_left(bool isContentService)
    {
        using var song = new SlowSong(isContentService, 0, [(0, 2_400)], stallFor: 14);

        var text = song.Game.RunUntilShown<UIDialogPopup>(limit: 90).messageText.Value;

        // Half a minute after the fourth try's first bytes, long before the load's three minutes.
        Assert.Matches(@"The server sends too slowly: [\d.]+ KB of 420 KB came in 3\d seconds\.", text);
        Assert.InRange(song.SecondsSinceAsked, 40, 60);
    }
}
