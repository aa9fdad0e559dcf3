using System.Net;
using Stagecore.Storage;

namespace Stagecore.Net;

/// <summary>Makes the HTTP clients of the application, so that all of them behave alike.</summary>
public static class Http
{
    /// <summary>A client that the whole runtime shares, so that connections are used again.</summary>
    public static HttpClient Client => Runtime.State<Connections>().Client;

    /// <summary>The client has no time-out of its own: its user counts one on the runtime's clock, which a test can step.</summary>
    public static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy),
        };

        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = SizeLimits.Download };
    }

    private sealed class Connections : IDisposable
    {
        public HttpClient Client { get; } = CreateClient();

        public void Dispose() => Client.Dispose();
    }

    /// <summary>The system's proxy, which could not reach a server on this machine.</summary>
    private sealed class RemoteOnlyProxy(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
