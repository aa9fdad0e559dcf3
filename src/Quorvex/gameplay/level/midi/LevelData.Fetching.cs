using System.Runtime.CompilerServices;
using Corvanes.Utils;
using Stagecore.Net;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

// The ways in which a MIDI file and its note configuration are fetched. Each is a routine for the level generator to
// run, so that the frames, and the loading screen with them, go on while a file is on its way.
public sealed partial class LevelData
{
    /// <summary>Real seconds that each file has; a configured level from two links can take twice as long.</summary>
    private const float FetchLimitSeconds = 5f;

    /// <summary>Delivers a file into the box, or leaves it empty after setting <see cref="error"/>.</summary>
    private delegate IEnumerator<Wait> Fetch(string name, StrongBox<byte[]?> file);

    public IEnumerator<Wait> LoadFromStreammingAsset(string fileName) => Generate(FetchShipped, fileName);

    public IEnumerator<Wait> DownloadAsset(string link) => Generate(FetchLink, link);

    public IEnumerator<Wait> LoadWithInjectedDataAndAutoGenerate() => Generate(TakeInjected, "");

    public IEnumerator<Wait> LoadFromStreammingAsset() => Configure(FetchShipped, requestData.midiPath, FetchShipped);

    public IEnumerator<Wait> DownloadAsset() => Configure(FetchLink, requestData.midiPath, FetchLink);

    public IEnumerator<Wait> DownloadAssetWithInjectedData() => Configure(TakeInjected, "", FetchLink);

    public IEnumerator<Wait> LoadWithInjectedData() => Configure(TakeInjected, "", FetchShipped);

    /// <summary>Puts the file into the box once it has come, or nothing after <see cref="error"/> has been set.</summary>
    public IEnumerator<Wait> LoadFileForAndroid(string address, StrongBox<byte[]?> file)
    {
        var request = WebRequest.Get(address);
        request.TimeoutSeconds = FetchLimitSeconds;
        request.Limit = SizeLimits.Midi;
        LoadWatch.Track(request.Send());
        yield return request.Finished;
        file.Value = request.Error is null ? request.Bytes : Refuse(SongFiles.Unavailable(address, request.Error));
    }

    private IEnumerator<Wait> FetchShipped(string name, StrongBox<byte[]?> file) =>
        SongFiles.ShippedPath(name) is { } path ? LoadFileForAndroid(path, file) : Refused(SongFiles.Unavailable(name));

    private IEnumerator<Wait> FetchLink(string link, StrongBox<byte[]?> file) =>
        Addresses.IsWeb(link) ? LoadFileForAndroid(link, file) : Refused($"\"{Addresses.Named(link)}\" is not a web address.");

    private IEnumerator<Wait> TakeInjected(string _, StrongBox<byte[]?> file)
    {
        file.Value = requestData.injectedData;
        yield break;
    }

    private IEnumerator<Wait> Refused(string reason)
    {
        Refuse(reason);
        yield break;
    }

    private byte[]? Refuse(string reason)
    {
        Fail(reason);
        return null;
    }

    private IEnumerator<Wait> Generate(Fetch fetchMidi, string midiName)
    {
        var midi = new StrongBox<byte[]?>();
        yield return Wait.For(fetchMidi(midiName, midi));
        if (midi.Value is not null)
        {
            LoadFromBytes(midi.Value);
        }
    }

    private IEnumerator<Wait> Configure(Fetch fetchMidi, string midiName, Fetch fetchConfig)
    {
        var (midi, config) = (new StrongBox<byte[]?>(), new StrongBox<byte[]?>());
        yield return Wait.For(fetchMidi(midiName, midi));
        if (midi.Value is null)
        {
            yield break;
        }

        yield return Wait.For(fetchConfig(requestData.configPath, config));
        if (config.Value is not null)
        {
            LoadFromBytes(midi.Value, config.Value);
        }
    }
}
