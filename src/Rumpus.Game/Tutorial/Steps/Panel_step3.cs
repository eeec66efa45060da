/*
 * Shows a card without a task line; five seconds after it is closed, Hidestep_Task sets Step4 and
 * has the room act on it.
 */
namespace Rumpus.Rules;

/// <summary>The bomb lesson's last card, which has no task.</summary>
public sealed class Panel_step3 : BaseStep
{
    private const float PickerDelay = 5;

    public override void ShowUI() => ShowCard();

    public override void UpdateTask()
    {
    }

    public override void Hidestep_Task()
    {
        Room<GuidanceBombRoom>().Step = Step.Step4;
        Room<GuidanceBombRoom>().TutorialStep();
    }

    public override void Btn_Hide()
    {
        base.Btn_Hide();
        this.After(PickerDelay, Hidestep_Task);
    }
}
