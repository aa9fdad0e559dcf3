/*
 * Fills the song table from a catalogue search. InitConfig runs C_AskCatalogue, which gives the
 * SDK one wait of two seconds to become ready and then starts the search or falls back to the
 * table at hand. The search answers through callbacks, so isInitial may still be false when the
 * routine ends.
 */
using Corvanes.ZORv3;

namespace RAvoridori.Config;

// Building a song table from a search of the catalogue at start-up.
public abstract partial class ConfigManagerBase<T>
{
    private const float LoginPatience = 2f;

    /// <summary>Searches the catalogue instead of looking for newer tables.</summary>
    public bool isUsingZOR { get; init; }

    public string playListID { get; init; } = "";

    private static bool IsCatalogueReady => ZORSDK.Instance.CurrentInitState == InitState.Successful;

    public void DownloadAndCreateConfig() => ZORSDK.Instance.Search(
        keyword: "",
        playListID,
        type: "",
        pageToken: "",
        searchError: message =>
        {
            Log.Error($"Refresh failed : {message}");
            isInitial = true;
        },
        searchSuccess: found =>
        {
            Log.Info($"Search result, num of songs: {found.data.Length}");
            // A new table of the same class takes the songs, so a failed search leaves the old one
            // untouched. Without a table in the slot, nothing is filled.
            zorConfig.config = zorConfig.config?.CreateEmpty();
            zorConfig.config?.SetDataFromParam(found.data);
            isInitial = true;
        });

    private IEnumerator<Wait> C_AskCatalogue()
    {
        if (!IsCatalogueReady)
        {
            yield return Wait.Seconds(LoginPatience);
        }

        if (IsCatalogueReady)
        {
            DownloadAndCreateConfig();
        }
        else
        {
            Log.Error("init ZOR fail at this state. Will use local until ZOR can init again");
            isInitial = true;
        }
    }
}
