namespace Rumpus.Rules;

/// <summary>An animal's special skill. Only the release matters: every client shows it, and the user's client makes it act.</summary>
public abstract class AnimalSkill(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public override void onPressUp(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onPressUp, "", "");
        Begin();
        Act();
    }

    public override void onPressUp(string skill) => Begin();

    /// <summary>What can be seen and heard.</summary>
    protected virtual void Begin()
    {
        Pose(true);
        ShowRelease();
    }

    /// <summary>What happens to characters.</summary>
    protected abstract void Act();

    protected void Pose(bool isOn) => Body.animatorPlayer.SetBool("Skill", isOn);

    protected void BuffSelf(int id, params float[] parameters) =>
        characterControl.SendAddBuffFrame(id, characterControl, BuffText.Of(parameters));

    /// <summary>The other characters nearer than the skill's reach.</summary>
    protected List<CharacterControl> OthersInReach() =>
        characterControl.Others().FindAll(other => OffsetOf(other).Length() < skillDatas.usefor);

    protected Vector3 OffsetOf(CharacterControl other) => other.CharacterObj.CharacterCollider.Position - Model.CharacterCollider.Position;

    protected void Shove(CharacterControl other) =>
        other.SendAddBuffFrame(BuffId.Touch, characterControl, $"{VectorText.Of(other.CharacterObj.Chicken_Ragdoll_Transform.Position)}");
}
