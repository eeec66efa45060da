namespace Rumpus.Net;

/// <param name="Proof">The answer to the server's challenge: <see cref="KeyProof.Login"/>.</param>
/// <param name="ResumeToken">From the last welcome, when a dropped connection is picked up.</param>
public sealed record Login(string GameId, string OpenId, string Proof, string? ResumeToken);
