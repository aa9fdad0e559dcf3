/*
 * Builds display text from durations, numbers and months. The duration methods share SplitTime,
 * which breaks seconds into hours, minutes and seconds, and then join the pieces with Counted,
 * which drops empty units, or getTwoDigits, which pads them. The number overloads all end in the
 * one for long, and no state is kept.
 */
using System.Globalization;

namespace Quorvex.Framework;

public sealed partial class MyUtils
{
    public const int SECONDS_DAY = 86400;

    private const int SecondsHour = 3600;

    public enum TIME_FORMAT
    {
        FULL,
        FULL_WITH_STRING,
        SHORT,
        SHORT_WITH_STRING,
        SHORT_WITH_FULL_STRING,
        DAY,
        IF_SHORT_THEN_MORE_DETAILS,
        DAY_HOUR_THEN_MORE_DETAILS,
        NONE,
    }

    /// <summary>
    /// Pads but never cuts: 7 gives "07" and 125 gives "125".
    /// </summary>
    public static string getTwoDigits(long number) => number > 9 ? $"{number}" : $"0{number}";

    /// <summary>
    /// Units that are zero are left out: 3661 gives "1 hour 1 min 1 sec", and 0 gives an empty
    /// string.
    /// </summary>
    public static string ConvertSecondToStringFull(long totalSeconds)
    {
        var (hours, minutes, seconds) = SplitTime(totalSeconds);
        return Counted(hours, " hour ", " hours ") + Counted(minutes, " min ", " mins ") + Counted(seconds, " sec", " secs ");
    }

    /// <summary>The two largest units that are not zero.</summary>
    public static string ConvertSecondToStringShort(int totalSeconds)
    {
        var (hours, minutes, seconds) = SplitTime(totalSeconds);
        (long Count, string Unit)[] parts = [(hours, "H "), (minutes, "M "), (seconds, "S")];
        // Zero units are filtered out before two are taken, so 3605 gives "1H 5S" rather than
        // stopping at the empty minutes.
        return string.Concat(parts.Where(part => part.Count > 0).Take(2).Select(part => part.Count + part.Unit));
    }

    public static string ConvertSecondToString(float totalSeconds, TIME_FORMAT format)
    {
        var (hours, minutes, seconds) = SplitTime((long)totalSeconds);
        // Hours are folded into the minutes here, so 3725 seconds become "62" and "05".
        var (allMinutes, rest) = (getTwoDigits((hours * 60) + minutes), getTwoDigits(seconds));
        // One count rounds down and the other up, both from whole hours: 25 hours are 1 full day
        // but 2 begun ones, and 30 minutes are 0 of either.
        var (days, begunDays) = (hours / 24, (hours + 23) / 24);
        // The guarded cases need a full day and must stand before their fallbacks. 90000 seconds
        // give "2 day" or "1 day 1 hour"; below a day the first falls to minutes and seconds, the
        // second to the clock form, which also serves FULL, FULL_WITH_STRING and NONE.
        return format switch
        {
            TIME_FORMAT.SHORT => $"{allMinutes}:{rest}",
            TIME_FORMAT.SHORT_WITH_STRING => $"{allMinutes} min_short {rest} sec_short",
            TIME_FORMAT.DAY => $"{begunDays}",
            TIME_FORMAT.IF_SHORT_THEN_MORE_DETAILS when days > 0 => $"{begunDays} day",
            TIME_FORMAT.IF_SHORT_THEN_MORE_DETAILS or TIME_FORMAT.SHORT_WITH_FULL_STRING => $"{allMinutes} min {rest} sec",
            TIME_FORMAT.DAY_HOUR_THEN_MORE_DETAILS when days > 0 =>
                $"{days} {(days > 1 ? "days" : "day")} {hours % 24} {(hours % 24 > 1 ? "hours" : "hour")}",
            _ => $"{getTwoDigits(hours)}:{getTwoDigits(minutes)}:{rest}",
        };
    }

    /// <summary>
    /// The remainder keeps the days out of the clock part: 90061 gives "1 days 01:01:01".
    /// </summary>
    public static string ConvertTimeToStringDay(int seconds) =>
        Counted(seconds / SECONDS_DAY, " days ", " days ") + ConvertSecondToString(seconds % SECONDS_DAY, TIME_FORMAT.FULL);

    /// <summary>
    /// The invariant culture fixes the separator as a comma, which the int overload relies on when
    /// it replaces it.
    /// </summary>
    public static string convertNumberToStringWithCommas(long number) =>
        number.ToString(number < 1000 ? "D" : "N0", CultureInfo.InvariantCulture);

    public static string convertNumberToStringWithCommas(uint number) => convertNumberToStringWithCommas((long)number);

    /// <summary>Unlike its twins, this one groups with full stops.</summary>
    public static string convertNumberToStringWithCommas(int number) => convertNumberToStringWithCommas((long)number).Replace(',', '.');

    public static string GetNameStringEng(int month) =>
        month is >= 1 and <= 12 ? DateTimeFormatInfo.InvariantInfo.GetMonthName(month) : "";

    public static string GenerateRandomPLayerName()
    {
        var now = Clock.Now;
        // Built from the clock without padding: 9:05:07.042 gives "P95742".
        return $"P{now.Hour}{now.Minute}{now.Second}{now.Millisecond}";
    }

    /// <summary>
    /// Hours are not wrapped at 24, because callers derive days and total minutes from them.
    /// </summary>
    private static (long Hours, long Minutes, long Seconds) SplitTime(long seconds) =>
        (seconds / SecondsHour, seconds % SecondsHour / 60, seconds % 60);

    private static string Counted(long count, string one, string many) => count > 0 ? count + (count > 1 ? many : one) : "";
}
