namespace Rumpus.Rules;

/// <summary>The weapon button: its release fires the held scene weapon, and every other client fires its own copy.</summary>
public sealed class WeaponProp(CharacterControl control, SkillDatas row, string Ai) : Skill(control, row, Ai)
{
    public override void onPressDown(string skill) { }

    public override void onPressDown(int skillId) { }

    public override void onPress(string skill) { }

    public override void onPress(int skillId) { }

    public override void onPressUp(string skill) => Fire("帧同步玩家没有装备武器");

    public override void onPressUp(int skillId)
    {
        Fire("玩家没有装备武器");
        UseSkillSendFrame(skillId, Process.onPressUp, "", strAIId);
    }

    private void Fire(string unarmedLine)
    {
        if (characterControl.currentArms is { } weapon)
        {
            weapon.Attack();
        }
        else
        {
            Log.Info(unarmedLine);
        }
    }
}
