namespace Stagecore.Storage;

/// <summary>Where a JSON text stops being the record that it begins, so that what comes after is lost or left aside.</summary>
/// <param name="Character">
/// How many characters of the text stand before that point: the whole text when it is cut short, else those up to the end
/// of the last part that makes sense.
/// </param>
/// <param name="Where">
/// The value being read there, such as "listSessionData[3].songID"; empty for the outermost object, and after its end.
/// </param>
/// <param name="Split">
/// The value that stands last before that point, which the damage may have split and which is left out with it, such as
/// "_curDiamond" or "listSessionData[2]"; null when the value before stands whole.
/// </param>
public sealed record JsonBreak(int Character, string Where, JsonBreak.Kind How, string? Split = null)
{
    public enum Kind
    {
        /// <summary>The text runs out before its outermost object is closed.</summary>
        CutShort,

        /// <summary>The text turns to zero bytes before its outermost object is closed, as a disk can leave a file.</summary>
        BreaksOff,

        /// <summary>Something stands where the record cannot have it: a stray character, a missing comma or quote.</summary>
        NotJson,

        /// <summary>A brace closes the record while the text goes on as the record would, with its next keys and its real end.</summary>
        ClosedEarly,

        /// <summary>The outermost object is closed, and stray text follows it.</summary>
        AfterEnd,
    }
}
