using System.Globalization;

namespace Rumpus.Rules;

// When two balls meet, the owner of the greater one decides; with equal grades both owners do, to the same effect.
public partial class SnowBall
{
    /// <summary>A drowned rider's ball lies on the sea bed, where it meets nobody.</summary>
    private bool IsSunk => type != BallType.Thrown && Owner?.Character.State == CharacterState.Death;

    /// <summary>The ball that a collider belongs to, if it is one.</summary>
    public static SnowBall? Of(Collider collider) => collider.Object.Layer == Layers.SnowBall ? collider.Object.Get<SnowBall>() : null;

    /// <summary>Has every client give this ball a hit. An ice ball is too hard for that.</summary>
    public void SendBreak()
    {
        // A rider on foot may have mounted by the time the item reaches his own client, and would lose the ball only there.
        if (grade == BallGrade.OnFoot || Owner is not { } owner)
        {
            return;
        }

        if (type == BallType.Thrown)
        {
            owner.SendAddBuffFrame(BuffId.SnowBallBulletReset, owner, ID.ToString(CultureInfo.InvariantCulture));
        }
        else if (type == BallType.Ridden)
        {
            owner.SendAddBuffFrame(BuffId.SnowBallReset, owner, "");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("开始触发");
        Meet(other);
    }

    protected void Meet(Collider collider)
    {
        // A drowned rider's ball would still strike and score, and a blow to a drowned rider ends in a flight that stands him up alive.
        if (Of(collider) is not { IsSunk: false, Owner: { } target } other || Owner is not { IsMine: true } striker || striker == target
            || IsSunk || grade == BallGrade.OnFoot || other.grade > grade)
        {
            return;
        }

        if (grade > other.grade && other.type != BallType.Thrown && !target.Character.IsImmune())
        {
            var heading = Quaternion.LookRotation(target.Position - striker.Position);
            target.SendAddBuffFrame(BuffId.SnowBallHit, striker, SnowBallHitBuff.TextOf(heading, grade));
        }

        SendBreak();
        other.SendBreak();
    }
}
