namespace Stagecore.Storage;

/// <summary>Where a JSON text runs out before its outermost value is closed, so that what came after is lost.</summary>
/// <param name="Character">The length of the text.</param>
/// <param name="Where">The value being read there, such as "listSessionData[3].songID"; empty for the outermost object.</param>
public sealed record JsonCut(int Character, string Where);
