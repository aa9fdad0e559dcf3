using Corvanes.Utils;
using Quorvex.GameSystem;
using RAvoridori.Config;
using Stagecore.Net;

namespace Quorvex.Content;

/// <summary>Lets a tester replace a table at start-up by a text from an address.</summary>
public abstract class ContentToolManagerBase<T, TCollection, TData> : SingletonMono<T>
    where T : ContentToolManagerBase<T, TCollection, TData>, new()
    where TCollection : ConfigBase<TData>, new()
    where TData : class
{
    public bool isEnableContentTool { get; set; }

    public bool isUseGoogleDrive { get; set; }

    public string contentURL { get; set; } = "";

    /// <summary>Both switches are on: the songs come from a folder of the cloud drive.</summary>
    public bool IsDriveTestMode => isEnableContentTool && isUseGoogleDrive;

    public virtual void SetData(string configText) => Install(configText);

    /// <summary>
    /// Always fetches <see cref="contentURL"/>, and calls back only on success. A failure is logged: no song waits for the
    /// table, so its author has no dialog to learn from why the shipped songs are still there.
    /// </summary>
    public void DownloadSongConfig(string sUrl, Action<string> callback) => TableDownload.Text(
        contentURL,
        text =>
        {
            if (text is not null)
            {
                callback(text);
            }
        },
        reason =>
        {
            // A drive folder's songs need no address, and where none is set no table was asked for.
            if (contentURL.Length > 0)
            {
                Log.Alert($"The content tool's table from {Addresses.Named(contentURL)} could not be downloaded, and the songs in use stay: {reason}");
            }
        });

    /// <summary>
    /// Puts the text's table in place of the one in use, unless it yields no rows: a short row, an error page or an empty
    /// answer counts as a table that did not arrive, so the last good or the shipped one stays.
    /// </summary>
    /// <returns>Whether the table was replaced.</returns>
    protected bool Install(string configText)
    {
        var table = ConfigBase.FromText<TCollection>(configText);
        if (table.Count == 0)
        {
            Log.Alert($"The content tool's table from {Addresses.Named(contentURL)} has no usable rows and is ignored: {table.parseFailure}");
            return false;
        }

        ConfigManager.Current.SetConfig(table);
        return true;
    }

    protected override void OnCreated() => Scene.Keep(SceneObject);

    protected override void Start()
    {
        if (isEnableContentTool)
        {
            DownloadSongConfig(contentURL, SetData);
        }
    }
}

/// <summary>The content tool for the song table.</summary>
public sealed class ContentToolManager : ContentToolManagerBase<ContentToolManager, SongDataCollection, SongDataData>
{
    public override void SetData(string configText)
    {
        if (Install(configText))
        {
            MessageBus.Annouce(new Message(MessageKind.SongTableReplaced));
        }
    }
}
