namespace Rumpus.Bench;

/// <summary>Where the load's sockets connect, the key they log in with, and the loopback address they come from if not the system's choice.</summary>
internal sealed record LoadTarget(string Url, string SecretKey, System.Net.IPAddress? From = null);
