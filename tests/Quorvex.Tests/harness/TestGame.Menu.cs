using Quorvex.Content;
using Quorvex.Screens;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    public UIMainMenu Menu => Screen<UIMainMenu>();

    /// <summary>A returning player's game once the loading screen has uncovered the menu; with songs, those are the table.</summary>
    public static TestGame AtMenu(IEnumerable<SongDataData>? songs = null, TestSetup? setup = null)
    {
        setup ??= new();
        var files = songs is null ? setup.Shipped : new(setup.Shipped) { [SongTable] = TestFile.Table(songs.Select(RowOf)) };
        return Launch((setup with { Shipped = files }).Returning()).RunUntilMenu();
    }

    /// <summary>A free song with the first shipped song's files, and a name and a successor after its id.</summary>
    public static SongDataData Song(int id) => ShippedSongs[0] with { ID = id, songName = $"Song {id}", nextSongID = id + 1 };

    public TestGame RunUntilMenu()
    {
        RunUntilShown<UIMainMenu>();
        RunUntilHidden<UILoading>();
        return this;
    }

    /// <summary>The menu's card of that song, which has to be in view.</summary>
    public SongItemController Card(long songID) => Menu.ShownCards.Single(card => card.songData.ID == songID);
}
