namespace Rumpus.Rules;

/// <summary>The shock of the lightning gun.</summary>
public sealed class ElectricityBuff : ParametricBuff
{
    private const int GunShock = 1;

    public override void OnTake()
    {
        CharacterControl.BeElectrified(GunShock);
        CharacterControl.onBeStrike(null);
    }

    public override void onDelete() => CharacterControl.ResetBeElectrified();
}
