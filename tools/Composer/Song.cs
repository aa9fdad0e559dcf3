namespace Composer;

/// <summary>How a song is unlocked, in the song table's terms.</summary>
internal readonly record struct Unlock(int Type, int Price = 0)
{
    public static Unlock Free => new(1);

    public static Unlock Video => new(3);

    public static Unlock Diamonds(int price) => new(2, price);
}

/// <summary>A song's entry in the game. The id keys the player's save; themes 3 to 6 are the four stages.</summary>
internal sealed record Song(
    int Id, Func<Score> Compose, string Title, string Performer, string Genre, int Rank, int Theme, Unlock Unlock)
{
    public const string MusicFile = "music.mp3";
    public const string LightsFile = "lights.csv";
    public const string SlashesFile = "slashes.zip";

    public LevelFormat Format { get; init; } = LevelFormat.Table;

    /// <summary>Raise it when released music changes, or players keep hearing their cached copy.</summary>
    public int Version { get; init; } = 1;

    public Challenge Challenge => new(Rank);

    public string Name => Title.Replace(" ", "");

    public string Folder => $"Songs/{Name}";

    public string ArchiveFolder => $"{Name}_{Performer.Replace(" ", "")}";
}
