namespace Rumpus.Rules;

/// <summary>A spare hint overlay of the match display.</summary>
public sealed class GameGuide0 : GameGuideBase;
