/*
 * Builds the animated gift pictures and registers them by gift or by widget. A fired picture has
 * two states on one animator: Fly carries it up, and Burst starts from the height where Fly ends.
 * A tossed picture has one state for each variant, named by the widget's prefix and a number. The
 * clips move children and not the root, which leaves the root's position to whoever places the
 * picture.
 */
namespace Rumpus.Content;

/// <summary>A gift's picture on the move: fired to the middle of the screen, or tossed from its widget.</summary>
internal static class GiftPictures
{
    /// <summary>A fired picture ends this far above the middle of the screen, where it does not hide the player.</summary>
    private const float Lift = 78;

    private const float PictureSize = 84;
    private const int BurstStars = 8;

    public static void Register(AssetCatalog catalog)
    {
        AddFiring(GiftTip.Haystack, IconNames.Leaf);
        AddFiring(GiftTip.Hurricane, IconNames.Hurricane);
        AddFiring(GiftTip.Hammer, IconNames.Hammer);
        AddFiring(GiftTip.Helmet, IconNames.Helmet);
        AddFiring(GiftTip.IceBall, IconNames.IceBall);
        AddFiring(GiftTip.Snowman, IconNames.Snowman);
        catalog.AddTemplate(HaystackUI.EffectKey, () => Tossed(IconNames.Leaf, HaystackUI.EffectStates));
        catalog.AddTemplate(SaucepanUI.EffectKey, () => Tossed(IconNames.Star, SaucepanUI.EffectStates));
        catalog.AddTemplate(HurricaneUI.EffectKey, () => Tossed(IconNames.Hurricane, HurricaneUI.EffectStates));

        void AddFiring(GiftTip gift, string icon) => catalog.AddTemplate(FiringAnimation.TemplateOf(gift), () => Firing(icon));
    }

    private static SceneObject Firing(string icon)
    {
        var root = UiKit.Item(0, 0);
        var body = root.AddGroup("Body", 0, 0);
        var rays = body.AddImage(Skins.Rays, 190, 190, Theme.Yellow).With(new IdleMotion { DegreesPerSecond = 90 });
        var ring = body.AddImage(Skins.Ring, PictureSize, PictureSize, Color.Clear);
        // The stars are added before the picture, so during the flight, which does not pose them,
        // they lie behind it.
        var stars = Enumerable.Range(0, BurstStars).Select(_ => body.AddIcon(IconNames.Star, 22)).ToArray();
        var picture = body.AddIcon(icon, PictureSize);
        var sound = root.Add(new PlaySound { name = SoundNames.GiftArrival });
        root.Add<Animator>()
            .Add(PlayPopsBase.ActionOverState, FiringAnimation.FlightSeconds, Fly)
            .Add(new AnimationClip(PlayPopsBase.ActionState, FiringAnimation.BurstSeconds, Burst) { Events = [(0, sound.MyPlaySound)] });
        return root;

        // The arc rises above its goal and settles back: at t = 0.5 the height is 39 + 50 = 89, at
        // t = 1 it is Lift, 78. The rays fade in on the way, and the ring is kept clear until the
        // burst.
        void Fly(Pose pose, float t)
        {
            pose.Move(body, Vector3.Up * (Lift * t + 50 * MathF.Sin(t * MathF.PI)));
            pose.Turn(picture.Object, 0, 0, 360 * Ease.InOutQuad.At(t));
            (picture.Alpha, rays.Alpha, ring.Color) = (1, t, Color.Clear);
        }

        // The height stays at Lift, or the picture would drop when the states change. The picture
        // swells to 1.25 and is gone by t = 0.45, while the ring grows from 0.6 to 1.9 of its size
        // and fades.
        void Burst(Pose pose, float t)
        {
            var spread = Ease.OutCubic.At(t);
            pose.Move(body, Vector3.Up * Lift);
            pose.Scale(picture.Object, Curve.Sample(t, [(0, 1), (0.15f, 1.25f), (0.45f, 0)]));
            pose.Scale(ring.Object, 0.6f + 1.3f * spread);
            (rays.Alpha, ring.Color) = (1 - t, Color.White.WithAlpha(1 - spread));
            for (var i = 0; i < stars.Length; i++)
            {
                // Eight stars stand 45 degrees apart, even ones flying out 95 and odd ones 70. The
                // float in 360f keeps the division exact for other counts.
                pose.Move(stars[i].Object, Quaternion.Euler(0, 0, 360f * i / stars.Length) * Vector3.Up * spread * (i % 2 == 0 ? 95 : 70));
                pose.Scale(stars[i].Object, 1.3f * (1 - t * t));
            }
        }
    }

    /// <summary>Each state throws the picture another way.</summary>
    private static SceneObject Tossed(string icon, string statePrefix)
    {
        var root = UiKit.Item(0, 0);
        var picture = root.AddIcon(icon, 36).Object;
        var animator = root.Add<Animator>();
        // Variants count from 1, so the state names end in 1 and not 0. Each pass has its own
        // variant and way, which its clip captures.
        foreach (var variant in Enumerable.Range(1, PlayPopsBase.EffectVariants))
        {
            // Variant 1 goes 111 far at -17 degrees, variant 2 goes 127 at -4, and variant 3 goes
            // 95 at 9.
            var way = Quaternion.Euler(0, 0, 13 * variant - 30) * Vector3.Up * (95 + variant % 3 * 16);
            animator.Add($"{statePrefix}{variant}", 0.7f, (pose, t) =>
            {
                // The throw slows down while the fall grows with the square of t, which bends the
                // path like a real toss and ends it 40 below the full throw.
                pose.Move(picture, way * Ease.OutCubic.At(t) + Vector3.Down * 40 * t * t);
                pose.Turn(picture, 0, 0, (variant % 2 == 0 ? 200 : -200) * t);
                pose.Scale(picture, Curve.Sample(t, [(0, 0), (0.2f, 1), (0.7f, 1), (1, 0)]));
            });
        }

        return root;
    }
}
