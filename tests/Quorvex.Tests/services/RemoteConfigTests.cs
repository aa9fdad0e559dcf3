/*
 * Checks where remote configuration values come from, when they are ready and what a failed fetch
 * leaves behind. A loopback server plays the remote side; each test launches a game, lets it fetch
 * during start-up and then reads values through the manager singleton. The last test covers the
 * log of pushed messages instead.
 */
using Quorvex.GameSystem;
using Quorvex.Services;
using Stagecore.Services;

namespace Quorvex.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly LoopbackServer server = new();

    private static FirebaseManager Remote => FirebaseManager.Instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_home_overrides_the_server_which_overrides_the_registered_defaults()
    {
        var address = server.On("/c", Reply.Ok("""{"delayBetweenInterstitial":9,"own":1,"on":true,"empty":"","real":12.5}"""));
        using var game = TestGame.Launch(
            new TestSetup { Settings = { ["remoteConfig.address"] = address }, Remote = { ["own"] = "2" } }.Returning());

        game.RunUntil(() => GameInitialManager.Instance.isInitFirebaseRemoteConfig);

        // One key for each source: 60 is a registered default, 9 comes from the server, and 2 is
        // the home value that beats the server's 1. The server's 12.5 is no integer, so the
        // caller's -1 comes back.
        Assert.Equal(
            [60, 9, 2, -1],
            new[] { "delayBeforeFirstInterstitial", "delayBetweenInterstitial", "own", "real" }
                .Select(key => Remote.GetIntValueRemoteConfig(key, -1)));
        Assert.Equal((12.5f, "fallback"),
            (Remote.GetFloatValueRemoteConfig("real", 0), Remote.GetStringValueRemoteConfig("empty", "fallback")));
        Assert.True(Remote.GetBoolValueRemoteConfig("on", false));
    }

    [Theory]
    [InlineData(429, "", true)]
    [InlineData(500, "", false)]
    [InlineData(200, "[", false)]
    public void A_fetch_that_brings_nothing_keeps_the_values_and_answers_on_the_main_thread(int status, string body, bool result)
    {
        // The first reply serves the fetch at start-up and stores 1; the second serves the
        // explicit fetch below.
        var address = server.On("/c", Reply.Ok("""{"key":1}"""), status == 200 ? Reply.Ok(body) : Reply.Status(status));
        using var game = TestGame.Launch(new TestSetup { Settings = { ["remoteConfig.address"] = address } }.Returning());
        game.RunUntil(() => GameInitialManager.Instance.isInitFirebaseRemoteConfig);
        var answers = new List<(bool, int)>();
        // Subscribing after start-up keeps the first fetch out of the list, so exactly one answer
        // is expected.
        FirebaseManager.onRemoteConfigFetchComplete += answer => answers.Add((answer, Environment.CurrentManagedThreadId));

        Remote.FetchRemoteDataData();
        game.RunUntil(() => answers.Count > 0);

        Assert.Equal([(result, Environment.CurrentManagedThreadId)], answers);
        Assert.Equal(1, Remote.GetIntValueRemoteConfig("key", 0));
    }

    [Fact]
    public void The_defaults_are_in_place_before_even_the_quickest_fetch_is_announced()
    {
        using var game = TestGame.Launch();
        // Zero would mean that the event never came, and -1 that it came before the defaults were
        // registered.
        var seen = 0;
        FirebaseManager.onRemoteConfigFetchComplete += _ => seen = Remote.GetIntValueRemoteConfig("maxSessionBetweenInterstitial", -1);

        game.Run(0.2);

        Assert.Equal(3, seen);
    }

    [Fact]
    public void A_pushed_message_is_logged_and_the_token_is_not()
    {
        using var game = TestGame.Launch(new() { KeepsLog = true });
        game.Run(0.2);

        ((LocalCloudMessaging)Runtime.Service<ICloudMessaging>())
            .Publish("TestTopic", new CloudMessage { Notification = ("Hello", "Play!") });
        game.Step();

        // Whole lines are compared, so the token line matches only if nothing follows its colon
        // and space.
        Assert.Superset(
            new HashSet<string> { "title: Hello", "body: Play!", "Firebase Received Registration Token: " }, game.LogLines.ToHashSet());
    }
}
