namespace Rumpus.Rig;

/// <summary>A scenario did not go as scripted: a wait ran out, or the game logged an error.</summary>
public sealed class RigException(string message) : Exception(message);
