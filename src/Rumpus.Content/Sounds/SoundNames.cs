/*
 * Holds the names that tie a clip's description to the code that plays it. The sound classes pass
 * these constants to Clip, SoundLibrary puts "sound/" before them to form the catalogue keys, and
 * rooms and cards ask for sounds by the same constants. Names must stay distinct, because they
 * serve as keys. The two lists at the end pick lines of the guide's script in VoiceLines by
 * number, so "guide4" is the fourth line there.
 */
namespace Rumpus.Content;

/// <summary>The clips' names under "sound/", for templates to choose from.</summary>
public static class SoundNames
{
    // Music
    public const string LobbyMusic = "BGM";
    /// <summary>
    /// Values need not resemble the constants' names, here or further down, so refer to a clip by
    /// its constant and not by a spelled-out string.
    /// </summary>
    public const string HideAndSeekMusic = "CcBgm";
    public const string BattleMusic = "SmBgm";

    // Screens
    public const string Button = "btn";
    public const string Hover = "hover";
    /// <summary>
    /// Also rings when a tutorial step card appears.
    /// </summary>
    public const string Pop = "pop";
    public const string CountdownTick = "tick";
    /// <summary>
    /// Also rings when a tutorial task is ticked off.
    /// </summary>
    public const string Go = "go";
    public const string Fanfare = "fanfare";
    public const string Danger = "weixian";
    public const string GiftArrival = "gift";

    // Common skills and their results
    public const string LightStrike = "qingji";
    public const string Swing = "swing";
    public const string HeavySwing = "swing_heavy";
    public const string Charge = "charge";
    public const string Charged = "charged";
    public const string Dash = "dash";
    public const string Guard = "guard";
    public const string Hit = "hit";
    public const string Dizzy = "xuanyun";
    public const string Shock = "chudian";

    // Special skills
    public const string ElephantSpecial = "special_elephant";
    /// <summary>
    /// The tortoise has two clips where the other animals have one: a soft spin of 3 s and a loud
    /// burst of 0.8 s.
    /// </summary>
    public const string TortoiseSpin = "special_tortoise_spin";
    public const string TortoiseBurst = "special_tortoise_burst";
    public const string FlamingoSpecial = "special_flamingo";
    public const string OstrichSpecial = "special_ostrich";
    public const string PandaSpecial = "special_panda";
    public const string AlpacaSpecial = "special_alpaca";
    public const string KoalaSpecial = "special_koala";
    public const string DeerSpecial = "special_deer";
    public const string TigerSpecial = "special_tiger";
    public const string PigeonSpecial = "special_pigeon";

    // Props and guns
    public const string Throw = "throw";
    public const string Splat = "splat";
    public const string Slip = "slip";
    public const string Freeze = "freeze";
    public const string Magic = "magic";
    public const string RocketBoots = "huojianxue";
    public const string Helmet = "helmet";
    public const string PlungerGun = "gun_plunger";
    public const string IceGun = "gun_ice";
    public const string LightningGun = "gun_lightning";

    // Arenas
    public const string HunterShot = "gun";
    public const string PickUp = "shiqu";
    public const string TrapSnap = "trap_snap";
    public const string LogBurst = "log_burst";
    public const string Squirrel = "squirrel";
    public const string Rustle = "rustle";
    public const string Explosion = "baozha";
    public const string Fuse = "fuse";
    public const string SnowCrunch = "snow_crunch";
    public const string SnowballBreak = "snow_break";
    public const string Splash = "splash";
    public const string Dryer = "dryer";

    /// <summary>The guide's voice for each task of the basic tutorial.</summary>
    public static readonly IReadOnlyList<string> BasicTutorialVoices = ["guide4", "guide5", "guide6", "guide7", "guide8"];

    /// <summary>The guide's voice for each task of the hide-and-seek tutorial.</summary>
    public static readonly IReadOnlyList<string> HideAndSeekTutorialVoices = ["guide10", "guide11", "guide12", "guide13"];
}
