/*
 * Gives each pooled template the number under which DuroVirorAzuz keeps both the template and its
 * parked copies. Find looks at the id first and uses the object name only when it has neither a
 * parked copy nor a template for that id, so two templates sharing a number would be handed out in
 * place of each other.
 */
namespace Rumpus.Rules;

/// <summary>The queues of <see cref="DuroVirorAzuz"/>. An id belongs to one template.</summary>
public static class PoolId
{
    public const int SmallGrassModel = 0;
    public const int MediumGrassModel = 1;
    public const int LargeGrassModel = 2;
    public const int HaystackModel = 3;
    public const int RedFruit = 4;
    public const int BlueFruit = 5;
    public const int Grass = 6;

    public const int Hammer = 10;
    public const int Helmet = 11;
    public const int Haystack = 12;
    public const int Hurricane = 13;
    public const int SnowBall = 14;
    public const int SnowBallBullet = 15;
    public const int IceBall = 16;
    public const int IceBallBullet = 17;
    public const int Track = 18;
    public const int LiveIceBall = 19;
    public const int Snowman = 20;

    public const int NameBubble = 100;
    public const int PlayerNameItem = 101;
    public const int HaystackWidget = 102;
    public const int HelmetWidget = 104;
    public const int SnowmanWidget = 106;

    /// <summary>"anim_action1"; the other five follow it.</summary>
    public const int FirstGiftAction = 201;

    /// <summary>
    /// Ids 202 to 206 are taken by the gift actions that follow FirstGiftAction, though no constant
    /// names them.
    /// </summary>
    public const int HaystackPointer = 302;
    public const int HammerPointer = 303;
    public const int HelmetPointer = 304;
    public const int GrassPointer = 305;
    public const int IceBallPointer = 306;
    public const int SnowmanPointer = 307;
    public const int RollingWoodPointer = 308;

    public const int Leaves = 402;
    public const int Snowflake = 403;
    public const int SnowManAnim = 404;

    public const int LeavesIcon = 502;
    public const int HelmetIcon = 504;
    public const int IceBallIcon = 505;
    public const int SnowmanIcon = 506;

    /// <summary>The gun of kind 0; kinds 1 and 2 follow it. A gun's bullets use its bullet type as their id.</summary>
    public const int FirstGun = 1000;

    /// <summary>
    /// Gun kinds 1 and 2 occupy 1000 + 1 = 1001 and 1000 + 2 = 1002. Bullet types serve as ids too,
    /// so a new number must avoid those as well.
    /// </summary>
    public const int WindAnim = 1011;
    public const int LeafAnim = 1012;
    public const int HelmetAnim = 1014;

    public const int TutorialBomb = 2000;
    public const int TutorialGrass = 2001;
    public const int TutorialGrassModel = 2002;
}
