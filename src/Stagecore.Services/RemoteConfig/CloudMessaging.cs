using System.Collections.Concurrent;

namespace Stagecore.Services;

/// <summary>Messages that the game's makers push to a topic. Both events are raised on worker threads.</summary>
public interface ICloudMessaging
{
    event EventHandler<CloudMessage> MessageReceived;

    event EventHandler<string> TokenReceived;

    bool RegistersTokenAtStart { get; set; }

    void Subscribe(string topic);
}

/// <summary>A pushed message; any of its pieces may be absent.</summary>
public sealed record CloudMessage
{
    public (string Title, string Body)? Notification { get; init; }

    public string From { get; init; } = "";

    public Uri? Link { get; init; }

    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}

/// <summary>Messaging without a server: what is published in this process reaches the topic's subscriber.</summary>
public sealed class LocalCloudMessaging : ICloudMessaging
{
    private readonly ConcurrentDictionary<string, bool> topics = [];

    public event EventHandler<CloudMessage>? MessageReceived;

    public event EventHandler<string>? TokenReceived;

    public bool RegistersTokenAtStart { get; set; }

    public void Subscribe(string topic)
    {
        if (topics.IsEmpty && RegistersTokenAtStart)
        {
            Background.Run(() => TokenReceived?.Invoke(this, Guid.NewGuid().ToString("N")));
        }

        topics[topic] = true;
    }

    public void Publish(string topic, CloudMessage message)
    {
        if (topics.ContainsKey(topic))
        {
            Background.Run(() => MessageReceived?.Invoke(this, message));
        }
    }
}
