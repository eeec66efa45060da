/*
 * Keeps the link to the server alive as a small state machine. Init connects, a Challenge is
 * answered with a Login, and Welcome puts the link Online. TendConnection has to be called
 * repeatedly, since it drives the timeouts, pings and new tries. A lost link goes through Retry to
 * Waiting and back to Connect, or to Closed when no tries are left.
 */
namespace Rumpus.Net;

// A dropped connection is picked up where it broke: the server replays the packets that we have not counted,
// and we send our unanswered requests again. Only frame items are lost.
public sealed partial class RoomService
{
    private const int ConnectTimeoutMs = 3000;

    private ServiceGameInfo _gameInfo = new();
    private ServiceConfig _config = new();
    private Action<ResponseEvent>? _initReply;
    private IConnection? _connection;
    private Link _link;
    private string? _resumeToken;
    private int _received;
    /// <summary>
    /// The first connection costs no try: with a maximum of 3 there are up to four attempts.
    /// Welcome fills the count up again.
    /// </summary>
    private int _triesLeft;
    private long _initAt;
    private long _nextTryAt;
    private long _lastHeard;
    private long _lastPing;

    private enum Link
    {
        Closed,
        Waiting,
        LoggingIn,
        Online,
    }

    private bool IsSilent => Now - _lastHeard >= (IsOnline ? Protocol.SilenceMs : ConnectTimeoutMs);

    /// <summary>Connects and logs in, ending any earlier login of this object.</summary>
    public void Init(ServiceGameInfo game, ServiceConfig settings, Action<ResponseEvent>? reply)
    {
        Close(ReplyCode.SocketClosed);
        _gameInfo = game;
        _config = settings;
        PlayerId = "";
        _resumeToken = null;
        _seated = false;
        // Never null while a login is pending, since TendConnection, Retry and Welcome read null
        // as "login already answered".
        _initReply = reply ?? (_ => { });
        _initAt = Now;
        _triesLeft = settings.ReconnectMaxTimes;
        Connect();
    }

    private void Connect()
    {
        if (Protocol.SocketAddress(_config.Url) is not { } address)
        {
            Close(ReplyCode.BadArgument);
            return;
        }

        _connection = transport.Connect(address);
        _link = Link.LoggingIn;
        // Starts the silence limit afresh; the time of the previous connection would make the new
        // one look silent at once.
        _lastHeard = Now;
    }

    private void TendConnection()
    {
        // Comes first because it limits the whole login, retries included.
        if (_initReply is not null && Now - _initAt >= _config.ResendTimeout)
        {
            Close(ReplyCode.ConnectTimeout);
        }
        else if (_link == Link.Waiting && Now >= _nextTryAt)
        {
            _triesLeft--;
            Connect();
        }
        else if (_connection is not null && (_connection.IsClosed || IsSilent))
        {
            Retry();
        }
        else if (IsOnline && Now - _lastPing >= Protocol.PingIntervalMs)
        {
            _lastPing = Now;
            _connection?.Send(new Packet(Op.Ping) { Received = _received }.Encode());
        }
    }

    private void Retry()
    {
        // Read before the link changes. A failed try while already offline is not reported again.
        var wasOnline = IsOnline;
        if (_triesLeft > 0)
        {
            Disconnect(Link.Waiting);
            _nextTryAt = Now + _config.ReconnectInterval;
        }
        else
        {
            Close(_initReply is null ? ReplyCode.SocketClosed : ReplyCode.ConnectTimeout);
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
                _connection?.Send(new Packet(Op.Login)
                {
                    Login = new Login(
                        _gameInfo.GameId,
                        _gameInfo.OpenId,
                        KeyProof.Login(_gameInfo.SecretKey, packet.Text ?? "", _gameInfo.OpenId),
                        _resumeToken),
                    Received = _received,
                }.Encode());
                return true;
            case Op.Welcome:
                Welcome(packet);
                return true;
            // A busy server is tried again, while any other refusal closes the link for good.
            case Op.Refused when packet.Code == ReplyCode.ServerBusy:
                Retry();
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
        // Compared before the token is overwritten below; the same token means that the server
        // kept our session.
        var resumed = packet.Text == _resumeToken;
        _link = Link.Online;
        PlayerId = packet.Id ?? "";
        _resumeToken = packet.Text;
        _triesLeft = _config.ReconnectMaxTimes;
        _lastPing = Now;
        if (resumed)
        {
            _pending.ForEach(Transmit);
        }
        else
        {
            _received = 0;
            // A new session knows nothing of the old requests, so they fail instead of being sent
            // again.
            FailAllRequests(ReplyCode.SocketClosed);
        }

        ReportNetworkState();
        if (_initReply is { } reply)
        {
            _initReply = null;
            Deliver(reply, new ResponseEvent(ReplyCode.Ok));
        }
        else if (!resumed && _seated)
        {
            // We sat in a room, but the new session has no seat, so the room is ended as if the
            // server had dismissed it.
            Dispatch(new Packet(Op.Dismissed));
        }
    }

    private void ReportNetworkState() => Deliver(static room => room?.RaiseUpdated(), _room);

    private void Close(int code)
    {
        Disconnect(Link.Closed);
        Fail(_initReply, code);
        _initReply = null;
        FailAllRequests(code);
    }

    private void Disconnect(Link next)
    {
        _connection?.Dispose();
        _connection = null;
        _link = next;
        // Frame items are dropped, while the pending requests stay for Welcome to send again or
        // fail.
        _frameItems.Clear();
        Fail(_frameReplies, ReplyCode.SocketClosed);
        _frameReplies = null;
    }
}
