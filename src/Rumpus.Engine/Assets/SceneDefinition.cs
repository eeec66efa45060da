namespace Rumpus.Engine;

/// <summary>A scene as content registers it.</summary>
/// <param name="Index">Null for a scene that is only loaded by name.</param>
/// <param name="Build">Makes the scene's top objects, outside the scene.</param>
public sealed record SceneDefinition(int? Index, string Name, Func<IEnumerable<SceneObject>> Build);
