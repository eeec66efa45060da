using System.Net.WebSockets;

namespace Rumpus.Server;

/// <summary>
/// A client's WebSocket. A send goes out on the thread that asks for it when none is under way, and otherwise waits in a
/// bounded queue for the one under way to finish, so that the server never waits for a slow reader.
/// </summary>
internal sealed class SocketPeer(WebSocket socket) : IPeer
{
    private const int MaxQueuedBytes = 512 * 1024;

    // A reader whose queue has not emptied for this long is not keeping up: an honest one empties it within milliseconds.
    private const long MostBehindMs = 4000;
    private const int UsualMessageBytes = 2048;
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(1);

    private readonly Queue<Outgoing> _queue = new();
    private readonly TaskCompletionSource _closing = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _sent = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _queuedBytes;
    private long _behindSince;
    private bool _isSending;
    private bool _isClosed;

    public delegate void Receiver(ReadOnlySpan<byte> message);

    public bool TrySend(byte[] message) => TrySend(new Outgoing(message, null));

    public bool TrySendFrame(FrameBatch frame) => TrySend(new Outgoing(null, frame));

    // The bound is on what waits already, so that one long room list can still go out.
    private bool TrySend(Outgoing message)
    {
        lock (_queue)
        {
            if (_isClosed || _queuedBytes > MaxQueuedBytes || IsTooFarBehind())
            {
                message.Sent();
                return false;
            }

            if (_isSending)
            {
                if (_queue.Count == 0)
                {
                    _behindSince = Environment.TickCount64;
                }

                _queue.Enqueue(message);
                _queuedBytes += message.Bytes.Length;
                return true;
            }

            _isSending = true;
        }

        if (Outbox.IsHolding)
        {
            Outbox.Add(this, message.Message, message.Frame);
        }
        else
        {
            SendFrom(message);
        }

        return true;
    }

    // Under the queue's lock.
    private bool IsTooFarBehind() => _queue.Count > 0 && Environment.TickCount64 - _behindSince > MostBehindMs;

    /// <summary>Makes a send that waited in the <see cref="Outbox"/>; it was let in while no send was under way.</summary>
    public void SendHeld(byte[]? message, FrameBatch? frame) => SendFrom(new Outgoing(message, frame));

    public void Close()
    {
        lock (_queue)
        {
            _isClosed = true;
            if (!_isSending)
            {
                _sent.TrySetResult();
            }
        }

        _closing.TrySetResult();
    }

    /// <summary>Returns when either side has ended the connection.</summary>
    public async Task RunAsync(Receiver receive)
    {
        var receiving = ReceiveAsync(receive);
        await Task.WhenAny(receiving, _closing.Task);
        Close();

        // Every way in which a socket can fail means the same here: the client is gone.
        var goodbye = SayGoodbyeAsync();
        await Task.WhenAll(receiving, goodbye).WaitAsync(GoodbyeTime).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!receiving.IsCompleted || !goodbye.IsCompleted)
        {
            socket.Abort();
        }

        await Task.WhenAll(receiving, goodbye).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task SayGoodbyeAsync()
    {
        await _sent.Task;
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    // Sends until the queue is empty, on this thread for as long as each send completes at once.
    private void SendFrom(Outgoing message)
    {
        while (true)
        {
            ValueTask sending;
            try
            {
                sending = socket.SendAsync(message.Bytes, WebSocketMessageType.Text, true, CancellationToken.None);
            }
            catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException or InvalidOperationException)
            {
                message.Sent();
                Fail();
                return;
            }

            if (!sending.IsCompletedSuccessfully)
            {
                _ = AwaitThenSendAsync(sending, message);
                return;
            }

            // The WebSocket has copied the bytes into its own buffer and written them.
            message.Sent();
            if (Next() is not { } next)
            {
                return;
            }

            message = next;
        }
    }

    private async Task AwaitThenSendAsync(ValueTask sending, Outgoing message)
    {
        try
        {
            await sending.ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException or InvalidOperationException or OperationCanceledException)
        {
            Fail();
            return;
        }
        finally
        {
            message.Sent();
        }

        if (Next() is { } next)
        {
            SendFrom(next);
        }
    }

    // The next message to send, or null with the sending over.
    private Outgoing? Next()
    {
        lock (_queue)
        {
            if (_queue.TryDequeue(out var next))
            {
                _queuedBytes -= next.Bytes.Length;
                return next;
            }

            _isSending = false;
            if (_isClosed)
            {
                _sent.TrySetResult();
            }

            return null;
        }
    }

    private void Fail()
    {
        lock (_queue)
        {
            (_isClosed, _isSending) = (true, false);
            while (_queue.TryDequeue(out var dropped))
            {
                dropped.Sent();
            }

            _queuedBytes = 0;
        }

        _sent.TrySetResult();
        _closing.TrySetResult();
    }

    private async Task ReceiveAsync(Receiver receive)
    {
        var buffer = new byte[UsualMessageBytes];
        var length = 0;
        // Once it is closed, nothing more that the client sends is read: a flood would otherwise be taken apart for the second
        // that the goodbye may last.
        while (length <= Protocol.MaxClientMessageBytes && !Volatile.Read(ref _isClosed))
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

    /// <summary>A message on its way out; a frame batch is let go once its send is over.</summary>
    private readonly record struct Outgoing(byte[]? Message, FrameBatch? Frame)
    {
        public ReadOnlyMemory<byte> Bytes => Frame?.Message ?? Message;

        public void Sent() => Frame?.Release();
    }
}
