using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>An account that is logged in, or was a moment ago. It outlives its connection, so that a client can pick up again.</summary>
/// <remarks>
/// Its connection, its replay queue and its request numbers are under its own gate, the last in the server's lock order; its
/// seat is written only under the gate of the seat's room.
/// </remarks>
internal sealed partial class Player(RoomServer server, string id, string openId)
{
    private const double Grace = 10;
    private const int MaxUnconfirmed = 8192;

    // An honest client confirms every second. A match sends it a few kilobytes in that time, and the longest page of the
    // room list is some 150 KB; a client that holds more than this unconfirmed is not keeping up, or is not trying to.
    private const long MaxUnconfirmedBytes = 512 * 1024;

    private readonly Lock _gate = new();

    // What the client has not yet confirmed, kept to be replayed.
    private readonly Queue<Kept> _unconfirmed = [];
    private long _unconfirmedBytes;
    private int _confirmed;
    private volatile Connection? _connection;
    private volatile Seat? _seat;
    private string? _resumeToken;
    private int _lastSeq;
    private double _lostAt;

    public string Id => id;

    /// <summary>Its place in the server's table, under the server's gate.</summary>
    public LinkedListNode<Player>? Share { get; set; }

    public string OpenId => openId;

    public Seat? Seat
    {
        get => _seat;
        set => _seat = value;
    }

    /// <summary>The room whose match still concerns this player. After settlement the seat only waits to be left.</summary>
    public Room? CurrentRoom => Seat?.Room is { IsSettled: false } room ? room : null;

    public bool IsConnected => _connection is not null;

    /// <summary>Where its connection comes from.</summary>
    public Source Source => _connection?.Source ?? Source.Local;

    /// <summary>When it was cut off, if it is still away.</summary>
    public double? LostAt
    {
        get
        {
            lock (_gate)
            {
                return IsConnected ? null : _lostAt;
            }
        }
    }

    public static double GraceSeconds => Grace;

    public bool HasBeenLostTooLong(double now) => LostAt is { } at && now - at >= Grace;

    /// <summary>The token is from a login that a newer, live one has replaced while its client was away.</summary>
    public bool HasSuperseded(string? token)
    {
        lock (_gate)
        {
            return token is not null && IsConnected && _resumeToken is not null && !KeyProof.Matches(_resumeToken, token);
        }
    }

    public void Attach(Connection next, string? token, int received)
    {
        bool resumes, wasConnected;
        lock (_gate)
        {
            resumes = _resumeToken is not null && KeyProof.Matches(_resumeToken, token);
            wasConnected = IsConnected;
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
                next.Send(message.Bytes());
            }
        }

        if (!wasConnected || !resumes)
        {
            InRoom(room =>
            {
                if (!wasConnected)
                {
                    room?.AnnouncePresence(Seat!);
                }

                if (!resumes)
                {
                    room?.OnRestarted(Seat!);
                }
            });
        }
    }

    public void Detach(Connection closed)
    {
        lock (_gate)
        {
            if (_connection != closed)
            {
                return;
            }

            _connection = null;
            _lostAt = server.Now;
        }

        InRoom(room => room?.AnnouncePresence(Seat!));
    }

    public void Acknowledge(int received)
    {
        lock (_gate)
        {
            for (; _confirmed < received && _unconfirmed.TryDequeue(out var message); _confirmed++)
            {
                _unconfirmedBytes -= message.Message.Length;
            }
        }
    }

    public void Send(byte[] message)
    {
        if (Outbox.IsHolding)
        {
            Outbox.Add(this, message);
        }
        else
        {
            Deliver(message);
        }
    }

    /// <summary>Frames are stale in a moment, so they are never replayed. Takes over one hold on the batch.</summary>
    public void SendFrame(FrameBatch frame)
    {
        if (Outbox.IsHolding)
        {
            Outbox.Add(this, frame);
        }
        else
        {
            Deliver(frame);
        }
    }

    public void Deliver(FrameBatch frame)
    {
        if (_connection is { } connection)
        {
            connection.SendFrame(frame);
        }
        else
        {
            frame.Release();
        }
    }

    /// <summary>Hands the message to the connection, in the same order as it joins the replay queue.</summary>
    /// <param name="seq">For a page of the room list, the number of the request that it answers.</param>
    public void Deliver(byte[] message, int seq = 0)
    {
        lock (_gate)
        {
            Keep(new Kept(message, seq));
        }
    }

    /// <summary>A page of the room list as the reply to a request; it waits in line with the player's other messages.</summary>
    public void SendList(byte[] page, int seq)
    {
        if (Outbox.IsHolding)
        {
            Outbox.Add(this, page, seq);
        }
        else
        {
            Deliver(page, seq);
        }
    }

    // Under the gate.
    private void Keep(Kept message)
    {
        if (_unconfirmed.Count >= MaxUnconfirmed || (_unconfirmedBytes > 0 && _unconfirmedBytes + message.Message.Length > MaxUnconfirmedBytes))
        {
            Drop();
        }

        if (_resumeToken is not null)
        {
            _unconfirmed.Enqueue(message);
            _unconfirmedBytes += message.Message.Length;
            _connection?.Send(message.Bytes());
        }
    }

    /// <summary>Gives up on a client that is too far behind to be caught up. It can log in anew.</summary>
    public void Drop()
    {
        lock (_gate)
        {
            _connection?.Close();
            StartAfresh(null);
        }
    }

    /// <summary>
    /// Runs the action under the gate of the room that the player sits in, or with null if it sits nowhere. The seat can move
    /// while the gate is awaited, so it is looked at again once inside.
    /// </summary>
    public void InRoom(Action<Room?> action)
    {
        while (Seat?.Room is { } room)
        {
            var done = false;
            server.InRoom(room, () =>
            {
                if (Seat?.Room == room)
                {
                    action(room);
                    done = true;
                }
            });
            if (done)
            {
                return;
            }
        }

        action(null);
    }

    // A list page is shared by all who asked for it while it was current, and only the copy that goes out carries the request's
    // number: a flood of lists that nobody confirms keeps one page, not one copy a request.
    private readonly record struct Kept(byte[] Message, int Seq = 0)
    {
        public byte[] Bytes() => RoomLists.WithSeq(Message, Seq);
    }

    private void StartAfresh(string? token)
    {
        _resumeToken = token;
        _unconfirmed.Clear();
        _unconfirmedBytes = _confirmed = _lastSeq = 0;
    }
}
