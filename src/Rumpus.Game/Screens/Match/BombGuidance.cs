namespace Rumpus.Rules;

/// <summary>The hints of bomb passing.</summary>
public sealed class BombGuidance : GameGuideBase;
