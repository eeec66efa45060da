/*
 * Opens a WebSocket to a server process, answers its login challenge, then sends pings and counts
 * what arrives. LogInAsync starts the read loop, waits until that loop has seen the Welcome, and
 * only then starts the ping loop. Both loops and outside callers send messages, so these pass
 * through one semaphore, and the counters are changed with Interlocked. DisposeAsync ends the ping
 * loop by its token and the read loop by closing the socket's output.
 */
using System.Net.WebSockets;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>A bare socket that logs in as a key holder would, answers nothing but what keeps it logged in, and reads all it gets.</summary>
internal sealed class ListSocket : IAsyncDisposable
{
    private readonly ClientWebSocket _socket = new();
    private readonly SemaphoreSlim _sending = new(1);
    /// <summary>
    /// Without asynchronous continuations, LogInAsync would resume inside TrySetResult and hold up
    /// the read loop.
    /// </summary>
    private readonly TaskCompletionSource _welcomed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _stop = new();
    private Task _reading = Task.CompletedTask;
    private Task _pinging = Task.CompletedTask;
    private int _received;
    private int _seq;

    public long Replies;

    private bool _confirms;

    /// <param name="confirms">False for a client that never confirms what it has had, so that the server keeps it all for replay.</param>
    public static async Task<ListSocket> LogInAsync(ServerProcess server, string account, bool confirms = true)
    {
        var socket = new ListSocket { _confirms = confirms };
        await socket._socket.ConnectAsync(new Uri(server.Url.Replace("http", "ws", StringComparison.Ordinal) + Protocol.SocketPath), default);
        // Reading has to start before the wait, because the read loop answers the challenge and
        // completes _welcomed. If the Welcome does not come, the wait ends in a TimeoutException
        // after 30 seconds.
        socket._reading = socket.ReadAsync(server.SecretKey, account);
        await socket._welcomed.Task.WaitAsync(TimeSpan.FromSeconds(30));
        socket._pinging = socket.PingAsync();
        return socket;
    }

    public Task SendAsync(Packet packet) => SendAsync((packet with { Seq = Interlocked.Increment(ref _seq) }).Encode());

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync();
        try
        {
            // Sends the close without waiting for the answer: the read loop has the receive
            // pending, and returns when the server's close arrives.
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        }
        catch (WebSocketException)
        {
        }

        // The empty continuation waits for both loops but drops their exceptions, so disposal goes
        // on even when a loop ended in an error.
        await Task.WhenAll(_reading, _pinging).ContinueWith(_ => { }, TaskScheduler.Default);
        _socket.Dispose();
    }

    private async Task SendAsync(byte[] message)
    {
        await _sending.WaitAsync();
        try
        {
            await _socket.SendAsync(message, WebSocketMessageType.Text, true, default);
        }
        finally
        {
            _sending.Release();
        }
    }

    private async Task PingAsync()
    {
        using var beat = new PeriodicTimer(TimeSpan.FromMilliseconds(Protocol.PingIntervalMs));
        // A cancelled tick is turned into false rather than an exception, so the loop ends quietly
        // on _stop.
        while (await beat.WaitForNextTickAsync(_stop.Token).AsTask().ContinueWith(tick => !tick.IsCanceled && tick.Result, TaskScheduler.Default))
        {
            await SendAsync(new Packet(Op.Ping) { Received = _confirms ? Volatile.Read(ref _received) : 0 }.Encode());
        }
    }

    private async Task ReadAsync(string secretKey, string account)
    {
        var buffer = new byte[1 << 16];
        using var message = new MemoryStream();
        while (_socket.State == WebSocketState.Open)
        {
            var part = await _socket.ReceiveAsync(buffer, default);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            // A message can come in several parts: one of 150,000 bytes needs at least three
            // receives into the 64 KiB buffer.
            message.Write(buffer, 0, part.Count);
            if (!part.EndOfMessage)
            {
                continue;
            }

            // Only the first bytes are looked at: a list is large, and its kind comes first.
            var head = System.Text.Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)Math.Min(message.Length, 200));
            if (head.StartsWith("{\"op\":\"Challenge\"", StringComparison.Ordinal))
            {
                var challenge = Packet.Decode(message.ToArray())!.Text!;
                var proof = KeyProof.Login(secretKey, challenge, account);
                await SendAsync(new Packet(Op.Login) { Login = new Login(Protocol.DefaultGameId, account, proof, null) }.Encode());
            }
            else if (head.StartsWith("{\"op\":\"Welcome\"", StringComparison.Ordinal))
            {
                _welcomed.TrySetResult();
            }
            else if (!head.StartsWith("{\"op\":\"Ping\"", StringComparison.Ordinal) && head.StartsWith('{'))
            {
                Interlocked.Increment(ref _received);
                Interlocked.Increment(ref Replies);
            }

            // Also moves the position back to 0, so the next message starts at the front of the
            // buffer, where its head is read.
            message.SetLength(0);
        }
    }
}
