namespace Rumpus.Rules;

/// <summary>An animal's special skill. Only the release matters: every client shows it, and the user's client makes it act.</summary>
public abstract class AnimalSkill(CharacterControl control, SkillDatas row, string playerId) : Skill(control, row, playerId)
{
    public override void onPressUp(int skillId)
    {
        UseSkillSendFrame(skillId, Process.onPressUp, "", "");
        Begin(isLocal: true);
        Act();
    }

    public override void onPressUp(string skill) => Begin(isLocal: false);

    /// <summary>Whether the replay, too, plays the release sound even when it has no name.</summary>
    protected virtual bool SoundsAlwaysInReplay => false;

    /// <summary>What can be seen and heard.</summary>
    protected virtual void Begin(bool isLocal)
    {
        Pose(true);
        skillDatas.eff_up?.Play();
        PlaySound(skillDatas.audio_up, isAlways: isLocal || SoundsAlwaysInReplay);
    }

    /// <param name="isAlways">Plays even a sound without a name, as the release of every special skill does.</param>
    protected void PlaySound(string sound, bool isAlways)
    {
        if (isAlways || sound != "")
        {
            AudioManager.Instance.PlaySound(sound, Model.audioSource);
        }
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
