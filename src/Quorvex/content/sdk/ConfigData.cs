namespace Corvanes.ZOR;

/// <summary>A place in a scene for the values that identify a client. The SDK itself does not read it.</summary>
public sealed class ConfigData : Component
{
    public string access_key { get; set; } = "";

    public string device_advertising_id { get; set; } = "";
}

/// <summary>Has nothing to do: the provider reads a shipped configuration itself.</summary>
public sealed class GetConfigStreamingAsset : Component
{
    public void GetConfig()
    {
    }
}
