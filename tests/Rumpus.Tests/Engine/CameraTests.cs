/*
 * Places virtual cameras along the x axis, so that the position of the main view alone tells which
 * camera is live and how far a blend has come. The ray test instead sends a point to the screen
 * and back.
 */
namespace Rumpus.Tests;

public sealed class CameraTests
{
    [Fact]
    public void AmongEqualPrioritiesTheOneRaisedLastWinsAndTheViewBlendsToIt()
    {
        using var stage = new Stage();
        var view = MainCamera();
        var (first, second) = (CameraAt(0), CameraAt(10));
        second.Priority = 11;
        // Both now stand at 11 and the first was raised last, so the view stays at x = 0.
        first.Priority = 11;
        stage.Step();
        Near.Equal(Vector3.Zero, view.Position);

        // Assigning the same priority again counts as raising it. After 0.4 s the view is halfway,
        // at x = 5, and by 0.9 s it has arrived.
        second.Priority = 11;
        stage.Run(0.4f);
        Near.Equal(new Vector3(5, 0, 0), view.Position);
        stage.Run(0.5f);
        Near.Equal(new Vector3(10, 0, 0), view.Position);
    }

    [Fact]
    public void ABlendListVisitsItsCamerasAndStaysOnTheLastOneSet()
    {
        using var stage = new Stage();
        var view = MainCamera();
        var list = Scene.Create("list").Add<BlendListCamera>();
        foreach (var x in new[] { 1, 2, 3 })
        {
            list.AddStep(CameraAt(x), 1, CameraBlend.Smooth(0.3f));
        }

        // With the third camera gone, the list must settle on the second, at x = 2.
        list.Instructions[2].Camera = null;
        stage.Run(0.5f);
        Near.Equal(new Vector3(1, 0, 0), view.Position);
        stage.Run(5);
        Near.Equal(new Vector3(2, 0, 0), view.Position);
    }

    [Fact]
    public void ARayThroughAPointsPlaceOnScreenMeetsThatPoint()
    {
        using var stage = new Stage();
        var view = MainCamera();
        (view.Position, view.Euler) = (new Vector3(0, 10, -10), new Vector3(50, 20, 0));
        var point = new Vector3(3, 1, 2);

        var ray = Camera.Main!.ScreenToRay(Camera.Main.WorldToScreen(point).AsVector2());

        Near.Equal(point, ray.At(Vector3.Distance(point, view.Position)));
    }

    private static VirtualCamera CameraAt(float x) => Scene.Add(new SceneObject { LocalPosition = new(x, 0, 0) }).Add<VirtualCamera>();

    private static SceneObject MainCamera() => Scene.Create("view").Add<Camera>().Object.Add<CameraDirector>().Object;
}
