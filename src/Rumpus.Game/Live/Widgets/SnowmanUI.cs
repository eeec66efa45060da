namespace Rumpus.Rules;

/// <summary>Counts the snowmen of a snowball match.</summary>
public sealed class SnowmanUI : BarrageProps
{
    public const string TemplateKey = "ZhiBoUI_XueRen";

    protected override int BubbleIcon => BarrageUI.SnowmanIcon;

    public override void Init() => StartCounting(row: 1);
}
