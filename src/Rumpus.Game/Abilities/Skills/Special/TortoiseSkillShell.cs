namespace Rumpus.Rules;

/// <summary>The tortoise spins at double speed in its shell, and ends in a burst that throws back everyone near.</summary>
public sealed class TortoiseSkillShell(CharacterControl control, SkillDatas row, string playerId) : AnimalSkill(control, row, playerId)
{
    // The spin's effect is the record's press-down one and loops: started by a press that ends in the long-press tips, nothing would stop it.
    public override void onPressDown(int skillId) { }

    public override void onCancel(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onCancel, "", "");
        onExit();
    }

    public override void onCancel(string skill) => onExit();

    public override void m_Update(float deltaTime)
    {
        if (CountDown(deltaTime))
        {
            Burst();
            onExit();
        }
    }

    public override void onExit()
    {
        State = Idle;
        skillDatas.eff_down?.Stop();
        characterControl.isSkillMove = false;
        Body.characterBaseSpeed = 1;
        Body.animatorPlayer.SetInt("Skill2", 0);
    }

    protected override void Begin(bool isLocal)
    {
        EnterTimedState();
        Body.animatorPlayer.SetInt("Skill2", 1);
        characterControl.isSkillMove = true;
        skillDatas.eff_down?.Play();
        PlaySound(skillDatas.audio_down, isAlways: true);
    }

    protected override void Act() => Body.characterBaseSpeed += 1;

    private void Burst()
    {
        Log.Info("乌龟技能");
        ShowRelease();
        if (!characterControl.IsMine)
        {
            return;
        }

        foreach (var other in OthersInReach())
        {
            var away = (other.CharacterObj.Chicken_Ragdoll_Transform.Position - Model.Chicken_Ragdoll_Transform.Position).Normalized;
            other.SendAddBuffFrame(BuffId.ReboundHit, other, $"{VectorText.Of(away)}");
        }
    }
}
