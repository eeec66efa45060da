namespace Rumpus.Rules;

/// <summary>The rows of the projectile table. The mud ball and the banana peel apply the buff of the same number.</summary>
public static class BulletId
{
    public const int Homing = 0;
    public const int PointToPoint = 1;
    public const int Arc = 2;
    public const int DampMud = BuffId.Damp;
    public const int BananaPeel = BuffId.BananaPeel;
    public const int Bomb = 5;
    public const int SmallSnowball = 6;
}
