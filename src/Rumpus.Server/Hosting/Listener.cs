/*
 * Start binds all the addresses before it runs an accept loop for each, and an accepted connection
 * within the limit gets a ServeAsync task of its own. That task reads one request through
 * ReadRequestAsync, then either sends one JSON reply or completes a WebSocket handshake and hands
 * the socket to the function given to Start. The loops and tasks share _connections, which
 * AcceptAsync raises and Leave lowers, and disposal waits for it to reach zero. The _stopping
 * token ends the accept loops and request reads, while a served WebSocket has to watch Stopping
 * itself.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Rumpus.Server;

/// <summary>
/// HTTP/1.1 on plain sockets: one request a connection, or a WebSocket that stays. The server's sockets carry tens of
/// thousands of small messages a second, and WebSockets straight on the sockets take a fifth less of the processor than
/// behind a general web server's pipes and queues.
/// </summary>
internal sealed class Listener : IAsyncDisposable
{
    /// <summary>
    /// Fixed by the WebSocket protocol: clients hash their key with this same text, so changing one
    /// character here makes them reject the handshake.
    /// </summary>
    private const string SocketGuid = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    /// <summary>
    /// Bounds both the reading of a request with its handshake and, in StopAsync, the wait for open
    /// connections.
    /// </summary>
    private static readonly TimeSpan RequestTime = TimeSpan.FromSeconds(5);
    private static readonly WebReply Malformed = WebReply.Error(400, "That is not a request that this server takes.");
    private static readonly WebReply NoLength = WebReply.Error(400, "Send a body with Content-Length.");
    private static readonly WebReply TooLarge = WebReply.Error(413, "The request is too large.");

    /// <summary>
    /// Filled by Bind before any accept loop runs and not changed afterwards; it is also the lock
    /// that DisposeAsync takes.
    /// </summary>
    private readonly List<(Socket Socket, string Url)> _listening = [];
    private readonly CancellationTokenSource _stopping = new();
    /// <summary>
    /// Continuations run asynchronously so that the rest of StopAsync does not run inside the Leave
    /// call of the last connection.
    /// </summary>
    private readonly TaskCompletionSource _allClosed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly int _maxConnections;
    private readonly int _maxBodyBytes;
    private readonly Func<WebSocket, Task> _serveSocket;
    private readonly Func<WebCall, WebReply> _serveCall;
    private Task? _stopped;

    // One more than the open connections, until the listener stops.
    private int _connections = 1;

    private Listener(int maxConnections, int maxBodyBytes, Func<WebSocket, Task> serveSocket, Func<WebCall, WebReply> serveCall)
    {
        (_maxConnections, _maxBodyBytes, _serveSocket, _serveCall) = (maxConnections, maxBodyBytes, serveSocket, serveCall);
    }

    public IEnumerable<string> Urls => _listening.Select(one => one.Url);

    /// <summary>Cancelled when the server stops, so that open sockets can say goodbye.</summary>
    public CancellationToken Stopping => _stopping.Token;

    /// <exception cref="ServerStartException">An address is bad or in use.</exception>
    public static Listener Start(
        IEnumerable<string> urls, int maxConnections, int maxBodyBytes, Func<WebSocket, Task> serveSocket, Func<WebCall, WebReply> serveCall)
    {
        var listener = new Listener(maxConnections, maxBodyBytes, serveSocket, serveCall);
        try
        {
            foreach (var url in urls)
            {
                listener.Bind(url);
            }
        }
        catch
        {
            // Bind disposes the socket that failed to listen; this closes the ones bound before
            // it, so a bad second address does not leave the first port taken.
            listener._listening.ForEach(one => one.Socket.Dispose());
            throw;
        }

        foreach (var (socket, _) in listener._listening)
        {
            _ = listener.AcceptAsync(socket);
        }

        return listener;
    }

    public ValueTask DisposeAsync()
    {
        lock (_listening)
        {
            // Callers that dispose twice or at the same moment share one task, so the listener's
            // own count in _connections is given up only once.
            _stopped ??= StopAsync();
        }

        return new(_stopped);
    }

    /// <summary>Where "http://HOST:PORT" listens; HOST may be a number, localhost, or * or + for every interface.</summary>
    private static IPEndPoint? EndPointOf(string url)
    {
        if (!Uri.TryCreate(url.Replace("//*", "//any").Replace("//+", "//any"), UriKind.Absolute, out var address)
            || address is not { Scheme: "http", AbsolutePath: "/", Query: "", Fragment: "", UserInfo: "" })
        {
            return null;
        }

        // Names are not looked up: apart from the two words here, a host must be a literal
        // address, and localhost means the IPv4 loopback only.
        IPAddress? host = address.Host switch
        {
            "localhost" => IPAddress.Loopback,
            "any" => Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any,
            _ => IPAddress.TryParse(address.Host, out var number) ? number : null,
        };
        return host is null ? null : new IPEndPoint(host, address.Port);
    }

    private void Bind(string url)
    {
        var endPoint = EndPointOf(url) ?? throw new ServerStartException($"\"{url}\" is not an address such as http://127.0.0.1:7810.");
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Every interface means IPv4 as well.
            if (endPoint.Address.Equals(IPAddress.IPv6Any))
            {
                socket.DualMode = true;
            }

            socket.Bind(endPoint);
            socket.Listen(512);
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw new ServerStartException($"Cannot listen on {url}: {error.Message}", error);
        }

        // The address as given, with the port that it really got.
        var authority = url["http://".Length..].TrimEnd('/');
        var host = authority.EndsWith($":{endPoint.Port}", StringComparison.Ordinal) ? authority[..authority.LastIndexOf(':')] : authority;
        _listening.Add((socket, $"http://{host}:{((IPEndPoint)socket.LocalEndPoint!).Port}"));
    }

    private async Task AcceptAsync(Socket listening)
    {
        while (!_stopping.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await listening.AcceptAsync(_stopping.Token);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A client that gave up while still queued costs the others nothing.
                if (error is SocketException && !_stopping.IsCancellationRequested)
                {
                    continue;
                }

                // Stopping may show as a cancelled accept, a disposed socket or a socket error,
                // and each of them ends the loop.
                return;
            }

            // Counting before comparing keeps two accept loops from both taking the last place.
            // With a maximum of 2, two open connections make the count 3, and a third makes it 4,
            // which is over 3: it is closed without a reply and its count given back.
            if (Interlocked.Increment(ref _connections) > _maxConnections + 1)
            {
                socket.Dispose();
                Leave();
                continue;
            }

            _ = Task.Run(() => ServeAsync(socket));
        }
    }

    private async Task StopAsync()
    {
        // The order matters: the token is cancelled first, so that accept loops take the errors
        // from their disposed sockets as the end. Leave then gives up the listener's own count,
        // without which zero could not be reached. A wait that runs out of time ends quietly, even
        // with connections still open.
        await _stopping.CancelAsync();
        _listening.ForEach(one => one.Socket.Dispose());
        Leave();
        await _allClosed.Task.WaitAsync(RequestTime).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private void Leave()
    {
        if (Interlocked.Decrement(ref _connections) == 0)
        {
            // Try, because a connection accepted just as the listener stops can bring the count to
            // zero a second time.
            _allClosed.TrySetResult();
        }
    }

    private async Task ServeAsync(Socket socket)
    {
        // Small messages go out at once instead of waiting to be joined with later ones.
        socket.NoDelay = true;
        // On a dual-mode socket an IPv4 client appears in its mapped form, such as
        // ::ffff:192.0.2.1.
        var address = (socket.RemoteEndPoint as IPEndPoint)?.Address.ToString();
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        try
        {
            // Either the server's stop or five seconds ends the reading of the request and the
            // handshake's answer, whichever comes first.
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(_stopping.Token);
            patience.CancelAfter(RequestTime);
            var (head, body, refusal) = await ReadRequestAsync(stream, patience.Token);
            if (refusal is not null || head is null)
            {
                await ReplyAsync(stream, refusal ?? Malformed);
            }
            else if (IsSocketRequest(head))
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {AcceptOf(head)}\r\n\r\n"),
                    patience.Token);
                // A zero interval turns off the framework's own keep-alive pings.
                using var webSocket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
                // The connection lasts as long as this task, and holds its place in _connections
                // until then. The patience token is not passed on, so the five seconds do not cut
                // a served socket.
                await _serveSocket(webSocket);
            }
            else
            {
                await ReplyAsync(stream, _serveCall(new WebCall(head.Method, head.Path, head.Query, head["Authorization"], body, address)));
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or WebSocketException)
        {
            // A client that vanishes or dawdles is simply gone.
        }
        finally
        {
            Leave();
        }
    }


    /// <summary>
    /// A request for the socket path that fails any of these checks is not refused here: it goes to
    /// _serveCall as an ordinary call.
    /// </summary>
    private static bool IsSocketRequest(HttpHead head) =>
        head is { Method: "GET", Path: Protocol.SocketPath } && head.Has("Upgrade", "websocket") && head.Has("Connection", "Upgrade")
        && head["Sec-WebSocket-Version"] == "13" && head["Sec-WebSocket-Key"] is { Length: 24 } key && IsBase64(key);

    /// <summary>
    /// Twenty-four characters can carry 16 to 18 bytes. A key that decodes to 17 or 18 does not fit
    /// the array and gives false rather than an exception.
    /// </summary>
    private static bool IsBase64(string key) => Convert.TryFromBase64String(key, new byte[16], out var length) && length == 16;

    private static string AcceptOf(HttpHead head) =>
        Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(head["Sec-WebSocket-Key"] + SocketGuid)));

    /// <summary>The head and body, or the answer that refuses them.</summary>
    private async Task<(HttpHead? Head, string Body, WebReply? Refusal)> ReadRequestAsync(NetworkStream stream, CancellationToken patience)
    {
        // Room for the longest head and the longest body together, so the checks below on both
        // lengths keep the last read inside the array.
        var buffer = new byte[HttpHead.MaxBytes + _maxBodyBytes];
        var (filled, headLength) = (0, -1);
        while (headLength < 0)
        {
            // Tested before reading, since a full head area would make the next read empty, and
            // its zero would pass for a client that left.
            if (filled == HttpHead.MaxBytes)
            {
                return (null, "", TooLarge);
            }

            var read = await stream.ReadAsync(buffer.AsMemory(filled, HttpHead.MaxBytes - filled), patience);
            if (read == 0)
            {
                throw new IOException("The client left before the end of its request.");
            }

            filled += read;
            headLength = HttpHead.LengthIn(buffer.AsSpan(0, filled));
        }

        // headLength includes the four bytes that end the head, which Parse is not given.
        if (HttpHead.Parse(buffer.AsSpan(0, headLength - 4)) is not { } head)
        {
            return (null, "", Malformed);
        }

        var declared = head["Content-Length"];
        // Bytes after the head without a declared length are refused, and so is a WebSocket client
        // that sends frames before its handshake is answered.
        if (head["Transfer-Encoding"] is not null || (declared is null && filled > headLength))
        {
            return (null, "", NoLength);
        }

        // Only plain digits parse. "99999999999" overflows an int but is all digits, so it is
        // answered as too large; "-5", "abc" or an empty value gets the answer about
        // Content-Length.
        if (!int.TryParse(declared ?? "0", NumberStyles.None, CultureInfo.InvariantCulture, out var length) || length > _maxBodyBytes)
        {
            return (null, "", declared is { Length: > 0 } && declared.All(char.IsAsciiDigit) ? TooLarge : NoLength);
        }

        // The client is told to go on only if part of its body is still to come.
        if (length > filled - headLength && head.Has("Expect", "100-continue"))
        {
            await stream.WriteAsync("HTTP/1.1 100 Continue\r\n\r\n"u8.ToArray(), patience);
        }

        // With a head of 200 bytes, a length of 50 and 220 bytes filled, this reads the missing
        // 30. When the body is already there it reads nothing, and a client that leaves early
        // causes an IOException that ServeAsync takes as a vanished client.
        await stream.ReadExactlyAsync(buffer.AsMemory(filled, Math.Max(0, headLength + length - filled)), patience);
        return (head, Encoding.UTF8.GetString(buffer, headLength, length), null);
    }

    private static async Task ReplyAsync(NetworkStream stream, WebReply reply)
    {
        // Content-Length counts UTF-8 bytes and not characters, so it is taken from the encoded
        // body.
        var body = Encoding.UTF8.GetBytes(reply.Json);
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} {ReasonOf(reply.Status)}\r\n"
            + $"Content-Type: application/json; charset=utf-8\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        // Head and body go in one write, as with NoDelay two writes could leave as two packets.
        // The shutdown then tells the client that nothing more follows.
        await stream.WriteAsync(head.Concat(body).ToArray());
        stream.Socket.Shutdown(SocketShutdown.Send);
    }

    /// <summary>
    /// A status not listed, such as 503, is still sent with its own number, only with the word
    /// Error beside it.
    /// </summary>
    private static string ReasonOf(int status) => status switch
    {
        200 => "OK",
        400 => "Bad Request",
        401 => "Unauthorized",
        404 => "Not Found",
        409 => "Conflict",
        413 => "Content Too Large",
        429 => "Too Many Requests",
        500 => "Internal Server Error",
        _ => "Error",
    };
}
