/*
 * Follows the login of the catalogue client: its retries, a missing key, credentials that survive
 * a restart, and the start-up of the game with the client switched on or off. The first three
 * tests use the bare host of CatalogueTest, where a client exists only after Place or through Sdk.
 * The last two launch a whole game of their own, and the start-up test points that game at the
 * same server.
 */
using Corvanes.ZOR;
using Corvanes.ZORv3;
using Quorvex.Content;
using Quorvex.GameSystem;
using Stagecore.Storage;
using ZORSDK = Corvanes.ZORv3.ZORSDK;

namespace Quorvex.Tests.Content;

public sealed class CatalogueLoginTests : CatalogueTest
{
    [Fact]
    public void A_failed_login_is_tried_again_until_it_works_and_then_no_more()
    {
        // The replies are given in turn: an error status, a success whose body is not JSON, and a
        // real login. The first two must both count as failures.
        Server.On("/v2/init", Reply.Status(500), Reply.Ok("<html>"), LoginReply(""));
        Place(new ZORSDK { zor_gameKey = GameKey });

        InitState[] states =
            [InitState.Initializing, InitState.Failed, InitState.Initializing, InitState.Failed, InitState.Initializing];
        // Each round checks the state and then runs until it changes. The last round ends when the
        // third login leaves Initializing, and the success is checked further down.
        foreach (var state in states)
        {
            Assert.Equal(state, Sdk.CurrentInitState);
            Host.RunUntil(() => Sdk.CurrentInitState != state);
        }

        // A second facade after the success must neither stay beside the first nor log in: one is
        // left in the scene, and the server still has three requests, all with the first key.
        Place(new ZORSDK { zor_gameKey = "a second facade" });
        Host.Run(3);
        Assert.Equal(InitState.Successful, Assert.Single(Scene.FindAll<ZORSDK>()).CurrentInitState);
        Assert.Equal(
            Enumerable.Repeat($$"""{"access_key":"{{GameKey}}","device_id":"{{Device.UniqueId}}"}""", 3),
            Server.Requests.Select(r => r.Body));
    }

    [Fact]
    public void Without_a_key_nothing_is_asked_of_the_service()
    {
        Place(new ZORSDK());
        Host.Run(3);

        Assert.Equal(InitState.Initializing, Sdk.CurrentInitState);
        Assert.StartsWith(
            "Please call Init first", Ask<SearchSongResponse>((fail, done) => Sdk.Search("", "p1", "", "", fail, done)).Error);
        // Without callbacks there is nowhere to report the error, so the same refusal arrives as
        // an exception.
        Assert.Throws<InvalidOperationException>(() => Sdk.GetSong("1", null, null));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void The_key_and_the_tokens_outlive_a_restart_but_reach_no_log_and_no_plain_file()
    {
        Server.On("/v2/song/1", Reply.Status(401), Reply.Ok("{}"));
        // Old credentials lie in the plain preferences. The client must use them and also clear
        // them away, since the last check finds "secret" in no file of the home.
        Preferences.SetString("@Zor_Access_Key@", "secret-old-key");
        Preferences.SetString("@Zor_cached_token@", "secret-old-token");
        Preferences.SetString("@Zor_cached_refresh_token@", "secret-old-refresh");
        Ask<SingleSongResponse>((fail, done) => Sdk.GetSong("1", fail, done));
        Ask<bool>((fail, done) => Sdk.Initialize(GameKey, fail, () => done(true)));
        Assert.DoesNotContain(LogLines, line => line.Contains("secret"));

        Restart();
        Ask<SingleSongResponse>((fail, done) => Sdk.GetSong("1", fail, done));

        Assert.Equal("""{"refresh_token":"secret-old-refresh"}""", Server.Requests[1].Body);
        // The first GET sends the old token and gets 401, its repeat sends the refreshed one, and
        // the GET after the restart sends the token of the login made in between.
        Assert.Equal(
            ["secret-old-token", "secret-renewed", "secret-token"],
            Server.Requests.Where(request => request.Method == "GET").Select(request => request.Header("x-access-token")));
        Assert.DoesNotContain(
            Directory.GetFiles(Home.Path, "*", SearchOption.AllDirectories), file => File.ReadAllText(file).Contains("secret"));
    }

    [Theory]
    [InlineData(200, 200, 5, "Search result, num of songs: 5")]
    [InlineData(200, 500, 0, "Refresh failed : ")]
    [InlineData(403, 200, 0, "init ZOR fail at this state.")]
    public void Start_up_builds_a_table_from_the_playlist_and_goes_on_with_the_shipped_songs(
        int login, int search, int rows, string line)
    {
        Server.On("/v2/init", LoginReply("") with { Code = login });
        // Any playlist but "p1" gets 400, so the 5 rows also prove that the setting reached the
        // request. Entries without known fields still count as rows.
        Server.On(
            "/v2/search",
            request => Reply.Status(request.Query("playlist") == "p1" ? search : 400, """{"data":[{},{"a":1},{},{},{}]}"""));
        using var game = TestGame.Launch(new TestSetup
        {
            KeepsLog = true,
            Settings =
            {
                ["catalogue.gameKey"] = GameKey,
                ["catalogue.baseUrl"] = Server.Address,
                ["tables.useCatalogue"] = true,
                ["tables.playlist"] = "p1",
            },
        });
        game.Host.RemotePatience = TimeSpan.FromSeconds(10);

        game.RunThroughStartUp();

        Assert.Contains(game.LogLines, logged => logged.StartsWith(line));
        // The catalogue's table is kept apart from the shipped one: it is empty after a failure,
        // while the shipped songs answer in all three cases.
        Assert.Equal(rows, ConfigManager.Current.GetZORConfig<SongDataCollection>()!.Count);
        Assert.NotEmpty(ConfigManager.Current.GetConfig<SongDataCollection>()!.GetSongNameByID(1));
    }

    [Fact]
    public void As_shipped_the_catalogue_client_is_not_there()
    {
        using var game = TestGame.Launch();

        game.RunThroughStartUp();

        Assert.Null(Scene.Find<ZORSDK>());
    }
}
