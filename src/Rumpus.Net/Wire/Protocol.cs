namespace Rumpus.Net;

/// <summary>The addresses and limits that client and server agree on.</summary>
public static class Protocol
{
    public const string DefaultGameId = "rum-party001";

    public const string SocketPath = "/ws";
    public const string CreateRoomPath = "/index/Index/createRoom";
    public const string UpdateRoomPath = "/index/Index/updateRoom";
    public const string IdentityPath = "/identity";

    /// <summary>Characters in a room, people and robots together.</summary>
    public const int MaxPlayers = 8;

    /// <summary>The longest frame item, name or profile.</summary>
    public const int MaxTextLength = 512;

    public const int MaxClientMessageBytes = 16 * 1024;
    public const int MaxServerMessageBytes = 8 * 1024 * 1024;

    public const int PingIntervalMs = 1000;

    /// <summary>A peer that has said nothing for this long is dead.</summary>
    public const int SilenceMs = 8000;

    /// <summary>The socket's address for a server's, or null if that is malformed. A bare host gets TLS unless it is local.</summary>
    public static Uri? SocketAddress(string url)
    {
        var bare = !url.Contains("://", StringComparison.Ordinal);
        if (!Uri.TryCreate(bare ? "http://" + url : url, UriKind.Absolute, out var server)
            || server.Scheme is not ("http" or "https" or "ws" or "wss"))
        {
            return null;
        }

        var secure = bare ? !server.IsLoopback : server.Scheme is "https" or "wss";
        return new Uri($"{(secure ? "wss" : "ws")}://{server.Authority}{server.AbsolutePath.TrimEnd('/')}{SocketPath}");
    }
}
