/*
 * Checks what happens over time at 60 frames a second: sequences, repeated calls, tweens, easing
 * curves and key presses. Note stamps each event with the frame number, so one list shows both
 * order and timing.
 */
namespace Rumpus.Tests;

public sealed class TimingTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void DeactivationEndsSequencesButOnlyDestructionEndsCallsAndTweens()
    {
        using var stage = new Stage();
        var owner = Scene.Create("owner").Add<AudioSource>();
        owner.StartSequence(Steps());
        owner.Every(0.5f, 1, () => Note("call"));
        owner.Object.TweenPosition(Vector3.One, 2).OnComplete(() => Note("tween"));
        owner.Object.TweenScale(2, 4).OnComplete(() => Note("too late"));

        stage.Run(1.2f);
        owner.Object.Active = false;
        stage.Run(1);
        // Switching the owner on again does not resume the sequence, so no later step is noted.
        owner.Object.Active = true;
        owner.Object.Destroy();
        stage.Run(5);

        // The owner goes off at frame 72, which stops the step due at 120 but not the tween ending
        // there. Destroyed at 132, it loses the call due at 150 and the scale tween due at 240.
        Assert.Equal(["step@0", "call@30", "step@60", "call@90", "tween@120"], _calls);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                Note("step");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void APathIsFollowedAtAnEvenPaceAndAKilledTweenNeverCompletes()
    {
        using var stage = new Stage();
        var mover = Scene.Create("mover");
        mover.TweenPath([new(1, 0, 0), new(1, 0, 3)], 1).WithEase(Ease.Linear).OnComplete(() => Note("done"));

        stage.Run(0.5f);
        mover.KillTweens();
        stage.Run(1);

        // The path runs from the mover's place at the origin and is 1 + 3 = 4 long. Half the time
        // covers 2, one past the corner.
        Near.Equal(new Vector3(1, 0, 1), mover.Position);
        Assert.Empty(_calls);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A straight line moves 0.001 per slice, so the limit of 0.03 leaves room for steep
            // curves but not for a jump.
            var steps = Enumerable.Range(0, 1000).Select(i => MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(steps.Max() < 0.03f, $"{ease} jumps.");
        }
    }

    [Fact]
    public void AKeyPressedAndReleasedBetweenTwoFramesIsSeenOnce()
    {
        using var stage = new Stage();
        Input.ReportKey(Key.J, isDown: true);
        Input.ReportKey(Key.J, isDown: false);

        stage.Step();
        // Both edges are seen in the one frame although the key is no longer held.
        Assert.True(Input.WasPressed(Key.J) && Input.WasReleased(Key.J) && !Input.IsHeld(Key.J));
        stage.Step();
        Assert.False(Input.WasPressed(Key.J));
    }

    private void Note(string what) => _calls.Add($"{what}@{Clock.Frame}");
}
