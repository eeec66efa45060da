using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>One socket: its login, its liveness and its message rate.</summary>
public sealed class Connection
{
    private const double LoginSeconds = 5;

    // Every message and every frame item costs one. The host of seven snowball robots spends some 700 a second.
    private const double AllowancePerSecond = 2000;
    private const double MaxAllowance = 3 * AllowancePerSecond;
    private const int RoomListCost = 200;

    private static readonly byte[] Ping = new Packet(Op.Ping).Encode();

    private readonly RoomServer server;
    private readonly IPeer peer;
    private readonly string challenge = RandomNumberGenerator.GetHexString(32, lowercase: true);
    private readonly double openedAt;
    private Player? player;
    private double lastHeard;
    private double allowance = MaxAllowance;

    internal Connection(RoomServer server, IPeer peer)
    {
        this.server = server;
        this.peer = peer;
        openedAt = lastHeard = server.Now;
        Send(new Packet(Op.Challenge) { Text = challenge }.Encode());
    }

    internal bool IsOpen { get; private set; } = true;

    public void Receive(ReadOnlySpan<byte> message)
    {
        if (!IsOpen)
        {
            return;
        }

        var now = server.Now;
        allowance = Math.Min(MaxAllowance, allowance + ((now - lastHeard) * AllowancePerSecond)) - 1;
        lastHeard = now;
        try
        {
            if (allowance < 0 || message.Length > Protocol.MaxClientMessageBytes || !Handle(message))
            {
                Close();
            }
        }
        catch (Exception error)
        {
            server.Report(error, player?.Seat?.Room);
        }
    }

    /// <summary>Safe in the middle of a broadcast: the player and the room hear of it at the next sweep.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            IsOpen = false;
            peer.Close();
        }
    }

    internal void Send(byte[] message)
    {
        if (IsOpen && !peer.TrySend(message))
        {
            Close();
        }
    }

    /// <summary>Closes, and tells the client not to come back by itself.</summary>
    internal void Refuse()
    {
        Send(new Packet(Op.Refused) { Code = ReplyCode.LoginRefused }.Encode());
        Close();
    }

    /// <summary>False once the connection is over.</summary>
    internal bool Tend(double now)
    {
        if (player is null ? now - openedAt >= LoginSeconds : now - lastHeard >= Protocol.SilenceMs / 1000.0)
        {
            Close();
        }

        if (!IsOpen)
        {
            player?.Detach(this);
        }

        return IsOpen;
    }

    // False for a message that no client of ours would send.
    private bool Handle(ReadOnlySpan<byte> message)
    {
        if (FrameWriter.IsFrame(message))
        {
            var items = player?.ReceiveFrame(message);
            allowance -= items ?? 0;
            return items is not null;
        }

        if (Packet.Decode(message) is not { } packet)
        {
            return false;
        }

        if (player is null)
        {
            LogIn(packet);
        }
        else if (packet.Op == Op.Ping)
        {
            player.Acknowledge(packet.Received);
            Send(Ping);
        }
        else
        {
            allowance -= packet.Op == Op.ListRooms ? RoomListCost : 0;
            player.Receive(packet);
        }

        return true;
    }

    private void LogIn(Packet packet)
    {
        if (packet is { Op: Op.Login, Login: { } login } && server.Authenticate(login, challenge) is { } known
            && !known.HasSuperseded(login.ResumeToken))
        {
            player = known;
            player.Attach(this, login.ResumeToken, packet.Received);
        }
        else
        {
            Refuse();
        }
    }
}
