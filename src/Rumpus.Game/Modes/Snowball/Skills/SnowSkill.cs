using System.Globalization;

namespace Rumpus.Rules;

/// <summary>Throws the ridden ball.</summary>
public sealed class SnowSkill(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public SnowBallControl snowBallControl => (SnowBallControl)characterControl;

    public override void onPressUp(string skill)
    {
        if (int.TryParse(skill, CultureInfo.InvariantCulture, out var id))
        {
            snowBallControl.FollowThrow(id);
        }
    }

    public override void onPressUp(int skillId)
    {
        if (snowBallControl.Record is not { } record)
        {
            return;
        }

        // A press with nothing to throw stays here: a copy that is a few steps ahead would throw a ball that never was.
        // Counted before the throw, whose upload would otherwise give the server an id already used, to be handed out again on a rejoin.
        var id = record.snowBallBulletID++;
        if (snowBallControl.CanThrow)
        {
            UseSkillSendFrame(skillId, Process.onPressUp, id.ToString(CultureInfo.InvariantCulture), strAIId);
        }

        snowBallControl.OpenFireSnowBall(id);
    }
}
