using Rumpus.Content;
using Rumpus.Rules;

namespace Rumpus.Desktop;

/// <summary>
/// A small stage for trying the engine by hand: a lit floor with shadows, a ragdoll that stands on its driven joints, a looping
/// effect, two cameras that blend, and a panel with a text field and buttons.
/// </summary>
public static class ShowcaseScene
{
    private static readonly Vector3 Hop = new(3, 6, 0);

    private static readonly Mesh Floor = new(() => Shape.Disc(14, 48).Painted(Palette.Grass));

    private static readonly Mesh Crate = new(() => Shape.Box(1.2f, 1.2f, 1.2f).Painted(Palette.Wood));

    public static void Build()
    {
        var stage = Scene.Create("Showcase");
        stage.Add<Atmosphere>();
        stage.AddMesh("Floor", Floor, Material.Toon with { Mottle = 1 });
        stage.AddChild("Ground", Vector3.Down).Add(new BoxCollider { Size = new Vector3(28, 2, 28) });
        stage.AddMesh("Crate", Crate, Material.Outlined, new Vector3(3, 0.6f, 1)).Add(new BoxCollider { Size = new Vector3(1.2f) });

        var animal = Scene.Add(CharacterTemplates.Build(Animal.Tiger));
        var body = animal.Require<PlayerController>();
        var hips = body.ragdollPlayer;
        animal.After(0, body.Release);
        stage.AddChild("Sparkles", new Vector3(-1.5f, 0, 4)).AddEffect(SkillEffects.Aura(Palette.Gold)).Play();

        var director = Scene.Add(MainCamera.Build()).Require<CameraDirector>();
        director.DefaultBlend = CameraBlend.Smooth(1.5f);
        var far = AddCamera("Far Camera", hips, pitch: 55, distance: 22);
        var near = AddCamera("Near Camera", hips, pitch: 20, distance: 7);

        var canvas = Scene.Create("Canvas");
        canvas.Add<Canvas>();
        var card = canvas.AddCard(640, 560, "引擎展示").At(Anchor.TopLeft, 360, -350);
        var greeting = card.AddText("你好！", 44, Theme.Ink);
        greeting.Object.At(0, 130);
        var field = card.AddField("写下你的名字");
        field.Object.At(0, 20);
        field.Changed += name => greeting.Text = name.Length == 0 ? "你好！" : $"你好，{name}！";
        var buttons = card.AddRow(24).At(0, -150);

        // Both cameras have the same priority, so setting it again raises the other one to live, and the view blends over.
        buttons.AddButton("换镜头", Theme.Blue, () => (director.Live == near ? far : near).Priority = near.Priority, 260, 100);
        buttons.AddButton("跳一下", Theme.Orange, () => body.PlayerMovementAir(Hop), 260, 100);
    }

    private static VirtualCamera AddCamera(string name, SceneObject target, float pitch, float distance)
    {
        var camera = Scene.Create(name).Add<VirtualCamera>().LookDown(pitch, distance);
        camera.Follow = target;
        return camera;
    }
}
