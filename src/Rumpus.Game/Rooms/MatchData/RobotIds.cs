using System.Globalization;

namespace Rumpus.Rules;

/// <summary>A robot's id is "Ai" and the number of its seat.</summary>
public static class RobotIds
{
    private const string Prefix = "Ai";

    public static string Of(int seat) => $"{Prefix}{seat}";

    /// <summary>The launch's seat behind a robot id, if the launch has one.</summary>
    public static Game.AiInfo? SeatOf(string id) =>
        id.StartsWith(Prefix, StringComparison.Ordinal)
        && int.TryParse(id.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var seat)
            ? Game.Instance.aiInfos.ElementAtOrDefault(seat)
            : null;
}
