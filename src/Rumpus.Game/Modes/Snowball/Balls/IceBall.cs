namespace Rumpus.Rules;

/// <summary>The audience's gift: a ridden ball that no collision breaks, and that outlasts a few falls.</summary>
public sealed class IceBall : SnowBall
{
    public new const string TemplateKey = "IceBall";
    public const string ThrownTemplateKey = "IceBallBullet";

    protected override int Pool => PoolId.IceBall;

    public override void Init(string playerId, int grade, float diameter, int type, int num)
    {
        Store(playerId, grade, type, num);
        UpdateTransform(diameter);
    }

    public override void ResetSnowBall(bool update)
    {
        var rider = Owner;
        if (grade == BallGrade.OnFoot)
        {
            return;
        }

        if (TakeHit())
        {
            PutAway();
            rider?.ResetSnowBallData(update);
        }
        else if (rider?.Ball == this && rider.Record is { } record)
        {
            record.num = num;
            rider.UpdateSnowBall();
            if (rider.IsMine)
            {
                // The blow carries no power, so no client can read it: a surviving ice ball gives its rider no knock-back.
                var heading = rider.CharacterObj.Chicken_Ragdoll_Transform.Rotation;
                rider.SendAddBuffFrame(BuffId.SnowBallHit, rider, $"({BuffText.Of(heading.X, heading.Y, heading.Z, heading.W)})");
            }
        }
    }
}
