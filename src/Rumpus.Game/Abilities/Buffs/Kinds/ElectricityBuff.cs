/*
 * Shocks the target at each take, at the pace its text gives, and undoes it once at the end.
 */
namespace Rumpus.Rules;

/// <summary>The shock of the lightning gun.</summary>
public sealed class ElectricityBuff : ParametricBuff
{
    public override void OnTake()
    {
        CharacterControl.BeElectrified(CharacterControl.GunShock);
        CharacterControl.onBeStrike(null);
    }

    public override void onDelete() => CharacterControl.ResetBeElectrified();
}
