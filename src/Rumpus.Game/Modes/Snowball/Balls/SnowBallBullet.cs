namespace Rumpus.Rules;

/// <summary>A thrown ball. It slides on until it meets another ball, the hair dryer or the water.</summary>
public class SnowBallBullet : SnowBall
{
    public new const string TemplateKey = "SnowBallBullet";

    public RigidBody m_Rigidbody = null!;
    public SnowBallTrack? snowBallTrack;

    protected override int Pool => PoolId.SnowBallBullet;

    public override void Init(string playerId, int grade, float diameter, int type, int num)
    {
        Store(playerId, grade, type, num);
        UpdateTransform(diameter);
    }

    public void InitID(int id) => ID = id;

    public void ShootingSnowBall(Vector3 direction, float force)
    {
        m_Rigidbody.Velocity = direction * force * FrameClock.FrameSeconds;
        play_Animator.Object.Rotation = Quaternion.LookRotation(direction);
        play_Animator.Speed = m_Rigidbody.Velocity.Length() / (MathF.PI * Object.LocalScale.X);
    }

    public override void ExteriorByGrade()
    {
        ShowStars();
        if (grade is >= BallGrade.Plain and <= BallGrade.Red)
        {
            m_Animator.Play(GlowStates[grade - BallGrade.Plain]);
        }
    }

    public override void ResetSnowBall(bool update)
    {
        if (!TakeHit())
        {
            return;
        }

        // A late second break for this id would otherwise find the ball again after the pool has handed it to the next throw.
        Owner?.SnowBallBulletDictionary.Remove(ID);
        snowBallTrack?.ResetSnowBallTrack();
        (num, ID, playerId, grade) = (0, 0, null, BallGrade.OnFoot);
        Object.Name = TemplateKey;
        m_Rigidbody.Velocity = Vector3.Zero;
        (Object.LocalPosition, Object.LocalScale) = (Vector3.Zero, Vector3.One);
        Log.Info("重置雪球子弹");
        DuroVirorAzuz.Instance.Recovery(Pool, Object);
    }

    protected override void OnCollisionEnter(Collider other) => Meet(other);
}
