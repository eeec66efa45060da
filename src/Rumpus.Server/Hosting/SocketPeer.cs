using System.Net.WebSockets;
using System.Threading.Channels;

namespace Rumpus.Server;

/// <summary>A client's WebSocket, with a bounded queue in front so that the server never waits for a slow reader.</summary>
internal sealed class SocketPeer(WebSocket socket) : IPeer
{
    private const int MaxQueuedBytes = 512 * 1024;
    private const int UsualMessageBytes = 2048;
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(1);

    private readonly Channel<byte[]> _queue = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly TaskCompletionSource _closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _queuedBytes;

    public delegate void Receiver(ReadOnlySpan<byte> message);

    // The bound is on what waits already, so that one long room list can still go out.
    public bool TrySend(byte[] message) =>
        Interlocked.Add(ref _queuedBytes, message.Length) - message.Length <= MaxQueuedBytes && _queue.Writer.TryWrite(message);

    public void Close()
    {
        _queue.Writer.TryComplete();
        _closing.TrySetResult();
    }

    /// <summary>Returns when either side has ended the connection.</summary>
    public async Task RunAsync(Receiver receive)
    {
        var receiving = ReceiveAsync(receive);
        var both = Task.WhenAll(receiving, SendAsync());
        await Task.WhenAny(receiving, _closing.Task);
        Close();

        // Every way in which a socket can fail means the same here: the client is gone.
        await both.WaitAsync(GoodbyeTime).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!both.IsCompleted)
        {
            socket.Abort();
        }

        await both.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task SendAsync()
    {
        while (await _queue.Reader.WaitToReadAsync())
        {
            while (_queue.Reader.TryRead(out var message))
            {
                Interlocked.Add(ref _queuedBytes, -message.Length);
                await socket.SendAsync(message.AsMemory(), WebSocketMessageType.Text, true, CancellationToken.None);
            }
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    private async Task ReceiveAsync(Receiver receive)
    {
        var buffer = new byte[UsualMessageBytes];
        var length = 0;
        while (length <= Protocol.MaxClientMessageBytes)
        {
            if (length == buffer.Length)
            {
                Array.Resize(ref buffer, Protocol.MaxClientMessageBytes + 1);
            }

            var part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            length += part.Count;
            if (part.EndOfMessage)
            {
                receive(buffer.AsSpan(0, length));
                length = 0;
            }
        }
    }
}
