namespace Rumpus.Server;

internal enum SeatKind
{
    Human,

    /// <summary>A client that only occupies a seat: always ready, never a host, never waited for.</summary>
    RobotSeat,

    /// <summary>Seated by the service and run by a human's client.</summary>
    ServiceRobot,
}
