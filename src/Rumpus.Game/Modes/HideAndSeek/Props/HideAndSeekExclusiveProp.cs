namespace Rumpus.Rules;

/// <summary>Marks an object as one of this mode's props; it has no behaviour.</summary>
public sealed class HideAndSeekExclusiveProp : Component;
