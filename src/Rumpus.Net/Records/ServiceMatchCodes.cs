namespace Rumpus.Net;

/// <summary>The match codes that the server knows.</summary>
public static class ServiceMatchCodes
{
    /// <summary>A lesson in a room of its own, with one robot.</summary>
    public const string Tutorial = "match-tutorial";

    /// <summary>A robot seat: always ready, never a host, never waited for.</summary>
    public const string Seat = "match-seat0001";

    /// <summary>Entry N - 1 is for a match of N people; robots fill the room.</summary>
    public static IReadOnlyList<string> WithRobots { get; } = Numbered("match-robots");

    /// <summary>Entry N - 1 waits for N people and adds no robots.</summary>
    public static IReadOnlyList<string> HumansOnly { get; } = Numbered("match-humans");

    private static string[] Numbered(string prefix) => [.. Enumerable.Range(1, Protocol.MaxPlayers).Select(n => $"{prefix}{n:00}")];
}
