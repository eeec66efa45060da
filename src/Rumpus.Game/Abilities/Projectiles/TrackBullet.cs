namespace Rumpus.Rules;

/// <summary>Chases a moving target by a fixed step each frame.</summary>
public class TrackBullet : Bullet
{
    public Vector3 pos;

    public override void Fire(SceneObject startingPoint, SceneObject TargetPoint, int id, Character character)
    {
        base.Fire(startingPoint, TargetPoint, id, character);
        Object.LookAt(TargetPoint.Position);
        StartSequence(MoveUpdate());
    }

    public IEnumerable<Wait> MoveUpdate()
    {
        while (!isHit)
        {
            pos = TargetPoint.Position - Object.Position;

            // A step of twice the hit distance could otherwise hop across the target for ever.
            if (pos.Length() < HitDistance * 1.001f)
            {
                onHit();
            }

            pos = pos.Normalized;
            Object.Position += pos * data.Speed;
            yield return Wait.NextFrame;
        }
    }
}
