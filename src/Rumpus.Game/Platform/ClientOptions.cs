namespace Rumpus.Rules;

/// <summary>Everything that a host, be it the desktop or a test, decides about a client. See <see cref="GameClient.Start"/>.</summary>
public sealed record ClientOptions
{
    public Game.GameType BuildKind { get; init; } = Game.GameType.initGame;

    /// <summary>The text of a host's launch record; null when nothing launched the game.</summary>
    public string? LaunchRecord { get; init; }

    public ServiceSettings Services { get; init; } = new();

    public ITransport Transport { get; init; } = new WebSocketTransport();

    /// <summary>What answers web requests; null is the real network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>The name of a scene to begin with, in place of the start scene.</summary>
    public string? StartScene { get; init; }

    /// <summary>The command line as that scene reads it.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>The offline match replays its recording.</summary>
    public bool IsReplay { get; init; }

    /// <summary>Q calls up a snowman in a snowball match, on this client alone.</summary>
    public bool HasDevelopmentKeys { get; init; }
}
