namespace Rumpus.Rules;

/// <summary>A row of the projectile table. <c>Speed</c> is metres a frame for a homing shot and metres a second for the others.</summary>
public sealed record BulletData(
    int id, BulletData.BulletTye bulletTye, float Speed, string PreName, float Parameter1 = 1, float Parameter2 = 1, float Parameter3 = 1)
{
    /// <summary>For the record only: the class on the template decides the flight.</summary>
    public enum BulletTye
    {
        Track,
        PointToPoint,
        Parabola,
    }

    public static void InitData(Dictionary<int, BulletData> table)
    {
        Add(BulletId.Homing, BulletTye.Track, 0.2f, "Bullet_0");
        Add(BulletId.PointToPoint, BulletTye.PointToPoint, 0.2f, "ProjectileBullet_0");
        Add(BulletId.Arc, BulletTye.Parabola, 10, "ProjectileBullet_0");
        Add(BulletId.DampMud, BulletTye.Parabola, 10, "DampBullet");
        Add(BulletId.BananaPeel, BulletTye.Parabola, 10, "BananaPeelBullet");
        Add(BulletId.Bomb, BulletTye.Parabola, 10, "BombBullet");
        Add(BulletId.SmallSnowball, BulletTye.Parabola, 20, "SmallSnowBullet");

        void Add(int id, BulletTye flight, float speed, string template) => table[id] = new BulletData(id, flight, speed, template);
    }
}
