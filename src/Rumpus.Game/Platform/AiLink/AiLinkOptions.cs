namespace Rumpus.Rules;

/// <summary>Where the AI server listens.</summary>
public sealed class AiLinkOptions
{
    public const int DefaultPort = 35888;

    /// <summary>An IPv4 address, or a name that resolves to one.</summary>
    public string Host { get; set; } = "127.0.0.1";

    public int Port { get; set; } = DefaultPort;
}
