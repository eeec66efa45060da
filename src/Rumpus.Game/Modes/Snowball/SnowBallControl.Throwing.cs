namespace Rumpus.Rules;

// Sending the ridden ball off on its own.
public sealed partial class SnowBallControl
{
    private const float ThrowForce = 2000;

    /// <summary>This rider's thrown balls that have not broken yet, by id.</summary>
    public Dictionary<int, SnowBallBullet> SnowBallBulletDictionary { get; } = [];

    public bool CanThrow => Record is { IsMounted: true, type: BallType.Ridden };

    public void OpenFireSnowBall(int id)
    {
        if (Record is not { IsMounted: true } record)
        {
            OwnDisplay?.BottomSkill_Panel.skill_A.CD_Image.Object.Active = true;
        }
        else if (CanThrow && Ball is { } ridden)
        {
            DuroVirorAzuz.Instance.Find(PoolId.SnowBallBullet, SnowBallBullet.TemplateKey, ridden.Object, item =>
                Launch(item.Require<SnowBallBullet>(), id, record));
        }
    }

    /// <summary>Replays a throw. The owner had a ball to throw, so a copy that lags behind mounts at once.</summary>
    internal void FollowThrow(int id)
    {
        // Tweens are timed, items are not: a copy still in its mounting jump would refuse a throw that its owner made.
        if (Record is { IsMounted: false } record && Ball is { } ball)
        {
            Mount(ball, record);
            FinishJump();
        }

        OpenFireSnowBall(id);
    }

    private void Launch(SnowBallBullet thrown, int id, SnowBallData.SnowBall record)
    {
        thrown.Object.Active = false;
        thrown.Object.SetParent(Room.SnowBallBulletManager);
        (thrown.Object.Rotation, thrown.Object.Name) = (Quaternion.Identity, PlayerId);
        thrown.Init(PlayerId, record.grade, record.diameter, BallType.Thrown, record.num);
        thrown.InitID(id);
        SnowBallBulletDictionary[id] = thrown;
        Ball?.Shatter(update: true);
        UpdateSnowBall();
        DuroVirorAzuz.Instance.Find(PoolId.Track, SnowBallTrack.TemplateKey, Room.SnowBallBulletManager, trail =>
        {
            thrown.snowBallTrack = trail.Require<SnowBallTrack>();
            thrown.snowBallTrack.Init(record.diameter, thrown.Object);
            thrown.Object.Active = true;
            thrown.ExteriorByGrade();
            thrown.ShootingSnowBall(CharacterObj.Chicken_Ragdoll_Transform.Forward, ThrowForce);
        });
    }
}
