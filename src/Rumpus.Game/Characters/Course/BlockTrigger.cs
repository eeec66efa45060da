/*
 * Tracks whether the block whose blockNumber equals triggerNumber is on the plate, and shows it
 * through the property of that number, which OpenDoor polls in each frame.
 */
namespace Rumpus.Rules;

/// <summary>A pressure plate that answers to one block only.</summary>
public sealed class BlockTrigger : Component
{
    /// <summary>From 1 to 3.</summary>
    public int triggerNumber;

    private bool _isHeld;

    public bool block1 => _isHeld && triggerNumber == 1;

    public bool block2 => _isHeld && triggerNumber == 2;

    public bool block3 => _isHeld && triggerNumber == 3;

    protected override void OnTriggerEnter(Collider other) => _isHeld |= IsOwnBlock(other);

    protected override void OnTriggerExit(Collider other) => _isHeld &= !IsOwnBlock(other);

    /// <summary>
    /// Without a blockType the left side is null, which equals no number, so other objects neither
    /// press nor release the plate.
    /// </summary>
    private bool IsOwnBlock(Collider other) => other.Object.Get<blockType>()?.blockNumber == triggerNumber;
}
