using Stagecore.Net;

namespace Quorvex.Gameplay;

// The ways in which a MIDI file and its note configuration are fetched. All of them hold up the frame.
public sealed partial class LevelData
{
    private static readonly TimeSpan FetchLimit = TimeSpan.FromSeconds(5);

    public void LoadFromStreammingAsset(string fileName) => Generate(FetchShipped(fileName));

    public void DownloadAsset(string link) => Generate(FetchLink(link));

    public void LoadWithInjectedDataAndAutoGenerate() => Generate(requestData.injectedData);

    public void LoadFromStreammingAsset() => Configure(FetchShipped(requestData.midiPath), FetchShipped);

    public void DownloadAsset() => Configure(FetchLink(requestData.midiPath), FetchLink);

    public void DownloadAssetWithInjectedData() => Configure(requestData.injectedData, FetchLink);

    public void LoadWithInjectedData() => Configure(requestData.injectedData, FetchShipped);

    /// <returns>The file, or nothing after <see cref="error"/> has been set.</returns>
    public byte[]? LoadFileForAndroid(string address)
    {
        var request = WebRequest.Get(address).Send().Block(FetchLimit);
        return request.Error is null ? request.Bytes : Refuse(SongFiles.Unavailable(address));
    }

    private byte[]? FetchShipped(string name) =>
        SongFiles.ShippedPath(name) is { } path ? LoadFileForAndroid(path) : Refuse(SongFiles.Unavailable(name));

    private byte[]? FetchLink(string link) =>
        Addresses.IsWeb(link) ? LoadFileForAndroid(link) : Refuse($"\"{link}\" is not a web address.");

    private byte[]? Refuse(string reason)
    {
        Fail(reason);
        return null;
    }

    private void Generate(byte[]? midi)
    {
        if (midi is not null)
        {
            LoadFromBytes(midi);
        }
    }

    private void Configure(byte[]? midi, Func<string, byte[]?> fetch)
    {
        if (midi is not null && fetch(requestData.configPath) is { } config)
        {
            LoadFromBytes(midi, config);
        }
    }
}
