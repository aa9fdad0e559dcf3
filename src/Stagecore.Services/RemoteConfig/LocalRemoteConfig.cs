/*
 * Holds configuration values in three maps: defaults, fetched and active. Fetch reads the shipped
 * file, or the address if there is one, lays the home's file over it and puts the result in
 * fetched. Readers see it only after ActivateFetched makes it active, and GetValue falls back to
 * the defaults. Info records how the latest attempt went and decides whether the next Fetch asks
 * again.
 */
using System.Net;
using System.Text.Json.Nodes;
using Stagecore.Net;
using Stagecore.Storage;

namespace Stagecore.Services;

/// <summary>One flat JSON object, from an address or else shipped. The home's own file overrides either.</summary>
public sealed class LocalRemoteConfig(string address = "") : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Throttle = TimeSpan.FromMinutes(30);

    // Each map is replaced whole and never changed, which is all the care that readers on other threads need.
    private volatile Dictionary<string, string> defaults = [];
    private volatile Dictionary<string, string> fetched = [];
    private volatile Dictionary<string, string> active = [];

    public bool IsDeveloperMode { get; set; }

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        this.defaults = defaults.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"));

    public void Fetch(TimeSpan cacheExpiry, Action<FetchOutcome> ended)
    {
        // With an expiry of one hour, a success 20 minutes old is still fresh. A later failure
        // ends the freshness, although it carries the old fetch time along.
        var isFresh = Info.Status == FetchStatus.Success && Clock.Now - Info.FetchTime < cacheExpiry;
        var isHeldBack = !IsDeveloperMode && Clock.Now < Info.ThrottledEndTime;
        if (isFresh || isHeldBack)
        {
            // Nothing is read here, yet the caller hears Completed and may activate what was
            // fetched before.
            Background.Run(() => End(FetchOutcome.Completed));
        }
        else if (address.Length == 0)
        {
            // The source's task is already complete, so Take never waits and Result does not
            // block. The file is read inside the lambda so that Take catches its failures.
            Background.Run(() => End(Take(() => Task.FromResult(ReadFile(App.ShippedFolder))).Result));
        }
        else
        {
            Background.RunRemote(async () => End(await Take(Download)));
        }

        FetchOutcome End(FetchOutcome outcome)
        {
            Runtime.Guard(() => ended(outcome));
            return outcome;
        }
    }

    public void ActivateFetched() => active = fetched;

    /// <summary>
    /// Only an absent key falls through to the defaults; a fetched empty text counts as a value.
    /// </summary>
    public ConfigValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    private static JsonObject ReadFile(string folder) => Json.ReadOptionalFile(Path.Combine(folder, FileName));

    private async Task<JsonObject> Download()
    {
        using var client = Http.CreateClient();
        // Running out of this time also raises a cancellation, but Ending is not cancelled then,
        // so Take reports Faulted and not Canceled.
        client.Timeout = Patience;
        return Json.ReadObject(Utf8.Text(await client.GetByteArrayAsync(address, Background.Ending)));
    }

    private async Task<FetchOutcome> Take(Func<Task<JsonObject>> source)
    {
        try
        {
            var values = new Dictionary<string, string>();
            // The home's entries come last and the indexer overwrites, so a key with 1 in the
            // source and 2 at home ends as "2". A JSON null becomes an empty text.
            foreach (var (key, value) in (await source()).Concat(ReadFile(App.HomeFolder)))
            {
                values[key] = value?.ToString() ?? "";
            }

            // Assigned only once the map is complete, so a failed fetch leaves the earlier values
            // in place.
            fetched = values;
            Info = new FetchInfo(FetchStatus.Success, FetchTime: Clock.Now);
            return FetchOutcome.Completed;
        }
        catch (HttpRequestException exception) when (exception.StatusCode == HttpStatusCode.TooManyRequests)
        {
            // An answer of 429 at 12:00 holds fetches back until 12:30, unless developer mode is
            // on. The game hears Completed and learns of the throttling from Info.
            Info = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Throttled, Info.FetchTime, Clock.Now + Throttle);
            return FetchOutcome.Completed;
        }
        catch (OperationCanceledException) when (Background.Ending.IsCancellationRequested)
        {
            return FetchOutcome.Canceled;
        }
        catch (Exception exception)
        {
            // A bad address, a dead server and a broken text all mean the same to the game.
            var from = address.Length > 0 ? $" from {Addresses.Named(address)}" : "";
            Log.Warning($"The remote configuration could not be fetched{from}: {exception.Message}");
            Info = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error, Info.FetchTime);
            return FetchOutcome.Faulted;
        }
    }
}
