/*
 * Checks the life of scene objects: the order of callbacks, switching on and off, parenting,
 * loading and stored settings. Probes write each callback into a list that the test passes in, and
 * probes sharing one list reveal the order across objects. Each test opens its own stage and steps
 * it by hand, so nothing advances between two steps.
 */
namespace Rumpus.Tests;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void CallbacksComeInTheDocumentedOrder()
    {
        using var stage = new Stage();
        var root = new SceneObject();
        root.Add(new Probe("a", _calls));
        root.AddChild("child").Add(new Probe("b", _calls));
        // Building a tree outside the scene calls nothing; creation begins when the root is added.
        Assert.Empty(_calls);

        Scene.Add(root);
        // Destroyed before its first frame, the tree still gets that whole frame, as the expected
        // order shows: disable and destroy come after the last frame callback.
        root.Destroy();
        stage.Step(2);

        // Each phase runs over parent and child before the next phase begins.
        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start a.physics b.physics a.frame b.frame a.after b.after "
            + "a.disable b.disable a.destroy b.destroy",
            string.Join(' ', _calls));
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void AComponentSwitchedOffAndOnRunsOnceAFrameAndAFailingOneStopsNoOther()
    {
        using var stage = new Stage();
        // This probe writes to a list of its own, so that only the good one is counted below.
        Scene.Create("bad").Add(new Probe("bad", []) { EachFrame = () => throw new InvalidOperationException() });
        var probe = Scene.Create("good").Add(new Probe("a", _calls));
        stage.Step();
        probe.Object.Active = false;
        // Off and on again between two frames must not enter the component twice in the frame
        // loop.
        probe.Object.Active = true;
        stage.Step();
        probe.Enabled = false;
        stage.Step();
        probe.Enabled = true;
        stage.Step();

        // It runs in frames 1, 2 and 4 and is disabled in the third. The bad one throws in all
        // four, which gives the four errors, and start is not repeated on enabling.
        Assert.Equal(3, _calls.Count(call => call == "a.frame"));
        Assert.Single(_calls, "a.start");
        Assert.Equal(4, stage.TakeErrors().Count);
    }

    [Fact]
    public void AChildKeepsItsWorldPlacementAndThenFollowsItsParent()
    {
        using var stage = new Stage();
        var parent = Scene.Add(new SceneObject { LocalPosition = new(1, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) });
        var child = Scene.Add(new SceneObject { LocalPosition = new(5, 0, 0) });

        child.SetParent(parent);
        // The child lies 4 along the world's x axis from the parent, which is the turned parent's
        // forward, and the scale of 2 halves that to 2.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.Forward, child.Forward);

        // With the turn undone, local z = 2 at scale 2 puts the child 4 ahead of the parent, and
        // its own heading becomes -90, read as 270.
        parent.Euler = Vector3.Zero;
        Near.Equal(new Vector3(1, 0, 4), child.Position);
        Near.Equal(new Vector3(0, 270, 0), child.Euler);
    }

    [Fact]
    public void LoadsFinishInALaterFrameAndASceneLoadSparesWhatIsKept()
    {
        var catalog = new AssetCatalog();
        catalog.AddTemplate("Things/Box", () => new SceneObject());
        catalog.AddScene(1, "Yard", () => [new SceneObject("ground")]);
        using var stage = new Stage(new RuntimeOptions { Catalog = catalog });
        var (kept, doomed) = (Scene.Create("kept"), Scene.Create("doomed"));
        Scene.KeepAcrossScenes(kept);

        // The scene load is requested first, so it clears away the doomed owner along with its
        // pending asset load.
        var load = Scene.Load(1);
        Assets.Load<Template>("Things/Box", kept, template => template.Instantiate());
        Assets.Load<Template>("Things/Box", doomed, template => template.Instantiate());
        // Nothing of this name is in the catalog, so the failure callback runs and one error is
        // logged.
        Assets.Load<Template>("Nothing", kept, _ => _calls.Add("loaded"), () => _calls.Add("failed"));
        // No request finishes inside its own call, even with everything in memory.
        Assert.False(load.IsDone);
        stage.Step();

        Assert.True(load.IsDone);
        // One Box, not two: the callback of the destroyed owner never ran. The kept object comes
        // before the loaded scene.
        Assert.Equal(["kept", "ground", "Box"], Scene.Roots.Select(root => root.Name));
        Assert.Equal(["failed"], _calls);
        Assert.Single(stage.TakeErrors());
    }

    [Fact]
    public void SettingsSurviveARestartAndADamagedFileIsSetAside()
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = new RuntimeOptions { DataFolder = folder.FullName };
        var path = Path.Combine(folder.FullName, SettingsStore.FileName);
        // Each stage is closed before the next one opens the same folder, so the value can come
        // back only through the file.
        using (new Stage(options))
        {
            Settings.SetInt("music", 7);
        }

        using (new Stage(options))
        {
            Assert.Equal(7, Settings.GetInt("music"));
            // Outside Windows, the file must be open to its owner alone.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        // JSON cut off in the middle must give the default value and one warning, with the damaged
        // text kept beside the file.
        File.WriteAllText(path, "{\"music\":");
        using (var stage = new Stage(options))
        {
            Assert.Equal(1, Settings.GetInt("music", 1));
            Assert.Equal(LogSeverity.Warning, Assert.Single(stage.Lines).Severity);
            Assert.Equal("{\"music\":", File.ReadAllText(path + ".damaged"));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// EachFrame lets a test make a frame fail; the call is noted first, so it is recorded even
    /// when the action throws.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnPhysicsStep() => calls.Add($"{name}.physics");

        protected override void OnFrame()
        {
            calls.Add($"{name}.frame");
            EachFrame?.Invoke();
        }

        protected override void OnAfterFrame() => calls.Add($"{name}.after");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
