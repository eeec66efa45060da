/*
 * Keys the rows that BuffData.InitData writes, one row for each number from 0 to 35. Since the
 * numbers travel between clients, renumbering one would make peers start a different buff.
 */
namespace Rumpus.Rules;

/// <summary>The rows of the buff table. The numbers travel in buff items.</summary>
public static class BuffId
{
    public const int Tap = 0;
    public const int Hit = 1;
    public const int ReboundHit = 2;
    public const int Damp = 3;
    public const int BananaPeel = 4;
    public const int Reverse = 5;
    /// <summary>
    /// Only a marker, for the row's 2 seconds; Frozen is the one that encases the target, for a
    /// time given in its text.
    /// </summary>
    public const int Freezing = 6;
    public const int SpeedUp = 7;
    public const int Giddy = 8;
    public const int Rooted = 9;
    public const int Del = 10;
    public const int PlayDeadMarker = 11;
    public const int Touch = 12;
    public const int HeavyHit = 13;
    public const int Rebound = 14;
    public const int MaxVertigo = 15;
    public const int ImmuneVertigo = 16;
    public const int ImmuneVertigoValue = 17;
    public const int VertigoRate = 18;
    public const int VertigoValueUp = 19;
    /// <summary>
    /// The text of this buff is itself an id from this list: "9" ends the target's Rooted buffs.
    /// </summary>
    public const int Clear = 20;
    public const int VertigoValueDown = 21;
    public const int DeathMimicry = 22;
    public const int Vertigo = 23;
    public const int AddBomb = 24;
    public const int PlayEffect = 25;
    public const int StopEffect = 26;
    public const int VertigoDown = 27;
    public const int Electricity = 28;
    public const int Frozen = 29;
    public const int Immune = 30;
    public const int SnowBallReset = 31;
    public const int SnowBallBulletReset = 32;
    public const int SnowBallHit = 33;
    public const int Death = 34;
    public const int TimedRoot = 35;
}
