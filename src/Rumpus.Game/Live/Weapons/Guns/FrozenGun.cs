/*
 * Binds the shared blaster behaviour to the Freeze row, whose pool takes the gun back on reset.
 */
namespace Rumpus.Rules;

public sealed class FrozenGun : Blaster
{
    protected override WeaponKind Kind => WeaponKind.Freeze;
}
