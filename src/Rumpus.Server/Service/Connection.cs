using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>One socket: its login, its liveness and its message rate.</summary>
/// <remarks>Its host hands it one message at a time; the sweep looks at it from another thread, so what both read is volatile.</remarks>
public sealed class Connection
{
    private const double LoginSeconds = 5;

    // Every message and every frame item costs one. The host of seven snowball robots spends some 700 a second.
    private const double AllowancePerSecond = 2000;
    private const double MaxAllowance = 3 * AllowancePerSecond;
    private const int RoomListCost = 200;

    // Each ping costs the server a send. The game's client pings once a second, and twice after a reconnection.
    private const double PingsPerSecond = 4;
    private const double MaxPings = 2 * PingsPerSecond;

    private static readonly byte[] Ping = new Packet(Op.Ping).Encode();

    private readonly RoomServer _server;
    private readonly IPeer _peer;
    private readonly string _challenge = RandomNumberGenerator.GetHexString(32, lowercase: true);
    private readonly double _openedAt;
    private volatile Player? _player;
    private double _lastHeard;
    private int _isClosed;
    private double _allowance = MaxAllowance;
    private double _pings = MaxPings;

    internal Connection(RoomServer server, IPeer peer, Source source)
    {
        _server = server;
        _peer = peer;
        Source = source;
        _openedAt = _lastHeard = _server.Now;
    }

    internal bool IsOpen => Volatile.Read(ref _isClosed) == 0;

    internal bool IsLoggedIn => _player is not null;

    internal Source Source { get; }

    /// <summary>Its place among the logged-in, under the server's gate.</summary>
    internal LinkedListNode<Connection>? Share { get; set; }

    public void Receive(ReadOnlySpan<byte> message)
    {
        if (!IsOpen)
        {
            return;
        }

        var now = _server.Now;
        _allowance = Math.Min(MaxAllowance, _allowance + ((now - _lastHeard) * AllowancePerSecond)) - 1;
        _pings = Math.Min(MaxPings, _pings + ((now - _lastHeard) * PingsPerSecond));
        Volatile.Write(ref _lastHeard, now);
        try
        {
            if (_allowance < 0 || message.Length > Protocol.MaxClientMessageBytes || !Handle(message))
            {
                Close();
            }
        }
        catch (Exception error)
        {
            // A room's own errors have ended that room already, inside it.
            _server.Report(error);
        }
    }

    /// <summary>Safe in the middle of a broadcast: the player and the room hear of it at the next sweep.</summary>
    public void Close()
    {
        if (Interlocked.Exchange(ref _isClosed, 1) == 0)
        {
            _peer.Close();
        }
    }

    internal void Send(byte[] message)
    {
        if (IsOpen && !_peer.TrySend(message))
        {
            Close();
        }
    }

    /// <summary>Lets go of the batch whatever becomes of it.</summary>
    internal void SendFrame(FrameBatch frame)
    {
        if (!IsOpen)
        {
            frame.Release();
        }
        else if (!_peer.TrySendFrame(frame))
        {
            Close();
        }
    }

    internal void Greet() => Send(new Packet(Op.Challenge) { Text = _challenge }.Encode());

    /// <summary>Closes, and tells the client not to come back by itself; or, when the server is busy, to come back later.</summary>
    internal void Refuse(int code = ReplyCode.LoginRefused)
    {
        Send(new Packet(Op.Refused) { Code = code }.Encode());
        Close();
    }

    /// <summary>False once the connection is over.</summary>
    internal bool Tend(double now)
    {
        if (_player is null ? now - _openedAt >= LoginSeconds : now - Volatile.Read(ref _lastHeard) >= Protocol.SilenceMs / 1000.0)
        {
            Close();
        }

        if (!IsOpen)
        {
            _player?.Detach(this);
        }

        return IsOpen;
    }

    // False for a message that no client of ours would send.
    private bool Handle(ReadOnlySpan<byte> message)
    {
        if (FrameWriter.IsFrame(message))
        {
            var items = _player?.ReceiveFrame(message);
            _allowance -= items ?? 0;
            return items is not null;
        }

        if (_player is { } pinging && Packet.TryReadPing(message, out var received))
        {
            pinging.Acknowledge(received);
            return Pong();
        }

        if (Packet.Decode(message) is not { } packet)
        {
            return false;
        }

        if (_player is null)
        {
            LogIn(packet);
        }
        else if (packet.Op == Op.Ping)
        {
            _player.Acknowledge(packet.Received);
            return Pong();
        }
        else
        {
            _allowance -= packet.Op == Op.ListRooms ? RoomListCost : 0;
            _player.Receive(packet);
        }

        return true;
    }

    // False for a ping beyond the few a second that a client of ours sends.
    private bool Pong()
    {
        if (--_pings < 0)
        {
            return false;
        }

        Send(Ping);
        return true;
    }

    private void LogIn(Packet packet)
    {
        var (known, code) = packet is { Op: Op.Login, Login: { } login } ? _server.Authenticate(login, _challenge, this) : (null, ReplyCode.LoginRefused);
        if (known is not null && !known.HasSuperseded(packet.Login!.ResumeToken))
        {
            _player = known;
            _player.Attach(this, packet.Login.ResumeToken, packet.Received);
        }
        else
        {
            Refuse(known is null ? code : ReplyCode.LoginRefused);
        }
    }
}
