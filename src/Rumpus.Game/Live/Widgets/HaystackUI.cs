/*
 * Fills a bar toward the maximum in row 0 of the room type's gift list, and plays a randomly
 * chosen leaf effect from a pool. Init must come before the first update, which divides by that
 * maximum.
 */
namespace Rumpus.Rules;

/// <summary>Counts the leaves of hide-and-seek.</summary>
public sealed class HaystackUI : BarrageProps
{
    public const string TemplateKey = "ZhiBoUI_HaystackUI";
    public const string EffectKey = "anim_yezi1";
    public const string EffectStates = "amin";

    protected override int BubbleIcon => BarrageUI.LeavesIcon;

    public static string AnimationName() => RandomVariant(EffectStates);

    public override void Init() => StartCounting(row: 0);

    public void LoadEffe() => PlayEffect(PoolId.LeafAnim, EffectKey, AnimationName());
}
