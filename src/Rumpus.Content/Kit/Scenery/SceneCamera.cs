namespace Rumpus.Content;

/// <summary>A plain "Main Camera", for scenes in which no match is played.</summary>
public static class SceneCamera
{
    public const string Name = "Main Camera";

    /// <summary>Looks at a target until a virtual camera takes it over.</summary>
    /// <param name="pitch">Degrees down. The defaults are the match view, in which an animal is a ninth of the screen high.</param>
    public static SceneObject Build(Vector3 target, float distance = 20, float pitch = 50, float yaw = 0)
    {
        var camera = new SceneObject(Name) { LocalEuler = new Vector3(pitch, yaw, 0) };
        camera.LocalPosition = target - camera.Forward * distance;
        camera.Add<Camera>();
        camera.Add<CameraDirector>();
        return camera;
    }
}
