using Quorvex.Content;
using Quorvex.GameSystem;
using RAvoridori.GUI;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>A song list under four filters. Song rows carry no marks for hot or new, so those two leave the list as it is.</summary>
public abstract class UICategoryBase : GUIBase
{
    public required ListView listView { get; init; }

    public required Text lastSongNameText { get; init; }

    /// <summary>The rows shown; a filter is asked again whenever the list is updated.</summary>
    protected IEnumerable<SongDataData> songDataList { get; set; } = [];

    protected List<SongDataData> originalSongDataList { get; private set; } = [];

    protected List<SongDataData> Rows { get; private set; } = [];

    public void OnToggleChanged_All(bool isOn) => Filter(isOn, originalSongDataList);

    public void OnToggleChanged_Hot(bool isOn) => Filter(isOn, songDataList);

    public void OnToggleChanged_New(bool isOn) => Filter(isOn, songDataList);

    public virtual void OnToggleChanged_Favourite(bool isOn) => Filter(isOn, songDataList);

    public void UpdateSongList()
    {
        Rows = [.. songDataList];
        listView.SetCount(Rows.Count, backToTop: true);
    }

    protected void Filter(bool isOn, IEnumerable<SongDataData> songs)
    {
        if (isOn)
        {
            songDataList = songs;
            UpdateSongList();
        }
    }

    protected void GenerateItem(IEnumerable<SongDataData> songs)
    {
        songDataList = Rows = originalSongDataList = [.. songs];
        listView.Init(Rows.Count, (view, index) => Fill(view.NewRow(SongItemView.Name), Rows[index]));
    }

    protected virtual SceneObject Fill(SceneObject row, SongDataData song) => row;
}

/// <summary>The category screen, which is shown with a song table and opens near the last played song.</summary>
public sealed class UICategory : UICategoryBase
{
    public SongItemController? firstSongItemController { get; private set; }

    public long lastSongID { get; private set; }

    public string lastSongName { get; private set; } = "";

    public override bool Show(params object?[] parameter)
    {
        if (parameter is [SongDataCollection table, ..])
        {
            GenerateItem(table.records ?? []);
            DownloadAndPlayLastSongSound();
        }

        return base.Show(parameter);
    }

    public override void OnToggleChanged_Favourite(bool isOn) =>
        Filter(isOn, originalSongDataList.Where(song => GSystem.Current.userData.isFavourite(song.ID)));

    protected override SceneObject Fill(SceneObject row, SongDataData song)
    {
        var card = row.GetBelow<SongItemController>()!;
        firstSongItemController ??= card;
        card.SetData(song.songName, song.ID, song, lastSongOrder: -1, hilight_playbtn: false);
        return row;
    }

    private void DownloadAndPlayLastSongSound()
    {
        var id = GSystem.Current.userData.curSessionData.songID;
        var played = id >= 0 ? ConfigManager.Current.GetConfig<SongDataCollection>()?.GetSongDataByID(id) : null;
        if ((played ?? Rows.FirstOrDefault()) is { } last)
        {
            Log.Error(nameof(DownloadAndPlayLastSongSound));
            lastSongID = last.ID;
            lastSongNameText.Value = lastSongName = last.songName;
            listView.ScrollToRow(Rows.FindIndex(song => song.ID == lastSongID) - 1);
        }
    }
}

/// <summary>The bones of the category screen: any sequence of songs, as cards that are left unfilled.</summary>
public sealed class UICategoryDemo : UICategoryBase
{
    public override bool Show(params object?[] parameter)
    {
        if (parameter is [IEnumerable<SongDataData> songs, ..])
        {
            GenerateItem(songs);
        }

        return base.Show(parameter);
    }
}
