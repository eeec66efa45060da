using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Rumpus.Net;

/// <summary>The real network: one WebSocket a connection, served by the thread pool.</summary>
public sealed class WebSocketTransport : ITransport
{
    public IConnection Connect(Uri address) => new Connection(address);

    private sealed class Connection : IConnection
    {
        private const int QueueLength = 1024;
        private const int ReadSize = 4096;
        private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(1);

        private readonly Channel<byte[]> inbox = Channel.CreateBounded<byte[]>(QueueLength);
        private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(QueueLength);
        private readonly CancellationTokenSource stop = new();

        public Connection(Uri address) => _ = Task.Run(() => RunAsync(address));

        public bool IsClosed => inbox.Reader.Completion.IsCompleted;

        public void Send(ReadOnlySpan<byte> message)
        {
            if (!outbox.Writer.TryWrite(message.ToArray()))
            {
                stop.Cancel();
            }
        }

        public bool TryReceive(out ReadOnlyMemory<byte> message)
        {
            var found = inbox.Reader.TryRead(out var bytes);
            message = bytes;
            return found;
        }

        // What is still queued, such as a last leave request, gets a moment to go out.
        public void Dispose()
        {
            outbox.Writer.TryComplete();
            stop.CancelAfter(GoodbyeTime);
        }

        private async Task RunAsync(Uri address)
        {
            using var socket = new ClientWebSocket();
            socket.Options.KeepAliveInterval = TimeSpan.Zero;
            if (address.IsLoopback)
            {
                socket.Options.Proxy = null;
            }

            await UntilBroken(socket.ConnectAsync(address, stop.Token));
            if (socket.State == WebSocketState.Open)
            {
                var sending = UntilBroken(SendAsync(socket));
                await UntilBroken(ReceiveAsync(socket));
                await stop.CancelAsync();
                await sending;
            }

            inbox.Writer.TryComplete();
        }

        private async Task SendAsync(WebSocket socket)
        {
            await foreach (var message in outbox.Reader.ReadAllAsync(stop.Token))
            {
                await socket.SendAsync(message.AsMemory(), WebSocketMessageType.Text, true, stop.Token);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop.Token);
        }

        private async Task ReceiveAsync(WebSocket socket)
        {
            var message = new ArrayBufferWriter<byte>(ReadSize);
            while (message.WrittenCount <= Protocol.MaxServerMessageBytes)
            {
                var part = await socket.ReceiveAsync(message.GetMemory(ReadSize), stop.Token);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    return;
                }

                message.Advance(part.Count);
                if (part.EndOfMessage)
                {
                    await inbox.Writer.WriteAsync(message.WrittenSpan.ToArray(), stop.Token);
                    message.ResetWrittenCount();
                }
            }
        }

        // Every way in which a socket can fail means the same to the owner: it sees IsClosed and tries again.
        private static async Task UntilBroken(Task work) => await work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
