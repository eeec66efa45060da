/*
 * Plays the course through reported keys and mouse buttons, then judges the outcome by where the
 * body and the objects end up. Place and Put set up a situation directly, Hold walks for a fixed
 * time, and CanWalkThrough combines them to tell an open passage from a closed one. The finishing
 * test depends on its order, since each stretch uses what the one before it opened.
 */
using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Tests;

/// <summary>The practice course, played with keys and mouse buttons.</summary>
public sealed class CourseTests : IDisposable
{
    private readonly Stage _stage = new(new RuntimeOptions { Catalog = CourseAndAnEmptyStartScene() });
    private readonly PlayerController _body;

    public CourseTests()
    {
        Scene.Load(CourseScene.Name);
        _stage.Step(5);
        _body = Scene.FindAll<PlayerController>().Single();
    }

    private Vector3 Position => _body.ragdollPlayer.Position;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AHandDragsABlockUntilItsButtonIsReleased()
    {
        var block = Scene.Find("Block2")!;
        Place(block.Position.X, block.Position.Z - 2);
        // The button goes down before the walk, so the hand is already reaching when the body
        // comes up to the block.
        Input.ReportKey(Key.MouseLeft, true);
        _stage.Run(0.3f);
        Hold(Key.W, 0.25f);
        Assert.Equal(block, _body.HandControllerLeft.GrabbedObject?.Object);
        Assert.False(_body.HandControllerRight.hasJoint);

        Hold(Key.D, 1);
        Assert.InRange(Vector3.Distance(block.Position, Position), 0.5f, 2.2f);

        Input.ReportKey(Key.MouseLeft, false);
        _stage.Step();
        Assert.False(_body.HandControllerLeft.hasJoint);
        Hold(Key.S, 1);
        // A block still held stayed within 2.2 of the body above, so a gap of more than 3 shows
        // that it was let go.
        Assert.True(Vector3.Distance(block.Position, Position) > 3);
    }

    [Fact]
    public void TheDoorIsOpenOnlyWhileEveryPlateHasItsOwnBlock()
    {
        // All three plates are covered here, but blocks 2 and 3 are swapped, so weight alone must
        // not open the door.
        Put("Block1", "Plate1");
        Put("Block2", "Plate3");
        Put("Block3", "Plate2");
        Assert.False(CanWalkThrough(z: 6));

        Put("Block2", "Plate2");
        Put("Block3", "Plate3");
        Assert.True(CanWalkThrough(z: 6));

        Scene.Find("Block1")!.Position = new Vector3(50, -5, 0);
        Assert.False(CanWalkThrough(z: 6));
        // The block was put at height -5, so a height above 0.5 means that it was brought back.
        Assert.InRange(Scene.Find("Block1")!.Position.Y, 0.5f, 4);
    }

    [Fact]
    public void TheRestOfTheCourseCanBeFinished()
    {
        Assert.False(CanWalkThrough(z: 18));
        Place(5, 8);
        Scene.Find("Ball")!.Position = new Vector3(5, 0.75f, 11);
        Hold(Key.W, 0.8f);
        Assert.True(CanWalkThrough(z: 18));

        Place(0, 25);
        Hold(Key.W, 0.5f);
        _stage.Run(2);
        // She set out from 25 towards higher Z, so ending at 22 means that she was put back.
        Near.Equal(new Vector3(0, 1, 22), Position, 0.2f);

        Place(3.3f, 22);
        Input.ReportKey(Key.MouseLeft, true);
        Hold(Key.W, 0.6f);
        Input.ReportKey(Key.MouseLeft, false);
        _stage.Run(3);
        Place(0, 25);
        Hold(Key.W, 1.5f);
        // The same start at 25 that ended back at 22 now leads to 34, because of what the left
        // hand did in between.
        Near.Equal(new Vector3(0, 1, 34), Position, 0.4f);

        var ferry = Scene.Find("Ferry")!;
        WaitFor(() => ferry.Position.Z > 38);
        // Below 37 alone would also be true before the ferry has left; waiting for 38 first
        // catches it on its way back.
        WaitFor(() => ferry.Position.Z < 37);
        Hold(Key.W, 0.5f);
        WaitFor(() => ferry.Position.Z > 41);
        Hold(Key.W, 1);
        WaitFor(() => Scene.Loaded?.Index == SceneIndex.Start);
    }

    private static AssetCatalog CourseAndAnEmptyStartScene()
    {
        var catalog = new AssetCatalog { LayerRules = Layers.Rules };
        SoundLibrary.Register(catalog);
        IconAtlas.Register(catalog);
        CourseScene.Register(catalog);
        // Finishing the course loads this scene, so it must exist, but it needs no content.
        catalog.AddScene(SceneIndex.Start, "Start", () => []);
        return catalog;
    }

    private void Place(float x, float z)
    {
        _body.Object.Position = Vector3.Zero;
        // Set after the root, so that moving the root cannot shift the ragdoll away from the
        // requested place.
        _body.ragdollPlayer.Position = new Vector3(x, 1, z);
        _stage.Step(2);
    }

    private static void Put(string block, string plate) => Scene.Find(block)!.Position = Scene.Find(plate)!.Position + Vector3.Up * 0.7f;

    private bool CanWalkThrough(float z)
    {
        Place(0, z - 2);
        // Gives blocks and doors time to settle before the walk. For z = 6 the body starts at 4
        // and must get beyond 6 within 0.7 seconds.
        _stage.Run(2);
        Hold(Key.W, 0.7f);
        return Position.Z > z;
    }

    private void Hold(Key key, float seconds)
    {
        Input.ReportKey(key, true);
        _stage.Run(seconds);
        Input.ReportKey(key, false);
    }

    private void WaitFor(Func<bool> isDone)
    {
        // The condition is tested before a frame is run, so one that already holds costs no time;
        // after 600 frames the test fails instead of hanging.
        for (var frame = 0; !isDone(); frame++)
        {
            Assert.True(frame < 600, $"Still waiting, at {Position}.");
            _stage.Step();
        }
    }
}
