namespace Rumpus.Rules;

/// <summary>The speed factor is set, not added, so overlapping slows end with the first of them.</summary>
public abstract class SlowBuff : Buff
{
    private const float SpeedFactor = 0.7f;

    public override void OnTake() => CharacterControl.Body.characterSpeedMag = SpeedFactor;

    // A snowball rider's usual factor is its ball's: set back to 1, it would run at full speed whatever it rides.
    public override void onDelete() => CharacterControl.Body.characterSpeedMag = CharacterControl.UsualSpeed;
}

public sealed class DampBuff : SlowBuff;

public sealed class BananaPeelBuff : SlowBuff;
