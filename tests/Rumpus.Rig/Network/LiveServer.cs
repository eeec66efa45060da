using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Rumpus.Net;

namespace Rumpus.Rig;

/// <summary>
/// A server running elsewhere, which a rig's clients reach over real sockets and real HTTP from one loopback address of
/// their own, so that a server's limits per address see them apart from anyone else on the machine.
/// </summary>
public sealed class LiveServer : IDisposable
{
    private readonly SocketsHttpHandler _http;
    private readonly Stopwatch _age = Stopwatch.StartNew();

    /// <param name="url">The server's base address, such as "http://127.0.0.1:7810".</param>
    /// <param name="from">The address that every socket is opened from.</param>
    public LiveServer(Uri url, string secretKey, IPAddress from)
    {
        (Url, SecretKey) = (url, secretKey);
        _http = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = (context, stop) =>
            {
                Opened.Enqueue(new Opening(_age.Elapsed, $"{context.InitialRequestMessage.Method} {context.InitialRequestMessage.RequestUri?.AbsolutePath}"));
                return FromAddress.ConnectAsync(from, context.DnsEndPoint, stop);
            },
        };
    }

    public Uri Url { get; }

    public string SecretKey { get; }

    /// <summary>What answers the web endpoints for every client.</summary>
    public HttpMessageHandler Http => _http;

    /// <summary>Every connection that the clients have opened, web calls and sockets alike, in order.</summary>
    public ConcurrentQueue<Opening> Opened { get; } = new();

    /// <summary>How long this has been, so that <see cref="Opening.At"/> can be told apart from before and after something.</summary>
    public TimeSpan Age => _age.Elapsed;

    /// <summary>A client's own WebSockets, opened from the same address as its web calls.</summary>
    public ITransport NewTransport() => new WebSocketTransport(new HttpMessageInvoker(_http, disposeHandler: false));

    public void Dispose() => _http.Dispose();

    /// <param name="At">Since the server was made.</param>
    /// <param name="Request">The method and path of the call that needed it; a WebSocket's is its upgrade.</param>
    public sealed record Opening(TimeSpan At, string Request);
}
