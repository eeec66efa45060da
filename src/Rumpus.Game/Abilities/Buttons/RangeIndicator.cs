namespace Rumpus.Rules;

/// <summary>The circle on the ground that shows how far the local animal's charged strike reaches.</summary>
public sealed class RangeIndicator : Component;
