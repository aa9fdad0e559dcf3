using Corvanes.Utils;
using Corvanes.ZOR;
using Stagecore.Storage;

namespace Quorvex.Content;

/// <summary>The game's one door to the content SDK, which it starts. One that a mere access creates has no key.</summary>
public sealed class ZORHelperBase : SingletonMono<ZORHelperBase>
{
    public string ZOR_key { get; init; } = "";

    public void LoadMp3(long id, Action<string> onFailed, Action<ExtraInfoDownload, string> onSuccess) =>
        ZORSDK.Instance?.GetFileMp3(Numbers.Text(id), onFailed, onSuccess);

    public void LoadMidi(long id, Action<string> onFailed, Action<ExtraInfoDownload, string> onSuccess) =>
        ZORSDK.Instance?.GetFileMidi(Numbers.Text(id), onFailed, onSuccess);

    /// <summary>Gives up a file that the SDK handed over and that would not load; the next request fetches it anew.</summary>
    public void DropFile(string savedPath) => Corvanes.ZOR.Utilities.DeleteLocalSongFile(savedPath);

    protected override void OnCreated() => ZORSDK.Instance?.Initialize(ZOR_key, OnInitFail, OnInitSuccess);

    private static void OnInitFail(string error) => Log.Error(error);

    private static void OnInitSuccess(InitConfig config) => Log.Info("ZOR Init successful " + config.bundle_id);
}
