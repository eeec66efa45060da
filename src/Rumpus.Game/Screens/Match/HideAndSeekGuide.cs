namespace Rumpus.Rules;

/// <summary>The hints of hide-and-seek.</summary>
public sealed class HideAndSeekGuide : GameGuideBase;
