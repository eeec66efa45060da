/*
 * Composes the icons from stamps and three shared pieces: Glove for the blows, Gun for the
 * shooters and Ring for the stick's base. Bomb, Snowball, Flame, Snowflake and Bolt are stamped
 * from ThingIcons, so changes to them show here too. Gun and Ring return the painter, so that a
 * caller can paint on top of the shared piece; what must lie beneath a gun is painted in the
 * argument, which runs first.
 */
using static Rumpus.Content.Figure;
using static Rumpus.Content.Palette;

namespace Rumpus.Content;

/// <summary>The skills that every animal has, the guns, and the sticks.</summary>
internal static class SkillIcons
{
    public static void Attack(Painter p) => p.Solid(Star(56, 44, 40, 27, 9), Yellow).Stamp(Glove, 45, 56, 0.8f, 40);

    /// <summary>
    /// Stamp wants a drawing that takes only a painter, so the lambda supplies the colour;
    /// elsewhere the one-argument Glove serves, in red.
    /// </summary>
    public static void ChargedStrike(Painter p) => p.Stamp(ThingIcons.Flame, 50, 48, 1.02f).Stamp(q => Glove(q, Yellow), 50, 63, 0.66f);

    public static void Dash(Painter p) => p
        .Inked(Line("14 30, 36 30; 7 50, 30 50; 14 70, 36 70", 6), White)
        .Stamp(Glove, 61, 50, 0.8f, 90);

    public static void Guard(Painter p)
    {
        var shield = Area("50 8, 68 19 86 19, 88 62 72 82 50 93, 28 82 12 62 14 19, 32 19 50 8");
        p.Solid(shield, White).Fill(shield.Grow(-8), Sky, Blue).Stamp(BadgeIcons.PawPrint, 50, 49, 0.46f);
    }

    public static void ThrowBomb(Painter p) => p
        .Inked(Line("8 70, 12 58 20 50; 14 90, 17 80 23 73; 34 92, 38 86", 5), White)
        .Stamp(ThingIcons.Bomb, 59, 44, 0.84f);

    /// <summary>
    /// The chevrons come last: the ball's left edge is at 59 - 42 * 0.82, about 25, so the one that
    /// reaches 40 overlaps it.
    /// </summary>
    public static void PushSnow(Painter p) => p
        .Solid(Ellipse(54, 85, 38, 8), Ice)
        .Stamp(ThingIcons.Snowball, 59, 50, 0.82f)
        .Solid(Line("9 35, 22 50, 9 65", 9), Orange)
        .Solid(Line("27 35, 40 50, 27 65", 9), Yellow);

    public static void ThrowSnow(Painter p) => p
        .Solid(Area("40 22, 8 66, 24 61, 11 90, 39 76, 34 92, 78 60"), Sky)
        .Stamp(ThingIcons.Snowball, 62, 38, 0.72f);

    /// <summary>
    /// The rod starts at 56 and is painted before the barrel, which ends at 34 + 27 = 61 and so
    /// hides the joint.
    /// </summary>
    public static void PlungerGun(Painter p) => Gun(p.Solid(Line("56 42, 76 42", 7), PaleWood), Green)
        .Solid(Area("89 22, 66 24 66 60 89 62"), Red)
        .Solid(Box(90, 42, 7, 44, 3.5f), Red);

    public static void IceGun(Painter p) =>
        Gun(p.Solid(Area("56 36, 72 29, 72 55, 56 48"), White), Sky).Stamp(ThingIcons.Snowflake, 76, 42, 0.48f);

    public static void LightningGun(Painter p) => Gun(p.Solid(Box(63, 42, 12, 22, 4), Steel), Purple).Stamp(ThingIcons.Bolt, 79, 42, 0.6f);

    public static void StickRing(Painter p) => Ring(p, Color.White, Ink.WithAlpha(0.3f))
        .Fill(Area("50 11, 55 17, 45 17").Grow(1.2f).Around(4), Color.White.WithAlpha(0.85f));

    public static void StickRingCancel(Painter p) => Ring(p, Red, Red.WithAlpha(0.35f)).Fill(Line("36 36, 64 64; 64 36, 36 64", 8), White);

    public static void StickKnob(Painter p) =>
        p.Solid(Circle(50, 50, 45), Cream).Stamp(q => q.Fill(BadgeIcons.Paw(), Orange), 50, 49, 0.56f);

    private static void Glove(Painter p) => Glove(p, Red);

    private static void Glove(Painter p, Color color) => p
        .Solid(Box(54, 41, 60, 64, 27), color)
        .Solid(Line("24 44, 33 59", 23), color)
        .Solid(Box(52, 81, 46, 20, 6), White)
        .Gloss(Line("40 24, 46 17 58 18", 6));

    private static Painter Gun(Painter p, Color color) => p
        .Inked(Arc(38, 58, 11, 70, 220, 3), Steel)
        .Solid(Line("27 52, 19 80", 18), Orange)
        .Solid(Area("16 30, 13 15, 34 28").Grow(2), Yellow)
        .Solid(Box(34, 42, 54, 34, 16), color)
        .Inked(Circle(25, 42, 5), Yellow)
        .Gloss(Line("38 34, 50 34", 4.5f));

    /// <summary>
    /// Both bands follow the same circle, so the rim of 3 leaves part of the dark band of 5.5
    /// showing as its border.
    /// </summary>
    private static Painter Ring(Painter p, Color rim, Color inside) => p
        .Fill(Circle(50, 50, 47), inside)
        .Fill(Circle(50, 50, 46.5f).Edge(5.5f), Ink.WithAlpha(0.55f))
        .Fill(Circle(50, 50, 46.5f).Edge(3), rim);
}
