using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>A WebSocket on a raw socket from a chosen loopback address, which can log in and then misbehave.</summary>
internal sealed class RawClient : IDisposable
{
    private const string Upgrade = "GET /ws HTTP/1.1\r\nHost: 127.0.0.1\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n";

    // Empty masked pings, a thousand at a time.
    private static readonly byte[] Pings = [.. Enumerable.Repeat(new byte[] { 0x89, 0x80, 1, 2, 3, 4 }, 1000).SelectMany(ping => ping)];

    private readonly Socket _socket;
    private readonly NetworkStream _stream;
    private readonly WebSocket _webSocket;
    private readonly byte[] _buffer = new byte[64 * 1024];

    private RawClient(Socket socket)
    {
        _socket = socket;
        _stream = new NetworkStream(socket, ownsSocket: true);
        _webSocket = WebSocket.CreateFromStream(_stream, new WebSocketCreationOptions { KeepAliveInterval = TimeSpan.Zero });
    }

    /// <summary>A plain TCP connection that sends nothing.</summary>
    public static async Task<Socket> OpenAsync(Uri server, IPAddress from, CancellationToken stop = default)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
            patience.CancelAfter(TimeSpan.FromSeconds(5));
            await socket.ConnectAsync(server.Host, server.Port, patience.Token);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Null when the server refuses the WebSocket.</summary>
    public static async Task<RawClient?> ConnectAsync(Uri server, IPAddress from)
    {
        var socket = await OpenAsync(server, from);
        try
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(Upgrade));
            var head = new StringBuilder();
            var one = new byte[1];
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await socket.ReceiveAsync(one) > 0)
            {
                head.Append((char)one[0]);
            }

            if (head.ToString().StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
            {
                return new RawClient(socket);
            }
        }
        catch (SocketException)
        {
        }

        socket.Dispose();
        return null;
    }

    /// <summary>The player id that the server gave at login.</summary>
    public string? PlayerId { get; private set; }

    /// <summary>How the last login was turned away, if it was.</summary>
    public int? RefusedWith { get; private set; }

    /// <summary>True once welcomed.</summary>
    public async Task<bool> LogInAsync(string key, string account)
    {
        if (await NextAsync() is not { Op: Op.Challenge } challenge)
        {
            return false;
        }

        await SendAsync(new Packet(Op.Login) { Login = new Login(Protocol.DefaultGameId, account, KeyProof.Login(key, challenge.Text ?? "", account), null) });
        var answer = await NextAsync();
        (PlayerId, RefusedWith) = (answer?.Id, answer is { Op: Op.Refused } ? answer.Code : null);
        return answer is { Op: Op.Welcome };
    }

    /// <summary>The code of the reply, or null when the connection is gone.</summary>
    public async Task<int?> RequestAsync(Packet request)
    {
        try
        {
            await SendAsync(request);
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
        {
            return null;
        }

        for (Packet? heard; (heard = await NextAsync()) is not null;)
        {
            if (heard.Op == Op.Reply && heard.Seq == request.Seq)
            {
                return heard.Code;
            }
        }

        return null;
    }

    /// <summary>Sends without waiting for any answer; false once the connection is gone.</summary>
    public async Task<bool> TrySendAsync(Packet packet)
    {
        try
        {
            await SendAsync(packet);
            return true;
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException or SocketException)
        {
            return false;
        }
    }

    /// <summary>Sends the same message again and again, so many every 10 ms, until the server cuts the connection.</summary>
    public async Task FloodAsync(byte[] message, CancellationToken stop, int burst)
    {
        var draining = DrainAsync();
        try
        {
            while (!stop.IsCancellationRequested && !draining.IsCompleted)
            {
                for (var n = 0; n < burst; n++)
                {
                    await _webSocket.SendAsync(message, WebSocketMessageType.Text, true, stop);
                }

                await Task.Delay(TimeSpan.FromMilliseconds(10), stop);
            }
        }
        catch (Exception error) when (error is WebSocketException or IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
        }

        _socket.Dispose();
        await draining;
    }

    /// <summary>Stops reading; the server's writes pile up in the system's buffers and then in its own.</summary>
    public async Task HoldUnreadAsync(CancellationToken stop)
    {
        try
        {
            await _socket.ReceiveAsync(Memory<byte>.Empty, stop);
            while (!stop.IsCancellationRequested && _socket.Poll(100_000, SelectMode.SelectError) is false && !IsGone())
            {
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    // A reset or a close from the server shows as readable with nothing to read, or as an error.
    private bool IsGone()
    {
        try
        {
            return _socket.Poll(0, SelectMode.SelectRead) && _socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>Our own keep-alive message, there and back; null when the connection is gone.</summary>
    public async Task<TimeSpan?> PingAsync()
    {
        var clock = Stopwatch.StartNew();
        try
        {
            await SendAsync(new Packet(Op.Ping));
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
        {
            // A connection cut between two pings fails the send; it threw out of the abuse verb before.
            return null;
        }

        for (Packet? heard; (heard = await NextAsync()) is not null;)
        {
            if (heard.Op == Op.Ping)
            {
                return clock.Elapsed;
            }
        }

        return null;
    }

    /// <summary>Sends WebSocket pings as fast as the server takes them, until it cuts the connection.</summary>
    public async Task FloodPingsAsync(CancellationToken stop)
    {
        var draining = DrainAsync();
        try
        {
            while (!stop.IsCancellationRequested && !draining.IsCompleted)
            {
                await _stream.WriteAsync(Pings, stop);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
        {
        }

        _socket.Dispose();
        await draining;
    }

    /// <summary>Returns when the server closes the connection.</summary>
    public Task DrainAsync() => Task.Run(async () =>
    {
        try
        {
            while ((await _webSocket.ReceiveAsync(_buffer, CancellationToken.None)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (Exception error) when (error is WebSocketException or IOException or SocketException or ObjectDisposedException)
        {
        }
    });

    public void Dispose()
    {
        _webSocket.Dispose();
        _stream.Dispose();
    }

    private async Task SendAsync(Packet packet) => await _webSocket.SendAsync(packet.Encode(), WebSocketMessageType.Text, true, CancellationToken.None);

    private async Task<Packet?> NextAsync()
    {
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            var length = 0;
            while (true)
            {
                var part = await _webSocket.ReceiveAsync(_buffer.AsMemory(length), patience.Token);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    return null;
                }

                length += part.Count;
                if (part.EndOfMessage)
                {
                    return Packet.Decode(_buffer.AsSpan(0, length));
                }
            }
        }
        catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return null;
        }
    }
}
