using Stagecore.Audio;

namespace TestSupport;

/// <summary>A headless runtime with an empty home of its own.</summary>
public sealed class TestHost : IDisposable
{
    private readonly RuntimeOptions options;

    public TestHost(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        options = new RuntimeOptions { HomeFolder = Home.Path };
        options = configure?.Invoke(options) ?? options;
        Host = Launch();
    }

    public TempFolder Home { get; } = new();

    public HeadlessHost Host { get; private set; }

    public IEnumerable<string> LogLines => Host.LogEntries.Select(entry => entry.Text);

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Host.Runtime.Invoke(() => Scene.Add(new SceneObject(typeof(T).Name).With(component)));
        return component;
    }

    /// <summary>Quits, lets the test work on the home, and starts an empty runtime on it at the same date.</summary>
    public void Restart(Action? whileClosed = null)
    {
        var now = Host.Now;
        Host.Runtime.Quit();
        Host.Dispose();
        whileClosed?.Invoke();
        Host = Launch();
        Host.Now = now;
    }

    public void Step() => Host.Step();

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, double limit = 30) => Host.RunUntil(condition, limit);

    public void Dispose()
    {
        Host.Dispose();
        Home.Dispose();
    }

    private HeadlessHost Launch()
    {
        var host = new HeadlessHost(options);
        Runtime.Provide<AudioDecoder>(new RememberingAudioDecoder());
        return host;
    }
}
