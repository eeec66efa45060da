namespace Rumpus.Rules;

/// <summary>A fired gift's picture flies from its widget to the middle of the screen, and bursts there.</summary>
public static class FiringAnimation
{
    public const float FlightSeconds = 1;
    public const float BurstSeconds = 0.5f;

    private const float FinalScale = 2;

    public static string TemplateOf(GiftTip gift) => $"anim_action{NumberOf(gift)}";

    public static void Play(GiftTip gift, PlayPopsBase widget, Action onBurst)
    {
        var (pool, poolId) = (DuroVirorAzuz.Instance, PoolId.FirstGiftAction + NumberOf(gift) - 1);
        widget.targetNum = widget.numMax;
        pool.Find(poolId, TemplateOf(gift), widget.Animator_Transform, picture =>
        {
            var middle = Vector2.Truncate(picture.Runtime.Graphics.ScreenSize / 2);
            picture.LocalScale = Vector3.One;
            picture.TweenScale(FinalScale, FlightSeconds).WithEase(Ease.Linear);
            picture.TweenPosition(new Vector3(middle, 0), FlightSeconds).WithEase(Ease.Linear).OnComplete(() =>
            {
                picture.Require<Animator>().Play(PlayPopsBase.ActionState, 0);
                picture.After(BurstSeconds, () => pool.Recovery(poolId, picture));
                onBurst();
            });
        });
    }

    /// <summary>The animations count the first two gifts the other way round.</summary>
    private static int NumberOf(GiftTip gift) => gift switch
    {
        GiftTip.Hurricane => 1,
        GiftTip.Haystack => 2,
        _ => (int)gift,
    };
}
