namespace Rumpus.Rig;

// The player's eyes and hands. Everything goes in through the keyboard and mouse, so what a player could not press cannot be pressed.
public sealed partial class RigClient
{
    private const float ReachLimit = 3;

    /// <summary>The texts of all labels that are showing, covered or not.</summary>
    public List<string> Texts => [.. Runtime.Scene.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>Whether a label that is showing contains a text.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Clicks the control with a name or a caption, as soon as a player could, and steps a frame.</summary>
    public void Click(string nameOrCaption) => Click($"\"{nameOrCaption}\"", () => Runtime.Scene.FindAll<Control>()
        .Where(control => control.IsRunning && control.Interactable)
        .Select(control => control.Object)
        .Where(widget => widget.Name == nameOrCaption || widget.GetAllInChildren<Label>().Exists(label => label.Text == nameOrCaption)));

    /// <summary>Clicks a widget, as soon as a player could, and steps a frame.</summary>
    public void Click(SceneObject widget) => Click($"{widget}", () => [widget]);

    public void Click(Component widget) => Click(widget.Object);

    /// <summary>Clicks a point, in pixels from the bottom-left corner, and steps a frame.</summary>
    public void ClickAt(Vector2 point)
    {
        Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Press, point));
        Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Release, point));
        _rig.Step();
    }

    /// <summary>Types into the text field that has the focus, and steps a frame.</summary>
    public void Type(string text)
    {
        Runtime.Input.ReportText(text);
        _rig.Step();
    }

    /// <summary>Holds a key for a while (a frame unless told), lets go, and steps a frame.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        _rig.Run(seconds);
        Release(key);
        _rig.Step();
    }

    /// <summary>Puts a key down, without stepping.</summary>
    public void Hold(Key key) => Runtime.Input.ReportKey(key, isDown: true);

    public void Release(Key key) => Runtime.Input.ReportKey(key, isDown: false);

    /// <summary>Steers this client's character round a point, without stepping.</summary>
    public void Circle(Vector3 centre, float radius)
    {
        var outward = (Me.Control!.Position - centre).Flat;
        Steer(Vector3.Cross(Vector3.Up, outward.Normalized) + outward.Normalized * (radius - outward.Length()) / 2);
    }

    /// <summary>Holds the keys that come nearest to a direction on the ground, without stepping; zero lets them go.</summary>
    public void Steer(Vector3 direction)
    {
        // The sine of 22.5 degrees, where the eight key directions meet.
        const float Threshold = 0.38f;
        var way = direction.Flat.Normalized;
        Runtime.Input.ReportKey(Key.D, way.X > Threshold);
        Runtime.Input.ReportKey(Key.A, way.X < -Threshold);
        Runtime.Input.ReportKey(Key.W, way.Z > Threshold);
        Runtime.Input.ReportKey(Key.S, way.Z < -Threshold);
    }

    private void Click(string what, Func<IEnumerable<SceneObject>> candidates)
    {
        SceneObject? target = null;
        Until($"{what} can be clicked", () => (target = candidates().FirstOrDefault(Runtime.Ui.IsReachable)) is not null, ReachLimit);
        ClickAt(target!.Widget.ScreenCentre);
    }
}
