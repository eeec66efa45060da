using System.Numerics;

namespace Rumpus.Server;

/// <summary>What the server knows of a player or robot in a match.</summary>
/// <param name="ownerId">The player whose client runs it: itself, or a robot's host.</param>
internal sealed class Character(Room room, string id, string ownerId, int spawnPoint)
{
    public string Id => id;

    public string OwnerId => ownerId;

    public int SpawnPoint => spawnPoint;

    public bool IsRobot => id != ownerId;

    /// <summary>Null once the owner has left the room.</summary>
    public Seat? Owner => room.FindSeat(ownerId);

    /// <summary>Somebody is running it. The others only stand about, and get no bombs, hunts or revivals.</summary>
    public bool IsActive => Owner is { IsPlaying: true };

    public bool IsDead { get; set; }

    /// <summary>Dead for long enough, and waiting for its owner to come back.</summary>
    public bool IsOwedRevival { get; set; }

    public int Deaths { get; set; }

    public float Score { get; set; }

    /// <summary>The last that its client reported. Robots have none.</summary>
    public Vector3? Position { get; set; }
}
