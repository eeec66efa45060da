namespace Rumpus.Rules;

/// <summary>A panel whose finished task leads to the basic lesson's fifth.</summary>
public sealed class Panel_step4 : BaseStep
{
    public override void Hidestep_Task()
    {
        base.Hidestep_Task();
        Room<GuidanceRoom>().Step = Step.Step4;
        Room<GuidanceRoom>().TutorialStep();
    }
}
