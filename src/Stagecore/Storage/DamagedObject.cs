using System.Text.Json.Nodes;

namespace Stagecore.Storage;

/// <summary>What a damaged file's object still holds.</summary>
/// <param name="Values">The values that are whole before the damage.</param>
/// <param name="Break">Where the text stops being the object, when it does; else null.</param>
/// <param name="CutShort">Each string value that the damage falls in or may have split, by its key, with its text up to there.</param>
public sealed record DamagedObject(JsonObject Values, JsonBreak? Break, IReadOnlyDictionary<string, string> CutShort);
