/*
 * Gives the birds their shared wings and legs in place of AnimalLook's limbs, and the feathers and
 * fans from which they build wings, crests and tails.
 */
namespace Rumpus.Content;

/// <summary>Wings for arms, thin legs with three toes, and a fan of feathers for a tail.</summary>
internal abstract class BirdLook : AnimalLook
{
    protected abstract Color Shank { get; }

    /// <summary>Grows up from the origin, flat toward z.</summary>
    protected static Shape Feather(float length, float width, Color root, Color tip) =>
        Shape.Ellipsoid(width, length / 2, width * 0.6f, 7).At(0, length / 2, 0).Painted(root, tip);

    /// <summary>
    /// Spreads evenly about the upright: three feathers at 24 degrees stand at -24, 0 and 24.
    /// Dividing by 2f keeps the half step for even counts, so two at 36 stand at -18 and 18.
    /// </summary>
    protected static Shape Fan(int feathers, float degreesApart, Shape feather) =>
        Shape.Many(feathers, i => feather.Turned(0, 0, (i - (feathers - 1) / 2f) * degreesApart));

    protected override Shape UpperArm() => Shape.Capsule(Shoulder - ShoulderDrop, Elbow, 0.13f, 0.135f, 8).Painted(Sleeve);

    /// <summary>
    /// The fan is built upright at the origin and aimed along the forearm before it moves to the
    /// elbow.
    /// </summary>
    protected override Shape Forearm() =>
        Fan(3, 24, Feather(0.5f, 0.105f, Sleeve, Paw)).Turned(0, 60, 0).At(0, -0.08f, 0).Pointing(Hand - Elbow).At(Elbow);

    protected override Shape Leg()
    {
        // As high as the toes' thicker radius, so they rest on the floor.
        var heel = Ankle with { Y = 0.065f };
        var knee = Ankle with { Y = 0.33f, Z = -0.02f };
        return (Shape.Tube([Hip + new Vector3(-0.03f, 0.14f, 0), knee, heel], [0.07f, 0.07f, 0.052f], 6, 2)
            + Shape.Many(3, i => Shape.Capsule(default, new(0, 0, 0.21f), 0.055f, 0.065f, 6).Turned(0, i * 36 - 30, 0).At(heel)))
            .Painted(Shank);
    }
}
