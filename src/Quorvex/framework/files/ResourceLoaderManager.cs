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
}
