using RAvoridori.Config;

namespace Quorvex.Content;

/// <summary>The song table. Its order is the menu's, and its first row is a new player's first song.</summary>
public sealed class SongDataCollection : ConfigBase<SongDataData>
{
    protected override string ParseErrorPrefix => "Error! ";

    public override void SetDataFromParam(IReadOnlyCollection<object>? songDatas) => records = LoadDataFromParam(songDatas);

    /// <summary>An empty row for each song found, since the catalogue tells nothing about them.</summary>
    public List<SongDataData> LoadDataFromParam(IReadOnlyCollection<object>? songData) =>
        [.. (songData ?? []).Select(_ => new SongDataData())];

    public SongDataData? GetSongDataByID(long id) => records?.Find(song => song.ID == id);

    public string GetSongNameByID(long id) => GetSongDataByID(id)?.songName ?? "";

    public SongDataData? GetSongFirstSongData() => this[0];

    protected override SongDataData ReadRow(TableRow row) => new()
    {
        ID = row.Long(0),
        zorID = row.Long(1),
        songName_Singer = row.Text(2),
        songName = row.Text(3),
        linkMidi = row.Text(4),
        linkMP3 = row.Text(5),
        linkCSV = row.Text(6),
        linkVisualConfig = row.Text(7),
        unlockType = row.Int(8),
        coinToUnlock = row.Int(9),
        nextSongID = row.Int(10),
        version = row.Int(11),
        realDifficulty = row.Int(12),
        singer = row.Text(13),
        SFXGroup = row.Text(14),
        genre = row.Text(15),
        theme = row.Int(16),
        Difficulty = row.Int(17),
        SpeedMC = row.Int(18),
    };
}
