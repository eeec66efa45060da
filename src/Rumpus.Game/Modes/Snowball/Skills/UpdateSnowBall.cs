namespace Rumpus.Rules;

/// <summary>One step of a ball's growth. The rider's owner presses it on every tick of moving.</summary>
public sealed class UpdateSnowBall(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public SnowBallControl snowBallControl => (SnowBallControl)characterControl;

    public override void onPressUp(string skill) => snowBallControl.Update_SnowBall();

    public override void onPressUp(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onPressUp, "", strAIId);
        snowBallControl.Update_SnowBall();
    }
}
