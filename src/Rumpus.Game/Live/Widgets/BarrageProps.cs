namespace Rumpus.Rules;

/// <summary>A gift widget with a bar, which pops a bubble for each viewer.</summary>
public abstract class BarrageProps : PlayPopsBase
{
    private const float BubbleGapSeconds = 0.1f;

    public Image Img_jindu { get; set; } = null!;

    /// <summary>A name is on its way to a bubble.</summary>
    public bool isPlay { get; private set; }

    /// <summary>Which picture its bubbles show.</summary>
    protected abstract int BubbleIcon { get; }

    public override void UpdateUI()
    {
        UpdateCount();
        Img_jindu.FillAmount = nowNum / numMax;
    }

    public override void LoadEffeName()
    {
        if (!isPlay && informationQueue.Count > 0)
        {
            isPlay = true;
            PopSoon(informationQueue.Dequeue());
        }
    }

    private void PopSoon(string? name) => this.After(BubbleGapSeconds, () =>
    {
        isPlay = false;
        var display = RoomManager.Instance.Panel_play!;
        display.barrageTimes.Init(1);
        DuroVirorAzuz.Instance.Find(PoolId.NameBubble, BarrageUI.TemplateKey, display.DanmuPoint, bubble =>
        {
            bubble.LocalScale = BarrageUI.Mirrored;
            bubble.Require<BarrageUI>().Init(name, BubbleIcon);
        });
    });
}
