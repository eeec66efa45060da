using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Rumpus.Server;

/// <summary>
/// Kestrel's socket transport, which accepts no more connections than the server may hold, and leaves the rest waiting in
/// the system's queue. Kestrel's own limit closes a connection only after accepting it, which takes a file handle; at the
/// handle limit the accept fails, the accept loop tries again at once, and the process runs out of memory.
/// </summary>
/// <param name="sockets">The transport for the address to be bound.</param>
internal sealed class HeldListenerFactory(Func<EndPoint, IConnectionListenerFactory> sockets, int most, OncePerSecond notes) : IConnectionListenerFactory
{
    private readonly SemaphoreSlim _places = new(most, most);

    private void SayFull() => notes.Say($"Holding {most} connections, as many as the server may; new ones wait to be accepted.");

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await sockets(endpoint).BindAsync(endpoint, cancellationToken), this);

    private sealed class Listener(IConnectionListener inner, HeldListenerFactory factory) : IConnectionListener
    {
        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            var places = factory._places;
            if (!places.Wait(0))
            {
                factory.SayFull();
                await places.WaitAsync(cancellationToken);
            }

            ConnectionContext? connection;
            try
            {
                connection = await inner.AcceptAsync(cancellationToken);
            }
            catch
            {
                places.Release();
                throw;
            }

            if (connection is null)
            {
                places.Release();
                return null;
            }

            return new Held(connection, places);
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => inner.UnbindAsync(cancellationToken);

        public ValueTask DisposeAsync() => inner.DisposeAsync();
    }

    /// <summary>Gives its place back once its socket is closed.</summary>
    private sealed class Held(ConnectionContext inner, SemaphoreSlim places) : ConnectionContext
    {
        private int _released;

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

        public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }

        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override void Abort() => inner.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref _released, 1) == 0)
                {
                    places.Release();
                }
            }
        }
    }
}
