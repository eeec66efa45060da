/*
 * Makes everything the game's catalog holds. One test runs a copy of each template for half a
 * second in a live match, destroys it and steps on, so that errors during its life or after its
 * removal both count. The other builds the scenes and templates and checks the data of their
 * meshes.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

/// <summary>Covers whatever is registered, so new content needs no new test.</summary>
public sealed class CatalogTests
{
    [Fact]
    public void EveryTemplateCanBeMadeSteppedAndDestroyedInARunningMatch()
    {
        var failures = new List<string>();
        foreach (var key in GameContent.Catalog.KeysOf<Template>())
        {
            try
            {
                // A match each, because a copy of a room or a manager takes over from the real one.
                using var rig = new GameRig();
                var player = rig.StartMatch(RoomTypes.Bomb, robots: 0, isDrawn: true)[0];
                var copy = player.Get(() => Make(key));
                rig.Run(0.5f);
                player.Do(copy.Destroy);
                rig.Step(2);
            }
            catch (RigException failure)
            {
                // Collected by key so that one broken template doesn't hide the others. Other
                // exception types still end the test at once.
                failures.Add($"{key}: {failure.Message}");
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void EveryMeshOfEverySceneAndTemplateCanBeModelled()
    {
        using var rig = new GameRig();
        var catalog = GameContent.Catalog;
        var client = rig.InLobby(new("ann"));
        // A mesh shared by several renderers is checked once and reported under the first of them.
        var meshes = client.Get(() => catalog.Scenes.SelectMany(scene => scene.Build())
            .Concat(catalog.KeysOf<Template>().Select(key => Assets.Require<Template>(key).Build()))
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>())
            .DistinctBy(renderer => renderer.Mesh)
            .ToList());

        // A vector's length is not finite if any component is NaN or infinite, so one check covers
        // all three.
        Assert.All(meshes, renderer => Assert.True(
            renderer.Mesh.Data is { Indices.Length: > 0 } data && data.Positions.Concat(data.Normals).All(vector => float.IsFinite(vector.Length())),
            $"{renderer} is empty or not finite."));
    }

    private static SceneObject Make(string key)
    {
        var template = Assets.Require<Template>(key);
        // A template with a panel at its root goes under the UI root; the first Build is only for
        // finding that out.
        return template.Build().Get<PanelBase>() is null ? template.Instantiate() : template.Instantiate(UIManager.Instance.showRoot);
    }
}
