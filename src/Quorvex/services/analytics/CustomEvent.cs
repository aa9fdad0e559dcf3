namespace Corvanes.Utils;

/// <summary>An analytics event that travels as one object.</summary>
public sealed record CustomEvent(string eventName, Dictionary<string, object?>? eventParams = null);
