/*
 * Draws the tutorial cards' pictures from sprites that are made once and shared by all frames.
 * AddFrame gives an empty group, and one of the public methods then fills it through the private
 * helpers. Each picture starts with the backdrop, and what is added later lies over what came
 * before, so the order of calls is part of the drawing. Positions count from the frame's centre,
 * with y upwards. The pupil is first drawn as a panda and takes the local player's animal when it
 * is enabled.
 */
namespace Rumpus.Content;

/// <summary>The cards' pictures: little scenes of the pupil's own animal, the alpaca and things from the atlas.</summary>
internal static class Vignettes
{
    public const float Width = 350;
    public const float Height = 256;

    private const float ActorSize = 176;
    private const float ActorY = -14;
    /// <summary>
    /// An actor's image reaches down to -14 - 176 / 2 = -102, so this line lies 14 above its lower
    /// edge. Shadows and the goal are placed from it; move it along with ActorY or ActorSize.
    /// </summary>
    private const float FeetY = -88;

    private static readonly Color Meadow = Color.Hex(0xB9D65C);
    private static readonly Color Daylight = Color.Hex(0xC4ECFF);
    private static readonly Color Dusk = Color.Hex(0xFFCDA8);
    private static readonly Color Violet = Color.Hex(0xE62EFF);

    /// <summary>
    /// Indexed by the animal's number, which holds only while the enum's values run from 0 without
    /// gaps. The yaw is the reverse of the alpaca's because the two stand on opposite sides of a
    /// picture.
    /// </summary>
    private static readonly Sprite[] Pupils = Array.ConvertAll(Enum.GetValues<Animal>(), animal => Portray(animal, Expression.Open, -35));
    private static readonly Sprite Alpaca = Portray(Animal.Alpaca, Expression.Open, 35);
    private static readonly Sprite HurtAlpaca = Portray(Animal.Alpaca, Expression.Hurt, 35);
    private static readonly Sprite Crate = new(new Snapshot(160, 160) { Yaw = 25, Pitch = 20 }.Of(() => Cargo.Crate(2)));

    /// <summary>An empty frame, for one of the pictures to fill.</summary>
    public static SceneObject AddFrame(this SceneObject parent) => parent.AddGroup("Picture", Width, Height);

    public static void Walking(SceneObject frame)
    {
        Backdrop(frame);
        Goal(frame, 84);
        Pupil(frame, -90, isRunning: true);
        Thing(frame, IconNames.Down, 84, -6, 84);
    }

    public static void Striking(SceneObject frame)
    {
        Backdrop(frame);
        Actor(frame, HurtAlpaca, 84).Tilted(-14);
        Pupil(frame, -84).Tilted(-8);
        Throbbing(frame, IconNames.Attack, 4, -14, 104);
    }

    public static void FindingGun(SceneObject frame)
    {
        Backdrop(frame);
        frame.AddRays(190, Color.White).At(74, -10);
        Shadow(frame, 74);
        Thing(frame, IconNames.LightningGun, 74, -10, 124);
        Pupil(frame, -90, isRunning: true);
    }

    public static void Firing(SceneObject frame)
    {
        Backdrop(frame);
        // The beam spans -16 to 104. Added before the alpaca and the gun, it has its ends covered
        // by them: the gun's icon reaches to 0 and the alpaca's image starts at 24.
        frame.AddPill(120, 7, Theme.Red).At(44, -26);
        Actor(frame, HurtAlpaca, 112).Tilted(-8);
        Pupil(frame, -110);
        frame.AddIcon(IconNames.LightningGun, 96).At(-48, -36);
        Throbbing(frame, IconNames.Bolt, 76, -20, 76);
    }

    public static void Freezing(SceneObject frame)
    {
        Backdrop(frame);
        Actor(frame, HurtAlpaca, 98);
        // Laid over the alpaca but under the pupil and the gun, so only the alpaca looks frozen.
        // The alpha lets it show through.
        frame.AddImage(Skins.Tile, 122, 180, Palette.Ice.WithAlpha(0.55f)).At(98, -12);
        Pupil(frame, -110);
        frame.AddIcon(IconNames.IceGun, 96).At(-48, -36);
        Throbbing(frame, IconNames.Snowflake, 36, 44, 66);
    }

    public static void Gathering(SceneObject frame)
    {
        Backdrop(frame);
        Thing(frame, IconNames.RedFruit, 72, -18, 58);
        Thing(frame, IconNames.RedFruit, 16, -66, 70);
        Thing(frame, IconNames.RedFruit, 120, -72, 70);
        Pupil(frame, -90, isRunning: true);
        frame.AddTitle("+1", 52, Theme.Yellow).At(10, 52).Tilted(8);
    }

    public static void Robbing(SceneObject frame)
    {
        // Builds on the whole striking picture, so a change there shows here too.
        Striking(frame);
        Thing(frame, IconNames.RedFruit, 20, 78, 56);
        Thing(frame, IconNames.RedFruit, 140, 56, 52);
    }

    public static void Hiding(SceneObject frame)
    {
        Backdrop(frame, Dusk);
        Actor(frame, Alpaca, 98);
        Throbbing(frame, IconNames.Sight, 98, 4, 112);
        Pupil(frame, -74);
        // Must come after the pupil to hide him. The bush reaches up to -54 + 88 = 34 and his
        // image to 74, so only the top 40 units can stick out.
        frame.AddIcon(IconNames.Bush, 176).At(-74, -54);
    }

    public static void Crowding(SceneObject frame)
    {
        Backdrop(frame, Dusk);
        Pupil(frame, -50).Tilted(10);
        Actor(frame, HurtAlpaca, 50).Tilted(-10);
        frame.AddIcon(IconNames.Bush, 176).At(0, -54);
        // The title is a child of the tile, not of the frame, so its offset counts from the tile
        // and it pulses along.
        frame.AddTile(104, 58, Theme.Red).At(108, 84).With(new IdleMotion { Period = 0.7f, Pulse = 0.06f }).AddTitle("2/1", 38).At(0, 3);
    }

    public static void Dodging(SceneObject frame)
    {
        Backdrop(frame, Dusk, Palette.Sand);
        // The beam spans 17 to 167 and the crate, added later, covers it up to 64, so it seems to
        // stop at the crate with the pupil behind. The white core is a child and shares the
        // flicker.
        frame.AddPill(150, 22, Violet).At(92, -40).With(new IdleMotion { Period = 0.2f, Pulse = 0.03f }).AddPill(146, 7, Color.White);
        Shadow(frame, 0);
        frame.AddImage(Crate, 128, 128).At(0, -36);
        Throbbing(frame, IconNames.Bolt, 66, -28, 58);
        Pupil(frame, -108);
    }

    public static void Passing(SceneObject frame)
    {
        Backdrop(frame, Dusk, Palette.Sand);
        Actor(frame, HurtAlpaca, 92).Tilted(-8);
        Pupil(frame, -92, isRunning: true);
        Thing(frame, IconNames.Bomb, 0, 70, 92);
        frame.AddIcon(IconNames.Next, 62).At(0, -26).With(new IdleMotion { Period = 0.7f, Bob = new Vector2(8, 0) });
    }

    public static void Holding(SceneObject frame)
    {
        Backdrop(frame, Dusk, Palette.Sand);
        Pupil(frame, -66).With(new IdleMotion { Period = 0.2f, RockDegrees = 2 });
        // The number hangs on the bomb's own object so that it throbs with it.
        Throbbing(frame, IconNames.Bomb, 66, 14, 170).Object.AddTitle("5", 72).At(-8, -14);
    }

    public static void Winning(SceneObject frame)
    {
        Backdrop(frame, Dusk, Palette.Sand);
        frame.AddRays(210, Color.White).At(62, 4);
        Thing(frame, IconNames.Trophy, 62, 0, 132);
        Pupil(frame, -80, isRunning: true);
    }

    private static Sprite Portray(Animal animal, Expression expression, float yaw) =>
        new(new Snapshot(256, 256) { Yaw = yaw, Pitch = 10, Outline = 3.5f }.Of(() => AnimalModel.ShapeOf(animal, expression)));

    private static void Backdrop(SceneObject frame, Color? sky = null, Color? ground = null)
    {
        const float GroundHeight = 92;
        frame.AddTile(Width, Height, sky ?? Daylight);
        // The plate's centre is 92 / 2 + 9 = 55 above the frame's lower edge, which leaves a
        // border of 9 below it and 7 at each side.
        frame.AddPlate(Width - 14, GroundHeight, ground ?? Meadow).At(Anchor.Bottom, 0, GroundHeight / 2 + 9);
    }

    private static void Shadow(SceneObject frame, float x) => frame.AddImage(Skins.Disc, 104, 26, Theme.Ink.WithAlpha(0.18f)).At(x, FeetY - 6);

    private static void Goal(SceneObject frame, float x)
    {
        // The white disc goes first and is larger, so a rim 10 wide at the sides and 6 deep above
        // and below stays visible around the blue one.
        frame.AddImage(Skins.Disc, 144, 56, Color.White).At(x, FeetY + 10);
        frame.AddImage(Skins.Disc, 124, 44, Palette.Sky).At(x, FeetY + 10);
    }

    private static Image Actor(SceneObject frame, Sprite sprite, float x)
    {
        Shadow(frame, x);
        return frame.AddImage(sprite, ActorSize, ActorSize).At(x, ActorY);
    }

    private static Image Pupil(SceneObject frame, float x, bool isRunning = false)
    {
        // The panda only holds the place: OwnAnimal replaces the sprite on enabling, and the panda
        // stays if there is no local character.
        var pupil = Actor(frame, Pupils[(int)Animal.Panda], x).With(new OwnAnimal());
        return isRunning ? pupil.With(new IdleMotion { Period = 0.5f, RockDegrees = 5, Bob = new Vector2(0, 2) }) : pupil;
    }

    /// <summary>
    /// The phase comes from x so that neighbours do not bob in step: the fruits at 72, 16 and 120
    /// get 0.72, 0.16 and 1.2.
    /// </summary>
    private static void Thing(SceneObject frame, string icon, float x, float y, float size) =>
        frame.AddIcon(icon, size).At(x, y).With(new IdleMotion { Period = 1.1f, Phase = x / 100, Bob = new Vector2(0, 6) });

    private static Image Throbbing(SceneObject frame, string icon, float x, float y, float size) =>
        frame.AddIcon(icon, size).At(x, y).With(new IdleMotion { Period = 0.6f, Pulse = 0.07f });

    private sealed class OwnAnimal : Component
    {
        /// <summary>
        /// Done on enabling rather than when the picture is built, because the local character may
        /// not exist yet at that time. The character's id must be a valid index into Pupils.
        /// </summary>
        protected override void OnEnable()
        {
            if (CharacterManager.Instance.Local is { } pupil)
            {
                Object.Require<Image>().Sprite = Pupils[pupil.CharacterData.id];
            }
        }
    }
}
