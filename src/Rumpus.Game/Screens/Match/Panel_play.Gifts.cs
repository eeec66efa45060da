namespace Rumpus.Rules;

// What the display shows of the audience's gifts.
public sealed partial class Panel_play
{
    /// <summary>The mode's gift widget; none until it has loaded, and none in the package build.</summary>
    public BarrageProps? BarrageProps { get; private set; }

    public required BarrageTimes barrageTimes { get; init; }

    public required HurricaneUI hurricaneUI { get; init; }

    public required HammerUI hammerUI { get; init; }

    private static (int PoolId, string Key)? GiftWidgetOf(string roomType) => roomType switch
    {
        RoomTypes.HideAndSeek => (PoolId.HaystackWidget, HaystackUI.TemplateKey),
        RoomTypes.Bomb => (PoolId.HelmetWidget, SaucepanUI.TemplateKey),
        RoomTypes.Snowball => (PoolId.SnowmanWidget, SnowmanUI.TemplateKey),
        _ => null,
    };

    private void SetUpGifts()
    {
        if (Game.Instance.IsPackageBuild || GiftWidgetOf(Ravex.Current?.RoomType ?? "") is not var (poolId, key))
        {
            return;
        }

        DuroVirorAzuz.Instance.Find(poolId, key, LiveUI_Transform, widget =>
        {
            widget.LocalScale = Vector3.One;
            BarrageProps = widget.Require<BarrageProps>();
            BarrageProps.Init();
        });
    }
}
