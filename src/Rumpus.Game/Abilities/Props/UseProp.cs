namespace Rumpus.Rules;

/// <summary>A prop with no effect of its own: its use is only put on record.</summary>
public sealed class UseProp(CharacterControl user, PropsData row) : PropEffect(user, row)
{
    public override void onEnter(int skillId)
    {
        Ravex.Current?.UseSkillSendFrame(skillId, characterControl.GetFrameSkillString());
        continueTime = propsData.propsCd;
    }

    public override void onEnter(string skill)
    {
        characterControl.gameData?.UpdateSkill(propsData.id, 1);
        continueTime = propsData.propsCd;
    }

    public override void onUpdate() => continueTime -= Clock.Delta;
}
