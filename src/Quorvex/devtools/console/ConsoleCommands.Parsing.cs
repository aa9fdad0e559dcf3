namespace Ternio.GMConsole;

// A parameter is a string, a ConsoleCommandWrapper or a ParameterGroup. What is left unclosed is read as a plain word.
public static partial class ConsoleCommands
{
    public static List<object> SplitParams(string command)
    {
        var parameters = new List<object>();
        for (var rest = command.Trim(); rest.Length > 0;)
        {
            var (parameter, length) = ParseCommandParameter(rest);
            parameters.Add(parameter);
            rest = rest[length..].Trim();
        }

        return parameters;
    }

    /// <returns>The parameter at the front of the text, and how many characters it takes up.</returns>
    private static (object Parameter, int Length) ParseCommandParameter(string text) => text[0] switch
    {
        '"' when ClosingQuote(text) is > 0 and var end => (text[1..end].Replace("\\\"", "\""), end + 1),
        '[' or '{' when MatchingBracket(text) is > 0 and var end => (new ConsoleCommandWrapper(text[1..end].Trim()), end + 1),
        '(' when text.IndexOf(')') is > 0 and var end => (new ParameterGroup(SplitParams(text[1..end])), end + 1),
        _ when text.IndexOf(' ') is > 0 and var end => (text[..end], end),
        _ => (text, text.Length),
    };

    private static int ClosingQuote(string text) =>
        Enumerable.Range(1, text.Length - 1).FirstOrDefault(i => text[i] == '"' && text[i - 1] != '\\', -1);

    private static int MatchingBracket(string text)
    {
        var (opening, closing) = (text[0], text[0] == '[' ? ']' : '}');
        for (int i = 0, depth = 0; i < text.Length; i++)
        {
            depth += text[i] == opening ? 1 : text[i] == closing ? -1 : 0;
            if (depth == 0)
            {
                return i;
            }
        }

        return -1;
    }
}

/// <summary>A command in brackets or braces, whose result takes its place.</summary>
public sealed record ConsoleCommandWrapper(string command)
{
    public override string ToString() => $"[{command}]";
}

/// <summary>Parameters in parentheses: the members of an array, or else a whole list of arguments.</summary>
public sealed class ParameterGroup(IEnumerable<object> members) : List<object>(members)
{
    public override string ToString() => $"({string.Join(' ', this)})";
}
