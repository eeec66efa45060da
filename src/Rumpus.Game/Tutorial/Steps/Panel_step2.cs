namespace Rumpus.Rules;

/// <summary>The bomb lesson's second bomb. There is no task: closing the card lights the fuse.</summary>
public sealed class Panel_step2 : BaseStep
{
    public override void ShowUI() => ShowCard();

    public override void UpdateTask()
    {
    }

    public override void Hidestep_Task() => Room<GuidanceBombRoom>().Step = Step.Step3;

    public override void Btn_Hide()
    {
        base.Btn_Hide();
        Room<GuidanceBombRoom>().guidanceBomb_2!.GuidanceBomb_2(Ravex.OwnId);
        Hidestep_Task();
    }
}
