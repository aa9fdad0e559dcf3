/*
 * Start-up calls LoadABtestSongConfig when the current test is a song-list one, then waits for
 * fetchABTestSongConfigDone; in between, the downloaded text goes through SetData into the song
 * table held by ConfigManager.
 */
using RAvoridori.Config;
using Stagecore.Net;

namespace Quorvex.GameSystem;

// The A/B test that gives some players another song table.
public sealed partial class GSystem
{
    public bool fetchABTestSongConfigDone { get; private set; }

    public bool IsABTestSongListActivated() =>
        ABTestManager.Instance.curABTestModel?.abName.Contains(ABTestName.ABTEST_SONGLIST) == true;

    public void LoadABtestSongConfig()
    {
        var tests = ABTestManager.Instance;
        var address = tests.GetABTestData(tests.curABTestModel?.abName ?? "");
        Log.Info("ABSonglistName " + Addresses.Named(address));
        DownloadSongConfig(address, SetData);
    }

    public void DownloadSongConfig(string sUrl, Action<string> callback) => TableDownload.Text(sUrl, text =>
    {
        if (text is not null)
        {
            callback(text);
        }

        // Set even when no text came, or start-up would wait forever; with text, the callback has
        // returned by now, so waiters find the new table.
        fetchABTestSongConfigDone = true;
    });

    public void SetData(string configText) => ConfigManager.Current.listCofData[ConfigName.CONFIG_SongData].ReplaceFromText(configText);
}
