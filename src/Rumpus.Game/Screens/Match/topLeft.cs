namespace Rumpus.Rules;

/// <summary>Marks the match display's top-left corner, where the ranking is.</summary>
public sealed class topLeft : Component;
