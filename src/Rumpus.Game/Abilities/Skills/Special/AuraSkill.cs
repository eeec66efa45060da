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

    // An aura shows its object, and plays no release effect.
    protected override void Begin(bool isLocal)
    {
        EnterTimedState();
        Pose(true);
        ShowLastingObject(true);
        PlaySound(skillDatas.audio_up, isAlways: isLocal || SoundsAlwaysInReplay);
    }
}
