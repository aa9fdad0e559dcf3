using System.Globalization;

namespace Stagecore.Storage;

/// <summary>Numbers as files hold them: the same in every country, and never NaN or infinite.</summary>
public static class Numbers
{
    public static bool TryParse<T>(ReadOnlySpan<char> text, out T value)
        where T : struct, INumber<T>
    {
        var style = typeof(T) == typeof(float) || typeof(T) == typeof(double) ? NumberStyles.Float : NumberStyles.Integer;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out value) && T.IsFinite(value))
        {
            return true;
        }

        value = default;
        return false;
    }

    /// <exception cref="FormatException">The text is no such number, or the number does not fit.</exception>
    public static T Parse<T>(ReadOnlySpan<char> text)
        where T : struct, INumber<T> =>
        TryParse(text, out T value) ? value : throw new FormatException($"'{text}' is not a valid {typeof(T).Name}.");

    public static T ParseOr<T>(ReadOnlySpan<char> text, T fallback)
        where T : struct, INumber<T> => TryParse(text, out T value) ? value : fallback;

    public static string Text<T>(T value, string? format = null)
        where T : struct, INumber<T> => value.ToString(format, CultureInfo.InvariantCulture);
}
