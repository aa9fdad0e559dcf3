namespace Quorvex.DevTools;

/// <summary>Orders paths by their file names as a person would, with "track2" before "track10".</summary>
public sealed class AlphanumComparatorFast : IComparer<object?>
{
    public int Compare(object? x, object? y)
    {
        if (Path.GetFileName(x as string) is not { } nameX || Path.GetFileName(y as string) is not { } nameY)
        {
            return 0;
        }

        ReadOnlySpan<char> restX = nameX, restY = nameY;
        while (!restX.IsEmpty && !restY.IsEmpty)
        {
            if (CompareRuns(TakeRun(ref restX), TakeRun(ref restY)) is not 0 and var order)
            {
                return order;
            }
        }

        return nameX.Length - nameY.Length;
    }

    /// <summary>Cuts the digits, or all up to the first digit, off the front.</summary>
    private static ReadOnlySpan<char> TakeRun(scoped ref ReadOnlySpan<char> text)
    {
        var end = char.IsAsciiDigit(text[0]) ? text.IndexOfAnyExceptInRange('0', '9') : text.IndexOfAnyInRange('0', '9');
        var run = end < 0 ? text : text[..end];
        text = text[run.Length..];
        return run;
    }

    private static int CompareRuns(ReadOnlySpan<char> x, ReadOnlySpan<char> y) =>
        char.IsAsciiDigit(x[0]) && char.IsAsciiDigit(y[0])
            ? BigInteger.Parse(x).CompareTo(BigInteger.Parse(y))
            : x.CompareTo(y, StringComparison.CurrentCulture);
}
