using Corvanes.Utils;

namespace Quorvex.Tests.Gameplay;

/// <summary>Links slower than a player would like, which still bring a song's music well within its load.</summary>
public sealed class SlowLinkTests
{
    /// <summary>Each link with each downloader: the game's, and the content service's.</summary>
    public static TheoryData<bool, double, (double, int)[]> Playing => WithBoth(
        (4, [(0, 3_500)]),
        (0, [(25, 200), (0, 20_000)]),
        (0, [(0, 3_000)]),
        (0, [(21, 10_000), (15, 500), (0, 10_000)]),
        (0, [(21, 10_000), (20, 500), (0, 10_000)]),
        (0, [(21, 10_000), (25, 500), (0, 10_000)]));

    [Theory]
    [MemberData(nameof(Playing))]
    public void A_slow_answer_a_slow_start_or_a_dip_plays_on_its_first_request(
        bool isContentService, double answerAfter, (double, int)[] stretches)
    {
        using var song = new SlowSong(isContentService, answerAfter, stretches);

        // Past the load's three minutes, so that a load given up is told from one that is late.
        song.Game.RunUntilReady(limit: LoadWatch.LongestLoad + 20);

        // A busy machine may read the last bytes some frames late, but never sooner than the link brings them.
        Assert.True(song.SecondsSinceAsked > answerAfter + song.Link.SecondsFor(SlowSong.Music.Length) - 0.1);
        Assert.Single(song.Requests);
    }

    private static TheoryData<bool, double, (double, int)[]> WithBoth(params (double AnswerAfter, (double, int)[] Stretches)[] links)
    {
        var rows = new TheoryData<bool, double, (double, int)[]>();
        foreach (var isContentService in new[] { false, true })
        {
            foreach (var (answerAfter, stretches) in links)
            {
                rows.Add(isContentService, answerAfter, stretches);
            }
        }

        return rows;
    }
}
