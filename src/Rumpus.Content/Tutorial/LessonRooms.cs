/*
 * Lays out the rooms of the three lessons in code. Each method makes a root, hangs the room's
 * cameras, markers and audio source on it, works out the spawn points and hands everything to
 * AddRoom, whose object it returns. SpawnPoints first fills every place with a ring around the
 * centre; the basic and bomb lessons then overwrite the places their rooms refer to by index.
 * AddGoal builds the glowing circle that two of the lessons use as a target.
 */
namespace Rumpus.Content;

/// <summary>The three lessons' rooms. Two are laid out in the <see cref="Clearing"/> and one in the <see cref="BombYard"/>.</summary>
internal static class LessonRooms
{
    /// <summary>
    /// Outer edge of the solid ring. The trigger is 0.6 smaller, so a pupil must step well inside
    /// before the goal counts.
    /// </summary>
    private const float GoalRadius = 1.8f;

    /// <summary>
    /// The star is turned to lie flat and raised by 0.02, so it doesn't share a plane with the disc
    /// and flicker.
    /// </summary>
    private static readonly Mesh GoalMarking = new(() =>
        Shape.Ring(GoalRadius - 0.25f, GoalRadius, 40).Painted(Palette.White)
        + Shape.Disc(GoalRadius - 0.25f, 40).Painted(Palette.Sky.WithAlpha(0.75f))
        + Shape.Polygon(Curves.Star(5, 1.1f, 0.5f)).Turned(-90, 0, 0).Painted(Palette.White).At(0, 0.02f, 0));

    /// <summary>
    /// Lies outside the solid ring, from 2 to 2.25, and is a mesh of its own so that it can turn
    /// while the marking pulses.
    /// </summary>
    private static readonly Mesh GoalDashes = new(() => Shape.Ring(GoalRadius + 0.2f, GoalRadius + 0.45f, 4, 28).Around(8).Painted(Palette.Sky));

    public static SceneObject Basic()
    {
        var root = new SceneObject();
        var goal = AddGoal(root, Clearing.Centre + new Vector3(6, 0, -6)).Add<MovePoint>();
        // Goal and room need each other: the room is stored in the goal here, and its movePoint
        // points back. The guide's five voices and five times go together by position, so keep
        // both lists equally long.
        var room = goal.guidanceRoom = new GuidanceRoom
        {
            m_AudioSource = root.Add<AudioSource>(),
            cameraControl = root.AddCameraRig(new GuidanceCameraControl(), Clearing.Centre, Clearing.Reach),
            guide_Audio = [.. SoundNames.BasicTutorialVoices],
            guide_Time = [1.3f, 1.4f, 1.4f, 1.4f, 2.5f],
            guide_jiantouAI = root.AddChild("guide_jiantouAI", Clearing.Centre + new Vector3(-1.5f, 0, 2)),
            movePoint = goal,
        };

        // The two animals drop in at the first two points. The guns fall in a row on the near side, where no card hides them.
        var points = SpawnPoints(Clearing.Centre, 14);
        (points[0], points[1]) = (Clearing.Centre + new Vector3(-4, 0, -5), Clearing.Centre + new Vector3(-1.5f, 0, 2));
        // The indices come from GuidanceRoom and must stay below the 14 points made above.
        points[GuidanceRoom.FirstGunPoint] = Clearing.Centre + new Vector3(7, 0, -1.5f);
        foreach (var (place, point) in GuidanceRoom.MoreGunPoints.Index())
        {
            // Spreads the guns 4 apart on a shallow curve whose lowest z is at place 2: place 0
            // lands at (-5, -3.1) from the centre, place 1 at (-1, -4.9) and place 2 at (3, -5.5).
            points[point] = Clearing.Centre + new Vector3(4 * place - 5, 0, -5.5f + 0.6f * (place - 2) * (place - 2));
        }

        return root.AddRoom(room, RoomTypes.Tutorial, points).Object;
    }

    /// <summary>
    /// The one lesson that uses the ring of spawn points as it comes, with no place overwritten.
    /// </summary>
    public static SceneObject HideAndSeek()
    {
        var root = new SceneObject();
        var room = new HideAndSeekGuidanceRoom
        {
            m_AudioSource = root.Add<AudioSource>(),
            cameraControl = root.AddHuntCameras(),
            playerPos = root.AddChild("playerPos", Clearing.Centre),
            GrassList = root.AddChild("GrassList", Clearing.Centre + new Vector3(-5, 0, -4)),
            FruitList = root.AddChild("FruitList", ArenaSlots.FruitParent),
            guide_Audio = [.. SoundNames.HideAndSeekTutorialVoices],
            guide_Time = [1, 1.4f, 2.5f, 1.4f],
        };
        return root.AddRoom(room, RoomTypes.Tutorial, SpawnPoints(Clearing.Centre, HideAndSeekGuidanceRoom.RespawnPoints)).Object;
    }

    // The way to the goal runs against the laser, along the row of cover on the yard's far side.
    public static SceneObject Bomb()
    {
        var root = new SceneObject();
        var room = new GuidanceBombRoom
        {
            m_AudioSource = root.Add<AudioSource>(),
            m_CameraControl = root.AddCameraRig(new CameraControl(), BombYard.Centre, BombYard.Depth / 2),
            bombCollisionTrigger = AddGoal(root, BombYard.Centre + new Vector3(-16, 0, 6.5f)).Add<BombCollisionTrigger>(),
            TimingBombPos = root.AddChild("TimingBombPos", BombYard.CannonMouth),
            yangtuo_Pos = root.AddChild("yangtuo_Pos", BombYard.Centre + new Vector3(-5, 0, 11)),
        };
        // The robot's start is the last index, so the other three constants used below must not
        // exceed it.
        var points = SpawnPoints(BombYard.Centre, GuidanceBombRoom.RobotStartPoint + 1);
        points[GuidanceBombRoom.PupilStartPoint] = BombYard.Centre + new Vector3(3, 0, 8.5f);
        points[GuidanceBombRoom.RobotStartPoint] = BombYard.Centre + new Vector3(-1, 0, 8);
        points[GuidanceBomb.PupilRespawnPoint] = BombYard.Centre;
        points[GuidanceBomb.RobotRespawnPoint] = BombYard.Centre + Vector3.Right * 4;
        // Runs over the finished array, so hand-set points pass through ClearOfCover as well as
        // those of the ring.
        return root.AddRoom(room, RoomTypes.Tutorial, points.Select(BombYard.ClearOfCover)).Object;
    }

    /// <summary>A ring near the middle of the arena.</summary>
    private static Vector3[] SpawnPoints(Vector3 centre, int count) =>
        [.. Enumerable.Range(0, count).Select(i => centre + Quaternion.Euler(0, 360f * i / count, 0) * Vector3.Forward * 9)];

    /// <summary>A shining ring on the ground, hidden until its task begins.</summary>
    private static SceneObject AddGoal(SceneObject room, Vector3 place)
    {
        // Starts inactive; the sparkle below plays on enable, so it begins when the goal is
        // switched on.
        var goal = room.AddChild(new SceneObject("Goal") { LocalPosition = place, Active = false });
        goal.Add(new CylinderCollider { IsTrigger = true, Radius = GoalRadius - 0.6f, Height = 4 });
        var marking = goal.AddMesh("Marking", GoalMarking, Material.Overlay, Vector3.Up * 0.1f);
        var dashes = goal.AddMesh("Dashes", GoalDashes, Material.Overlay, Vector3.Up * 0.1f);
        goal.AddEffect(ItemEffects.Sparkle(Palette.White, GoalRadius - 0.4f)).PlayOnEnable = true;
        goal.Add<Animator>().Add("shine", 6, (pose, t) =>
        {
            // One whole turn, and below it six whole pulses between 0.96 and 1.04 of full size, so
            // the loop's end meets its start without a jump.
            pose.Turn(dashes, 0, 360 * t, 0);
            pose.Scale(marking, 1 + 0.04f * MathF.Sin(6 * t * MathF.Tau));
        }, loop: true);
        return goal;
    }
}
