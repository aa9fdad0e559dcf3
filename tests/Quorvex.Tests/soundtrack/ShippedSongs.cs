/*
 * Reads the shipped song table and song files straight from the game's content folder, and builds
 * levels from them with the game's own parsers. Links in a table row are paths relative to that
 * folder, so a row from Table or Named can be handed to LevelOf or its links to Bytes and Text.
 */
using Quorvex.Content;
using Quorvex.Gameplay;
using Quorvex.Scenes;
using RAvoridori.Config;

namespace Quorvex.Tests.Soundtrack;

/// <summary>The song table and the songs' files as they are shipped.</summary>
internal static class ShippedSongs
{
    private static readonly string Folder = Game.Options("").ShippedFolder;

    /// <summary>
    /// The file is read anew on each access, so keep the result when rows are to be compared by
    /// reference.
    /// </summary>
    public static SongDataCollection Table => ConfigBase.FromText<SongDataCollection>(Text("Tables/SongData.csv"));

    public static TheoryData<string> Titles => [.. Table.Select(song => song.songName)];

    /// <summary>
    /// Throws when the title is missing or occurs twice.
    /// </summary>
    public static SongDataData Named(string title) => Table.Single(song => song.songName == title);

    public static byte[] Bytes(string link) => File.ReadAllBytes(Path.Combine(Folder, link));

    public static string Text(string link) => File.ReadAllText(Path.Combine(Folder, link));

    /// <summary>The level as the game's parsers build it, which takes a running game.</summary>
    public static LevelData LevelOf(SongDataData song)
    {
        var level = new LevelData();
        // The order decides: a .csv link wins whatever linkMidi holds. Otherwise linkMidi may be
        // the marker "csv" instead of a path, and linkCSV may be the Auto marker, which must not
        // be opened as a file.
        if (song.linkCSV.Contains(".csv"))
        {
            level.CreateLevelFromCSVOnly2(new SongLevelBaseCollection().LoadDataFromText(Text(song.linkCSV)));
        }
        else if (song.linkMidi == "csv")
        {
            level.GetAllNotesFromString(Text(song.linkCSV));
        }
        else if (song.linkCSV == LevelData.RequestData.Auto)
        {
            level.LoadFromBytes(Bytes(song.linkMidi));
        }
        else
        {
            level.LoadFromBytes(Bytes(song.linkMidi), Bytes(song.linkCSV));
        }

        // Parsers report failure in this field, so a broken level fails here and not later in the
        // caller.
        Assert.Equal("", level.error);
        return level;
    }
}
