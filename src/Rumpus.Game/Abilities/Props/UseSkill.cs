/*
 * Meets the SkillState contract with empty methods, so a caller can drive it like a working state
 * without any effect.
 */
namespace Rumpus.Rules;

/// <summary>The skill state that does nothing.</summary>
public sealed class UseSkill(CharacterObj characterObj) : SkillState
{
    public readonly CharacterObj characterObj = characterObj;

    public void onEnter(string skill) { }

    public void onEnter(int skillId) { }

    public void onUpdate() { }

    public void onExit() { }
}
