using Quorvex.Content;
using Quorvex.GameSystem;

namespace Quorvex.Screens;

/// <summary>A tab of the song list: its label, where the bar slides to for it, and the songs it picks from the table.</summary>
public sealed record GenreTab(string Name, float BarX, Func<List<SongDataData>, IEnumerable<SongDataData>> Pick)
{
    public const int RecentIndex = 2;

    /// <summary>The save holds an index into this list.</summary>
    public static readonly IReadOnlyList<GenreTab> All =
    [
        new("All", 0f, songs => songs),
        Where("Favourites", 0f, song => GSystem.Current.userData.isFavourite(song.ID)),
        new("Recent", -252.3945f,
            songs => GSystem.Current.userData.RecentlySongList().SelectMany(id => songs.Where(song => song.ID == id))),
        Where("Pop", -495.7755f, song => song.IsPop()),
        Where("EDM", -748.17f, song => song.IsEDM()),
        Where("Hip-Hop", -1000.564f, song => song.IsHipHop()),
        Where("R&B", -1246.949f, song => song.IsRnB()),
        Where("Blues", -1497.36f, song => song.IsBlue()),
        Where("Electro", -1738.3f, song => song.IsElectro()),
        Where("Trap", -1998.74f, song => song.IsTrap()),
        Where("House", -2256.15f, song => song.IsHouse()),
        Where("Rock", -2489.34f, song => song.IsRock()),
        Where("Classical", -2746.75f, song => song.IsClassic()),
        Where("Acoustic", -2997.392f, song => song.IsAcoustic()),
        Where("Others", -2997.392f, song => song.IsOthers()),
    ];

    private static GenreTab Where(string name, float barX, Func<SongDataData, bool> test) => new(name, barX, songs => songs.Where(test));
}
