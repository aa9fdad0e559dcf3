namespace Quorvex.Framework;

/// <summary>Colours log lines for the console.</summary>
public static class StringExtension
{
    public static string ToColor(this string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
