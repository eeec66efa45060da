namespace Rumpus.Rules;

/// <summary>The play-dead card: the hunter passes over its user.</summary>
public sealed class PropDeathMimicry(CharacterControl user, PropsData row) : PropEffect(user, row)
{
    /// <summary>The number by which the game server knows playing dead.</summary>
    private const int PlayDeadSkill = 2;

    public override void onEnter(int skillId)
    {
        Log.Info("装死技能");
        SendUse(skillId);
        Report(isPlayingDead: true);
        onEnter("");
    }

    public override void onEnter(string skill)
    {
        (IsActive, continueTime) = (true, propsData.duration);
        characterControl.Character.DeathMimicry();
    }

    public override void onUpdate()
    {
        continueTime -= Clock.Delta;
        if (continueTime < 0)
        {
            onExit();
        }
    }

    public override void onExit()
    {
        IsActive = false;
        Report(isPlayingDead: false);

        // An animal that has really died meanwhile must not stand up.
        if (characterControl.Character.State != CharacterState.Death)
        {
            characterControl.Character.Idle();
            characterControl.onReDeathMimicry();
        }
    }

    /// <summary>The command is about its sender, so a client that only replays the use must not send it.</summary>
    private void Report(bool isPlayingDead)
    {
        if (characterControl.IsLocal)
        {
            characterControl.gameData?.UpdateSkill(PlayDeadSkill, isPlayingDead ? 1 : 0);
        }
    }
}
