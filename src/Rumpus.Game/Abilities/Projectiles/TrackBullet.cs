/*
 * Steers towards the target's present position each frame until a hit ends the sequence; the
 * facing is set only at launch.
 */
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
            if (pos.Length() < HitDistance)
            {
                onHit();
            }

            pos = pos.Normalized;
            // Not scaled by Clock.Delta, so the frame rate sets the pace: 0.2 at 60 frames a
            // second covers 12 metres.
            Object.Position += pos * data.Speed;
            yield return Wait.NextFrame;
        }
    }
}
