using Stagecore.Net;

namespace Stagecore.Tests.Net;

/// <summary>What the log keeps of an address: an address may carry a password, a key or a token.</summary>
public sealed class LoggedAddressTests : IDisposable
{
    private const string Shown = "http://example.com:8080/songs/list.csv";
    private const string Withheld = "http://…";

    private readonly TestHost test = new();

    public enum Part
    {
        User,
        Password,
        Query,
        Fragment,
    }

    /// <summary>Each printable character and a space, in each part of an address that may hold a secret.</summary>
    public static TheoryData<char, Part> Characters
    {
        get
        {
            var rows = new TheoryData<char, Part>();
            for (var character = ' '; character <= '~'; character++)
            {
                foreach (var part in Enum.GetValues<Part>())
                {
                    rows.Add(character, part);
                }
            }

            return rows;
        }
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("From http://reader:PASSWORD@host:8000/songs.csv?key=KEY, refused.", "From http://host:8000/songs.csv, refused.")]
    [InlineData("https://TOKEN@cdn.example/a/b.mp3#KEY and http://h/x?sig=KEY", "https://cdn.example/a/b.mp3 and http://h/x")]
    [InlineData("\"http://u:PASSWORD@h/x\"", "\"http://h/x\"")]

    // An '@' in the path signs nobody in, and what is no address at all stays as it is.
    [InlineData("http://host/p@th/file.mp3", "http://host/p@th/file.mp3")]
    [InlineData("jar:file:///game/base.apk!/assets/Songs/a.mp3", "jar:file:///game/base.apk!/assets/Songs/a.mp3")]
    [InlineData("Songs/a.mp3?version=2 and reader@host", "Songs/a.mp3?version=2 and reader@host")]
    public void An_address_is_logged_with_its_host_and_path_alone(string text, string logged)
    {
        var alerts = new List<string>();
        test.Host.Runtime.Invoke(() =>
        {
            Log.Alerted += alerts.Add;
            Log.Info(text);
            Log.Exception(new InvalidOperationException(text));
            Log.Alert(text);
        });

        Assert.Equal([logged, $"InvalidOperationException: {logged}", logged], test.LogLines.TakeLast(3));
        Assert.Equal([logged], alerts);
    }

    [Theory]
    [InlineData("{http://h/x?k=KEY}", "{http://h/x}")]
    [InlineData("(see http://h/x?q=(a)&k=KEY), then [http://u:PASSWORD@[::1]:9/x].", "(see http://h/x), then [http://[::1]:9/x].")]
    [InlineData("Tried http://h/a?k=KEY, http://u:PASSWORD@h/b and http://h/c?k=KEY,http://h/d", "Tried http://h/a, http://h/b and http://h/c,http://h/d")]
    [InlineData("'http://reader:PASS'WORD@h/x' is not a valid address.", "'http://h/x' is not a valid address.")]
    [InlineData("""{"url":"http://u:PASSWORD@h/x?k=KEY","next":"http://h/y"}""", """{"url":"http://h/x","next":"http://h/y"}""")]
    [InlineData("<color=#FF0000FF>url: http://u:PASSWORD@h/x?k=KEY#KEY</color>", "<color=#FF0000FF>url: http://h/x</color>")]

    // A line that holds no secret is logged as it is, a file address with its '#' and '%' too.
    [InlineData("Saved file:///data/a#1.mp3 and file:///data/b%20c.mp3.", "Saved file:///data/a#1.mp3 and file:///data/b%20c.mp3.")]
    [InlineData("Fetched http://h:8080/a/b.csv (12 KB) for 'http://h/c'; see <http://h/d>!", "Fetched http://h:8080/a/b.csv (12 KB) for 'http://h/c'; see <http://h/d>!")]
    [InlineData("An address begins with http:// or https://.", "An address begins with http:// or https://.")]
    public void What_lies_around_an_address_in_the_log_is_kept(string text, string logged)
    {
        test.Host.Runtime.Invoke(() => Log.Info(text));

        Assert.Equal(logged, test.LogLines.Last());
    }

    [Theory]
    [InlineData("http://reader:Hun'ter2secret@127.0.0.1:8000/songs.csv?key=KEY&token=TOKEN#frag", "http://127.0.0.1:8000/songs.csv")]
    [InlineData("https://u:p@@h@[::1]:443?k=a@b.c/d#f@g", "https://[::1]:443")]
    [InlineData(" HTTP://u:p@Bücher.example/a@b/c", " HTTP://Bücher.example/a@b/c")]

    // A '/' before the ':' of a sign-in reads as a path to a request, and the address goes to "us"; a '/' after the
    // host's port may begin a path with an '@' in it all the same, which no rule tells from a password.
    [InlineData("http://us/er:pass@h/x", "http://h/x")]
    [InlineData("https://cdn.example:8080/@scope/pkg/a.mp3", "https://scope/pkg/a.mp3")]
    [InlineData("https://cdn.example/@scope/pkg/a.mp3?mail=a@b.c/d", "https://cdn.example/@scope/pkg/a.mp3")]

    // The request goes to u:12 with a query, but "12?ss" is as likely a password: no host can be named safely.
    [InlineData("http://u:12?ss@h/x", Withheld)]
    [InlineData("http://u:p@h:port/x", Withheld)]
    [InlineData("file:///data/u:p@h/a#b?c.mp3", "file:///data/u:p@h/a#b?c.mp3")]
    public void An_odd_address_is_named_by_what_can_be_told_of_its_host_and_path(string address, string named) =>
        Assert.Equal(named, Addresses.Named(address));

    [Theory]
    [MemberData(nameof(Characters))]
    public void No_character_in_a_secret_of_an_address_brings_any_of_it_to_the_log(char character, Part part)
    {
        var address = $"http://uSe{At(Part.User)}rX:pAs{At(Part.Password)}sW@example.com:8080/songs/list.csv"
            + $"?key=kEy{At(Part.Query)}vL&token=tOk#fRa{At(Part.Fragment)}gM";
        string[] secrets = ["uSe", "rX", "pAs", "sW", "kEy", "vL", "tOk", "fRa", "gM"];

        // A request reads everything after a '?' or '#' in the user as query or fragment, and its host as "uSe": nothing
        // can be shown that is host and path to both readings.
        var named = Addresses.Named(address);
        Assert.Equal((character, part) is ('?' or '#', Part.User) ? Withheld : Shown, named);
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            Assert.All(
                new[] { uri.UserInfo, uri.Query, uri.Fragment }.Select(Uri.UnescapeDataString),
                sent => Assert.DoesNotContain(named["http://".Length..], sent, StringComparison.Ordinal));
        }

        test.Host.Runtime.Invoke(() =>
        {
            Log.Info($"From {named}, refused.");
            Log.Info($"From {address}, refused.");
        });

        Assert.Equal($"From {named}, refused.", test.LogLines.First());

        // In free text an address ends at a space, a double quote or an angle bracket, where the rest is no longer told
        // from the sentence.
        if (character is not (' ' or '"' or '<' or '>'))
        {
            Assert.DoesNotContain(secrets, secret => test.LogLines.Last().Contains(secret, StringComparison.Ordinal));
        }

        string At(Part place) => place == part ? $"{character}" : "";
    }
}
