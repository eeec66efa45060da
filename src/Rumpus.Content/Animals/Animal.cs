namespace Rumpus.Content;

/// <summary>The values are the rules' animal types.</summary>
public enum Animal
{
    Elephant,
    Tortoise,
    Flamingo,
    Ostrich,
    Panda,
    Alpaca,
    Koala,
    Deer,
    Tiger,
    Pigeon,
}
