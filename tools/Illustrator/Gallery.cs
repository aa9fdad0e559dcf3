/*
 * Pairs each cover's name with the function that paints it, so that listing the covers paints
 * nothing and a Sheet is made only when its function is called. Most entries point straight at a
 * method of Skies, Cities or Emblems.
 */
using Illustrator.Covers;

namespace Illustrator;

/// <summary>Every cover, under the name that a card asks for.</summary>
internal static class Gallery
{
    /// <summary>
    /// The last five entries share Emblems.Record and differ only in the light and dark colour,
    /// which is why they need lambdas: Paint takes no arguments.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Sheet> Paint)> Covers { get; } =
    [
        ("MiraSolenne", Skies.PaperSatellites),
        ("JunoMarleau", Cities.VelvetOverpass),
        ("TheAlderWrens", Skies.PorchlightMiles),
        ("OdileFerro", Emblems.GlasshouseHours),
        ("CassiusVane", Cities.RooftopLedger),
        ("LosFarolerosdelSur", Emblems.MangoVoltage),
        ("HollisGreyback", Cities.LastTramShuffle),
        ("VektorLune", Skies.ChromeCoastline),
        ("KairoNoctis", Emblems.ObsidianBloom),
        ("HalcyonArray", Cities.SkylineIgnition),
        ("EnsembleValdrienne", Emblems.StormglassWaltz),
        ("StaticJackals", Emblems.RedlineRiot),
        ("Bitling", Skies.PixelComet),
        ("NovaKestrel", Skies.AfterburnAurora),
        ("UnknowSinger1", () => Emblems.Record(0xFF3D9E, 0x5B2DD6)),
        ("UnknowSinger2", () => Emblems.Record(0x3DE8FF, 0x2447D6)),
        ("UnknowSinger3", () => Emblems.Record(0xFFD84D, 0xF0502E)),
        ("UnknowSinger4", () => Emblems.Record(0x3DF5B0, 0x0B6E8C)),
        ("UnknowSinger5", () => Emblems.Record(0xC58BFF, 0x3A1C9E)),
    ];
}
