using System.Net;
using Stagecore.Storage;

namespace Stagecore.Net;

/// <summary>Makes the HTTP clients of the application, so that all of them behave alike.</summary>
public static class Http
{
    private static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(5);

    /// <summary>A client that the whole runtime shares, so that connections are used again.</summary>
    public static HttpClient Client => Runtime.State<Connections>().Client;

    /// <summary>
    /// The client has no time-out of its own: its user counts one on the runtime's clock, which a test can step. What it
    /// gathers by itself are the answers of services; a file is read as it comes, within the limit of its kind.
    /// </summary>
    public static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            Proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy),

            // A song's files come in one burst, so a connection idle for longer serves nothing more; it would only stay
            // open to a server that the player may just have been told has failed.
            PooledConnectionIdleTimeout = IdleConnection,
        };

        return new HttpClient(new UnfollowedRedirects(handler)) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = SizeLimits.Config };
    }

    private sealed class Connections : IDisposable
    {
        public HttpClient Client { get; } = CreateClient();

        public void Dispose() => Client.Dispose();
    }

    /// <summary>
    /// Fails a redirect that the handler hands back without following it, after too many hops or to a place it may not go,
    /// so that the page that comes with it is never taken for the file.
    /// </summary>
    private sealed class UnfollowedRedirects(HttpMessageHandler handler) : DelegatingHandler(handler)
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken stop) =>
            Checked(base.Send(request, stop));

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            Checked(await base.SendAsync(request, stop));

        private static HttpResponseMessage Checked(HttpResponseMessage response)
        {
            if (Refusal(response) is not { } reason)
            {
                return response;
            }

            response.Dispose();
            throw new HttpRequestException(reason, null, response.StatusCode);
        }

        /// <summary>A 304 and a redirect that names no place are answers in their own right.</summary>
        private static string? Refusal(HttpResponseMessage response) =>
            (int)response.StatusCode is 300 or 301 or 302 or 303 or 307 or 308
                && response.Headers.Location is { } location && response.RequestMessage?.RequestUri is { } from
                ? from.Scheme == Uri.UriSchemeHttps && new Uri(from, location).Scheme == Uri.UriSchemeHttp
                    ? "The server redirected a secure address to one that is not secure."
                    : "The server redirected too often."
                : null;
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
