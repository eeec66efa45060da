/*
 * Puts the character into mimicry and counts _secondsLeft down in onUpdate, until onExit makes it
 * idle again.
 */
namespace Rumpus.Rules;

/// <summary>Playing dead for as long as the skill's row says.</summary>
public sealed class BombSkillDeathMimicry(CharacterControl user, SkillData row) : SkillState
{
    private float _secondsLeft;

    public void onEnter(string skill)
    {
        _secondsLeft = row.Duration;
        user.Character.DeathMimicry();
    }

    public void onEnter(int skillId)
    {
        Ravex.Current?.UseSkillSendFrame(skillId, "");
        onEnter("");
    }

    public void onUpdate()
    {
        // Zero or less means that no mimicry is running; without this check onExit would force the
        // idle state every frame.
        if (_secondsLeft <= 0)
        {
            return;
        }

        Log.Info("扔炸弹模式：装死");
        _secondsLeft -= Clock.Delta;
        if (_secondsLeft <= 0)
        {
            onExit();
        }
    }

    public void onExit()
    {
        Log.Info("装死技能结束");
        user.Character.Idle();
    }
}
