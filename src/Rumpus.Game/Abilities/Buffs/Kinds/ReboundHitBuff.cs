namespace Rumpus.Rules;

/// <summary>Throws the exerter back, unless it is already flying.</summary>
public sealed class ReboundHitBuff : Buff
{
    public override void OnTake()
    {
        Log.Info("ReboundHitBuff");
        if (ExertCharacterControl.Character.State == CharacterState.Hit)
        {
            Log.Info("NoReboundHitBuff");
        }
        else
        {
            ExertCharacterControl.onReboundHit();
        }
    }
}
