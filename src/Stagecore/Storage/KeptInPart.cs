namespace Stagecore.Storage;

/// <summary>What a damaged record still holds, read value by value.</summary>
/// <param name="Record">The values kept, and the defaults of the others.</param>
/// <param name="LeftOut">Where each value was that is left out, such as "listSessionData[2].starCount".</param>
/// <param name="Break">Where the text stops being the record, when it does; else null.</param>
public sealed record KeptInPart<T>(T Record, IReadOnlyList<string> LeftOut, JsonBreak? Break);
