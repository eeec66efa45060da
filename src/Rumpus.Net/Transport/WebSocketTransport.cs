using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Rumpus.Net;

/// <summary>The real network: one WebSocket a connection, served by the thread pool.</summary>
/// <param name="invoker">Opens the sockets, say from a chosen address; without one each socket opens its own.</param>
public sealed class WebSocketTransport(HttpMessageInvoker? invoker = null) : ITransport
{
    public IConnection Connect(Uri address) => new Connection(address, invoker);

    private sealed class Connection : IConnection
    {
        private const int QueueLength = 1024;
        private const int ReadSize = 4096;
        private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(1);

        private readonly Channel<byte[]> _inbox = Channel.CreateBounded<byte[]>(QueueLength);
        private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(QueueLength);
        private readonly CancellationTokenSource _stop = new();

        public Connection(Uri address, HttpMessageInvoker? invoker) => _ = Task.Run(() => RunAsync(address, invoker));

        public bool IsClosed => _inbox.Reader.Completion.IsCompleted;

        public void Send(ReadOnlySpan<byte> message)
        {
            if (!_outbox.Writer.TryWrite(message.ToArray()))
            {
                _stop.Cancel();
            }
        }

        public bool TryReceive(out ReadOnlyMemory<byte> message)
        {
            var found = _inbox.Reader.TryRead(out var bytes);
            message = bytes;
            return found;
        }

        // What is still queued, such as a last leave request, gets a moment to go out.
        public void Dispose()
        {
            _outbox.Writer.TryComplete();
            _stop.CancelAfter(GoodbyeTime);
        }

        private async Task RunAsync(Uri address, HttpMessageInvoker? invoker)
        {
            using var socket = new ClientWebSocket();
            socket.Options.KeepAliveInterval = TimeSpan.Zero;

            // An invoker brings its own proxy settings, and the socket refuses any of its own beside it.
            if (address.IsLoopback && invoker is null)
            {
                socket.Options.Proxy = null;
            }

            await UntilBroken(socket.ConnectAsync(address, invoker, _stop.Token));
            if (socket.State == WebSocketState.Open)
            {
                var sending = UntilBroken(SendAsync(socket));
                await UntilBroken(ReceiveAsync(socket));
                await _stop.CancelAsync();
                await sending;
            }

            _inbox.Writer.TryComplete();
        }

        private async Task SendAsync(WebSocket socket)
        {
            await foreach (var message in _outbox.Reader.ReadAllAsync(_stop.Token))
            {
                await socket.SendAsync(message.AsMemory(), WebSocketMessageType.Text, true, _stop.Token);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _stop.Token);
        }

        private async Task ReceiveAsync(WebSocket socket)
        {
            var message = new ArrayBufferWriter<byte>(ReadSize);
            while (message.WrittenCount <= Protocol.MaxServerMessageBytes)
            {
                var part = await socket.ReceiveAsync(message.GetMemory(ReadSize), _stop.Token);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    return;
                }

                message.Advance(part.Count);
                if (part.EndOfMessage)
                {
                    await _inbox.Writer.WriteAsync(message.WrittenSpan.ToArray(), _stop.Token);
                    message.ResetWrittenCount();
                }
            }
        }

        // Every way in which a socket can fail means the same to the owner: it sees IsClosed and tries again.
        private static async Task UntilBroken(Task work) => await work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
