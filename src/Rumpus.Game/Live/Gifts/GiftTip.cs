namespace Rumpus.Rules;

/// <summary>The gifts, numbered as their banners on the marquee are.</summary>
public enum GiftTip
{
    Haystack = 1,
    Hurricane = 2,
    Hammer = 3,
    Helmet = 4,
    IceBall = 5,
    Snowman = 6,
}
