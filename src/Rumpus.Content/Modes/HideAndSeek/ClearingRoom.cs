/*
 * Builds the hide-and-seek room object: cameras, pool, and marker objects for traps, grass, logs
 * and hurricanes, finally handed to AddRoom with its spawn points. Most positions are written from
 * Clearing.Centre, which AddSpots and Row add. AddHuntCameras also works on its own for another
 * room object, and prepares the sequence that visits the victims.
 */
namespace Rumpus.Content;

/// <summary>The mode's room: its cameras, and every spot in the <see cref="Clearing"/> that the server can name.</summary>
public static class ClearingRoom
{
    private const float SpawnRadius = 17;
    /// <summary>
    /// Build places the logs at (i - 2.5) lanes, which centres the row when there are six: from
    /// -13.5 to 13.5 m.
    /// </summary>
    private const float LogLane = 5.4f;
    private const float LogStartDepth = 18;

    // The hunt sequence shoots at 1.2 s and then once a second; the view arrives on each victim just before that.
    private const float OverviewSeconds = 0.55f;
    private const float VictimSeconds = 1;
    private const float PanSeconds = 0.35f;
    private const int MostVictims = Protocol.MaxPlayers + 1;

    /// <summary>From the centre; far enough apart that the largest tufts do not touch, and near enough to reach any in time.</summary>
    private static readonly Vector3[] TuftSpots =
    [
        new(-3.5f, 0, -4.5f), new(4.5f, 0, 3), new(-13, 0, 12), new(-3, 0, 12.5f), new(12, 0, 12),
        new(-13.5f, 0, 1.5f), new(14, 0, -1), new(-12.5f, 0, -11.5f), new(2, 0, -13.5f), new(12.5f, 0, -11.5f),
    ];

    /// <summary>The mode's cameras, framed for the clearing.</summary>
    public static HideAndSeekCameraControl AddHuntCameras(this SceneObject room)
    {
        var visit = room.AddChild("HuntCamera").Add(new BlendListCamera { BlendIn = CameraBlend.Smooth(OverviewSeconds) });
        var overview = visit.Object.AddChild("Overview").Add<VirtualCamera>().LookDown(CameraRig.FollowPitch, 2 * Clearing.Reach);
        // The overview is given no target here, so it is placed by hand. This has to follow
        // LookDown, whose offset it reads.
        overview.Object.Position = Clearing.Centre + overview.FollowOffset;
        visit.AddStep(overview, OverviewSeconds, CameraBlend.Cut);
        // The close-ups are made in advance, one step each, and named from 1.
        for (var turn = 1; turn <= MostVictims; turn++)
        {
            var closeUp = visit.Object.AddChild($"Victim{turn}").Add(new VirtualCamera { FieldOfView = 30 }).LookDown(46, 21);
            visit.AddStep(closeUp, VictimSeconds, CameraBlend.Smooth(PanSeconds));
        }

        var control = room.AddCameraRig(new HideAndSeekCameraControl { playerHuntingBlend = visit }, Clearing.Centre, Clearing.Reach);
        control.onClearHunting();
        return control;
    }

    internal static SceneObject Build()
    {
        var root = new SceneObject();
        // The returned parents of these two lists are dropped, so their names are what identifies
        // them in the tree.
        AddSpots(root, "WarningPos", TrapSpots());
        AddSpots(root, "LiveGrassList", [Vector3.Zero, .. Ring(6, 9, 15), .. Ring(8, 16, 10)]);
        // Fruit takes its position as it stands, without Clearing.Centre added. Hurricane starts
        // and ends match by index, so each pair is a straight line across the field at -12, 0 or
        // 12 m.
        var room = new HideAndSeekRoom
        {
            cameraControl = root.AddHuntCameras(),
            lockOn = root.Add<LockOn>(),
            Pool = root.AddChild("Pool").Add<ObjectPool>(),
            GrassList_Transform = AddSpots(root, "GrassList", TuftSpots),
            grassManager = root.AddChild("grassManager"),
            ClipManager = root.AddChild("ClipManager"),
            Fruit = root.AddChild("Fruit", ArenaSlots.FruitParent),
            rollingWoodTrans =
                [.. Row("LogStart", ArenaSlots.LogStarts.Count, i => new((i - 2.5f) * LogLane, LogModel.Radius, LogStartDepth))],
            hurricanePosTransform = Row("HurricaneStart", 3, i => new(-Clearing.Reach, 0, (i - 1) * 12)),
            hurricanePosEndTransform = Row("HurricaneEnd", 3, i => new(Clearing.Reach, 0, (i - 1) * 12)),
        };
        root.AddRoom(room, RoomTypes.HideAndSeek, MatchRoom.SpawnPointsAround(Clearing.Centre, SpawnRadius));
        return root;

        SceneObject[] Row(string name, int count, Func<int, Vector3> at) =>
            [.. Enumerable.Range(0, count).Select(i => root.AddChild($"{name}{i}", Clearing.Centre + at(i)))];
    }

    /// <summary>
    /// The centre becomes the parent, so its children number exactly ArenaSlots.TrapSpots.Count:
    /// four at 5 m and the rest at 12 m. A count below four would make Range throw.
    /// </summary>
    private static List<Vector3> TrapSpots() => [Vector3.Zero, .. Ring(4, 5, 22), .. Ring(ArenaSlots.TrapSpots.Count - 4, 12, 22)];

    /// <summary>
    /// Ring(4, 5, 22) gives spots at 22, 112, 202 and 292 degrees, 5 m out.
    /// </summary>
    private static IEnumerable<Vector3> Ring(int count, float radius, float firstDegrees) =>
        Enumerable.Range(0, count).Select(i => Quaternion.Euler(0, firstDegrees + 360f * i / count, 0) * Vector3.Forward * radius);

    /// <summary>The parent is itself the first spot.</summary>
    private static SceneObject AddSpots(SceneObject root, string name, IReadOnlyList<Vector3> spots)
    {
        // The list must not be empty. Children are relative to the first spot, which is why it is
        // subtracted: tuft (4.5, 3) under (-3.5, -4.5) becomes (8, 7.5).
        var first = root.AddChild(name, Clearing.Centre + spots[0]);
        for (var i = 1; i < spots.Count; i++)
        {
            first.AddChild($"{i}", spots[i] - spots[0]);
        }

        return first;
    }
}
