namespace Rumpus.Rules;

/// <summary>The hints of snowball rolling.</summary>
public sealed class SnowBallGuidance : GameGuideBase;
