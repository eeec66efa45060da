using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>An empty scene with a camera, for looking at things outside the game.</summary>
internal sealed class StudioSet
{
    private static readonly Mesh Ground = new(() => Shape.Quad(600, 600));

    private Label? _caption;

    public StudioSet(Runtime runtime)
    {
        Runtime = runtime;
        Root = runtime.Scene.Add(new SceneObject("Set"));
        Camera = Root.AddChild("Camera").Add<Camera>();
        Frame(Vector3.Up, 8, 20);
    }

    public Runtime Runtime { get; }

    /// <summary>Whatever is added below this is in the scene.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    public static implicit operator Runtime(StudioSet set) => set.Runtime;

    /// <summary>Lays a floor at height 0: grass, unless another colour is given.</summary>
    public StudioSet WithFloor(Color? color = null)
    {
        Root.AddMesh("Floor", Ground, Material.Toon with { Color = color ?? Palette.Grass, Mottle = 1 });
        return this;
    }

    /// <summary>Points the camera at a place. A match is seen from about 22 m at a pitch of 50; yaw 180 sees an animal's face.</summary>
    public StudioSet Frame(Vector3 target, float distance, float pitch, float yaw = 0)
    {
        Camera.Object.Euler = new Vector3(pitch, yaw, 0);
        Camera.Object.Position = target - Camera.Object.Forward * distance;
        return this;
    }

    /// <summary>Writes a line at the top of the picture, so that a cell of a sheet says what it shows; "" hides it.</summary>
    public void Caption(string text)
    {
        _caption ??= Root.AddChild("Caption").Add<Canvas>().Object.AddTitle("", 44).At(Anchor.Top, 0, -40);
        _caption.Text = text;
        _caption.Sized(_caption.TextSize.X, _caption.Widget.Size.Y).Object.At(Anchor.Top, 0, -40);
    }

    public void Run(float seconds)
    {
        for (var frames = FrameClock.FramesIn(seconds); frames > 0; frames--)
        {
            Runtime.Step();
        }
    }
}
