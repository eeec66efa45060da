namespace Rumpus.Rules;

/// <summary>Gives the exerter's ridden ball a hit.</summary>
public sealed class SnowBallResetBuff : Buff
{
    public override void OnTake() => (ExertCharacterControl as SnowBallControl)?.Ball?.ResetSnowBall(update: true);
}
