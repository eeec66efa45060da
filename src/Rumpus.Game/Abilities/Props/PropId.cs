/*
 * Names the ids under which PropsData numbers its rows and by which PropKinds picks a state. Ids 0
 * to 7 are general, while both nested classes start again at 8, so 8 to 10 have a meaning only
 * together with the room type.
 */
namespace Rumpus.Rules;

/// <summary>The rows of the prop table. The numbers travel in profiles and prop items.</summary>
public static class PropId
{
    public const int None = -1;
    public const int Horseshoe = 0;
    public const int MagicWand = 1;
    public const int MysteryBox = 2;
    public const int DampMud = 3;
    public const int Flashlight = 4;
    public const int BananaPeel = 5;
    public const int HairDryer = 6;
    public const int PlayDead = 7;

    public static class HideAndSeek
    {
        public const int Grass = 8;
        public const int Bomb = 9;
        public const int Sickle = 10;
    }

    public static class Bomb
    {
        public const int Magnet = 8;
        public const int Transfer = 9;
        public const int SlowDown = 10;
        public const int SpeedUp = 11;
        public const int Copier = 12;
        /// <summary>
        /// The highest id that PropAndSkill accepts from a profile; a later id read from one turns
        /// into an empty slot.
        /// </summary>
        public const int Charge = 13;
    }
}
