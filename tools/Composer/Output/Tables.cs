/*
 * Builds the comma-separated tables that belong to no single song and writes them into one folder.
 * Write sends out the song list, the fixed translations and one pattern file per difficulty. Cells
 * are joined without quoting, so no text may hold a comma, and the cells of each row must keep the
 * order of the header lines above them.
 */
namespace Composer.Output;

/// <summary>Writes the song table, the pattern tables and the localisation table.</summary>
internal static class Tables
{
    /// <summary>
    /// Blanks part the rows of a pattern, and each row needs five characters, one per lane, with
    /// "." for an empty lane. The name becomes part of the file name.
    /// </summary>
    private static readonly (string Name, string[] Patterns)[] PatternTables =
    [
        ("Easy", ["..o.. ..o.. ..o..", ".o... ..o.. ...o.", "...o. ..o.. .o..."]),
        ("Medium", ["o.... .o... ..o.. ...o. ....o", ".o... ...o. .o... ...o.", "x.o.x .oo.. ..oo."]),
        ("Hard", ["o.... ..o.. ....o ..o.. o....", "xo... ..o.x ...o. x.oo.", "....o .o... ...o. o...x"]),
    ];

    private static readonly string[] Translations =
    [
        "ID,English,ChineseSimplified,ChineseTraditional,Vietnamese",
        "string,string,string,string,string",
        "Loading,Loading,加载中,載入中,Đang tải",
        "Easy,Easy,简单,簡單,Dễ",
        "Medium,Medium,中等,中等,Trung bình",
        "Hard,Hard,困难,困難,Khó",
        "Hit,Hit,命中,命中,Trúng",
        "Miss,Miss,失误,失誤,Trượt",
        "Combo,Combo,连击,連擊,Liên hoàn",
        "FULL_COMBO,FULL COMBO,全连击,全連擊,LIÊN HOÀN TRỌN VẸN",
        "Best,Best,最佳,最佳,Cao nhất",
        "Not_enough_diamonds,Not enough Gem!,钻石不足！,鑽石不足！,Không đủ kim cương!",
        "No_ads_available_right_now,No ads available!,暂无广告！,暫無廣告！,Hiện không có quảng cáo!",
        "Play_ads_is_failed,Advertising failed!,广告播放失败！,廣告播放失敗！,Không phát được quảng cáo!",
        "Error_Check_internet_connection,No internet connection!,没有网络连接！,沒有網路連線！,Không có kết nối mạng!",
    ];

    public static void Write(string folder, IReadOnlyList<Song> songs)
    {
        Directory.CreateDirectory(folder);
        TextFile.Write(Path.Combine(folder, "SongData.csv"), SongTable(songs));
        TextFile.Write(Path.Combine(folder, "LocalizeData.csv"), Translations);
        foreach (var (name, patterns) in PatternTables)
        {
            TextFile.Write(Path.Combine(folder, $"PatternData_{name}.csv"), PatternTable(patterns));
        }
    }

    /// <summary>
    /// Each song names the one after it and the last names the first: with three songs, row 2 takes
    /// index 3 % 3 = 0. An empty list yields only the headers, as the remainder is then never
    /// computed.
    /// </summary>
    private static IEnumerable<string> SongTable(IReadOnlyList<Song> songs) =>
    [
        "ID,zorID,songName_Singer,songName,linkMidi,linkMP3,linkCSV,linkVisualConfig,unlockType,coinToUnlock,nextSongID,"
            + "version,realDifficulty,singer,SFXGroup,genre,theme,Difficulty,SpeedMC",
        "long,long,string,string,string,string,string,string,int,int,int,int,int,string,string,string,int,int,int",
        .. songs.Select((song, row) => SongRow(song, songs[(row + 1) % songs.Count])),
    ];

    private static string SongRow(Song song, Song next)
    {
        // Only a link with an extension is a file in the song's folder; other text goes into the
        // table unchanged. The slash is written out so that the table is the same on every
        // platform.
        string Link(string link) => Path.HasExtension(link) ? $"{song.Folder}/{link}" : link;
        return string.Join(
            ',',
            song.Id, 0, song.ArchiveFolder, song.Title,
            Link(song.Format.MidiLink), Link(Song.MusicFile), Link(song.Format.ConfigLink), Link(Song.LightsFile),
            song.Unlock.Type, song.Unlock.Price, next.Id, song.Version, 0, song.Performer, Link(Song.SlashesFile),
            song.Genre, song.Theme, song.Challenge.Difficulty, song.Challenge.SpeedPercent);
    }

    /// <summary>
    /// Rows of one pattern share its number, counted from 1: "x.o.x" in the third pattern becomes
    /// "3,x,,o,,x". AsEnumerable makes Join see single characters; given the plain string, it would
    /// return it whole, without commas.
    /// </summary>
    private static IEnumerable<string> PatternTable(string[] patterns) =>
    [
        "ID,Line_1,Line_2,Line_3,Line_4,Line_5",
        "string,string,string,string,string,string",
        .. patterns.SelectMany((pattern, index) =>
            pattern.Split(' ').Select(row => $"{index + 1},{string.Join(',', row.AsEnumerable()).Replace(".", "")}")),
    ];
}
