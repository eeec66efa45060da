using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>An account that is logged in, or was a moment ago. It outlives its connection, so that a client can pick up again.</summary>
internal sealed partial class Player(RoomServer server, string id, string openId)
{
    private const double GraceSeconds = 10;
    private const int MaxUnconfirmed = 8192;

    // What the client has not yet confirmed, kept to be replayed.
    private readonly Queue<byte[]> unconfirmed = [];
    private long unconfirmedBytes;
    private int confirmed;
    private Connection? connection;
    private string? resumeToken;
    private int lastSeq;
    private double lostAt;

    public string Id => id;

    public string OpenId => openId;

    public Seat? Seat { get; set; }

    /// <summary>The room whose match still concerns this player. After settlement the seat only waits to be left.</summary>
    public Room? CurrentRoom => Seat?.Room is { IsSettled: false } room ? room : null;

    public bool IsConnected => connection is not null;

    public bool HasBeenLostTooLong(double now) => !IsConnected && now - lostAt >= GraceSeconds;

    /// <summary>The token is from a login that a newer, live one has replaced while its client was away.</summary>
    public bool HasSuperseded(string? token) =>
        token is not null && IsConnected && resumeToken is not null && !KeyProof.Matches(resumeToken, token);

    public void Attach(Connection next, string? token, int received)
    {
        var resumes = resumeToken is not null && KeyProof.Matches(resumeToken, token);
        var wasConnected = IsConnected;
        connection?.Refuse();
        connection = next;
        if (resumes)
        {
            Acknowledge(received);
        }
        else
        {
            StartAfresh(RandomNumberGenerator.GetHexString(32, lowercase: true));
        }

        next.Send(new Packet(Op.Welcome) { Id = id, Text = resumeToken }.Encode());
        foreach (var message in unconfirmed)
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
        if (connection == closed)
        {
            connection = null;
            lostAt = server.Now;
            Seat?.Room.AnnouncePresence(Seat);
        }
    }

    public void Acknowledge(int received)
    {
        for (; confirmed < received && unconfirmed.TryDequeue(out var message); confirmed++)
        {
            unconfirmedBytes -= message.Length;
        }
    }

    public void Send(byte[] message)
    {
        if (unconfirmed.Count >= MaxUnconfirmed || unconfirmedBytes > Protocol.MaxServerMessageBytes)
        {
            Drop();
        }

        if (resumeToken is not null)
        {
            unconfirmed.Enqueue(message);
            unconfirmedBytes += message.Length;
            connection?.Send(message);
        }
    }

    /// <summary>Frames are stale in a moment, so they are never replayed.</summary>
    public void SendFrame(byte[] message) => connection?.Send(message);

    /// <summary>Gives up on a client that is too far behind to be caught up. It can log in anew.</summary>
    public void Drop()
    {
        connection?.Close();
        StartAfresh(null);
    }

    private void StartAfresh(string? token)
    {
        resumeToken = token;
        unconfirmed.Clear();
        unconfirmedBytes = confirmed = lastSeq = 0;
    }
}
