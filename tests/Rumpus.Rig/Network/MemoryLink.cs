using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Rig;

/// <summary>One client's network, in memory. Messages travel as the bytes that a socket would carry, and never out of order.</summary>
public sealed class MemoryLink : ITransport
{
    private readonly RoomServer _server;
    private readonly TimeProvider _time;
    private readonly Random _random;
    private readonly List<Pipe> _pipes = [];

    internal MemoryLink(RoomServer server, TimeProvider time, Random random)
    {
        _server = server;
        _time = time;
        _random = random;
        Http = new MemoryHttpHandler(_server.Web, () => !IsCut);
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
            _pipes.Add(pipe);
        }

        return pipe;
    }

    /// <summary>Breaks the open connections, losing what is under way, and refuses new ones until <see cref="Mend"/>.</summary>
    /// <param name="silently">Neither side is told, as when a cable is pulled: each has to notice the silence.</param>
    public void Cut(bool silently = false)
    {
        IsCut = true;
        _pipes.ForEach(pipe => pipe.Sever(silently));
        _pipes.Clear();
    }

    public void Mend() => IsCut = false;

    /// <summary>Sees each message that reaches the client, before the client reads it.</summary>
    public Action<byte[]>? Received { get; set; }

    /// <summary>Sees each message that the client sends.</summary>
    public Action<byte[]>? Sent { get; set; }

    /// <summary>Hands the client a message as if the server had sent it down the open connection.</summary>
    public void Deliver(byte[] message) => _pipes.ForEach(pipe => pipe.Deliver(message));

    /// <summary>Sends the server a message of the client's own making, past its service layer.</summary>
    public void SendRaw(byte[] message) => _pipes.ForEach(pipe => pipe.SendRaw(message));

    internal void DeliverToServer()
    {
        foreach (var pipe in _pipes)
        {
            pipe.DeliverToServer();
        }

        _pipes.RemoveAll(static pipe => pipe.IsFinished);
    }

    /// <summary>One direction of a connection. A null message is its end.</summary>
    private sealed class Lane(MemoryLink link)
    {
        private readonly Queue<(DateTimeOffset Due, byte[]? Message)> _underWay = [];

        public int Count => _underWay.Count;

        public bool HasEnded { get; private set; }

        public void Add(byte[]? message) =>
            _underWay.Enqueue((link._time.GetUtcNow() + link.Lag + (link.Jitter * link._random.NextDouble()), message));

        public byte[]? Take()
        {
            if (HasEnded || !_underWay.TryPeek(out var next) || next.Due > link._time.GetUtcNow())
            {
                return null;
            }

            HasEnded = next.Message is null;
            return _underWay.Dequeue().Message;
        }

        public void Break(bool silently)
        {
            _underWay.Clear();
            HasEnded = !silently;
        }
    }

    private sealed class Pipe(MemoryLink link) : IConnection, IPeer
    {
        private const int MaxUnread = 4096;

        private readonly Lane _up = new(link);
        private readonly Lane _down = new(link);
        private Connection? _serverSide;
        private bool _isSevered;

        public bool IsClosed => _down.HasEnded;

        public bool IsFinished => _up.HasEnded;

        public void Send(ReadOnlySpan<byte> message)
        {
            var bytes = message.ToArray();
            link.Sent?.Invoke(bytes);
            Add(_up, bytes);
        }

        public void Dispose() => Add(_up, null);

        public bool TrySend(byte[] message)
        {
            Add(_down, message);
            return _down.Count <= MaxUnread;
        }

        public void Close() => Add(_down, null);

        public bool TryReceive(out ReadOnlyMemory<byte> message)
        {
            var bytes = _down.Take();
            if (bytes is not null)
            {
                link.Received?.Invoke(bytes);
            }

            message = bytes;
            return bytes is not null;
        }

        public void Deliver(byte[] message) => Add(_down, message);

        public void SendRaw(byte[] message) => Add(_up, message);

        public void DeliverToServer()
        {
            _serverSide ??= link._server.Accept(this);
            while (_up.Take() is { } message)
            {
                _serverSide?.Receive(message);
            }

            if (_up.HasEnded)
            {
                _serverSide?.Close();
            }
        }

        public void Sever(bool silently)
        {
            _isSevered = true;
            _up.Break(silently);
            _down.Break(silently);
            if (!silently)
            {
                _serverSide?.Close();
            }
        }

        private void Add(Lane lane, byte[]? message)
        {
            if (!_isSevered)
            {
                lane.Add(message);
            }
        }
    }
}
