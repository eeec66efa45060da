namespace Rumpus.Rules;

/// <summary>A special skill that shows its object for as long as it lasts.</summary>
public abstract class AuraSkill : AnimalSkill
{
    protected AuraSkill(CharacterControl control, SkillDatas row, string playerId)
        : base(control, row, playerId) => ShowLastingObject(false);

    public override void onExit()
    {
        State = Idle;
        ShowLastingObject(false);
    }

    protected override void Begin()
    {
        EnterTimedState();
        ShowLastingObject(true);
        base.Begin();
    }
}
