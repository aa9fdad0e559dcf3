/*
 * Lists fourteen songs and ties each Compose method to the data that describes the song. The
 * methods are handed over as references and not called here, so no Score is built by the list's
 * own code. Order matters, because the position in the list is the position in the menu.
 */
using Composer.Songs;

namespace Composer;

/// <summary>The shipped songs in the order of the menu; the first is the tutorial.</summary>
internal static class Soundtrack
{
    /// <summary>
    /// The leading number runs from 1 to 14 in step with the position, so a song inserted in the
    /// middle means renumbering those after it. Rank is independent of that order: the fourth entry
    /// has 5 and the fifth has 4. The fifth, sixth and seventh entries set Format themselves, and
    /// the rest leave it at its default.
    /// </summary>
    public static IReadOnlyList<Song> Songs { get; } =
    [
        new(1, PaperSatellites.Compose, "Paper Satellites", "Mira Solenne", "Pop", Rank: 1, Theme: 3, Unlock.Free),
        new(2, VelvetOverpass.Compose, "Velvet Overpass", "Juno Marleau", "RnB", Rank: 2, Theme: 6, Unlock.Free),
        new(3, PorchlightMiles.Compose, "Porchlight Miles", "The Alder Wrens", "Acoustic", Rank: 3, Theme: 4, Unlock.Diamonds(40)),
        new(4, GlasshouseHours.Compose, "Glasshouse Hours", "Odile Ferro", "House", Rank: 5, Theme: 5, Unlock.Free),
        new(5, RooftopLedger.Compose, "Rooftop Ledger", "Cassius Vane", "HipHop", Rank: 4, Theme: 3, Unlock.Video)
        {
            Format = LevelFormat.AutomaticMidi,
        },
        new(6, MangoVoltage.Compose, "Mango Voltage", "Los Faroleros del Sur", "Latin", Rank: 5, Theme: 4, Unlock.Diamonds(60))
        {
            Format = LevelFormat.ConfiguredMidi,
        },
        new(7, LastTramShuffle.Compose, "Last Tram Shuffle", "Hollis Greyback", "Blues", Rank: 6, Theme: 3, Unlock.Video)
        {
            Format = LevelFormat.OlderTable,
        },
        new(8, ChromeCoastline.Compose, "Chrome Coastline", "Vektor Lune", "Electro", Rank: 6, Theme: 6, Unlock.Diamonds(60)),
        new(9, ObsidianBloom.Compose, "Obsidian Bloom", "Kairo Noctis", "Trap", Rank: 7, Theme: 5, Unlock.Video),
        new(10, SkylineIgnition.Compose, "Skyline Ignition", "Halcyon Array", "EDM", Rank: 8, Theme: 6, Unlock.Free),
        new(11, StormglassWaltz.Compose, "Stormglass Waltz", "Ensemble Valdrienne", "Classical", Rank: 9, Theme: 4, Unlock.Diamonds(80)),
        new(12, RedlineRiot.Compose, "Redline Riot", "Static Jackals", "Rock", Rank: 9, Theme: 5, Unlock.Video),
        new(13, PixelComet.Compose, "Pixel Comet", "Bitling", "Electro Pop", Rank: 9, Theme: 6, Unlock.Diamonds(80)),
        new(14, AfterburnAurora.Compose, "Afterburn Aurora", "Nova Kestrel", "Drum and Bass", Rank: 10, Theme: 5, Unlock.Diamonds(100)),
    ];
}
