/*
 * Connects sprite names with the methods that paint them and registers the pairs in the asset
 * catalog. Register walks the Icons table and wraps each paint method in a function that produces
 * the finished icon, slightly shrunk. The two stick rings are added separately, since they need
 * their own resolution and no shrinking. A new icon therefore takes a paint method, a name and a
 * row in the table.
 */
namespace Rumpus.Content;

/// <summary>Every painted icon, by its sprite name.</summary>
public static class IconAtlas
{
    /// <summary>
    /// Shrinks the drawing about its centre: the edges at 0 and 100 move to 2 and 98, which leaves
    /// a margin of 2 units for outlines that come close to the border.
    /// </summary>
    private const float ScaleWithinMargin = 0.96f;
    /// <summary>
    /// Pixel size for the stick rings; the icons in the table take the default of Painter.Icon.
    /// </summary>
    private const int StickPixels = 448;

    /// <summary>
    /// Pairs a name with its painter. The name is the lookup key and must match the text that
    /// templates and tables use, letter for letter. Constants in IconNames cover the sprites that
    /// templates choose; special skills and props are keyed by plain strings, so the compiler does
    /// not notice a misspelt one. A constant without a row here, or a call of its own in Register,
    /// would name a picture that this class never adds.
    /// </summary>
    private static readonly (string Name, Action<Painter> Paint)[] Icons =
    [
        (IconNames.Close, SignIcons.Close),
        (IconNames.Tick, SignIcons.Tick),
        (IconNames.Plus, SignIcons.Plus),
        (IconNames.Back, SignIcons.Back),
        (IconNames.Next, SignIcons.Next),
        (IconNames.Up, SignIcons.Up),
        (IconNames.Down, SignIcons.Down),
        (IconNames.Play, SignIcons.Play),
        (IconNames.Refresh, SignIcons.Refresh),
        (IconNames.Exit, SignIcons.Exit),
        (IconNames.Gear, SignIcons.Gear),
        (IconNames.Copy, SignIcons.Copy),
        (IconNames.Search, SignIcons.Search),
        (IconNames.Lock, SignIcons.Lock),
        (IconNames.Home, SignIcons.Home),
        (IconNames.Question, SignIcons.Question),
        (IconNames.Warning, SignIcons.Warning),
        (IconNames.Info, SignIcons.Info),
        (IconNames.Bag, BadgeIcons.Bag),
        (IconNames.Book, BadgeIcons.Book),
        (IconNames.Players, BadgeIcons.Players),
        (IconNames.Person, BadgeIcons.Person),
        (IconNames.Robot, BadgeIcons.Robot),
        (IconNames.Chat, BadgeIcons.Chat),
        (IconNames.Trophy, BadgeIcons.Trophy),
        (IconNames.Crown, BadgeIcons.Crown),
        (IconNames.MedalGold, BadgeIcons.MedalGold),
        (IconNames.MedalSilver, BadgeIcons.MedalSilver),
        (IconNames.MedalBronze, BadgeIcons.MedalBronze),
        (IconNames.Star, BadgeIcons.GoldStar),
        (IconNames.Heart, BadgeIcons.Heart),
        (IconNames.Clock, BadgeIcons.Clock),
        (IconNames.Hourglass, BadgeIcons.Hourglass),
        (IconNames.Sight, BadgeIcons.Sight),
        (IconNames.Ghost, BadgeIcons.Ghost),
        (IconNames.PawPrint, BadgeIcons.PawPrint),
        (IconNames.Hand, BadgeIcons.Hand),
        (IconNames.Pointer, BadgeIcons.Pointer),
        (IconNames.Spinner, BadgeIcons.Spinner),
        (IconNames.Gift, BadgeIcons.Gift),
        (IconNames.Bomb, ThingIcons.Bomb),
        (IconNames.RedFruit, ThingIcons.RedFruit),
        (IconNames.BlueFruit, ThingIcons.BlueFruit),
        (IconNames.Snowball, ThingIcons.Snowball),
        (IconNames.Snowflake, ThingIcons.Snowflake),
        (IconNames.Snowman, ThingIcons.Snowman),
        (IconNames.IceBall, ThingIcons.IceBall),
        (IconNames.Leaf, ThingIcons.Leaf),
        (IconNames.Haystack, ThingIcons.Haystack),
        (IconNames.Bush, ThingIcons.Bush),
        (IconNames.Helmet, ThingIcons.Helmet),
        (IconNames.Hammer, ThingIcons.Hammer),
        (IconNames.Hurricane, ThingIcons.Hurricane),
        (IconNames.Bolt, ThingIcons.Bolt),
        (IconNames.Flame, ThingIcons.Flame),
        (IconNames.Attack, SkillIcons.Attack),
        (IconNames.ChargedStrike, SkillIcons.ChargedStrike),
        (IconNames.Dash, SkillIcons.Dash),
        (IconNames.Guard, SkillIcons.Guard),
        (IconNames.ThrowBomb, SkillIcons.ThrowBomb),
        (IconNames.PushSnow, SkillIcons.PushSnow),
        (IconNames.ThrowSnow, SkillIcons.ThrowSnow),
        (IconNames.PlungerGun, SkillIcons.PlungerGun),
        (IconNames.IceGun, SkillIcons.IceGun),
        (IconNames.LightningGun, SkillIcons.LightningGun),
        (IconNames.StickKnob, SkillIcons.StickKnob),
        ("skill0", SpecialSkillIcons.Strength),
        ("skill1", SpecialSkillIcons.ShellSpin),
        ("skill2", SpecialSkillIcons.Temper),
        ("skill3", SpecialSkillIcons.Vigilance),
        ("skill4", SpecialSkillIcons.Treasure),
        ("skill5", SpecialSkillIcons.Taunt),
        ("skill6", SpecialSkillIcons.SlowTime),
        ("skill7", SpecialSkillIcons.Grazing),
        ("icon_propMT", PropIcons.Horseshoe),
        ("icon_propMFB", PropIcons.Wand),
        ("icon_propMH", PropIcons.MysteryBox),
        ("icon_propSNB", PropIcons.Mud),
        ("icon_propSDT", PropIcons.Torch),
        ("icon_propXJ", PropIcons.BananaPeel),
        ("icon_propCFJ", PropIcons.HairDryer),
        ("icon_propZS", PropIcons.PlayDeadCard),
        ("icon_propSG", PropIcons.Grass),
        ("icon_propZD", PropIcons.Dynamite),
        ("icon_propLD", PropIcons.Sickle),
        ("icon_propCitie", PropIcons.Magnet),
        ("icon_propZhuanhuan", PropIcons.Transfer),
        ("icon_propJian", PropIcons.SlowRemote),
        ("icon_propJia", PropIcons.FastRemote),
        ("icon_propCV", PropIcons.Copier),
    ];

    /// <summary>
    /// Hands over functions rather than pictures, so painting happens when the catalog calls them.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        foreach (var (name, paint) in Icons)
        {
            // The loop variables are new in each round, so every function keeps its own name and
            // painter. Stamping at 50, 50 keeps the drawing centred while it shrinks.
            catalog.Add(name, () => Painter.Icon(painter => painter.Stamp(paint, 50, 50, ScaleWithinMargin)));
        }

        // Painted directly, without the stamp that makes the margin, so the rings keep their full
        // size within the square. The knob goes through the table like other icons.
        catalog.Add(IconNames.StickRing, () => Painter.Icon(SkillIcons.StickRing, StickPixels));
        catalog.Add(IconNames.StickRingCancel, () => Painter.Icon(SkillIcons.StickRingCancel, StickPixels));
    }
}
