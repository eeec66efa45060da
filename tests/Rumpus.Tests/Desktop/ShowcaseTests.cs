/*
 * Drives the showcase scene through its own panel: text goes into its one field and buttons are
 * clicked by caption, with frames run in between. The first camera and the standing height are
 * read before any click, because the later checks compare against them.
 */
using Rumpus.Desktop;

namespace Rumpus.Tests;

public sealed class ShowcaseTests
{
    [Fact]
    public void ThePanelGreetsBlendsTheViewAndMakesTheRagdollHopAndLand()
    {
        using var stage = Stage.WithContent();
        ShowcaseScene.Build();
        stage.Run(1);
        var director = Scene.FindAll<CameraDirector>().Single();
        var hips = Scene.FindAll<PlayerController>().Single().ragdollPlayer;
        var (firstCamera, standing) = (director.Live, hips.Position.Y);
        SceneObject Button(string caption) => Scene.FindAll<Button>().Single(button => button.Object.Name == caption).Object;

        stage.Runtime.Ui.Click(Scene.FindAll<TextField>().Single().Object);
        Input.ReportText("小明");
        stage.Step(2);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "你好，小明！");

        stage.Runtime.Ui.Click(Button("换镜头"));
        // Half a second stops inside the blend: midway must lie at least 0.5 from the final
        // camera's place, so an instant cut would fail here.
        stage.Run(0.5f);
        var midway = director.Object.Position;
        stage.Run(1.5f);
        Assert.NotEqual(firstCamera, director.Live);
        Assert.InRange(Vector3.Distance(midway, director.Live!.Object.Position), 0.5f, 30);
        Assert.Equal(director.Live.Object.Position, director.Object.Position);

        stage.Runtime.Ui.Click(Button("跳一下"));
        stage.Run(0.3f);
        // The hop is measured against the standing height, as the hips rest well above zero.
        Assert.True(hips.Position.Y > standing + 0.5f, $"{hips.Position.Y} is no hop from {standing}");
        stage.Run(3);
        Assert.Equal(standing, hips.Position.Y, 0.2f);
    }
}
