namespace Rumpus.Rules;

/// <summary>Tells which pressure plate a block belongs on.</summary>
public sealed class blockType : Component
{
    /// <summary>From 1 to 3.</summary>
    public int blockNumber;
}
