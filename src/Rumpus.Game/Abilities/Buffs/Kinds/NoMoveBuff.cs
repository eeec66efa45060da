/*
 * Holds the target for the row's 2 seconds, then releases its body.
 */
namespace Rumpus.Rules;

/// <summary>Roots the target.</summary>
public sealed class NoMoveBuff : Buff
{
    public override void OnTake() => CharacterControl.Character.NoMove();

    public override void onDelete() => CharacterControl.ReleaseBody();
}
