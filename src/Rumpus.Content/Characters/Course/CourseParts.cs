namespace Rumpus.Content;

/// <summary>The few kinds of thing that the course is put together from.</summary>
internal static class CourseParts
{
    public static SceneObject AddTrigger(this SceneObject parent, string name, Vector3 at, Vector3 size) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at, Layer = Layers.CourseTrigger })
            .Add(new BoxCollider { Size = size, IsTrigger = true }).Object;

    /// <summary>Gives an object a solid box that stands on its origin.</summary>
    public static SceneObject Solid(this SceneObject thing, float width, float height, float depth) =>
        thing.Add(new BoxCollider { Size = new Vector3(width, height, depth), Center = Vector3.Up * height / 2 }).Object;

    /// <summary>For a solid that an animator moves: it then shoves the animal aside.</summary>
    public static SceneObject Moving(this SceneObject solid) => solid.Add(new RigidBody { IsKinematic = true, Friction = 0 }).Object;

    public static AudioSource AddSound(this SceneObject thing, string name) =>
        thing.Add(new AudioSource { Clip = Assets.Require<AudioClip>($"sound/{name}") });
}
