/*
 * Builds the ice ball as one kinematic root that holds the trigger, the animator and the effects,
 * with the faceted gem as its child and the smooth core under the gem. The spin clip turns the
 * gem, and the core with it, so the root's own rotation is left alone.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The ice ball gift: a cut gem of ice, one metre across until the rules swell it.</summary>
internal static class LiveIceBallModel
{
    /// <summary>
    /// The gem and the trigger share this radius, so they stay matched when the root is scaled.
    /// </summary>
    private const float Radius = 0.5f;

    private static readonly Mesh Gem = new(() => Shape.Sphere(Radius, 8).Painted(Palette.Blue.Darken(0.2f), Palette.Sky).Faceted());

    // An outline tears on facets, so a smooth ball just inside them carries it.
    private static readonly Mesh Core = new(() => Shape.Sphere(Radius * 0.99f, 8).Painted(Palette.Blue));

    public static SceneObject Build()
    {
        var root = new SceneObject { Layer = Layers.RestingHelmet };
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        var gem = root.AddMesh("Gem", Gem, Material.Toon with { Gloss = 1 });
        gem.AddMesh("Core", Core, Material.Outlined);
        // The spin's yaw runs from 0 to 360 degrees, so the loop closes without a jump.
        return root.With(new LiveIceBall
        {
            animator = root.Add<Animator>()
                .Add(AnimationClip.Rest(GiftItem.StillState))
                .Add(GiftItem.SpinState, 3, (pose, t) => pose.Turn(gem, 20, 360 * t, 0), loop: true),
            particleSystem_1 = root.AddEffect(ItemEffects.Sparkle(Palette.Sky, 0.6f)),
            particleSystem_3 = root
                .AddEffect(Effect.Once(
                    "Landing", Ring(Palette.Sky, 1), Debris(ParticlePictures.Shard, 12, 0.14f, 0.7f, Palette.Ice, Palette.White)))
                .WithSound(SoundNames.Freeze),
            particleSystem_4 = root.AddEffect(Effect.Looping(
                "Growing", Snow(0, 0.9f).Following().Streaming(14) with { Size = 0.18f, Colors = [Palette.Sky] })),
        });
    }
}
