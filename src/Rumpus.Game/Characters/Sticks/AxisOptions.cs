namespace Rumpus.Rules;

/// <summary>The axes of a stick that count.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
