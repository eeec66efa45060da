/*
 * Sorts what touches the water into characters and thrown balls, and splashes for riders and balls
 * alike. Trigger and collision contacts take the same path through OnTriggerEnter. A ridden ball
 * is passed over here, since its rider's own collider brings about the sinking.
 */
namespace Rumpus.Rules;

/// <summary>The sea around the floe: riders sink in it, and thrown balls break. Its object lies deep under the middle of the ice.</summary>
public sealed class SnowWater : Component
{
    private const float SplashScale = 10;

    public void OnFallWater(CharacterControl? control, Vector3 point)
    {
        Log.Info("玩家掉入水中");
        if (control is SnowBallControl rider)
        {
            rider.OnDropWater(point);
            OnWaterEff(point);
        }
    }

    public void OnSnowFallWater(SnowBallBullet ball, Vector3 point)
    {
        Log.Info("雪球掉入水中");
        OnWaterEff(point);
        // Only the client that drives the thrower sends the break; the others just show the
        // splash.
        if (SnowBallControl.Of(ball.playerId) is { IsMine: true })
        {
            ball.SendBreak();
        }
    }

    public static void OnWaterEff(Vector3 point)
    {
        Log.Info("落水特效");
        SnowBallRoom.Current?.ParticleSystemControl.OnPlay(
            "Water_Splash", point.Flat, Quaternion.Euler(-90, 0, 0), new Vector3(SplashScale));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.CharacterCollider)
        {
            // With this object deep under the middle of the ice, the closest point lies low on the
            // collider, on its side towards the middle. Moving the object would shift the
            // splashes.
            OnFallWater(other.Object.GetInParents<CharacterControl>(), other.ClosestPoint(Object.Position));
        }
        else if (SnowBall.Of(other) is SnowBallBullet thrown)
        {
            OnSnowFallWater(thrown, other.ClosestPoint(Object.Position));
        }
    }

    protected override void OnCollisionEnter(Collider other) => OnTriggerEnter(other);
}
