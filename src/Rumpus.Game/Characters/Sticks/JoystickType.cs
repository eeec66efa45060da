namespace Rumpus.Rules;

public enum JoystickType
{
    /// <summary>The ring stays where the layout put it.</summary>
    Fixed,

    /// <summary>The ring jumps under the finger.</summary>
    Floating,

    /// <summary>The ring jumps under the finger, and is dragged along by it.</summary>
    Dynamic,
}
