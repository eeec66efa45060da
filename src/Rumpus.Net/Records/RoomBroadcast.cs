namespace Rumpus.Net;

/// <summary>The room after a player joined, left, or changed its profile or status.</summary>
public sealed record RoomBroadcast(RoomInfo RoomInfo, string PlayerId);
