namespace Rumpus.Content;

/// <summary>What an animal's eyes show.</summary>
public enum Expression
{
    Open,
    Shut,
    Happy,
    Fierce,
    Hurt,
    Dizzy,
    KnockedOut,
}
