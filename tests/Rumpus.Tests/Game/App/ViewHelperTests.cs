/*
 * Checks the helpers that keep things readable on screen: billboards that turn with a camera, a
 * scale that ignores its parent, and the warning signs on an animal. Lens makes cameras at a given
 * angle, and Faces compares an object's orientation with one of them. The helpers do their work
 * during a step, so the stage is stepped before the comparison.
 */
using Rumpus.Content;
using Rumpus.Rules;
using UtilsComponents;

namespace Rumpus.Tests;

public sealed class ViewHelperTests : IDisposable
{
    private readonly Stage _stage = Stage.WithContent();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ABillboardFacesItsCameraOrTheMainOneAndFollowsItsAim()
    {
        var other = Lens(60, -20);
        // This camera must be made after the other one, as the latest becomes the main camera that
        // a Billboard without a target uses.
        var main = Lens(0, 30);
        var aim = Scene.Create("aim");
        aim.Position = new Vector3(4, 2, -1);
        var (own, plain) = (Scene.Create("own").Add(new Billboard { targetCamera = other }), Scene.Create("plain").Add<Billboard>());
        plain.AimOBJ = aim;
        _stage.Step();
        Faces(other, own.Object);
        Faces(main, plain.Object);
        Near.Equal(aim.Position, plain.Object.Position);

        // The newest camera is the main one.
        main.Object.Destroy();
        var next = Lens(-45, 10);
        _stage.Step(2);
        Faces(next, plain.Object);
    }

    [Fact]
    public void FixScaleKeepsTheWorldScaleItWasGiven()
    {
        var parent = Scene.Create("parent");
        parent.LocalScale = new Vector3(2);
        var child = parent.AddChild("child").Add<FixScale>();
        _stage.Step();
        // Under a parent of scale 2 the child needs 1 / 2 = 0.5 to keep a world scale of 1.
        Near.Equal(new Vector3(0.5f), child.Object.LocalScale);
        Near.Equal(Vector3.One, child.Object.WorldScale);
    }

    [Fact]
    public void AnAnimalsSignsTurnToTheCamera()
    {
        var camera = Lens(35, 50);
        Scene.Add(StartScene.Managers());
        var model = Assets.Require<Template>("Character_3").Instantiate().Require<CharacterObj>();
        // The turn of 120 degrees and the scale of 1.5 would both show on the signs if they simply
        // followed the model.
        model.Chicken_Ragdoll_Transform.LocalEuler = new Vector3(0, 120, 0);
        model.Object.LocalScale = new Vector3(1.5f);
        model.safe.Active = model.dangerous.Active = true;
        _stage.Step();
        Assert.All([model.safe, model.dangerous], sign => Faces(camera, sign));
        Assert.All([model.safe, model.dangerous], sign => Near.Equal(Vector3.One, sign.WorldScale));
    }

    private static void Faces(Camera camera, SceneObject shown)
    {
        // Facing means sharing the camera's orientation, not pointing at its position. Comparing
        // up as well catches a roll that forward alone would miss.
        Near.Equal(camera.Object.Forward, shown.Forward);
        Near.Equal(camera.Object.Up, shown.Up);
    }

    private static Camera Lens(float yaw, float pitch)
    {
        var camera = Scene.Create("camera").Add<Camera>();
        camera.Object.LocalEuler = new Vector3(pitch, yaw, 0);
        return camera;
    }
}
