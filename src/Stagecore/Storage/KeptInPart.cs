namespace Stagecore.Storage;

/// <summary>What a damaged record still holds, read value by value.</summary>
/// <param name="Record">The values kept, and the defaults of the others.</param>
/// <param name="Fields">The names of the record's own fields whose values are kept, so that a default can be told from a value read.</param>
/// <param name="LeftOut">
/// Where each value was that is left out for not fitting its field: under a key that the record does not have, of another
/// kind, out of its range, or null; such as "listSessionData[2].starCount". An item left out for a part of it is named too.
/// </param>
/// <param name="Break">Where the text stops being the record, when it does; else null.</param>
public sealed record KeptInPart<T>(T Record, IReadOnlySet<string> Fields, IReadOnlyList<string> LeftOut, JsonBreak? Break)
{
    /// <summary>Whether the text was read to its end with nothing left out: a record that this program could have written.</summary>
    public bool IsWhole => Break is null && LeftOut.Count == 0;
}
