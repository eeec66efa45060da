namespace Rumpus.Rules;

/// <summary>Playing dead, which the hunter falls for, for as long as the skill's row says.</summary>
public sealed class GrassSkillDeathMimicry(CharacterControl characterControl, SkillData skillData) : SkillState
{
    /// <summary>Seconds left.</summary>
    public float continueTime { get; private set; } = -1;

    public void onEnter(int skillId)
    {
        Log.Info("装死技能");
        Report(isPlayingDead: true);
        Ravex.Current?.UseSkillSendFrame(skillId, "");
        onEnter("");
    }

    public void onEnter(string skill)
    {
        continueTime = skillData.Duration;
        characterControl.Character.DeathMimicry();
    }

    public void onUpdate()
    {
        // Once ended, every later tick would end it again: command 13 each tick, and the character forced back to Idle for good.
        if (continueTime >= 0 && (continueTime -= Clock.Delta) < 0)
        {
            onExit();
        }
    }

    public void onExit()
    {
        Report(isPlayingDead: false);
        characterControl.Character.Idle();
    }

    // The command is about its sender, so a client that only replays the use must not send it.
    private void Report(bool isPlayingDead)
    {
        if (characterControl.IsLocal)
        {
            characterControl.gameData.UpdateSkill(skillData.id, isPlayingDead ? 1 : 0);
        }
    }
}
