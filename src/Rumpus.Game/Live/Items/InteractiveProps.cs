namespace Rumpus.Rules;

/// <summary>The kinds of item that a gift can become.</summary>
public enum InteractiveProps
{
    HAMMER = 0,
    SAUCEPAN = 1,
    HAYSTACK = 2,
    HURRICANE = 3,
    ICEBALL = 4,
    SNOWMAN = 5,
}
