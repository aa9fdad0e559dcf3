using Stagecore.Net;

namespace Stagecore.Tests.Net;

/// <summary>What the log keeps of an address: an address may carry a password, a key or a token.</summary>
public sealed class LoggedAddressTests : IDisposable
{
    private readonly TestHost test = new();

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
}
