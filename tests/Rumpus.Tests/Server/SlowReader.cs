using System.Buffers;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Rumpus.Net;

namespace Rumpus.Tests;

/// <summary>
/// A client's WebSocket that reads only when asked. Its socket keeps little in the kernel at either end, so that what the
/// server sends it while it does not read soon has to wait in the server's own queue.
/// </summary>
internal sealed class SlowReader : IDisposable
{
    // The least receive buffer that the kernel allows, and short segments: the server's send buffer is sized from the
    // segment, and with the usual 64 KB segments of loopback it takes more than a megabyte before a send has to wait.
    // So on Linux some 50 KB fill both ends; elsewhere the kernel may keep more, and less waits in the server.
    private const int ReceiveBufferBytes = 1024;
    private const int SegmentBytes = 536;
    private const int TcpLevel = 6;
    private const int TcpMaxSegment = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly WebSocket _webSocket;
    private readonly ArrayBufferWriter<byte> _message = new();
    private int _lastSeq;

    private SlowReader(Socket socket) =>
        _webSocket = WebSocket.CreateFromStream(new NetworkStream(socket, ownsSocket: true), new WebSocketCreationOptions { KeepAliveInterval = TimeSpan.Zero });

    public static async Task<SlowReader> ConnectAsync(string serverUrl)
    {
        var address = Protocol.SocketAddress(serverUrl)!;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = ReceiveBufferBytes };
        if (OperatingSystem.IsLinux())
        {
            socket.SetRawSocketOption(TcpLevel, TcpMaxSegment, BitConverter.GetBytes(SegmentBytes));
        }

        await socket.ConnectAsync(address.Host, address.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\n"
            + "Upgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n"));
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await socket.ReceiveAsync(one) > 0)
        {
            head.Append((char)one[0]);
        }

        Assert.StartsWith("HTTP/1.1 101", head.ToString());
        return new SlowReader(socket);
    }

    public async Task LogInAsync(string key, string account)
    {
        var challenge = Packet.Decode((await NextAsync()).Span);
        Assert.Equal(Op.Challenge, challenge?.Op);
        await SendAsync(new Packet(Op.Login) { Login = new Login(Protocol.DefaultGameId, account, KeyProof.Login(key, challenge!.Text ?? "", account), null) });
        Assert.Equal(Op.Welcome, Packet.Decode((await NextAsync()).Span)?.Op);
    }

    /// <summary>Sends a request and reads up to its reply, which must be a success.</summary>
    public async Task AskAsync(Packet request)
    {
        request.Seq = ++_lastSeq;
        await SendAsync(request);
        while (true)
        {
            if (Packet.Decode((await NextAsync()).Span) is { Op: Op.Reply } reply && reply.Seq == request.Seq)
            {
                Assert.Equal(ReplyCode.Ok, reply.Code);
                return;
            }
        }
    }

    /// <summary>The next whole message, valid until the next call.</summary>
    public async Task<ReadOnlyMemory<byte>> NextAsync() =>
        await NextAsync(Patience) ?? throw new TimeoutException("The server sent nothing for " + Patience + ".");

    /// <summary>As <see cref="NextAsync()"/>, or null if nothing comes in time, after which the socket is broken.</summary>
    public async Task<ReadOnlyMemory<byte>?> NextAsync(TimeSpan patience)
    {
        using var waiting = new CancellationTokenSource(patience);
        _message.ResetWrittenCount();
        try
        {
            while (true)
            {
                var part = await _webSocket.ReceiveAsync(_message.GetMemory(4096), waiting.Token);
                Assert.NotEqual(WebSocketMessageType.Close, part.MessageType);
                _message.Advance(part.Count);
                if (part.EndOfMessage)
                {
                    return _message.WrittenMemory;
                }
            }
        }
        catch (OperationCanceledException) when (waiting.IsCancellationRequested)
        {
            return null;
        }
    }

    public void Dispose() => _webSocket.Dispose();

    private Task SendAsync(Packet packet) => _webSocket.SendAsync(packet.Encode(), WebSocketMessageType.Text, true, CancellationToken.None);
}
