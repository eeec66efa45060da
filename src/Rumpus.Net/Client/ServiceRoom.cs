namespace Rumpus.Net;

/// <summary>The calls and broadcasts of the room that the player is in. Broadcasts arrive once it is registered with its service.</summary>
public sealed class ServiceRoom(RoomService service)
{
    public event Action<RoomBroadcast>? PlayerJoined;

    public event Action<RoomBroadcast>? PlayerLeft;

    /// <summary>The room is gone: it failed, or the seat was given up while the connection was down.</summary>
    public event Action? Dismissed;

    public event Action<RoomBroadcast>? ProfileChanged;

    public event Action<RoomBroadcast>? StatusChanged;

    /// <summary>The text of a game-server envelope.</summary>
    public event Action<string>? GameServerMessage;

    public event Action<FrameBroadcast>? FrameReceived;

    /// <summary><see cref="IsOnline"/> has changed.</summary>
    public event Action? Updated;

    /// <summary>The room that <see cref="JoinRoom"/> asks for.</summary>
    public string RoomId { get; private set; } = "";

    public bool IsOnline => service.IsOnline;

    public void Bind(RoomInfo room) => RoomId = room.id;

    public void Bind(string roomId) => RoomId = roomId;

    /// <summary>The reply only says that matching has begun; the room comes with <see cref="RoomService.Matched"/>.</summary>
    public void MatchPlayers(PlayerDeclaration player, string matchCode, Action<ResponseEvent>? reply) =>
        service.Request(new Packet(Op.MatchPlayers) { Player = player, Text = matchCode }, reply);

    public void MatchRoom(string roomType, int maxPlayers, PlayerDeclaration player, Action<ResponseEvent>? reply) =>
        service.Request(new Packet(Op.MatchRoom) { Type = roomType, Size = maxPlayers, Player = player }, reply);

    public void CreateRoom(CreateRoomRequest room, Action<ResponseEvent>? reply) => service.Request(
        new Packet(Op.CreateRoom)
        {
            Text = room.RoomName,
            Type = room.RoomType,
            Properties = room.CustomProperties,
            Size = room.MaxPlayers,
            Private = room.IsPrivate,
            Player = room.Player,
        },
        reply);

    public void JoinRoom(PlayerDeclaration player, Action<ResponseEvent>? reply)
    {
        if (RoomId.Length == 0)
        {
            service.Fail(reply, ReplyCode.NoRoomBound);
            return;
        }

        service.Request(new Packet(Op.JoinRoom) { Id = RoomId, Player = player }, reply);
    }

    public void LeaveRoom(Action<ResponseEvent>? reply) => service.Request(new Packet(Op.LeaveRoom), reply);

    public void ChangeProfile(string profile, Action<ResponseEvent>? reply) =>
        service.Request(new Packet(Op.ChangeProfile) { Text = profile }, reply);

    public void ChangeStatus(ulong status, Action<ResponseEvent>? reply) =>
        service.Request(new Packet(Op.ChangeStatus) { Status = status }, reply);

    public void StartFrameSync(Action<ResponseEvent>? reply) => service.Request(new Packet(Op.StartFrameSync), reply);

    public void StopFrameSync(Action<ResponseEvent>? reply) => service.Request(new Packet(Op.StopFrameSync), reply);

    /// <summary>The items of one frame travel together. Pass no reply handler unless the answer matters: it costs a message.</summary>
    public void SendFrame(string item, Action<ResponseEvent>? reply = null) => service.QueueFrameItem(item, reply);

    public void SendToGameSvr(ServerMsg.MyMgs message, Action<ResponseEvent>? reply = null) =>
        service.Request(new Packet(Op.Command) { Command = message }, reply);

    internal void Raise(Packet packet)
    {
        switch (packet.Op)
        {
            case Op.GameMessage:
                GameServerMessage?.Invoke(packet.Text ?? "");
                break;
            case Op.Dismissed:
                Dismissed?.Invoke();
                break;
            default:
                var handlers = packet.Op switch
                {
                    Op.PlayerJoined => PlayerJoined,
                    Op.PlayerLeft => PlayerLeft,
                    Op.ProfileChanged => ProfileChanged,
                    Op.StatusChanged => StatusChanged,
                    _ => null,
                };
                if (packet is { Room: { } room, Id: { } playerId })
                {
                    handlers?.Invoke(new RoomBroadcast(room, playerId));
                }

                break;
        }
    }

    internal void Raise(FrameBroadcast frame) => FrameReceived?.Invoke(frame);

    internal void RaiseUpdated() => Updated?.Invoke();
}
