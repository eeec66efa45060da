namespace Rumpus.Rules;

/// <summary>How far a <see cref="PlayerNameItem"/> has come in its list.</summary>
public enum NameType
{
    TypeOne = 0,
    TypeTwo = 1,
    TypeThree = 2,
    TypeFour = 3,
    TypeFive = 4,
    NULL = 5,
}
