namespace Rumpus.Net;

/// <summary>Result codes. Those from 90000 are made by the client itself, except a refused or busy login, or an argument.</summary>
public static class ReplyCode
{
    public const int Ok = 0;
    public const int AlreadyInRoom = 20010;
    public const int NotInRoom = 20011;

    /// <summary>The room is unknown, or (with a message) full or closed.</summary>
    public const int NoSuchRoom = 20080;

    public const int NoMatch = 30001;
    public const int ConnectTimeout = 90000;
    public const int SendFailed = 90001;
    public const int NotInitialised = 90002;
    public const int ReplyTimeout = 90003;
    public const int LoginRefused = 90004;

    /// <summary>The server is full for now; the client tries again, as after a lost connection.</summary>
    public const int ServerBusy = 90005;
    public const int NetworkError = 90006;
    public const int SocketClosed = 90007;
    public const int NoRoomBound = 90008;
    public const int BadArgument = 90010;
}
