namespace Rumpus.Rules;

/// <summary>Where the gesture on a skill button stands.</summary>
public enum FreedSkillState
{
    PRESSDOWN,
    PRESS,
    PRESSUP,
    CANCEL,
    NULL,
}
