namespace Rumpus.Server;

/// <summary>What the directory, matching and room lists may know of a room without entering it, as of the room's last step.</summary>
internal sealed record RoomView(RoomFacts Facts, RoomInfo? Listing);

internal readonly record struct RoomFacts(
    string Type,
    string? Pool,
    string? LaunchNumber,
    bool IsOpen,
    bool IsListed,
    bool HasFreeSeat,
    bool TakesLateJoiners,
    bool HasHuman,
    bool IsSettled,
    bool IsGone);
