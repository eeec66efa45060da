using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>An account that is logged in, or was a moment ago. It outlives its connection, so that a client can pick up again.</summary>
internal sealed partial class Player(RoomServer server, string id, string openId)
{
    private const double GraceSeconds = 10;
    private const int MaxUnconfirmed = 8192;

    // What the client has not yet confirmed, kept to be replayed.
    private readonly Queue<byte[]> _unconfirmed = [];
    private long _unconfirmedBytes;
    private int _confirmed;
    private Connection? _connection;
    private string? _resumeToken;
    private int _lastSeq;
    private double _lostAt;

    public string Id => id;

    public string OpenId => openId;

    public Seat? Seat { get; set; }

    /// <summary>The room whose match still concerns this player. After settlement the seat only waits to be left.</summary>
    public Room? CurrentRoom => Seat?.Room is { IsSettled: false } room ? room : null;

    public bool IsConnected => _connection is not null;

    public bool HasBeenLostTooLong(double now) => !IsConnected && now - _lostAt >= GraceSeconds;

    /// <summary>The token is from a login that a newer, live one has replaced while its client was away.</summary>
    public bool HasSuperseded(string? token) =>
        token is not null && IsConnected && _resumeToken is not null && !KeyProof.Matches(_resumeToken, token);

    public void Attach(Connection next, string? token, int received)
    {
        var resumes = _resumeToken is not null && KeyProof.Matches(_resumeToken, token);
        var wasConnected = IsConnected;
        _connection?.Refuse();
        _connection = next;
        if (resumes)
        {
            Acknowledge(received);
        }
        else
        {
            StartAfresh(RandomNumberGenerator.GetHexString(32, lowercase: true));
        }

        next.Send(new Packet(Op.Welcome) { Id = id, Text = _resumeToken }.Encode());
        foreach (var message in _unconfirmed)
        {
            next.Send(message);
        }

        if (!wasConnected)
        {
            Seat?.Room.AnnouncePresence(Seat);
        }

        if (!resumes)
        {
            Seat?.Room.OnRestarted(Seat);
        }
    }

    public void Detach(Connection closed)
    {
        if (_connection == closed)
        {
            _connection = null;
            _lostAt = server.Now;
            Seat?.Room.AnnouncePresence(Seat);
        }
    }

    public void Acknowledge(int received)
    {
        for (; _confirmed < received && _unconfirmed.TryDequeue(out var message); _confirmed++)
        {
            _unconfirmedBytes -= message.Length;
        }
    }

    public void Send(byte[] message)
    {
        if (_unconfirmed.Count >= MaxUnconfirmed || _unconfirmedBytes > Protocol.MaxServerMessageBytes)
        {
            Drop();
        }

        if (_resumeToken is not null)
        {
            _unconfirmed.Enqueue(message);
            _unconfirmedBytes += message.Length;
            _connection?.Send(message);
        }
    }

    /// <summary>Frames are stale in a moment, so they are never replayed.</summary>
    public void SendFrame(byte[] message) => _connection?.Send(message);

    /// <summary>Gives up on a client that is too far behind to be caught up. It can log in anew.</summary>
    public void Drop()
    {
        _connection?.Close();
        StartAfresh(null);
    }

    private void StartAfresh(string? token)
    {
        _resumeToken = token;
        _unconfirmed.Clear();
        _unconfirmedBytes = _confirmed = _lastSeq = 0;
    }
}
