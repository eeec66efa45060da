using System.Runtime.CompilerServices;

namespace Rumpus.Net;

/// <summary>
/// One player's client of the room service. It belongs to one thread, and every reply and broadcast is delivered inside
/// <see cref="Pump"/>, never inside the call that asked for it.
/// </summary>
public sealed partial class RoomService(ITransport transport, TimeProvider time) : IDisposable
{
    private readonly long _born = time.GetTimestamp();
    private readonly Dictionary<string, StrongBox<NetworkState>> _presences = [];
    private readonly FrameReader _frameReader = new();
    private ServiceRoom? _room;
    private bool _seated;

    /// <summary>Matching has ended: a result code and, on success, the room.</summary>
    public event Action<ResponseEvent>? Matched;

    /// <summary>Told of a handler that threw, after which delivery goes on. Without it the exception leaves <see cref="Pump"/>.</summary>
    public Action<Exception>? CallbackFailed { get; set; }

    /// <summary>The id that the service gave this player; empty until the first login.</summary>
    public string PlayerId { get; private set; } = "";

    public bool IsOnline => _link == Link.Online;

    private long Now => (long)time.GetElapsedTime(_born).TotalMilliseconds;

    /// <summary>Proves to the web service that this player asks about the host's room number and, if given, the service room.</summary>
    public string LaunchProof(string roomNumber, string serviceRoomId = "") =>
        KeyProof.Launch(_gameInfo.SecretKey, PlayerId, roomNumber, serviceRoomId, time.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>Makes this the room object that gets the broadcasts, in place of any earlier one.</summary>
    public void Register(ServiceRoom roomObject) => _room = roomObject;

    public void GetMyRoom(Action<ResponseEvent>? reply) => Request(new Packet(Op.GetMyRoom), reply);

    public void GetRoomByRoomId(string roomId, Action<ResponseEvent>? reply) => Request(new Packet(Op.GetRoom) { Id = roomId }, reply);

    /// <summary>Pages count from 1; the room type "" means all; descending puts the newest room first.</summary>
    public void GetRoomList(int page, int pageSize, string roomType, bool descending, Action<ResponseEvent>? reply) =>
        Request(new Packet(Op.ListRooms) { Page = page, Size = pageSize, Type = roomType, Descending = descending }, reply);

    /// <summary>Call once a frame: sends what is waiting, delivers what has arrived, and looks after the connection.</summary>
    public void Pump()
    {
        Flush();
        DeliverLocalReplies();
        while (_connection is not null && _connection.TryReceive(out var message))
        {
            _lastHeard = Now;
            Receive(message.Span);
        }

        TendConnection();
        TendRequests();
    }

    /// <summary>Closes the connection. Unanswered requests are forgotten.</summary>
    public void Dispose()
    {
        Disconnect(Link.Closed);
        _pending.Clear();
        _localReplies.Clear();
        _initReply = null;
    }

    private void Receive(ReadOnlySpan<byte> message)
    {
        if (FrameWriter.IsFrame(message))
        {
            if (_room is not null && _frameReader.Read(message) is { } frame)
            {
                Deliver(static call => call.room.Raise(call.frame), (room: _room, frame));
            }
        }
        else if (Packet.Decode(message) is { } packet && !HandleLinkPacket(packet))
        {
            _received++;
            Dispatch(packet);
        }
    }

    private void Dispatch(Packet packet)
    {
        TrackPresence(packet);
        switch (packet.Op)
        {
            case Op.Reply:
                Answer(packet);
                break;
            case Op.Matched:
                _seated |= packet.Room is not null;
                Deliver(Matched, packet.ToResponse());
                break;
            default:
                _seated &= packet.Op != Op.Dismissed;
                if (_room is not null)
                {
                    Deliver(_room.Raise, packet);
                }

                break;
        }
    }

    // Characters keep the first record of their player, so all records of one player share one network state.
    private void TrackPresence(Packet packet)
    {
        foreach (var player in packet.Room?.playerList ?? [])
        {
            if (!_presences.TryAdd(player.id, player.Presence))
            {
                _presences[player.id].Value = player.commonNetworkState;
                player.Presence = _presences[player.id];
            }
        }

        if (packet.Op is Op.PlayerLeft or Op.PlayerLost or Op.PlayerBack && _presences.TryGetValue(packet.Id ?? "", out var presence))
        {
            presence.Value = packet.Op == Op.PlayerBack ? NetworkState.CommonOnline : NetworkState.CommonOffline;
        }
    }

    private void Deliver<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception error) when (CallbackFailed is not null)
        {
            CallbackFailed(error);
        }
    }
}
