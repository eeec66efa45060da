namespace Rumpus.Rules;

/// <summary>A skill written as a state, in the manner of <see cref="PropState"/>.</summary>
public interface SkillState
{
    void onEnter(string skill);

    void onEnter(int skillId);

    void onUpdate();

    void onExit();
}
