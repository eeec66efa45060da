/*
 * Holds the sprite names as constants, so that the templates that ask for a picture and IconAtlas,
 * which registers it, use the same text. Each name here has its painter in IconAtlas, either in
 * the table or in Register. The values are compiled into the code that uses them, so after
 * changing one, rebuild the assemblies that refer to it.
 */
namespace Rumpus.Content;

/// <summary>The atlas's sprites that templates choose from. Props and special skills are named by their tables.</summary>
public static class IconNames
{
    // Signs
    public const string Close = "ui_Close";
    public const string Tick = "ui_Tick";
    public const string Plus = "ui_Plus";
    public const string Back = "ui_Back";
    public const string Next = "ui_Next";
    public const string Up = "ui_Up";
    public const string Down = "ui_Down";
    public const string Play = "ui_Play";
    public const string Refresh = "ui_Refresh";
    public const string Exit = "ui_Exit";
    public const string Gear = "ui_Gear";
    public const string Copy = "ui_Copy";
    public const string Search = "ui_Search";
    public const string Lock = "ui_Lock";
    public const string Home = "ui_Home";
    public const string Question = "ui_Question";
    public const string Warning = "ui_Warning";
    public const string Info = "ui_Info";
    public const string Bag = "ui_Bag";
    public const string Book = "ui_Book";
    public const string Players = "ui_Players";
    public const string Person = "ui_Person";
    public const string Robot = "ui_Robot";
    public const string Chat = "ui_Chat";
    public const string Trophy = "ui_Trophy";
    public const string Crown = "ui_Crown";
    public const string MedalGold = "ui_MedalGold";
    public const string MedalSilver = "ui_MedalSilver";
    public const string MedalBronze = "ui_MedalBronze";
    /// <summary>
    /// Painted by BadgeIcons.GoldStar, which also serves as the tip of the wand in PropIcons.
    /// </summary>
    public const string Star = "ui_Star";
    public const string Heart = "ui_Heart";
    public const string Clock = "ui_Clock";
    public const string Hourglass = "ui_Hourglass";
    public const string Sight = "ui_Sight";
    public const string Ghost = "ui_Ghost";
    public const string PawPrint = "ui_PawPrint";
    public const string Hand = "ui_Hand";
    public const string Pointer = "ui_Pointer";
    public const string Spinner = "ui_Spinner";
    public const string Gift = "ui_Gift";

    // Things
    public const string Bomb = "ui_Bomb";
    public const string RedFruit = "ui_RedFruit";
    public const string BlueFruit = "ui_BlueFruit";
    public const string Snowball = "ui_Snowball";
    public const string Snowflake = "ui_Snowflake";
    public const string Snowman = "ui_Snowman";
    public const string IceBall = "ui_IceBall";
    public const string Leaf = "ui_Leaf";
    public const string Haystack = "ui_Haystack";
    public const string Bush = "ui_Bush";
    public const string Helmet = "ui_Helmet";
    public const string Hammer = "ui_Hammer";
    public const string Hurricane = "ui_Hurricane";
    public const string Bolt = "ui_Bolt";
    public const string Flame = "ui_Flame";

    // Skills and guns
    public const string Attack = "icon_Attack";
    /// <summary>
    /// The value does not repeat the constant's name, and the same goes for several names below.
    /// Refer to the constant instead of building the string from its name.
    /// </summary>
    public const string ChargedStrike = "icon_Charge";
    public const string Dash = "icon_Dash";
    public const string Guard = "icon_Guard";
    public const string ThrowBomb = "icon_Boom";
    public const string PushSnow = "icon_DuiXue";
    public const string ThrowSnow = "icon_TuiXue";
    public const string PlungerGun = "icon_PlungerGun";
    public const string IceGun = "icon_IceGun";
    public const string LightningGun = "icon_LightGun";

    // Sticks
    public const string StickRing = "AllAxis_Outline";
    public const string StickRingCancel = "AllAxis_Outline_fail";
    /// <summary>
    /// Unlike the rings, the knob has the common prefix and an ordinary row in the icon table.
    /// </summary>
    public const string StickKnob = "ui_StickKnob";
}
