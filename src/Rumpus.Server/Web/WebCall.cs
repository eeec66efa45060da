using System.Net;

namespace Rumpus.Server;

/// <summary>An HTTP request, as far as the endpoints care.</summary>
/// <param name="Query">Still percent-encoded.</param>
public sealed record WebCall(string Method, string Path, string Query = "", string? Authorization = null, string Body = "")
{
    /// <summary>Where the call came from; null when it did not come over the network.</summary>
    public IPAddress? Address { get; init; }
}
