namespace Rumpus.Rules;

/// <summary>A component without behaviour.</summary>
public sealed class test : Component;
