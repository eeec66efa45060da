/*
 * Hiding the finished task's line sets Step2 at once, but the room acts on it three seconds later.
 */
namespace Rumpus.Rules;

/// <summary>The bomb lesson's pass.</summary>
public sealed class Panel_step1 : BaseStep
{
    private const float SecondBombDelay = 3;

    public override void Hidestep_Task()
    {
        base.Hidestep_Task();
        var room = Room<GuidanceBombRoom>();
        room.Step = Step.Step2;
        this.After(SecondBombDelay, room.TutorialStep);
    }
}
