/*
 * Builds the stage on which a match's results are shown, along with its colliders, camera points
 * and light show. Build places the root at Site and fills it, then gives a GameEnd component the
 * spots, the camera path and the animator. Steps is the common measure: the spots, colliders and
 * spotlights here, and the drawn steps in PodiumScenery, are all derived from it. Its order is the
 * order of places, so an index means the same place throughout.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The podium: three lit steps on a fenced stage at a fairground by night, far from every arena.</summary>
internal static class Podium
{
    public const float Radius = 8.5f;
    public const float StepWidth = 2.9f;
    public const float StepDepth = 2.6f;

    /// <summary>How far the stairs reach behind a step, for each metre that they climb.</summary>
    public const float StairsRun = 2;

    private static readonly Vector3 Site = new(0, 0, 600);

    /// <summary>The middle of each step's top, best first.</summary>
    public static IReadOnlyList<Vector3> Steps { get; } = [new(0, 1.7f, 2), new(-StepWidth, 1.25f, 2), new(StepWidth, 0.9f, 2)];

    /// <summary>
    /// The spots after the three steps, in order of place: the first of them becomes Place4 and the
    /// last Place8.
    /// </summary>
    private static IEnumerable<Vector3> FloorSpots =>
        [new(-5.2f, 0, 1), new(5.2f, 0, 1), new(-6.9f, 0, 2.2f), new(6.9f, 0, 2.2f), new(-4.2f, 0, -2.4f)];

    public static SceneObject Build()
    {
        var root = new SceneObject { LocalPosition = Site };
        root.AddChild(Skies.Build(Place.Podium));
        root.AddPodiumScenery();
        AddColliders(root);
        root.AddChild(WeatherEffects.ConfettiRain(2 * Radius));
        return root.With(new GameEnd
        {
            transformsList = [.. Steps.Concat(FloorSpots).Select((spot, place) => AddSpot(root, place, spot))],
            PodiumVirtualCamera = root.AddChild("Camera").Add(new VirtualCamera { FieldOfView = 40, BlendIn = CameraBlend.Cut }),
            begin = Site + new Vector3(0, 5, -13.5f),
            beginRotation = new Vector3(9.5f, 0, 0),
            end = Site + new Vector3(2.3f, 10.5f, -20.3f),
            endRotation = new Vector3(23.5f, 0, 0),
            cameraTime = 1.6f,
            animator = AddShow(root),
        });
    }

    private static SceneObject AddSpot(SceneObject root, int place, Vector3 position)
    {
        var spot = root.AddChild($"Place{place + 1}", position);
        // Half a turn makes the spot face the camera, which looks from negative z.
        spot.LocalEuler = new Vector3(0, 180, 0);
        return spot;
    }

    private static void AddColliders(SceneObject root)
    {
        root.AddFloorCollider(Vector3.Zero, new Vector2(4 * Radius));
        // The walls stand 0.2 inside the rope that PodiumScenery draws at Radius, so a body stops
        // before it reaches the rope.
        root.AddWalls(Fences.Circle(Vector3.Zero, Radius - 0.2f, 16)[..^1]);
        foreach (var top in Steps)
        {
            // Centred at half its height, the box reaches from the floor to the top: for 1.7 its
            // middle is at 0.85.
            root.AddChild("Step", top with { Y = top.Y / 2 }).Add(new BoxCollider { Size = new Vector3(StepWidth, top.Y, StepDepth) });

            // A body cannot climb stairs, so it is given a ramp in their place.
            var descent = new Vector3(0, -top.Y, top.Y * StairsRun);
            // The middle of the slope, which starts at the step's back edge. For the 1.7 step it
            // falls from z 3.3 to z 6.7, so the middle is at height 0.85 and z 5.
            var ramp = root.AddChild("Ramp", top + Vector3.Forward * StepDepth / 2 + descent / 2);
            ramp.LocalRotation = Quaternion.LookRotation(descent);
            // The box is 1.5 thick and lowered by half of that, so its upper face, not its middle,
            // lies on the slope.
            ramp.Add(new BoxCollider { Center = Vector3.Down * 0.75f, Size = new Vector3(StepWidth, 1.5f, descent.Length()) });
        }
    }

    /// <summary>Spotlights that rest on the winners, and then sweep the stage to salvoes of confetti.</summary>
    private static Animator AddShow(SceneObject root)
    {
        var star = root.AddPodiumStar();
        // ToList matters: a lazy query would add new spotlights whenever it was read.
        var beams = Steps.Select(root.AddSpotlight).ToList();
        var cannons = PodiumScenery.Cannons.Select(muzzle => root.AddEffect(
            Effect.Once("Salvo", Confetti(70, 9).Toward(new Vector3(-muzzle.X, 14, -4), 22), Flash(Palette.Yellow, 2.2f)))).ToList();
        foreach (var (cannon, muzzle) in cannons.Zip(PodiumScenery.Cannons))
        {
            cannon.Object.LocalPosition = muzzle;
        }

        return root.Add(new Animator())
            .Add(new AnimationClip("Pose", 1, (pose, share) => pose.Scale(star, Ease.OutBack.At(share * 2)))
            {
                Events = [(0.05f, () => AudioManager.Instance.PlaySound(SoundNames.Fanfare)), (0.1f, Fire)],
            })
            .Add(new AnimationClip(GameEnd.CelebrationState, 4, Sweep) { Loop = true, Events = [(0.02f, Fire)] });

        void Fire() => cannons.ForEach(static cannon => cannon.Play());

        void Sweep(Pose pose, float share)
        {
            // Whole sine waves bring all angles back to 0 at the end, so the loop has no jump. At
            // a share of 0.25 the beams stand at 8, -16 and 16 degrees.
            var wave = MathF.Sin(share * MathF.Tau);
            pose.Turn(star, 0, 0, 10 * MathF.Sin(2 * share * MathF.Tau));
            for (var i = 0; i < beams.Count; i++)
            {
                pose.Turn(beams[i], 0, 0, wave * (i == 0 ? 8 : i == 1 ? -16 : 16));
            }
        }
    }
}
