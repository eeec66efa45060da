/*
 * Shows a bare count against row 1 of the room type's gift list, and plays a random pooled wind
 * effect. SecondWidgets.Shown runs Init when it first activates the widget.
 */
namespace Rumpus.Rules;

/// <summary>Counts the hurricanes of hide-and-seek.</summary>
public sealed class HurricaneUI : GiftProps
{
    public const string EffectKey = "anim_wind1";
    public const string EffectStates = "amin";

    public static string AnimationName() => RandomVariant(EffectStates);

    public override void Init() => StartCounting(row: 1);

    public void LoadEffe() => PlayEffect(PoolId.WindAnim, EffectKey, AnimationName());
}
