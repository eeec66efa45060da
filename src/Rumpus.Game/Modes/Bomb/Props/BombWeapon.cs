/*
 * The onPressUp with an id draws the target, throws at it and sends that same target; the one with
 * a string is given its target.
 */
namespace Rumpus.Rules;

/// <summary>Throws a bomb at another player, chosen at random.</summary>
public sealed class BombWeapon(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public override void onPressUp(string skill) => characterControl.ThrowAt(skill, BulletId.Bomb);

    public override void onPressUp(int skillId)
    {
        var target = Targets.RandomOtherPlayer();
        onPressUp(target);
        UseSkillSendFrame(skillId, Process.onPressUp, target, "");
    }
}
