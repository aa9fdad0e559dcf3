using System.Runtime.CompilerServices;
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Stagecore.Audio;
using Stagecore.Services;
using Stagecore.Storage;

namespace Quorvex.Tests;

/// <summary>The whole game on the headless host, with a home of its own. An exception in any callback fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly TestSetup setup;
    private readonly RuntimeOptions options;
    private readonly TempFolder? shipped;

    private TestGame(TestSetup setup)
    {
        this.setup = setup;
        options = Game.Options(Home.Path) with { Seed = setup.Seed, Platform = setup.Platform };
        if (setup.Shipped.Count > 0)
        {
            shipped = Overlay(options.ShippedFolder, setup.Shipped);
            options = options with { ShippedFolder = shipped.Path };
        }

        Home.Write("preferences.json", Json.Write(setup.Preferences));
        Home.Write(LocalRemoteConfig.FileName, Json.Write(setup.Remote));
        foreach (var (name, bytes) in setup.HomeFiles)
        {
            Home.Write(name, bytes);
        }

        Host = Boot(setup.Now, setup.Save);
    }

    public TempFolder Home { get; } = new();

    public HeadlessHost Host { get; private set; }

    /// <summary>The live record.</summary>
    public UserData User => GSystem.Current.userData;

    /// <summary>The record as it was last saved.</summary>
    public UserData Saved => UserData.FromJSonString(Preferences.GetString(GSystem.SaveKey));

    public DateTime Now
    {
        get => Host.Now;
        set => Host.Now = value;
    }

    public IEnumerable<string> LogLines => Host.LogEntries.Select(entry => entry.Text);

    /// <summary>What the desktop was asked to show.</summary>
    public List<Notification> ShownNotifications { get; } = [];

    /// <summary>The game before its first frame.</summary>
    public static TestGame Launch(TestSetup? setup = null) => new(setup ?? new());

    public void Step() => Host.Step();

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(
        Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string description = "") =>
        Host.RunUntil(condition, limit, description);

    public void Pause() => Host.Runtime.SetPaused(true);

    public void Resume() => Host.Runtime.SetPaused(false);

    /// <summary>Quits, or dies without warning, and launches again on the same home; returns before the first frame.</summary>
    public void Restart(bool killed = false, TimeSpan later = default)
    {
        // A killed game skips Quit, so anything it would do on quitting is left out.
        if (!killed)
        {
            Host.Runtime.Quit();
        }

        Host.Dispose();
        // Now still reads the old host's clock, as Host is assigned only once Boot returns. A null
        // save leaves the stored record as the last run left it.
        Host = Boot(Now + later, save: null);
    }

    public void Dispose()
    {
        Host.Dispose();
        Home.Dispose();
        shipped?.Dispose();
    }

    private static TempFolder Overlay(string original, Dictionary<string, TestFile?> changes)
    {
        var folder = new TempFolder();
        foreach (var source in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            // The keys use forward slashes, as in "Tables/SongData.csv", so Windows separators
            // have to be replaced before the lookup.
            var name = Path.GetRelativePath(original, source).Replace('\\', '/');
            // Replaced and removed files are both skipped. A null entry is not written later
            // either, so that file is missing from the overlay; a replaced one must not be linked
            // first, since writing it could follow the link into the original.
            if (!changes.ContainsKey(name))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
                if (OperatingSystem.IsWindows())
                {
                    File.Copy(source, folder[name]);
                }
                else
                {
                    File.CreateSymbolicLink(folder[name], source);
                }
            }
        }

        foreach (var (name, file) in changes.Where(change => change.Value is not null))
        {
            folder.Write(name, file!.Bytes);
        }

        return folder;
    }

    private HeadlessHost Boot(DateTime? now, Action<UserData>? save)
    {
        var host = new HeadlessHost(options) { FrameTime = setup.FrameTime };
        host.Now = now ?? host.Now;
        host.Runtime.Invoke(() =>
        {
            foreach (var (key, value) in setup.Settings)
            {
                Settings.Override(key, value?.DeepClone());
            }

            // The record goes into the store before Game.Start, so that the game finds it there as
            // if an earlier run had saved it.
            if (save is not null)
            {
                var user = new UserData();
                save(user);
                user.SaveData(GSystem.SaveKey);
            }

            // The "or" can only switch the log on; without KeepsLog the current state stands.
            Scene.Loaded += _ => Log.Enabled |= setup.KeepsLog;
            Runtime.Provide<AudioDecoder>(new RememberingAudioDecoder());
            Game.ProvideServices(ShownNotifications.Add);
            setup.BeforeStart?.Invoke();
            Game.Start();
        });
        return host;
    }
}
