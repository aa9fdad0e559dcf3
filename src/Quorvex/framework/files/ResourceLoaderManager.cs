using Stagecore.Net;

namespace Corvanes.Utils;

/// <summary>Keeps the finished requests whose callers asked for that, by address.</summary>
public sealed class ResourceLoaderManager : Singleton<ResourceLoaderManager>
{
    public readonly Dictionary<string, WebRequest> dicResourceLoader = [];

    public void AddWebRequest(string key, WebRequest? w)
    {
        if (w is { Error: null })
        {
            dicResourceLoader[key] = w;
        }
    }

    /// <summary>For an answer that arrived whole and was then refused, so that it does not stay in memory.</summary>
    public void RemoveWebRequest(string key) => dicResourceLoader.Remove(key);
}
