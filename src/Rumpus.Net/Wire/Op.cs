namespace Rumpus.Net;

/// <summary>The kinds of <see cref="Packet"/>. They travel by name.</summary>
public enum Op
{
    Unknown,

    // About one connection: neither counted nor replayed.
    Challenge,
    Login,
    Welcome,
    Refused,
    Ping,

    // Requests. Each has a sequence number and gets one Reply.
    GetMyRoom,
    GetRoom,
    ListRooms,
    CreateRoom,
    JoinRoom,
    MatchRoom,
    MatchPlayers,
    LeaveRoom,
    ChangeProfile,
    ChangeStatus,
    StartFrameSync,
    StopFrameSync,
    Frame,
    Command,

    // From the server. Counted, and replayed after a reconnection.
    Reply,
    Matched,
    PlayerJoined,
    PlayerLeft,
    PlayerLost,
    PlayerBack,
    ProfileChanged,
    StatusChanged,
    Dismissed,
    GameMessage,
}
