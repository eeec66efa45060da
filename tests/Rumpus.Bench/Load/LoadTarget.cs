namespace Rumpus.Bench;

/// <summary>Where the load's sockets connect, and the key they log in with.</summary>
internal sealed record LoadTarget(string Url, string SecretKey);
