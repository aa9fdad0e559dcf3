using Stagecore.Audio;

namespace TestSupport;

/// <summary>A headless runtime with an empty home of its own.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var options = new RuntimeOptions { HomeFolder = Home.Path };
        Host = new HeadlessHost(configure?.Invoke(options) ?? options);
        Runtime.Provide<AudioDecoder>(new RememberingAudioDecoder());
    }

    public TempFolder Home { get; } = new();

    public HeadlessHost Host { get; }

    public IEnumerable<string> LogLines => Host.LogEntries.Select(entry => entry.Text);

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Host.Runtime.Invoke(() => Scene.Add(new SceneObject(typeof(T).Name).With(component)));
        return component;
    }

    public void Step() => Host.Step();

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, double limit = 30) => Host.RunUntil(condition, limit);

    public void Dispose()
    {
        Host.Dispose();
        Home.Dispose();
    }
}
