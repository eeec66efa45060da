using System.Numerics;

namespace Rumpus.Net;

/// <summary>The server names places by number, so every arena must have a place for each number in these ranges.</summary>
public static class ArenaSlots
{
    /// <summary>In every arena. Seat n starts at point n; revivals and weapons use any.</summary>
    public static SlotRange SpawnPoints => new(0, 18);

    // Entry 0 of the next three lists is their parent object.
    public static SlotRange TuftSpots => new(1, 9);

    public static SlotRange TrapSpots => new(1, 12);

    public static SlotRange PhysicsBombSlots => new(1, 8);

    public static SlotRange LogStarts => new(0, 5);

    /// <summary>Where the parent of all fruit stands in the world; fruit positions are local to it.</summary>
    public static Vector3 FruitParent => new(6, 0, -15);

    /// <summary>Fruit lie this many metres from their parent, along x and along z.</summary>
    public static SlotRange FruitField => new(-17, 16);
}
