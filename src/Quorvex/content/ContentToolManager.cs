using Corvanes.Utils;
using Quorvex.GameSystem;
using RAvoridori.Config;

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

    /// <summary>Installs even a text that does not parse: the tester is to see what became of it.</summary>
    public virtual void SetData(string configText) => ConfigManager.Current.SetConfig(ConfigBase.FromText<TCollection>(configText));

    /// <summary>Always fetches <see cref="contentURL"/>, and calls back only on success.</summary>
    public void DownloadSongConfig(string sUrl, Action<string> callback) => TableDownload.Text(contentURL, text =>
    {
        if (text is not null)
        {
            callback(text);
        }
    });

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
        base.SetData(configText);
        MessageBus.Annouce(new Message(MessageKind.SongTableReplaced));
    }
}
