using System.Text.RegularExpressions;

namespace Stagecore.Net;

// How the log names an address: its sign-in part, its query and its fragment may carry a password, a key or a token.
public static partial class Addresses
{
    /// <summary>Stands for the host, port and path of an address whose host cannot be told from its secrets.</summary>
    private const string Withheld = "…";

    private static readonly char[] AuthorityEnds = ['/', '?', '#', '\\'];
    private static readonly char[] PathEnds = ['?', '#'];

    /// <summary>
    /// The address by its scheme, host, port and path alone, whatever characters its sign-in part, query and fragment
    /// hold as they stand. When no host can be told apart from them, the address is named by its scheme alone. A file
    /// address, whose '#' and '%' are ordinary characters, and text that is no address are named as they are.
    /// </summary>
    /// <remarks>
    /// The sign-in part ends at one of the '@'s, or there is none. An end counts when what follows it, up to the next
    /// '/', '?', '#' or '\', is a host name, an IPv4 or a bracketed IPv6 address with an optional port of digits. A part
    /// that holds a '/', '?', '#' or '\' counts only if it also holds the ':' of a user and a password and no other '@',
    /// since an '@' after a path, in a query or in a fragment signs nobody in. The end after which a path follows is
    /// preferred, and of equals the last, since a raw password may hold an '@'. Whatever is named must also be host, port
    /// and path to the parser that requests use, so that it shows nothing that a request sends as a sign-in, a query or a
    /// fragment.
    /// </remarks>
    public static string Named(string address)
    {
        var split = address.IndexOf("://", StringComparison.Ordinal);
        if (split < 0 || IsFile(address.AsSpan(0, split)))
        {
            return address;
        }

        var rest = address[(split + 3)..];
        if (rest.Length == 0)
        {
            return address;
        }

        var host = HostStart(rest);
        var end = host < 0 ? -1 : PathEnd(rest, HostEnd(rest, host));
        return address[..(split + 3)] + (host >= 0 && IsAlsoRequested(address, rest, host, end) ? rest[host..end] : Withheld);
    }

    /// <summary>
    /// The text with each address in it named as <see cref="Named"/> does: the log's own safeguard for an address that
    /// its writer did not name. In free text an address ends at a space, a double quote or an angle bracket, none of
    /// which it may hold as it stands, and where another scheme follows a separator; a closing bracket without its
    /// opening one, a closing quote and the punctuation of the sentence are left outside it.
    /// </summary>
    public static string WithoutSecrets(string text) =>
        text.Contains("://", StringComparison.Ordinal)
            ? AnAddress().Replace(text, match => InText(match.Value, match.Index > 0 ? text[match.Index - 1] : ' '))
            : text;

    private static string InText(string address, char before)
    {
        var end = address.Length;
        while (end > 0 && IsOutside(address.AsSpan(0, end), before))
        {
            end--;
        }

        return Named(address[..end]) + address[end..];
    }

    private static bool IsOutside(ReadOnlySpan<char> address, char before) => address[^1] switch
    {
        '.' or ',' or ';' or ':' or '!' or '?' => true,
        ')' => address.Count(')') > address.Count('('),
        ']' => address.Count(']') > address.Count('['),
        '}' => address.Count('}') > address.Count('{'),
        '\'' => before == '\'',
        _ => false,
    };

    [GeneratedRegex("""[A-Za-z][A-Za-z0-9+.-]*://(?:(?![,;'(\[{|][A-Za-z][A-Za-z0-9+.-]*://)[^\s"<>])*""")]
    private static partial Regex AnAddress();

    /// <returns>Where the host begins in the text after "://", or -1 when no end of a sign-in part leaves a host.</returns>
    private static int HostStart(string rest)
    {
        var (best, isBestBeforePath) = (-1, false);
        var at = -1;
        do
        {
            var start = at + 1;
            var end = HostEnd(rest, start);
            var isBeforePath = end < rest.Length && rest[end] == '/';
            var counts = IsSignIn(rest.AsSpan(0, Math.Max(at, 0))) && IsHost(rest.AsSpan(start, end - start));
            if (counts && (isBeforePath || !isBestBeforePath))
            {
                (best, isBestBeforePath) = (start, isBeforePath);
            }

            at = rest.IndexOf('@', start);
        }
        while (at >= 0);

        return best;
    }

    private static bool IsSignIn(ReadOnlySpan<char> part) =>
        part.IndexOfAny(AuthorityEnds) < 0 || (part.Contains(':') && !part.Contains('@'));

    private static int HostEnd(string rest, int start) => rest.IndexOfAny(AuthorityEnds, start) is >= 0 and var end ? end : rest.Length;

    private static int PathEnd(string rest, int start) => rest.IndexOfAny(PathEnds, start) is >= 0 and var end ? end : rest.Length;

    private static bool IsHost(ReadOnlySpan<char> host)
    {
        var port = host.LastIndexOf(':');
        if (port > host.LastIndexOf(']'))
        {
            if (host[(port + 1)..].ContainsAnyExceptInRange('0', '9'))
            {
                return false;
            }

            host = host[..port];
        }

        return host is ['[', .. var inside, ']'] ? inside.Length > 0 && IsMadeOf(inside, ":.%") : host.Length > 0 && IsMadeOf(host, "-._");
    }

    /// <summary>Letters and digits of any script, for an international name, and the given marks.</summary>
    private static bool IsMadeOf(ReadOnlySpan<char> text, string marks)
    {
        foreach (var character in text)
        {
            if (!char.IsLetterOrDigit(character) && !marks.Contains(character))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsAlsoRequested(string address, string rest, int host, int end)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out _))
        {
            return true;
        }

        // That parser ends the authority at its first '/', '?', '#' or '\', and its sign-in part at the '@' before that.
        var authorityEnd = HostEnd(rest, 0);
        var shownStart = authorityEnd > 0 ? rest.LastIndexOf('@', authorityEnd - 1) + 1 : 0;
        return host >= shownStart && end <= PathEnd(rest, authorityEnd);
    }

    private static bool IsFile(ReadOnlySpan<char> scheme)
    {
        scheme = scheme.Trim();
        return scheme.Equals("file", StringComparison.OrdinalIgnoreCase) || scheme.EndsWith(":file", StringComparison.OrdinalIgnoreCase);
    }
}
