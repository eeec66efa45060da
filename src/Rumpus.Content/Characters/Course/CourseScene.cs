/*
 * Assembles the playable course: it builds the animal, hangs grounds, yards, crossings and
 * triggers on one course object, and returns that with the animal, the screen and the cameras as
 * the scene's top objects. Register hands Build to the catalog under the name that Navigation also
 * holds. The parts are tied together by references passed between the steps, so the order within
 * Build matters.
 */
namespace Rumpus.Content;

/// <summary>A small obstacle course on three islands, for trying out an animal's body: blocks, a ball, a crane and a ferry.</summary>
public static class CourseScene
{
    public const string Name = Navigation.DemoScene;

    private static readonly Vector3 Start = new(0, 0, -5);

    public static void Register(AssetCatalog catalog) => catalog.AddScene(null, Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // The ferry and the safety net take references to the animal, so it is built before them;
        // the screen likewise precedes the end zone, which needs its fader.
        var animal = Animal();
        var course = new SceneObject(Name);
        course.Add<Atmosphere>();
        CourseGrounds.Add(course);
        CourseYards.AddBlockYard(course);
        CourseYards.AddBallYard(course);
        CourseCrossings.AddCrane(course);
        CourseCrossings.AddFerry(course, animal.Object);
        AddSafetyNet(course, animal.PlayerController);

        var screen = CourseScreen.Build(out var fader);
        // Spans the last island's whole width at z 43.5 to 44.5, so an animal walking in from the
        // near shore crosses it before the zone at z 46 to 48.
        var finish = course.AddTrigger("EndTrigger", new Vector3(0, 1, 44), new Vector3(12, 2, 1)).Add<EndTrigger>();
        course.AddTrigger("EndZone", CourseGrounds.Goal + Vector3.Up, new Vector3(2))
            .Add(new EndZone { endTrigger = finish, fader = fader, fadeSpeed = 0.05f });
        return [course, animal.Object, screen, .. Cameras(animal.Chicken_Ragdoll_Transform)];
    }

    private static CharacterObj Animal()
    {
        var model = CharacterTemplates.Build(Content.Animal.Tiger).Require<CharacterObj>();
        model.Object.LocalPosition = Start;
        // ReachingArms.Add reads this property, so it must be set first.
        model.PlayerController = model.Object.Require<PlayerController>();
        model.Object.Add(new CourseSteering { Body = model.PlayerController });
        ReachingArms.Add(model);
        return model;
    }

    private static void AddSafetyNet(SceneObject course, PlayerController body)
    {
        var (right, left) = (body.HandControllerRight, body.HandControllerLeft);
        // Fills heights -12 to -4, wholly below the sea at -1.6, and reaches far past all the
        // islands.
        var net = course.AddTrigger("OutOfBounds", new Vector3(0, -8, 20), new Vector3(200, 8, 200));

        // The animal comes back by the crane, for the water lies only beyond both doors.
        net.Add(new PlayerOutOfBounds
        {
            playerController = body,
            ragdollPlayer = body.Object,
            ragdollRoot = body.ragdollPlayer,
            rightHandController = right,
            leftHandController = left,
            resetPoint = course.AddChild("resetPoint", new Vector3(0, 4, 22)),
        });
        // Objects return above the block yard, at z 0, and not to the animal's point at z 22.
        net.Add(new ObjectOutOfBound
        {
            objResetPoint = course.AddChild("objResetPoint", new Vector3(0, 4, 0)),
            rightHandController = right,
            leftHandController = left,
        });
    }

    private static SceneObject[] Cameras(SceneObject target)
    {
        var follow = new SceneObject("Follow Camera");
        follow.Add<VirtualCamera>().LookDown(pitch: 42, distance: 20).Follow = target;
        return [MainCamera.Build(), follow];
    }
}
