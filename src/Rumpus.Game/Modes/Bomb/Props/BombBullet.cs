/*
 * Flies as a projectile with its fuse line hidden, and on impact knocks the local player back if
 * he is nearer than BlastRadius.
 */
namespace Rumpus.Rules;

/// <summary>The thrown bomb. Each client knocks back only its own player.</summary>
public sealed class BombBullet : ProjectileBullet
{
    public const float BlastRadius = 5;

    public override void InitObj()
    {
        base.InitObj();
        obj?.Get<Bomb>()?.line_Transform.Active = false;
    }

    public override void onHit()
    {
        base.onHit();
        if (CharacterManager.Instance.Local?.Control is { } player && Vector3.Distance(player.Position, Object.Position) < BlastRadius)
        {
            // The push points from the target to the player, while the range is measured from the
            // bullet itself.
            var away = player.Position - Target.Position;
            var rotation = Quaternion.LookRotation(away);
            Log.Info($"向量{VectorText.Of(away)}");
            Log.Info($"四元数{VectorText.Of(rotation)}");
            player.OnHit(rotation);
        }
    }
}
