namespace Stagecore.Storage;

/// <summary>Where a JSON text stops being the record that it begins, so that what comes after is lost or left aside.</summary>
/// <param name="Character">
/// How many characters of the text stand before that point: the whole text when it is cut short, else those up to the end
/// of the last part that makes sense.
/// </param>
/// <param name="Where">
/// The value being read there, such as "listSessionData[3].songID"; empty for the outermost object, and after its end.
/// </param>
public sealed record JsonBreak(int Character, string Where, JsonBreak.Kind How)
{
    public enum Kind
    {
        /// <summary>The text runs out before its outermost object is closed.</summary>
        CutShort,

        /// <summary>Something stands where the record cannot have it: a stray character, a missing comma or quote.</summary>
        NotJson,

        /// <summary>The outermost object is closed, and something other than white space follows it.</summary>
        AfterEnd,
    }
}
