/*
 * Puts the character on guard for a timed state, which AnotherGrassSkillThump answers with a
 * rebound. The local press sends its item and then takes the replay's path, so both clients show
 * the same guard, and onExit undoes it.
 */
namespace Rumpus.Rules;

/// <summary>The guard: a dash that meets it bounces off.</summary>
public sealed class Defense(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public override void onPressUp(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onPressUp, "", strAIId);
        onPressUp("");
    }

    public override void onPressUp(string skill)
    {
        EnterTimedState();
        Character.Defense();
        ShowLastingObject(true);
        ShowRelease();
    }

    public override void onExit()
    {
        Character.RelieveDefense();
        State = Idle;
        ShowLastingObject(false);
    }
}
