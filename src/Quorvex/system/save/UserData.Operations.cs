using System.Text.Json.Serialization;

namespace Quorvex.GameSystem;

public sealed partial class UserData : IJsonOnDeserialized
{
    public const int AutomaticGraphics = -1;

    private const int MaxRecentSongs = 100;

    // The counts are stored by position, so one wild id in a downloaded table would otherwise bloat the save.
    private const int MaxShopItemId = 9999;

    public event Action? onDiamondChange;

    public int curDiamond
    {
        get => _curDiamond;
        set
        {
            _curDiamond = value;
            onDiamondChange?.Invoke();
        }
    }

    public void UnlockSong(long _ID) => listSongIDUnlocked.Add(_ID);

    public bool IsSongUnlocked(long _ID) => listSongIDUnlocked.Contains(_ID);

    public void SaveIdOfSongPlayed(long _id) => AddOnce(listSongPlayed, _id);

    /// <summary>
    /// The first launch clears its flag before its song begins, and the flag is written after the results, so damage among
    /// them or before them loses it. Without it, a record that shows any progress, which only playing gives, has launched
    /// before. A flag that was read stands as it was.
    /// </summary>
    protected override void MendKeptInPart(IReadOnlySet<string> kept)
    {
        if (!kept.Contains(nameof(bFirstTimeLaunchGame)))
        {
            bFirstTimeLaunchGame &= !ShowsProgress(new UserData());
        }
    }

    public void AddSongIDToRecently(long songID)
    {
        recentlySongList.Remove(songID);
        recentlySongList.Insert(0, songID);
        if (recentlySongList.Count > MaxRecentSongs)
        {
            recentlySongList.RemoveAt(MaxRecentSongs);
        }
    }

    public List<long> RecentlySongList() => recentlySongList;

    public void AddSongIDToFavourite(long songID) => AddOnce(favouritedSongIDs, songID);

    public bool RemoveFromFavourite(long songID) => favouritedSongIDs.Remove(songID);

    public bool isFavourite(long songID) => favouritedSongIDs.Contains(songID);

    public void AddShopItemToOwned(long id) => AddOnce(shopItemOwned, id);

    public bool IsShopItemUnlocked(long id) => shopItemOwned.Contains(id);

    public int GetShopItemWatched(long id) => MakeRoomForShopItem(id) ? shopAdWatched[(int)id] : 0;

    public void RecordShopWatchAd(long id)
    {
        if (MakeRoomForShopItem(id))
        {
            shopAdWatched[(int)id]++;
        }
    }

    /// <summary>A negative id leaves that piece as it is.</summary>
    public void SetEquip(long weaponId = -1, long mcId = -1)
    {
        currentWeapon = weaponId < 0 ? currentWeapon : weaponId;
        currentMC = mcId < 0 ? currentMC : mcId;
    }

    /// <summary>The best results of a song, or nothing when it has never reached the result screen.</summary>
    public SessionData? FindSessionData(long songID) => listSessionData.Find(entry => entry.songID == songID);

    /// <summary>Merges the current play into the best results of its song.</summary>
    public void StoreCurrentSessionData()
    {
        if (FindSessionData(curSessionData.songID) is { } best)
        {
            best.KeepBest(curSessionData);
        }
        else
        {
            listSessionData.Add(curSessionData with { });
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => listSessionData.RemoveAll(entry => entry is null);

    /// <summary>Whether the record holds a value of what playing changes that <paramref name="newPlayer"/>'s does not.</summary>
    private bool ShowsProgress(UserData newPlayer) =>
        Progress().Zip(newPlayer.Progress()).Any(pair => pair.First.Except(pair.Second).Any());

    /// <summary>
    /// What playing changes: diamonds, favourites, items owned, the last song played and its place in the list, songs played,
    /// results and recent songs.
    /// </summary>
    private IEnumerable<long>[] Progress() =>
    [
        [curDiamond], favouritedSongIDs, shopItemOwned, [curSessionData.songID], [lastSongOrder], listSongPlayed,
        listSessionData.Select(best => best.songID), recentlySongList,
    ];

    private static void AddOnce(List<long> ids, long id)
    {
        if (!ids.Contains(id))
        {
            ids.Add(id);
        }
    }

    private bool MakeRoomForShopItem(long id)
    {
        if (id is < 0 or > MaxShopItemId)
        {
            return false;
        }

        while (shopAdWatched.Count <= id)
        {
            shopAdWatched.Add(0);
        }

        return true;
    }
}
