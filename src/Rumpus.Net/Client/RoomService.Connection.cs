namespace Rumpus.Net;

// A dropped connection is picked up where it broke: the server replays the packets that we have not counted,
// and we send our unanswered requests again. Only frame items are lost.
public sealed partial class RoomService
{
    private const int ConnectTimeoutMs = 3000;

    private ServiceGameInfo gameInfo = new();
    private ServiceConfig config = new();
    private Action<ResponseEvent>? initReply;
    private IConnection? connection;
    private Link link;
    private string? resumeToken;
    private int received;
    private int triesLeft;
    private long initAt;
    private long nextTryAt;
    private long lastHeard;
    private long lastPing;

    private enum Link
    {
        Closed,
        Waiting,
        LoggingIn,
        Online,
    }

    /// <summary>Connects and logs in, ending any earlier login of this object.</summary>
    public void Init(ServiceGameInfo game, ServiceConfig settings, Action<ResponseEvent>? reply)
    {
        Close(ReplyCode.SocketClosed);
        gameInfo = game;
        config = settings;
        PlayerId = "";
        resumeToken = null;
        seated = false;
        initReply = reply ?? (_ => { });
        initAt = Now;
        triesLeft = settings.ReconnectMaxTimes;
        Connect();
    }

    private void Connect()
    {
        if (Protocol.SocketAddress(config.Url) is not { } address)
        {
            Close(ReplyCode.BadArgument);
            return;
        }

        connection = transport.Connect(address);
        link = Link.LoggingIn;
        lastHeard = Now;
    }

    private void TendConnection()
    {
        if (initReply is not null && Now - initAt >= config.ResendTimeout)
        {
            Close(ReplyCode.ConnectTimeout);
        }
        else if (link == Link.Waiting && Now >= nextTryAt)
        {
            triesLeft--;
            Connect();
        }
        else if (connection is not null && (connection.IsClosed || Now - lastHeard >= (IsOnline ? Protocol.SilenceMs : ConnectTimeoutMs)))
        {
            Retry();
        }
        else if (IsOnline && Now - lastPing >= Protocol.PingIntervalMs)
        {
            lastPing = Now;
            connection?.Send(new Packet(Op.Ping) { Received = received }.Encode());
        }
    }

    private void Retry()
    {
        var wasOnline = IsOnline;
        if (triesLeft > 0)
        {
            Disconnect(Link.Waiting);
            nextTryAt = Now + config.ReconnectInterval;
        }
        else
        {
            Close(initReply is null ? ReplyCode.SocketClosed : ReplyCode.ConnectTimeout);
        }

        if (wasOnline)
        {
            ReportNetworkState();
        }
    }

    private bool HandleLinkPacket(Packet packet)
    {
        switch (packet.Op)
        {
            case Op.Challenge:
                connection?.Send(new Packet(Op.Login)
                {
                    Login = new Login(
                        gameInfo.GameId,
                        gameInfo.OpenId,
                        KeyProof.Login(gameInfo.SecretKey, packet.Text ?? "", gameInfo.OpenId),
                        resumeToken),
                    Received = received,
                }.Encode());
                return true;
            case Op.Welcome:
                Welcome(packet);
                return true;
            case Op.Refused:
                var wasOnline = IsOnline;
                Close(packet.Code);
                if (wasOnline)
                {
                    ReportNetworkState();
                }

                return true;
            default:
                return packet.Op == Op.Ping;
        }
    }

    private void Welcome(Packet packet)
    {
        var resumed = packet.Text == resumeToken;
        link = Link.Online;
        PlayerId = packet.Id ?? "";
        resumeToken = packet.Text;
        triesLeft = config.ReconnectMaxTimes;
        lastPing = Now;
        if (resumed)
        {
            pending.ForEach(Transmit);
        }
        else
        {
            received = 0;
            FailAllRequests(ReplyCode.SocketClosed);
        }

        ReportNetworkState();
        if (initReply is { } reply)
        {
            initReply = null;
            Deliver(reply, new ResponseEvent(ReplyCode.Ok));
        }
        else if (!resumed && seated)
        {
            Dispatch(new Packet(Op.Dismissed));
        }
    }

    private void ReportNetworkState() => Deliver(static room => room?.RaiseUpdated(), room);

    private void Close(int code)
    {
        Disconnect(Link.Closed);
        Fail(initReply, code);
        initReply = null;
        FailAllRequests(code);
    }

    private void Disconnect(Link next)
    {
        connection?.Dispose();
        connection = null;
        link = next;
        frameItems.Clear();
        Fail(frameReplies, ReplyCode.SocketClosed);
        frameReplies = null;
    }
}
