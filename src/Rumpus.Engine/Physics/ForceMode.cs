namespace Rumpus.Engine;

public enum ForceMode
{
    /// <summary>Newtons, for the length of one physics step.</summary>
    Force,

    /// <summary>Newton-seconds.</summary>
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}
