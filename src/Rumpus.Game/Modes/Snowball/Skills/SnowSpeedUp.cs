/*
 * Adds 0.2 s of gathering time, at once for a local press and through the text overload for a
 * relayed one. OnSnowBallSpeedUp ignores it when the rider is already mounted.
 */
namespace Rumpus.Rules;

/// <summary>A push that gathers snow faster.</summary>
public sealed class SnowSpeedUp(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    private const float SecondsGained = 0.2f;

    public SnowBallControl snowBallControl => (SnowBallControl)characterControl;

    public override void onPressUp(string skill) => snowBallControl.OnSnowBallSpeedUp(SecondsGained);

    public override void onPressUp(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onPressUp, "", "");
        snowBallControl.OnSnowBallSpeedUp(SecondsGained);
    }
}
