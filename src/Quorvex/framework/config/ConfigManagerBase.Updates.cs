/*
 * Brings the tables up to date at start-up and then sets isInitial. InitConfig either hands over
 * to the catalogue, which sets the flag itself, or takes the slots one after another through
 * C_UpdateSlot. That asks for a small version text first and fetches the table only if the number
 * is higher than the shipped one.
 */
using Stagecore.Storage;

namespace RAvoridori.Config;

// Replacing the shipped tables by newer ones at start-up.
public abstract partial class ConfigManagerBase<T>
{
    private const float PollInterval = 0.2f;

    /// <summary>Looks at each slot's address for a newer table.</summary>
    public bool isUsingCloud { get; init; }

    /// <summary>Start-up has done with the tables, whatever came of it.</summary>
    public bool isInitial { get; private set; }

    public IEnumerator<Wait> InitConfig()
    {
        yield return Wait.EndOfFrame;
        if (isUsingZOR)
        {
            yield return Wait.For(C_AskCatalogue());
            yield break;
        }

        if (isUsingCloud)
        {
            foreach (var slot in listCofData.Where(slot => slot.cloudUrl.Length > 0 && slot.versionNum >= 0))
            {
                yield return Wait.For(C_UpdateSlot(slot));
            }
        }

        isInitial = true;
    }

    private static IEnumerator<Wait> C_UpdateSlot(ConfigData slot)
    {
        int? version = null;
        // No answer counts as -1 and an unreadable number as 0; neither exceeds a versionNum of 0
        // or more, so the shipped table stays.
        TableDownload.Text(VersionUrl(slot.cloudUrl), text => version = text is null ? -1 : ParseVersion(text));
        yield return Wait.For(C_Poll(() => version is not null));
        if (version > slot.versionNum)
        {
            var isAnswered = false;
            TableDownload.Text(slot.cloudUrl, version.Value, slot, text =>
            {
                isAnswered = true;
                if (text is not null)
                {
                    slot.ReplaceFromText(text);
                }
            });
            yield return Wait.For(C_Poll(() => isAnswered));
        }
    }

    private static IEnumerator<Wait> C_Poll(Func<bool> isAnswered)
    {
        while (!isAnswered())
        {
            yield return Wait.Seconds(PollInterval);
        }
    }

    /// <summary>
    /// The mark goes before the last dot: a url ending in songs.csv becomes songs.ver.csv.
    /// </summary>
    private static string VersionUrl(string url) => url.Insert(url.Contains('.') ? url.LastIndexOf('.') : url.Length, ".ver");

    // Editors in a browser leave zero-width spaces behind.
    private static int ParseVersion(string text) => Numbers.ParseOr(text.Replace("\u200B", "").Trim(), 0);
}
