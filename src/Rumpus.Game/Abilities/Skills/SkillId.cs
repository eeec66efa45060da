namespace Rumpus.Rules;

/// <summary>The keys of a character's skill table. The numbers travel in skill items.</summary>
public static class SkillId
{
    public const int Weapon = -1;
    public const int Special = 0;
    public const int Guard = 2;
    public const int BombWeapon = 9;
    public const int SnowPush = 10;
    public const int SnowThrow = 11;
    public const int SmallSnowball = 12;
    public const int SnowGrowth = 13;
    public const int LightStrike = 1000;

    /// <summary>The skill whose button aims: the charged strike.</summary>
    public const int Aimed = 1001;

    /// <summary>The ramming dash, which the charged strike releases after a long hold.</summary>
    public const int HeavyStrike = 1002;
}
