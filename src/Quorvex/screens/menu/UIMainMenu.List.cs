/*
 * Fills the song list and keeps it in line with the tab, the search and the song table.
 * GenerateItem, started by Show, fetches the songs, sets up the list view and picks the saved tab;
 * ReplaceSongs fetches them again later. Tabs and searches choose from originalSongDataList and
 * pass the result to ShowSongs, which sets currentSongDataList and the row count. The list view
 * then asks for rows by index, and the index also counts the empty head rows and the deco rows.
 */
using Corvanes.Utils;
using Quorvex.Content;
using Quorvex.GameSystem;
using Stagecore.UI;

namespace Quorvex.Screens;

public sealed partial class UIMainMenu
{
    /// <summary>A saved list position is counted from this row.</summary>
    private const int FirstOrderRow = 3;

    private List<SongDataData> originalSongDataList = [];
    private Routine? listRoutine;

    /// <summary>Rows at the head of the list that show nothing.</summary>
    public int topUICount { get; set; } = FirstOrderRow;

    public int numberOfItemForOneDeco { get; set; } = 10_000;

    /// <summary>The songs of the tab or the search.</summary>
    public List<SongDataData> currentSongDataList { get; private set; } = [];

    public bool IsInitList { get; private set; }

    public bool isLoadFromDriveDone { get; private set; }

    public long lastSongID { get; private set; }

    public bool isSearching { get; private set; }

    private static bool UsesDrive => ContentToolManager.Instance.IsDriveTestMode;

    /// <summary>
    /// Counts the songs between two deco rows plus the deco row itself; the Math.Max keeps it at 2
    /// or more, so the divisions by it and by one less are never by zero.
    /// </summary>
    private int DecoPeriod => Math.Max(1, numberOfItemForOneDeco) + 1;

    /// <summary>
    /// With 8 songs, 3 head rows and a deco after every 4 items, 11 rows get 11 / 4 = 2 decos, 13
    /// in all. The "is var" always matches and only names the sum.
    /// </summary>
    private int RowCount => currentSongDataList.Count + topUICount is var rows ? rows + (rows / (DecoPeriod - 1)) : 0;

    /// <summary>
    /// Makes the same tests as OnGetItemByIndex, so that a row without content takes no height.
    /// </summary>
    public float RowHeight(int index) =>
        IsDecoRow(index) ? DecoGroup.Height : SongAt(index) is null ? 0f : SongItemView.Height + Theme.Gap;

    public SceneObject? OnGetItemByIndex(ListView view, int index)
    {
        if (IsDecoRow(index))
        {
            // The ordinal starts at 1, because row 0 is never a deco row; FillDeco wraps it round
            // the icons or blades.
            return FillDeco(view.NewRow(DecoGroup.Name), ordinal: index / DecoPeriod);
        }

        if (SongAt(index) is not { } song)
        {
            return null;
        }

        var row = view.NewRow(SongItemView.Name);
        row.GetBelow<SongItemController>()!.SetData(song.songName, index, song, index - FirstOrderRow, hilight_playbtn: false);
        return row;
    }

    public void CheckGenre(int indexGenre)
    {
        // Before the first fetch ends there is nothing to pick from, and songs from the drive are
        // shown without genres.
        if (!IsInitList || indexGenre != scriptTopUI.GetToggleOn() || UsesDrive)
        {
            return;
        }

        Log.Info($"Check CheckGenre= {indexGenre}");
        User.currentGenreShow = indexGenre;
        if (originalSongDataList.Count == 0)
        {
            originalSongDataList = Table?.records ?? [];
        }

        ShowSongs(GenreTab.All[indexGenre].Pick(originalSongDataList));
    }

    /// <returns>False when a search found nothing.</returns>
    public bool OnEnd_Edit_Search(string searchKey)
    {
        isSearching = !string.IsNullOrWhiteSpace(searchKey);
        if (!isSearching)
        {
            SearchClear();
            return true;
        }

        // A search goes through all songs and not just those of the open tab.
        ShowSongs(originalSongDataList.Where(song => Matches(song.songName) || Matches(song.singer)));
        return currentSongDataList.Count > 0;

        // Only the song's text is lowered here, so the key has to come in lower case.
        bool Matches(string text) => text.ToLowerInvariant().Contains(searchKey, StringComparison.Ordinal);
    }

    public void SearchClear()
    {
        // Goes first, because ShowSongs reads it to decide on the empty hint.
        isSearching = false;
        if (UsesDrive)
        {
            ShowSongs(originalSongDataList);
        }
        else
        {
            CheckGenre(scriptTopUI.GetToggleOn());
        }
    }

    public void OnToggleCatalogueClick(int indexGenre) => UpdateSongList(null);

    public void UpdateSongList(Message? message)
    {
        // A list that is still waiting for the drive will be new anyway.
        if (IsInitList)
        {
            StartListRoutine(ReplaceSongs());
        }
    }

    private static SceneObject FillDeco(SceneObject row, int ordinal)
    {
        var deco = row.Get<DecoGroup>()!;
        if (ABTestManager.Instance.GetABTestOption(ABTestName.ABTEST_BLADE) == ABTestOption.ABTEST_BLADE.DISABLE)
        {
            deco.SetIcon(ordinal % deco.icons.Length);
        }
        else
        {
            deco.SetBlade(ordinal % deco.blades.Length);
        }

        return row;
    }

    private bool IsDecoRow(int index) => index > 0 && index % DecoPeriod == 0;

    /// <summary>
    /// Takes off the head rows and the decos above. With 3 head rows and a period of 5, index 6
    /// gives 6 - 3 - 1 = song 2. Head rows come out negative and get null.
    /// </summary>
    private SongDataData? SongAt(int index) => currentSongDataList.ElementAtOrDefault(index - topUICount - (index / DecoPeriod));

    /// <summary>The manager runs it, since the shop deactivates this screen.</summary>
    private void StartListRoutine(IEnumerator<Wait> steps)
    {
        // An earlier fetch must not go on and write its songs over those of the new one.
        listRoutine?.Stop();
        listRoutine = GUIManager.Current.StartRoutine(steps);
    }

    private IEnumerator<Wait> GenerateItem()
    {
        IsInitList = isSearching = false;
        yield return Wait.For(FetchSongs());
        // Must come before Init, since RowCount and SongAt read this list.
        currentSongDataList = [.. originalSongDataList];
        listView.Init(RowCount, OnGetItemByIndex);
        if (LastSong is { } last)
        {
            lastSongID = last.ID;
            Log.Info($"!!!!!!! Move Panel To Item Index = {User.lastSongOrder} ::: name = {last.songName}");
        }

        // CheckGenre returns at once while this is false, so the saved tab would not be applied if
        // it were set later.
        IsInitList = true;
        scriptTopUI.SetToggleON(User.currentGenreShow);
        CheckGenre(scriptTopUI.GetToggleOn());
        // Scrolling comes after CheckGenre, whose ShowSongs sends the list back to the top.
        if (User.lastSongOrder >= 0 && User.currentGenreShow != GenreTab.RecentIndex)
        {
            listView.ScrollToRow(User.lastSongOrder + FirstOrderRow);
        }
    }

    private IEnumerator<Wait> ReplaceSongs()
    {
        yield return Wait.Until(() => !GUIManager.Current.IsOpen(GUIName.GUI_UIShopHandler));
        yield return Wait.For(FetchSongs());
        ShowSongs(originalSongDataList);
    }

    private IEnumerator<Wait> FetchSongs()
    {
        if (!UsesDrive)
        {
            originalSongDataList = Table?.records ?? [];
            yield break;
        }

        Log.Error("Start load song from google drive");
        // Cleared before the load starts; left true by an earlier load, it would end the wait
        // below at once.
        isLoadFromDriveDone = false;
        GoogleDriveContent.Instance.LoadFilesFromGoogleDrive(found => (originalSongDataList, isLoadFromDriveDone) = (found, true));
        yield return Wait.Until(() => isLoadFromDriveDone);
        Log.Error("Load song from google drive done");
    }

    private void ShowSongs(IEnumerable<SongDataData> songs)
    {
        // The copy runs a tab's lazy query once, so rows and count stay in agreement until the
        // next call.
        currentSongDataList = [.. songs];
        // A search without a result shows no hint here; OnEnd_Edit_Search tells its caller by
        // returning false.
        emptyHint.Active = currentSongDataList.Count == 0 && !isSearching;
        listView.SetCount(RowCount, backToTop: true);
    }
}
