/*
 * Checks the catalogue client's search: the query it sends, the renewal of refused tokens, and the
 * cached answers it falls back on. The constructor registers a search reply with two songs and
 * logs in, so the login is the first request in every test. Tests that need other replies register
 * the path again before they call Search. That helper waits for one answer, either a reply or an
 * error text.
 */
using Corvanes.ZOR;
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

public sealed class CatalogueSearchTests : CatalogueTest
{
    private const string TwoSongs = """{"data":[{"id":1},{"id":2}]}""";

    public CatalogueSearchTests()
    {
        Server.On("/v2/search", Reply.Ok(TwoSongs));
        LogIn();
    }

    /// <summary>
    /// Empty arguments are left out of the query. The others are percent-encoded, with é as its two
    /// UTF-8 bytes, so that &amp; and = in a keyword cannot start a new argument.
    /// </summary>
    [Theory]
    [InlineData("", "p1", "", "", "?playlist=p1")]
    [InlineData("rock", "", "tag", "", "?keyword=rock&type=tag")]
    [InlineData("a&b=é #", "", "", "x/y", "?keyword=a%26b%3D%C3%A9%20%23&page_token=x%2Fy")]
    public void A_search_sends_the_arguments_it_has(string keyword, string playlist, string type, string page, string query)
    {
        Assert.Equal(2, Search(keyword, playlist, type, page).Reply!.data.Length);
        Assert.Equal("/v2/search" + query, Server.Requests[^1].Target);
    }

    [Fact]
    public void A_song_id_cannot_change_the_path()
    {
        var answer = Ask<SingleSongResponse>((fail, done) => Sdk.GetSong("../init?x", fail, done));

        // The slash and the question mark arrive encoded, so the request stays below /v2/song/ and
        // gets 404 instead of reaching the login.
        Assert.Equal("/v2/song/..%2Finit%3Fx", Server.Requests[^1].Target);
        Assert.Contains("404", answer.Error);
    }

    /// <param name="script">The calls that must be made, in order, each with the status that it is answered with.</param>
    [Theory]
    [InlineData(true, "search 401, refresh 200, search 200", null)]
    [InlineData(true, "search 401, refresh 500, search 401, init 200, search 401", "401")]
    [InlineData(true, "search 401, refresh 200, search 401, init 403", "403")]
    [InlineData(true, "search 500", "500")]
    [InlineData(false, "search 401, init 200, search 401, refresh 200, search 401, init 200, search 401", "401")]
    [InlineData(false, "search 500, init 200, search 503", "503")]
    [InlineData(false, "search 500, init 200, search 401, refresh 200, search 200", null)]
    [InlineData(false, "search 401, init 403", "403")]
    public void Refused_tokens_are_renewed_by_exactly_these_calls(bool hasTokens, string script, string? error)
    {
        var calls = script.Split(", ")
            .Select(call => call.Split(' '))
            .Select(call => (Path: "/v2/" + call[0], Status: int.Parse(call[1])))
            .ToArray();
        // Splits the script by path, since the server keeps a row of replies for each. "search
        // 401, refresh 200, search 200" gives the search path 401 and then 200, and the refresh
        // path 200.
        foreach (var path in calls.GroupBy(call => call.Path))
        {
            Server.On(path.Key, [.. path.Select(call => LoginReply("") with { Code = call.Status })]);
        }

        if (!hasTokens)
        {
            // Without a refresh token the first refusal leads to a new login instead of a refresh.
            // That login brings a fresh one, which is why a refresh can still follow later in the
            // script.
            Credentials.Set("@Zor_cached_refresh_token@", "");
        }

        var answer = Search("rock");

        // Skips the constructor's login. Comparing the whole list also catches a call too many.
        Assert.Equal(calls.Select(call => call.Path), Server.Paths.Skip(1));
        Assert.Equal(error is null, answer.Reply is not null);
        Assert.Contains(error ?? "", answer.Error ?? "");
    }

    /// <summary>
    /// The cache file is named after the playlist, or after the keyword and type together: "rock"
    /// and "tag" give rocktag.kiv. Slashes are encoded so that the name stays one file in the data
    /// folder. A keyword without a type and a later page are not kept.
    /// </summary>
    [Theory]
    [InlineData("", "p1", "", "", "p1.kiv")]
    [InlineData("rock", "", "tag", "", "rocktag.kiv")]
    [InlineData("../AC\\DC", "", "tag", "", "..%2FAC%5CDCtag.kiv")]
    [InlineData("rock", "", "", "", null)]
    [InlineData("", "p1", "", "x", null)]
    public void Offline_the_first_page_of_a_playlist_or_genre_comes_from_the_cache(
        string keyword, string playlist, string type, string page, string? file)
    {
        Search(keyword, playlist, type, page);
        Restart();
        Settings.Override("reachability", "offline");

        var answer = Search(keyword, playlist, type, page);

        Assert.Equal(
            file is null ? (null, "No internet connection to call api") : (2, null), (answer.Reply?.data.Length, answer.Error));
        Assert.Equal(
            file is null ? [] : [Path.Combine(Home["data"], file)],
            Directory.GetFiles(Home.Path, "*.kiv", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_silent_service_is_given_up_for_the_cache_and_a_damaged_cache_is_no_answer()
    {
        Search(playlist: "p1");
        Assert.Equal(
            """{"keyword":"","playlist":"p1","type":"","dataResponse":{"data":[{},{}]}}""", File.ReadAllText(Home["data/p1.kiv"]));

        Server.On("/v2/search", Reply.Stall, Reply.Ok("<html>"));
        // TimeOut counts all requests for the path, and the search above was the first. So its
        // first wait ends at once, and the second one runs out the time of the stalled request.
        TimeOut("/v2/search", times: 2);
        Assert.Equal(2, Search(playlist: "p1").Reply!.data.Length);

        Home.Write("data/p1.kiv", "{ cut");
        // This search gets the "<html>" reply, and the cache that could have replaced it is
        // damaged, so an error is left.
        Assert.NotNull(Search(playlist: "p1").Error);
    }

    private (SearchSongResponse? Reply, string? Error) Search(string keyword =
        "", string playlist = "", string type = "", string page = "") =>
        Ask<SearchSongResponse>((fail, done) => Sdk.Search(keyword, playlist, type, page, fail, done));
}
