namespace Rumpus.Rules;

/// <summary>A special skill whose pose and release effect stay on for as long as it lasts.</summary>
public abstract class StanceSkill(CharacterControl control, SkillDatas row, string playerId) : AnimalSkill(control, row, playerId)
{
    public override void onExit()
    {
        State = Idle;
        Pose(false);
        skillDatas.eff_up?.Stop();
    }

    protected override void Begin(bool isLocal)
    {
        EnterTimedState();
        base.Begin(isLocal);
    }
}
