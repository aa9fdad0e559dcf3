using Stagecore.Net;
using Stagecore.Services;

namespace Quorvex.Services;

// Pushed messages are only logged.
public sealed partial class FirebaseManager
{
    private const string topic = "TestTopic";

    public void OnMessageReceived(object? sender, CloudMessage e)
    {
        if (e.Notification is var (title, body))
        {
            Log.Info("title: " + title);
            Log.Info("body: " + body);
        }

        if (e.From.Length > 0)
        {
            Log.Info("from: " + e.From);
        }

        if (e.Link is not null)
        {
            Log.Info("link: " + Addresses.Named(e.Link.OriginalString));
        }

        if (e.Data.Count > 0)
        {
            Log.Info("data:");
            foreach (var (key, value) in e.Data)
            {
                Log.Info($"  {key}: {value}");
            }
        }
    }

    // The token lets anyone address this device, so it stays out of the log.
    public void OnTokenReceived(object? sender, string token) => Log.Info("Firebase Received Registration Token: ");

    protected override void OnEnabled()
    {
        if (Runtime.FindService<ICloudMessaging>() is { } messaging)
        {
            messaging.RegistersTokenAtStart = true;
            messaging.MessageReceived += OnMessageReceived;
            messaging.TokenReceived += OnTokenReceived;
        }
    }

    protected override void OnDisabled()
    {
        if (Runtime.FindService<ICloudMessaging>() is { } messaging)
        {
            messaging.MessageReceived -= OnMessageReceived;
            messaging.TokenReceived -= OnTokenReceived;
        }
    }
}
