/*
 * Checks that settings in the home are laid over the shipped ones, and that device facts such as
 * the id, web addresses and language names follow their rules. The constructor writes the shipped
 * file for every test, and a test adds its own file before the first read of a setting.
 */
using System.Globalization;
using Stagecore.Storage;

namespace Stagecore.Tests.Storage;

public sealed class SettingsTests : IDisposable
{
    private readonly TestHost test = new(options => options with { ShippedFolder = Path.Combine(options.HomeFolder, "shipped") });

    public SettingsTests() =>
        test.Home.Write("shipped/settings.json", """{ "reachability": "online", "ads": { "key": "shipped", "gap": 30 } }""");

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_home_overrides_key_by_key()
    {
        // The comment and the trailing comma must be accepted without a log line. Only "gap" is
        // overridden inside "ads", so "key" still comes from the shipped file.
        test.Home.Write("settings.json", """{ "reachability": "offline", /* a note */ "ads": { "gap": 5 }, }""");

        Assert.Equal(("shipped", 5, false), (Settings.GetString("ads.key"), Settings.GetInt("ads.gap"), Device.IsOnline));
        Assert.Empty(test.LogLines);
    }

    [Theory]
    [InlineData("""{ "ads": { "gapp": 5 } }""", "no setting \"ads.gapp\"")]
    [InlineData("""{ "ads": { "gap": "long" } }""", "\"ads.gap\" must be a number")]
    [InlineData("""{ "reachability": "ofline" }""", "must be auto, online or offline")]
    [InlineData("""{ "ads": { "gap": 5 }""", "settings.json is ignored")]
    [InlineData(null, "settings.json is ignored: It is not a file")]
    public void A_mistake_is_named_and_the_shipped_value_holds(string? settings, string message)
    {
        // No settings stand for a pipe, which would keep the reader waiting for a writer.
        _ = settings is null ? test.Home.Pipe("settings.json") : test.Home.Write("settings.json", settings);

        // Two values are read, but the mistake may be logged only once.
        Assert.Equal((30, true), (Settings.GetInt("ads.gap"), Device.IsOnline));
        Assert.Contains(message, Assert.Single(test.LogLines));
    }

    [Fact]
    public void The_device_keeps_its_id_and_opens_only_web_addresses()
    {
        var id = Device.UniqueId;
        test.Restart();
        var opened = new List<string>();
        Device.AddressOpened += address => opened.Add(address.AbsoluteUri);

        // On Unix, .NET takes "/bin/sh" for an absolute file address, so being absolute is not
        // enough and the scheme must decide.
        Array.ForEach(["https://example.com/terms", "file:///bin/sh", "/bin/sh", "--help", ""], address => Device.OpenAddress(address));

        Assert.Equal(["https://example.com/terms"], opened);
        Assert.Equal(id, Device.UniqueId);
    }

    /// <summary>
    /// Chinese needs the region as well as the language, since CN and TW give different names.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "English")]
    [InlineData("vi-VN", "Vietnamese")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("", "Unknown")]
    public void A_culture_gives_its_language_name(string culture, string language) =>
        Assert.Equal(language, DeviceFacts.LanguageOf(new CultureInfo(culture)));
}
