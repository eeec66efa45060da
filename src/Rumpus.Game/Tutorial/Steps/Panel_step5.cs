namespace Rumpus.Rules;

/// <summary>A panel that charges the special skill when it is closed, and whose finished task leads to the basic lesson's last.</summary>
public sealed class Panel_step5 : BaseStep
{
    private const float TryingSeconds = 6;

    public override void Hidestep_Task()
    {
        base.Hidestep_Task();
        this.After(TryingSeconds, static () =>
        {
            Room<GuidanceRoom>().Step = Step.Step5;
            Room<GuidanceRoom>().TutorialStep();
        });
    }

    public override void Btn_Hide()
    {
        base.Btn_Hide();
        GameManager.Instance.Panel_Guidance?.BottomSkill_Panel.skill_special.BigMoveRecharge(1);
    }
}
