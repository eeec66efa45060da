/*
 * Sets five animals on the camp's stage and keeps a camera on them. Build makes the tree and
 * passes its parts to the component, which then sends the animals greetings in turn. After each
 * frame it hides the troupe while a character list is running and eases the view aside for the
 * login card.
 */
namespace Rumpus.Content;

/// <summary>The animals that wave and dance on the stage until a line-up takes it, and the view of them.</summary>
internal sealed class CampHosts(SceneObject troupe, List<Animator> animals, SceneObject view) : Component
{
    private const float SecondsBetweenGreetings = 0.8f;

    // The login card takes the right of the screen, so the view stands aside for it.
    private const float LoginShift = 2.5f;
    /// <summary>
    /// Each frame covers 6% of what is left: from 0 toward 2.5 the view goes to 0.15, then 0.291,
    /// slowing as it arrives.
    /// </summary>
    private const float ShiftSharePerFrame = 0.06f;

    private static readonly (Animal Animal, float X, float Z)[] Places =
    [
        (Animal.Panda, 0, -2.5f), (Animal.Flamingo, -3.2f, -0.7f), (Animal.Tiger, 1.75f, -1.6f), (Animal.Elephant, -1.8f, -1.5f),
        (Animal.Alpaca, 3.2f, -0.7f),
    ];

    private int _greetings;

    private static float WantedShift => GameManager.Instance.PanelLogging is { IsShown: true } ? LoginShift : 0;

    public static SceneObject Build()
    {
        var hosts = new SceneObject("Hosts");
        var troupe = hosts.AddChild("Troupe");
        List<Animator> animals = [];
        foreach (var (animal, x, z) in Places)
        {
            var model = AnimalModel.Dressed(animal, $"{animal}");
            var spot = troupe.AddChild("Spot", new Vector3(x, CampScene.StageTop, z));
            // Turns those at the sides toward the middle: at x = 3.2 the heading is 196 degrees
            // instead of 180.
            spot.LocalEuler = new Vector3(0, 180 + x * 5, 0);
            spot.AddChild(model.Object);
            animals.Add(AnimalAnimator.Build(model));
        }

        var view = hosts.AddChild("View", new Vector3(0, 2.9f, -14.5f)).With(new StageCamera { Priority = 1 });
        view.LocalEuler = new Vector3(3.4f, 0, 0);
        return hosts.With(new CampHosts(troupe, animals, view));
    }

    protected override void OnStart()
    {
        // Starts at the wanted shift, so the view does not slide when the scene opens.
        view.LocalPosition = view.LocalPosition with { X = WantedShift };
        this.Every(0.3f, SecondsBetweenGreetings, Greet);
    }

    protected override void OnAfterFrame()
    {
        // With no room manager or no character list the pattern fails to match, and the troupe
        // stays visible.
        troupe.Active = Runtime.Current.Find<RoomManager>()?.CharacterList is not { IsRunning: true };
        view.LocalPosition = view.LocalPosition with { X = float.Lerp(view.LocalPosition.X, WantedShift, ShiftSharePerFrame) };
    }

    /// <summary>
    /// Both uses see the same count, as it goes up after the second is read. Greeting 2 is the
    /// tiger's "MM" and greeting 5 the panda's; with five animals and a cycle of three, each animal
    /// gets both triggers in time.
    /// </summary>
    private void Greet() => animals[_greetings % animals.Count].SetTrigger(_greetings++ % 3 == 2 ? "MM" : "hallo");
}
