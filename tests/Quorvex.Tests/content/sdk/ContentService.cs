/*
 * Answers the SDK's configuration request from a loopback server. The constructor publishes a
 * default configuration; a test builds a variant with Config and puts it in place with Publish,
 * which answers 304 when the request carries the stamp of the published file. Song files are not
 * served from here, so a test that wants one registers its path on Server.
 */
using Stagecore.Storage;

namespace Quorvex.Tests.Content;

/// <summary>A content service on loopback that lists song 7, and the settings that point the SDK at it.</summary>
internal sealed class ContentService : IDisposable
{
    public const string Key = "test-key";
    public const string ConfigPath = $"/PLX/Config/v1/{Key}/ZOR_Config.json";
    /// <summary>
    /// The stamp is compared as plain text and not parsed, so tests can publish under a word such
    /// as "later".
    /// </summary>
    public const string Modified = "Mon, 10 Mar 2025 08:00:00 GMT";

    public ContentService() => Publish(Config());

    public LoopbackServer Server { get; } = new();

    public object Settings =>
        new { key = Key, configHost = Server.Address, mirrorHost = Server.Address, eventHost = Server.Address };

    /// <summary>
    /// Song 7 has music and notes, song -8 has music without notes, and song 9 has no files at all.
    /// A null link becomes the server's own /media/ folder, while an empty one is kept as it is.
    /// </summary>
    public string Config(string bundle = "first", string music = "songs/7.mp3", string? link = null) => Json.Write(new
    {
        bundle_id = bundle,
        link = link ?? Server.Address + "/media/",
        data = new object[]
        {
            new
            {
                song_id = "7",
                content_link = new[]
                {
                    new { file_type = ".mp3", content_link = music, id = "music-7" },
                    new { file_type = "midi.bin", content_link = "songs/7.bin", id = "notes-7" },
                    new { file_type = ".blueprint", content_link = "songs/7.blueprint", id = "other" },
                },
            },
            new { song_id = "-8", content_link = new[] { new { file_type = ".mp3", content_link = "songs/8.mp3" } } },
            new { song_id = "9" },
        },
    });

    /// <summary>Serves a configuration as a static web server does.</summary>
    public void Publish(string config, string modified = Modified, string path = ConfigPath) => Server.On(path, request =>
        request.Header("If-Modified-Since") == modified ? Reply.Status(304) : Reply.Ok(config).WithHeader("Last-Modified", modified));

    public void Dispose() => Server.Dispose();
}
