namespace Rumpus.Server;

/// <summary>How a room came about, which decides when its match starts and whether the service adds robots.</summary>
internal enum RoomKind
{
    Created,
    Matched,
    HostLaunch,
    Tutorial,
}
