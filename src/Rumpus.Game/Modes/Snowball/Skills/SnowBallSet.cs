/*
 * The pressing side draws the target, throws at once through the text overload and sends the drawn
 * target along, so a replay of the press aims at the same player instead of drawing again.
 */
namespace Rumpus.Rules;

/// <summary>Throws a small snowball at another player, chosen at random.</summary>
public sealed class SnowBallSet(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public override void onPressUp(string skill) => characterControl.ThrowAt(skill, BulletId.SmallSnowball);

    public override void onPressUp(int skillId)
    {
        Log.Info("扔雪球");
        var target = Targets.RandomOtherPlayer();
        onPressUp(target);
        UseSkillSendFrame(skillId, Process.onPressUp, target, "");
    }
}
