/*
 * Gives the catalogue tests a loopback server, a temporary home folder and a headless host, all
 * made anew for each test. The constructor registers the login and refresh replies and then boots
 * the host; a test adds its own replies and usually calls LogIn before it uses Sdk. The host moves
 * on only when it is run, which LogIn and Ask do until the state or the answer they wait for is
 * there.
 */
using Corvanes.ZORv3;
using Quorvex.Scenes;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

/// <summary>The catalogue client alone, against a service on loopback that accepts every login and refresh.</summary>
public abstract class CatalogueTest : IDisposable
{
    protected const string GameKey = "secret-game-key";

    protected CatalogueTest()
    {
        // File links from the catalogue are appended to this address: "a/song1" is asked for as
        // /media/a/song1.
        Server.On("/v2/init", LoginReply(Server.Address + "/media/"));
        Server.On("/v2/refresh", Reply.Ok("""{"token":"secret-renewed","refresh_token":"secret-refresh-2"}"""));
        Host = Boot();
    }

    protected LoopbackServer Server { get; } = new();

    protected TempFolder Home { get; } = new();

    protected HeadlessHost Host { get; private set; }

    protected static ZORSDK Sdk => ZORSDK.Instance;

    protected IEnumerable<string> LogLines => Host.LogEntries.Select(entry => entry.Text);

    /// <summary>
    /// Reads the journal from disk on each use, so it also holds the events from before a restart.
    /// </summary>
    protected IReadOnlyList<JournalLine> Events => [.. File.ReadLines(Home[AnalyticsJournal.FileName]).Select(JournalLine.Parse)];

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        Home.Dispose();
    }

    protected static Reply LoginReply(string media) =>
        Reply.Ok(Json.Write(new { media, token = "secret-token", refresh_token = "secret-refresh" }));

    protected void Place(ZORSDK facade) => Host.Runtime.Invoke(() => Scene.Add(new SceneObject("Catalogue").With(facade)));

    protected void LogIn()
    {
        Place(new ZORSDK { zor_gameKey = GameKey, amplitude_key = "analytics-key" });
        Host.RunUntil(() => Sdk.CurrentInitState == InitState.Successful);
    }

    /// <summary>Starts anew on the same home, without a login.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Host = Boot();
    }

    /// <summary>Makes a call and runs until one of its two callbacks has answered.</summary>
    protected (T? Reply, string? Error) Ask<T>(Action<Action<string>, Action<T>> call)
    {
        List<(T?, string?)> answers = [];
        Host.Runtime.Invoke(() => call(error => answers.Add((default, error)), reply => answers.Add((reply, null))));
        Host.RunUntil(() => answers.Count > 0, limit: 200);
        // Runs on a little after the first answer, so that a second callback for the same call
        // would be caught by Assert.Single.
        Host.Run(0.1);
        return Assert.Single(answers);
    }

    /// <summary>Lets a time-out run out each time one more request for the path has arrived.</summary>
    protected void TimeOut(string path, int times) => Host.Runtime.Invoke(() => Sdk.StartRoutine(C_TimeOut(path, times)));

    private IEnumerator<Wait> C_TimeOut(string path, int times)
    {
        for (var arrived = 1; arrived <= times; arrived++)
        {
            // The count covers all requests for the path since the server started, including those
            // made before this routine.
            yield return Wait.Until(() => Server.Paths.Count(asked => asked == path) == arrived);
            Host.Spend(30.1);
        }
    }

    private HeadlessHost Boot()
    {
        var host = new HeadlessHost(Game.Options(Home.Path));
        Runtime.Provide<IProductAnalytics>(new LocalProductAnalytics());
        // Set again at each boot, so that a restarted client finds the same server.
        Settings.Override("catalogue.baseUrl", Server.Address);
        Settings.Override("catalogue.backupMediaUrl", Server.Address);
        return host;
    }
}
