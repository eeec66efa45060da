using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Rig;

/// <summary>One client's network, in memory. Messages travel as the bytes that a socket would carry, and never out of order.</summary>
public sealed class MemoryLink : ITransport
{
    private readonly RoomServer server;
    private readonly TimeProvider time;
    private readonly Random random;
    private readonly List<Pipe> pipes = [];

    internal MemoryLink(RoomServer server, TimeProvider time, Random random)
    {
        this.server = server;
        this.time = time;
        this.random = random;
        Http = new MemoryHttpHandler(server.Web, () => !IsCut);
    }

    /// <summary>The delay of every message, each way.</summary>
    public TimeSpan Lag { get; set; }

    /// <summary>Each message takes up to this much longer, at random.</summary>
    public TimeSpan Jitter { get; set; }

    public bool IsCut { get; private set; }

    /// <summary>The web endpoints as this client reaches them: at once, or not at all while the link is cut.</summary>
    public HttpMessageHandler Http { get; }

    public IConnection Connect(Uri address)
    {
        var pipe = new Pipe(this);
        if (IsCut)
        {
            pipe.Sever(silently: false);
        }
        else
        {
            pipes.Add(pipe);
        }

        return pipe;
    }

    /// <summary>Breaks the open connections, losing what is under way, and refuses new ones until <see cref="Mend"/>.</summary>
    /// <param name="silently">Neither side is told, as when a cable is pulled: each has to notice the silence.</param>
    public void Cut(bool silently = false)
    {
        IsCut = true;
        pipes.ForEach(pipe => pipe.Sever(silently));
        pipes.Clear();
    }

    public void Mend() => IsCut = false;

    internal void DeliverToServer()
    {
        foreach (var pipe in pipes)
        {
            pipe.DeliverToServer();
        }

        pipes.RemoveAll(static pipe => pipe.IsFinished);
    }

    /// <summary>One direction of a connection. A null message is its end.</summary>
    private sealed class Lane(MemoryLink link)
    {
        private readonly Queue<(DateTimeOffset Due, byte[]? Message)> underWay = [];

        public int Count => underWay.Count;

        public bool HasEnded { get; private set; }

        public void Add(byte[]? message) =>
            underWay.Enqueue((link.time.GetUtcNow() + link.Lag + (link.Jitter * link.random.NextDouble()), message));

        public byte[]? Take()
        {
            if (HasEnded || !underWay.TryPeek(out var next) || next.Due > link.time.GetUtcNow())
            {
                return null;
            }

            HasEnded = next.Message is null;
            return underWay.Dequeue().Message;
        }

        public void Break(bool silently)
        {
            underWay.Clear();
            HasEnded = !silently;
        }
    }

    private sealed class Pipe(MemoryLink link) : IConnection, IPeer
    {
        private const int MaxUnread = 4096;

        private readonly Lane up = new(link);
        private readonly Lane down = new(link);
        private Connection? serverSide;
        private bool isSevered;

        public bool IsClosed => down.HasEnded;

        public bool IsFinished => up.HasEnded;

        public void Send(ReadOnlySpan<byte> message) => Add(up, message.ToArray());

        public void Dispose() => Add(up, null);

        public bool TrySend(byte[] message)
        {
            Add(down, message);
            return down.Count <= MaxUnread;
        }

        public void Close() => Add(down, null);

        public bool TryReceive(out ReadOnlyMemory<byte> message)
        {
            var bytes = down.Take();
            message = bytes;
            return bytes is not null;
        }

        public void DeliverToServer()
        {
            serverSide ??= link.server.Accept(this);
            while (up.Take() is { } message)
            {
                serverSide?.Receive(message);
            }

            if (up.HasEnded)
            {
                serverSide?.Close();
            }
        }

        public void Sever(bool silently)
        {
            isSevered = true;
            up.Break(silently);
            down.Break(silently);
            if (!silently)
            {
                serverSide?.Close();
            }
        }

        private void Add(Lane lane, byte[]? message)
        {
            if (!isSevered)
            {
                lane.Add(message);
            }
        }
    }
}
