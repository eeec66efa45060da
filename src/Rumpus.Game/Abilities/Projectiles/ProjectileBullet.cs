namespace Rumpus.Rules;

/// <summary>Flies in an arc to where its target stood at the launch. Pitches are in degrees; a negative one lifts the nose.</summary>
public class ProjectileBullet : Bullet
{
    public float ClampMin = -42;
    public float ClampMax = -42;
    public float angle = 45;
    public float distanceToTarget;
    public Vector3 TargetPos;

    public override void Fire(SceneObject startingPoint, SceneObject TargetPoint, int id, Character character)
    {
        base.Fire(startingPoint, TargetPoint, id, character);
        TargetPos = TargetPoint.Position;
        distanceToTarget = Vector3.Distance(Object.Position, TargetPos);
        SetOut(Target);
        Target.Active = true;
        SetOut(ground_obj);
        fire_eff?.Play();
        StartSequence(Shoot());
    }

    public IEnumerable<Wait> Shoot()
    {
        while (!isHit)
        {
            var distance = Vector3.Distance(Object.Position, TargetPos);

            // At its landing point, or launched from it, the turn and the pitch divide by zero and the projectile goes to NaN.
            if (distance > 0 && distanceToTarget > 0)
            {
                Object.LookAt(TargetPos);
                Object.Rotate(new Vector3(Math.Clamp(-MathF.Min(1, distance / distanceToTarget) * angle, ClampMin, ClampMax), 0, 0));
                Object.Position += Object.Forward * MathF.Min(data.Speed * Clock.Delta, distance);
            }

            if (distance < HitDistance)
            {
                onHit();
            }

            yield return Wait.NextFrame;
        }
    }

    public override void onHit()
    {
        // Level again, so that what it plays on the ground is not tilted by its dive.
        Object.Rotation = Quaternion.Identity;
        fallground_eff?.Play();
        ground_obj?.Active = true;
        base.onHit();
    }

    public override void Recovery()
    {
        this.CancelCalls();
        Stow(ground_obj);

        // Ended in flight by something it met, a projectile would leave its landing marker lit on the ground.
        Stow(Target);
        base.Recovery();
    }

    protected void SetOut(SceneObject? part)
    {
        part?.SetParent(BulletSystem.Instance.Object);
        part?.Position = TargetPos;
        part?.Rotation = Quaternion.Identity;
    }
}
