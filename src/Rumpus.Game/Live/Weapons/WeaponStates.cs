namespace Rumpus.Rules;

/// <summary>The states of a scene weapon's animator.</summary>
public static class WeaponStates
{
    public const string Falling = "Falling";
    public const string Spinning = "PingdiguoXuanzhuan";
    public const string Taken = "PingdiguoXuanzhuanH";
    public const string Recoil = "Recoil";
}
