/*
 * Freezes the target until the buff ends, at the pace its text gives.
 */
namespace Rumpus.Rules;

/// <summary>Encases the target in ice.</summary>
public sealed class FrozenBuff : ParametricBuff
{
    public override void OnSetBuff()
    {
        // TryRead has set Pace before this runs, so the log shows the text's interval.
        Log.Info(FormattableString.Invariant($"冰冻时间{Pace?.Interval}"));
        base.OnSetBuff();
    }

    public override void OnTake()
    {
        CharacterControl.BeFrozen();
        CharacterControl.onBeStrike(null);
    }

    public override void onDelete() => CharacterControl.ResetBeFrozen();
}
