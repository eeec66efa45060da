/*
 * Drives an on-screen movement stick with reported pointer and key input and checks what reaches
 * the character manager through the binding. The constructor builds the stick on a canvas, binds
 * it and steps the stage once. The input helpers report first and then step again, so an assertion
 * after them sees the result of a finished frame. Stick, binding and stage are new for each test,
 * because xUnit constructs the class per test.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class StickTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: initialisers run in textual order, and the scene on the next line
    /// is created on this stage.
    /// </summary>
    private readonly Stage _stage = Stage.WithContent();
    private readonly CharacterManager _characters = Scene.Create("Characters").Add<CharacterManager>();
    private readonly VariableJoystick _stick;
    private readonly MoveStickBinding _binding;

    public StickTests()
    {
        _stick = Scene.Create("Canvas").Add<Canvas>().Object.AddMoveStick();
        _binding = new MoveStickBinding(_stick);
        _binding.Bind();
        _stage.Step();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheRingJumpsUnderTheFingerAndTheKnobStaysInIt()
    {
        var events = new List<string>();
        _stick.onMoveStart += () => events.Add("start");
        _stick.onRotat += heading => events.Add($"{heading:0}");
        _stick.onMoveEnd += () => events.Add("end");

        Finger(PointerPhase.Press, 300, 100);
        Near.Equal(new Vector3(300, 100, 0), _stick.background.Object.Position);
        Finger(PointerPhase.Move, 900, 100);
        Assert.Equal((true, Vector3.UnitX), (_characters.isMove, _characters.MoveVector));
        // The finger is 600 to the right of the ring's centre, yet the knob stops at half the
        // ring's width times HandleRange.
        Assert.Equal(_stick.background.Size.X / 2 * _stick.HandleRange, _stick.handle.AnchoredPosition.X, 0.01f);
        Finger(PointerPhase.Move, 300, 10);
        Finger(PointerPhase.Release, 300, 10);

        // The order matters as well: a move toward +x reads as heading 90, one toward lower y as
        // -180, and the end comes last.
        Assert.Equal(["0", "start", "90", "-180", "end"], events);
        Assert.False(_characters.isMove);
        Assert.Equal(new Vector2(250, 250), _stick.background.AnchoredPosition);
    }

    [Fact]
    public void KeysWorkTheStickAndObeyItsBinding()
    {
        Press(Key.W, Key.Right);
        Assert.True(_characters.isMove);
        Near.Equal(new Vector3(1, 0, 1).Normalized, _characters.MoveVector);

        // Bound again by a death and a shock, and still stopped by one removal.
        _binding.Bind();
        _binding.Bind();
        _binding.Unbind();
        Lift(Key.W, Key.Right);
        // A goes down while the binding is off. The next Bind must pick up the held key without a
        // fresh press.
        Press(Key.A);
        Assert.False(_characters.isMove);

        _binding.Bind();
        Assert.True(_characters.isMove);
        Near.Equal(Vector3.Left, _characters.MoveVector);

        _binding.Unbind();
        Lift(Key.A);
        _binding.Bind();
        Assert.False(_characters.isMove);
    }

    [Fact]
    public void AChargeOutlastsTheStickButNotItself()
    {
        Press(Key.W);
        _binding.IsCharging = true;
        Press(Key.D);
        Lift(Key.W, Key.D);
        // W alone points along Z. During a charge D turns that only slightly in these frames, and
        // lifting both keys does not stop it.
        Assert.True(_characters is { isMove: true, MoveVector: { X: > 0 and < 0.1f, Z: > 0.99f } });

        _binding.IsCharging = false;
        Assert.False(_characters.isMove);
    }

    /// <summary>
    /// The point (0.3, 0.9) lies about 18 degrees off vertical and snaps straight up, while (-0.5,
    /// 0.6) lies about 40 degrees off and keeps both axes.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, 0.3f, 0.9f, 0, 1)]
    [InlineData(AxisOptions.Both, -0.5f, 0.6f, -1, 1)]
    [InlineData(AxisOptions.Both, 0.9f, -0.3f, 1, 0)]
    [InlineData(AxisOptions.Horizontal, 0.3f, 0.9f, 1, 0)]
    [InlineData(AxisOptions.Both, 0.05f, 0, 0, 0)]
    public void ASnappingStickHasEightDirections(AxisOptions axes, float x, float y, float snappedX, float snappedY)
    {
        (_stick.SnapX, _stick.SnapY, _stick.AxisOptions) = (true, true, axes);
        // A fixed ring stays put, so the press is measured from its centre instead of pulling the
        // ring under the finger.
        _stick.SetMode(JoystickType.Fixed);
        var point = _stick.background.ScreenCentre + new Vector2(x, y) * _stick.background.ScreenRect.Size / 2;
        Finger(PointerPhase.Press, point.X, point.Y);

        Assert.Equal(new Vector2(snappedX, snappedY), _stick.Direction);
    }

    private void Finger(PointerPhase phase, float x, float y)
    {
        Input.ReportPointer(new PointerInput(InputState.MouseId, phase, new Vector2(x, y)));
        _stage.Step();
    }

    private void Press(params Key[] keys) => Report(keys, isDown: true);

    private void Lift(params Key[] keys) => Report(keys, isDown: false);

    private void Report(Key[] keys, bool isDown)
    {
        // The keys are reported before the single step, so a chord arrives in one frame.
        Array.ForEach(keys, key => Input.ReportKey(key, isDown));
        _stage.Step();
    }
}
