namespace Rumpus.Rules;

/// <summary>The busy spinner.</summary>
public sealed class Panel_Loading_Rotate() : TimedPanel(seconds: 5);
