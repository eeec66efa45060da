namespace Rumpus.Rules;

/// <summary>
/// One skill of one character. Each phase of a button gesture has two forms. The one with the skill id runs on the client that drives
/// the character: it sends the skill item, tests for hits and applies buffs. The one with a text replays that item everywhere else,
/// and only shows and sounds, since the buffs arrive as items of their own.
/// </summary>
public class Skill
{
    protected const int Idle = 0;
    protected const int Timed = 1;

    // Thirty steps of 1/60 must use up half a second, whatever the rounding.
    private const float TimeSlack = 1e-4f;

    public CharacterControl characterControl = null!;
    public SkillData? skillData;
    public SkillDatas skillDatas = null!;
    public int State;

    /// <summary>Seconds left in the timed state.</summary>
    public float SkillTime;

    /// <summary>The player id of the owning character, robot or not.</summary>
    public string strAIId = "";

    public Skill()
    {
    }

    public Skill(CharacterControl characterControl, SkillData skillData) =>
        (this.characterControl, this.skillData) = (characterControl, skillData);

    public Skill(CharacterControl characterControl, SkillDatas skillDatas, string strAIId = "") =>
        (this.characterControl, this.skillDatas, this.strAIId) = (characterControl, skillDatas, strAIId);

    /// <summary>The phase of a use, and the second field of a skill item.</summary>
    public enum Process
    {
        onPressDown,
        onPress,
        onPressUp,
        onCancel,
    }

    protected Character Character => characterControl.Character;

    protected CharacterObj Model => characterControl.CharacterObj;

    protected PlayerController Body => characterControl.Body;

    /// <summary>The way the body faces, as skill items carry it.</summary>
    protected string FacingText => characterControl.GetFrameSkillString();

    public virtual void onPressDown(string skill) => Show(skillDatas.eff_down, skillDatas.audio_down);

    public virtual void onPressDown(int skillId) => Show(skillDatas.eff_down, skillDatas.audio_down);

    public virtual void onPress(string skill) { }

    public virtual void onPress(int skillId) { }

    public virtual void onPressUp(string skill) => ShowRelease();

    public virtual void onPressUp(int skillId) => ShowRelease();

    public virtual void onCancel(string skill) => skillDatas.eff_down?.Stop();

    public virtual void onCancel(int skillId) => skillDatas.eff_down?.Stop();

    public virtual void m_Update(float deltaTime)
    {
        if (CountDown(deltaTime))
        {
            onExit();
        }
    }

    public virtual void onUpdate() { }

    public virtual void onExit() => State = Idle;

    public virtual void onStrike(SkillName skillName) { }

    /// <summary>
    /// Sends a skill item. Every client cancels the skills of a stunned or dead character, so only the one that drives it may speak
    /// for it; and an item without an id would be taken for the sender's own, so a robot's always carries one.
    /// </summary>
    public virtual void UseSkillSendFrame(int skillId, Process process, string skillString, string AiId)
    {
        if (characterControl.IsMine)
        {
            var id = AiId == "" && !characterControl.IsLocal ? characterControl.PlayerId : AiId;
            Ravex.Current?.UseSkillSendFrame(skillId, (int)process, skillString, id);
        }
    }

    protected void EnterTimedState() => (State, SkillTime) = (Timed, skillDatas.Duration);

    /// <summary>One step of the timed state; true when it has just run out.</summary>
    protected bool CountDown(float deltaTime)
    {
        if (State != Timed)
        {
            return false;
        }

        onUpdate();
        SkillTime -= deltaTime;
        return SkillTime <= TimeSlack;
    }

    protected void ShowRelease() => Show(skillDatas.eff_up, skillDatas.audio_up);

    protected void Show(ParticleEffect? effect, string sound)
    {
        effect?.Play();
        if (sound != "")
        {
            AudioManager.Instance.PlaySound(sound, Model.audioSource);
        }
    }

    protected void ShowLastingObject(bool isShown) => skillDatas.obj_ff_up?.Active = isShown;

    protected void Face(string facingText) => characterControl.SetFrameSkillString(facingText);
}
