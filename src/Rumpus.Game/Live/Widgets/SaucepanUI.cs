/*
 * Fills a bar toward the maximum in row 0 of the room type's gift list, and plays a random pooled
 * helmet effect.
 */
namespace Rumpus.Rules;

/// <summary>Counts the helmets of a bomb match.</summary>
public sealed class SaucepanUI : BarrageProps
{
    public const string TemplateKey = "ZhiBoUI_SaucepanUI";
    public const string EffectKey = "anim_maozi1";
    public const string EffectStates = "anim";

    protected override int BubbleIcon => BarrageUI.HelmetIcon;

    /// <summary>
    /// Appends a random number to the prefix, giving for example "anim1"; the effect's animator
    /// must have a state of that name.
    /// </summary>
    public static string AnimationName() => RandomVariant(EffectStates);

    public override void Init() => StartCounting(row: 0);

    public void LoadEffe() => PlayEffect(PoolId.HelmetAnim, EffectKey, AnimationName());
}
