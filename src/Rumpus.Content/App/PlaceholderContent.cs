// PLACEHOLDER: stands in for whatever nobody has registered yet. Delete a line when its real content lands, and the file with the last.
namespace Rumpus.Content;

/// <summary>
/// Fills gaps in the catalog and leaves alone what is already there, so Register has to run after
/// the real content has been added.
/// </summary>
internal static class PlaceholderContent
{
    public static void Register(AssetCatalog catalog)
    {
        Add(PanelKeys.Tutorial, Panel<Panel_Guidance>);
        Add("GuidanceRoom", () => Room(RoomTypes.Tutorial));
        // The filter looks at the catalog as each index comes up. With scenes 1 and 3 present, it
        // adds Placeholder2 and Placeholder4.
        foreach (var index in Enumerable.Range(1, 4).Where(index => catalog.Scenes.All(scene => scene.Index != index)))
        {
            catalog.AddScene(index, $"Placeholder{index}", Arena);
        }

        void Add(string key, Func<SceneObject> build)
        {
            if (catalog.Find<Template>(key) is null)
            {
                catalog.AddTemplate(key, build);
            }
        }
    }

    /// <summary>
    /// The constraint does not promise a constructor, so a panel type without a public
    /// parameterless one fails at run time.
    /// </summary>
    private static SceneObject Panel<T>()
        where T : PanelBase => UiKit.Panel().With(Activator.CreateInstance<T>());

    private static SceneObject Room(string type)
    {
        var room = new SceneObject();
        var points = room.AddChild("ResurrectionPos");
        for (var i = 0; i < 22; i++)
        {
            // Points lie on a circle of radius 12 about (5, 0, -15), the middle of the arena
            // floor; steps of 2.4 radians keep consecutive ones well apart.
            points.AddChild($"{i}", new Vector3(5 + 12 * MathF.Sin(i * 2.4f), 0, -15 + 12 * MathF.Cos(i * 2.4f)));
        }

        var effects = room.Add(new ParticleSystemControl { particleSystemLists = [.. RoomEffects.Templates] });
        return room.With(new MyRoom { RoomType = type, ParticleSystemControl = effects });
    }

    private static IEnumerable<SceneObject> Arena()
    {
        // Half the thickness below zero, so that the top surface lies at height 0.
        var floor = new SceneObject("Floor") { LocalPosition = new Vector3(5, -0.5f, -15) };
        floor.AddMesh("Mesh", new Mesh(() => Shape.Box(70, 1, 70).Painted(Palette.Grass)), Material.Outlined);
        var camera = MainCamera.Build();
        (camera.LocalPosition, camera.LocalEuler) = (new Vector3(5, 26, -43), new Vector3(45, 0, 0));
        return [camera, floor.With(new BoxCollider { Size = new Vector3(70, 1, 70) }).With(new Atmosphere()).With(new load())];
    }
}
