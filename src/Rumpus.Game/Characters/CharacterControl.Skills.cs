/*
 * Keeps one skill per id and passes button phases to it. A use by this client goes from PressDown
 * and its siblings through the overridable handlers to the skill, which receives the id. A phase
 * from another client enters at onNewUseSkill and takes the overloads with a text, which the skill
 * receives instead. The table is filled when the model is bound, and the frame update then
 * advances its skills.
 */
namespace Rumpus.Rules;

// The skill table, and the two roads into it. A phase with only an id is a use by this client; one with a text replays another's.
public partial class CharacterControl
{
    public Dictionary<int, Skill> NewskillStates { get; } = [];

    public virtual void InitSkill()
    {
        NewskillStates.Clear();
        foreach (var row in CharacterObj.skillDatas)
        {
            AddSkill(row);
        }

        // Comes after the model's rows, so a row that already uses the weapon's id keeps its place
        // in the table.
        AddWeaponSkill();
    }

    /// <summary>
    /// Needs a bound model, because PlayerId is read through it; InitCharacterObj therefore sets
    /// the model before it fills the table.
    /// </summary>
    public Skill? CreateObject(SkillName className, SkillDatas row) => SkillKinds.Create(className, this, row, PlayerId);

    public void PressDown(int SkillIndex) => Bound?.onPressDown(SkillIndex);

    public void Press(int SkillIndex) => Bound?.onPress(SkillIndex);

    public void PressUp(int SkillIndex) => Bound?.onPressUp(SkillIndex);

    public void Cancel(int SkillIndex) => Bound?.onCancel(SkillIndex);

    /// <summary>
    /// Goes straight to the skills, past the overridable onCancel, so a mode's override does not
    /// hear of it. A skill must not add to the table from its onCancel, since that would break the
    /// enumeration.
    /// </summary>
    public void CancelAll()
    {
        foreach (var skill in NewskillStates.Values)
        {
            skill.onCancel(skill.skillDatas.id);
        }
    }

    public virtual void onPressDown(int skillIndex) => SkillonPressDown(skillIndex);

    public virtual void onPress(int skillIndex) => SkillonPress(skillIndex);

    public virtual void onPressUp(int skillIndex) => SkillonPressUp(skillIndex);

    public virtual void onCancel(int skillIndex) => SkillonCancel(skillIndex);

    public virtual void onPressDown(int skillIndex, string SkillString) => Replaying?.SkillonPressDown(skillIndex, SkillString);

    public virtual void onPress(int skillIndex, string SkillString) => Replaying?.SkillonPress(skillIndex, SkillString);

    public virtual void onPressUp(int skillIndex, string SkillString) => Replaying?.SkillonPressUp(skillIndex, SkillString);

    public virtual void onCancel(int skillIndex, string SkillString) => Replaying?.SkillonCancel(skillIndex, SkillString);

    public virtual void onNewUseSkill(int skillIndex, Skill.Process process, string skillString)
    {
        // The phase is cast from a received number, so it may be anything; one that matches no
        // case does nothing.
        switch (process)
        {
            case Skill.Process.onPressDown:
                onPressDown(skillIndex, skillString);
                break;
            case Skill.Process.onPress:
                onPress(skillIndex, skillString);
                break;
            case Skill.Process.onPressUp:
                onPressUp(skillIndex, skillString);
                break;
            case Skill.Process.onCancel:
                onCancel(skillIndex, skillString);
                break;
        }
    }

    public virtual void SkillonPressDown(int id) => SkillToUse(id)?.onPressDown(id);

    public virtual void SkillonPress(int id) => SkillToUse(id)?.onPress(id);

    public virtual void SkillonPressUp(int id) => SkillToUse(id)?.onPressUp(id);

    public virtual void SkillonCancel(int id) => SkillToUse(id)?.onCancel(id);

    public virtual void SkillonPressDown(int id, string skill) => SkillToReplay(id)?.onPressDown(skill);

    public virtual void SkillonPress(int id, string skill) => SkillToReplay(id)?.onPress(skill);

    public virtual void SkillonPressUp(int id, string skill) => SkillToReplay(id)?.onPressUp(skill);

    public virtual void SkillonCancel(int id, string skill) => SkillToReplay(id)?.onCancel(skill);

    /// <summary>
    /// Runs once a frame for the whole table, whether or not a skill is in use.
    /// </summary>
    public virtual void SkillUpDate(float deltaTime)
    {
        foreach (var skill in NewskillStates.Values)
        {
            skill.m_Update(deltaTime);
        }
    }

    /// <summary>Makes the row's skill, unless its id is taken: the first row of an id wins.</summary>
    protected void AddSkill(SkillDatas row)
    {
        // A row whose class yields no skill leaves its id free: of two rows with id 7, the second
        // is used if the first yields nothing.
        if (!NewskillStates.ContainsKey(row.id) && CreateObject(row.className, row) is { } skill)
        {
            NewskillStates[row.id] = skill;
        }
    }

    /// <summary>
    /// The row is kept because OnGetWeapon later writes the held weapon's picture and attack speed
    /// into this same object.
    /// </summary>
    protected void AddWeaponSkill() => AddSkill(weaponBtnData = new SkillDatas(SkillId.Weapon, "", 1));

    /// <summary>
    /// Button calls that arrive before a model is bound are dropped here.
    /// </summary>
    private CharacterControl? Bound => CharacterObj is null ? null : this;

    // The local player's skill has run already, when the button was used.
    private CharacterControl? Replaying => IsLocal ? null : this;

    private Skill? SkillToUse(int id) => FindSkill(id, "未装载的技能id:");

    private Skill? SkillToReplay(int id) => FindSkill(id, "帧同步未装载的技能id:");

    /// <summary>
    /// An unknown id is logged and gives null, which the callers' null checks turn into no action.
    /// </summary>
    private Skill? FindSkill(int id, string complaint)
    {
        if (!NewskillStates.TryGetValue(id, out var skill))
        {
            Log.Info($"{complaint}{id}");
        }

        return skill;
    }
}
