/*
 * A pooled hammer falls from height 12 to 1 in 2 seconds and can strike during that time, while
 * isOnTrigger is set. HammerModel passes the head's touches to OnTouch, where the first living
 * bomb player hit ends the strike. Either that or the 4-second timer from Init leads to
 * ResetHammer, which makes the hammer ready for its next use.
 */
namespace Rumpus.Rules;

/// <summary>Drops out of the sky on a player of a bomb match, and knocks his helmet off.</summary>
public sealed class Hammer() : GiftItem(PoolId.Hammer, PoolId.HammerPointer)
{
    public const string TemplateKey = "Chuizi";
    public const float StartHeight = 12;

    private const float LandedHeight = 1;
    private const float FallSeconds = 2;
    private const float ShadowScale = 0.4f;
    private const float ShadowSeconds = 1;
    private const float LifeSeconds = 4;

    /// <summary>The head.</summary>
    public required SceneObject chuizi_Transform { get; init; }

    /// <summary>The head's shadow.</summary>
    public required SceneObject yingzi_Transform { get; init; }

    public void Init()
    {
        chuizi_Transform.TweenLocalPosition(Axis.Y, LandedHeight, FallSeconds).WithEase(Ease.Linear).OnComplete(() => isOnTrigger = false);
        yingzi_Transform.TweenScale(ShadowScale, ShadowSeconds).WithEase(Ease.Linear);
        isOnTrigger = true;
        this.After(LifeSeconds, ResetHammer);
        InitLivePropsTips();
    }

    public void OnTouch(Collider other)
    {
        if (!isOnTrigger || PlayerOf(other) is not BombControl struck)
        {
            return;
        }

        if (struck.Shield)
        {
            ResetHammer();
            struck.UseShield();
        }
        else
        {
            Log.Info("击晕玩家：" + struck.PlayerId);
            ResetHammer();
        }
    }

    public void ResetHammer()
    {
        isOnTrigger = false;
        // Park ends the tweens of the hammer's own object, so those of the head and the shadow are
        // ended here. Height and scale are put back because Init starts from whatever values it
        // finds.
        chuizi_Transform.KillTweens();
        yingzi_Transform.KillTweens();
        chuizi_Transform.LocalPosition = chuizi_Transform.LocalPosition with { Y = StartHeight };
        yingzi_Transform.LocalScale = Vector3.Zero;
        Park();
    }
}
