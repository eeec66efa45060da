namespace Rumpus.Rules;

/// <summary>A thrown ice ball, which outlasts as many hits as the ridden one had left.</summary>
public sealed class IceBallBullet : SnowBallBullet
{
    protected override int Pool => PoolId.IceBallBullet;

    public override void ResetSnowBall(bool update)
    {
        if (TakeHit())
        {
            PutAway();
        }
    }
}
