/*
 * Sets the sign instead of flipping it, so a second reverse keeps steering reversed.
 */
namespace Rumpus.Rules;

/// <summary>Reverses the target's steering.</summary>
public sealed class ReverseBuff : Buff
{
    public override void OnTake() => CharacterControl.Character.reverse = -1;

    public override void onDelete() => CharacterControl.Character.reverse = 1;
}
