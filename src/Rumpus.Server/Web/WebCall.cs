namespace Rumpus.Server;

/// <summary>An HTTP request, as far as the endpoints care.</summary>
/// <param name="Query">Still percent-encoded.</param>
/// <param name="RemoteAddress">The caller's address, or null where there is none.</param>
public sealed record WebCall(
    string Method, string Path, string Query = "", string? Authorization = null, string Body = "", string? RemoteAddress = null);
