namespace Rumpus.Content;

/// <summary>What every room template holds besides its mode's own things.</summary>
public static class MatchRoom
{
    // The golden angle spreads any number of points evenly.
    private const float SpiralDegrees = 137.5f;

    /// <summary>Makes a template's root a room: its component, its effects and its spawn points.</summary>
    /// <param name="spawnPoints">In the world; one for each of <see cref="ArenaSlots.SpawnPoints"/>, or more.</param>
    public static T AddRoom<T>(this SceneObject root, T room, string roomType, IEnumerable<Vector3> spawnPoints)
        where T : MyRoom
    {
        var points = root.AddChild("ResurrectionPos");
        room.RoomType = roomType;
        room.ResurrectionTransform = [.. spawnPoints.Select((point, index) => points.AddChild($"{index}", point))];
        room.ParticleSystemControl = root.Add(new ParticleSystemControl { particleSystemLists = [.. RoomEffects.Templates] });
        return root.Add(room);
    }

    /// <summary>Spawn points for an open arena: the eight seats in a ring, and the rest spread around it.</summary>
    /// <param name="radius">Of the outermost points; leave them room to the walls.</param>
    public static IEnumerable<Vector3> SpawnPointsAround(Vector3 centre, float radius)
    {
        var others = ArenaSlots.SpawnPoints.Count - Protocol.MaxPlayers;
        return Enumerable.Range(0, Protocol.MaxPlayers).Select(seat => At(180 + 360f * seat / Protocol.MaxPlayers, 0.5f))
            .Concat(Enumerable.Range(1, others).Select(i => At(SpiralDegrees * i, 0.7f + 0.3f * i / others)));

        Vector3 At(float degrees, float share) => centre + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * radius * share;
    }

    /// <summary>An unseen slab whose top is the ground, at height 0.</summary>
    public static SceneObject AddFloorCollider(this SceneObject arena, Vector3 centre, Vector2 size)
    {
        var floor = arena.AddChild("Floor", centre + Vector3.Down);
        floor.Add(new BoxCollider { Size = new Vector3(size.X, 2, size.Y) });
        return floor;
    }

    /// <summary>Unseen walls just outside a closed line of corners, given clockwise from above. No flight is higher.</summary>
    public static SceneObject AddWalls(this SceneObject arena, params IReadOnlyList<Vector3> corners)
    {
        const float Height = 16;
        const float Thickness = 2;
        var walls = arena.AddChild("Walls");
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            var wall = walls.AddChild("Wall", (from + to) / 2);
            wall.Layer = Layers.Aiwall;
            wall.LocalRotation = Quaternion.LookRotation(to - from);
            wall.Add(new BoxCollider
            {
                Center = new Vector3(-Thickness / 2, Height / 2 - 1, 0),
                Size = new Vector3(Thickness, Height, Vector3.Distance(from, to) + Thickness),
            });
        }

        return walls;
    }
}
