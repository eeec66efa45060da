namespace Rumpus.Net;

/// <summary>Who logs in, and to which game. A class rather than a record, so that printing it cannot show the key.</summary>
public sealed class ServiceGameInfo
{
    public string GameId { get; set; } = Protocol.DefaultGameId;

    public string OpenId { get; set; } = "";

    public string SecretKey { get; set; } = "";
}
