/*
 * Sets up a content stage with a 960 by 540 screen and a canvas as Root for interface tests. Its
 * input helpers report input and then step the stage, so a test sees the effect at once. xUnit
 * makes an instance for each test and disposes it afterwards.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

/// <summary>A screen canvas at half scale, and a player's hands.</summary>
public abstract class UiStage : IDisposable
{
    protected UiStage()
    {
        Stage.Runtime.Graphics.ScreenSize = new Vector2(960, 540);
        Root = Scene.Create("Canvas").Add<Canvas>().Object;
    }

    protected Stage Stage { get; } = Stage.WithContent();

    protected SceneObject Root { get; }

    protected UiSystem Ui => Stage.Runtime.Ui;

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Button AddButton(SceneObject parent, Action onClick) => parent.AddButton("好", Theme.Green, onClick);

    protected void Click(Component widget)
    {
        Ui.Click(widget.Object);
        Stage.Step();
    }

    protected void Point(PointerPhase phase, Vector2 position, int id = InputState.MouseId)
    {
        Input.ReportPointer(new PointerInput(id, phase, position));
        Stage.Step();
    }

    /// <summary>
    /// The keys go down in one frame and up in the next, in the order given, so Control comes
    /// before V in a paste.
    /// </summary>
    protected void Tap(params Key[] keys)
    {
        foreach (var isDown in (bool[])[true, false])
        {
            Array.ForEach(keys, key => Input.ReportKey(key, isDown));
            Stage.Step();
        }
    }
}
