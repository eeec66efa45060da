/*
 * Poses a bone through an animator and checks its placement after set stretches of time. One test
 * walks through trigger, event, follow-on clip and parameter transition in a single run, so each
 * step depends on the state left by the last; the other covers completion callbacks.
 */
namespace Rumpus.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void TriggersAndParametersDriveStatesAndWhatAClipLeavesOutReturnsToRest()
    {
        using var stage = new Stage();
        // The rest position is not zero, which shows that Move adds to it: strike at 0.75 s gives
        // (0, 1, 0.75).
        var bone = new SceneObject { LocalPosition = Vector3.Up };
        var strikes = 0;
        var animator = bone.Add<Animator>()
            .Add(AnimationClip.Rest("idle"))
            .Add(new AnimationClip("strike", 1, (pose, t) => pose.Move(bone, Vector3.Forward * t)) { Next = "idle", Events = [(0.5f, () => strikes++)] })
            .Add("dead", 1, (pose, _) => pose.Turn(bone, 90, 0, 0))
            .AddParameters("Death")
            .AddTrigger("Hit", "strike")
            .AddTransition("dead", self => self.GetInt("Death") == 1);
        Scene.Add(bone);

        animator.SetTrigger("Hit");
        stage.Run(0.75f);
        Near.Equal(new Vector3(0, 1, 0.75f), bone.LocalPosition);
        // At 1.75 s the one-second strike has passed on to idle, which poses nothing, so the bone
        // is back at rest.
        stage.Run(1);
        Near.Equal(Vector3.Up, bone.LocalPosition);
        Assert.Equal(("idle", 1), (animator.State, strikes));

        animator.SetInt("Death", 1);
        stage.Run(0.5f);
        Near.Equal(Vector3.Down, bone.Forward);

        animator.Play("dance");
        animator.SetTrigger("dance");
        animator.SetInt("dance", 1);
        // An unknown name is logged by each of the three calls instead of being thrown.
        Assert.Equal(3, stage.TakeErrors().Count);
    }

    [Fact]
    public void CompletionIsReportedOnceAndNotForAnInterruptedClip()
    {
        using var stage = new Stage();
        var animator = Scene.Create("widget").Add<Animator>().Add(AnimationClip.Rest("in")).Add(AnimationClip.Rest("out"));
        var completed = new List<string>();

        animator.Play("in", 0, () => completed.Add("in"));
        stage.Run(0.5f);
        // Starting "out" drops the callback of the unfinished "in".
        animator.Play("out", 0, () => completed.Add("out"));
        stage.Run(3);

        Assert.Equal(["out"], completed);
    }
}
