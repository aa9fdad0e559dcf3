using Composer.Songs;

namespace Composer;

/// <summary>The shipped songs in the order of the menu; the first is the tutorial.</summary>
internal static class Soundtrack
{
    public static IReadOnlyList<Song> Songs { get; } =
    [
        new(1, PaperSatellites.Compose, "Paper Satellites", "Mira Solenne", "Pop", Rank: 1, Theme: 3, Unlock.Free),
    ];
}
