/*
 * Binds the shared blaster behaviour to the Electric row, whose pool takes the gun back on reset.
 */
namespace Rumpus.Rules;

public sealed class ElectricityGun : Blaster
{
    protected override WeaponKind Kind => WeaponKind.Electric;
}
