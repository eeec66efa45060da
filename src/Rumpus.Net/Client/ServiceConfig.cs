namespace Rumpus.Net;

/// <summary>Where the service is and how patient to be with it. Times are in milliseconds.</summary>
public sealed class ServiceConfig
{
    /// <summary>The server's base address, such as "http://127.0.0.1:7810".</summary>
    public string Url { get; set; } = "";

    public int ReconnectMaxTimes { get; set; } = 5;

    public int ReconnectInterval { get; set; } = 1000;

    /// <summary>An unanswered request is sent again this often; the server acts on it once.</summary>
    public int ResendInterval { get; set; } = 1000;

    /// <summary>An unanswered request fails after this long.</summary>
    public int ResendTimeout { get; set; } = 10000;
}
