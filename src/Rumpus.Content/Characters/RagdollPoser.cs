namespace Rumpus.Content;

/// <summary>
/// Poses the ragdoll model: the animation, with each limb turned toward where physics has swung it.
/// Only rotations are taken from physics, so no limb can ever be seen apart from its body.
/// </summary>
internal sealed class RagdollPoser(PlayerController body, AnimalModel animated, AnimalModel shown, Dictionary<Bone, RigidBody> bodies)
    : Component
{
    /// <summary>How much of the swing shows while the animal is in command of itself.</summary>
    private const float OwnLooseness = 0.4f;

    /// <summary>Seconds that it takes an animal to pull itself together after a blow.</summary>
    private const float RecoverySeconds = 0.8f;

    private const float NeckDegrees = 35;
    private const float LimbDegrees = 85;

    private float _looseness = OwnLooseness;

    protected override void OnAfterFrame()
    {
        var torso = bodies[Bone.Body].Object;
        (torso.LocalPosition, torso.LocalRotation) = (animated[Bone.Body].LocalPosition, animated[Bone.Body].LocalRotation);
        _looseness = body.isTrg || body.ragdollMode ? 1 : Math.Max(_looseness - Clock.Delta / RecoverySeconds, OwnLooseness);
        if (!shown.Object.IsActiveInScene)
        {
            return;
        }

        for (var bone = Bone.Body; (int)bone < Skeleton.All.Count; bone++)
        {
            var (from, to) = (animated[bone], shown[bone]);
            (to.LocalPosition, to.LocalScale) = (from.LocalPosition, from.LocalScale);
            to.LocalRotation = bone != Bone.Body && bodies.ContainsKey(bone) ? Swung(bone, from.LocalRotation) : from.LocalRotation;
        }
    }

    private Quaternion Swung(Bone bone, Quaternion posed)
    {
        var physical = Quaternion.Conjugate(bodies[Skeleton.Of(bone).Parent!.Value].Object.Rotation) * bodies[bone].Object.Rotation;
        var limit = bone == Bone.Head ? NeckDegrees : LimbDegrees;
        return Quaternion.SlerpClamped(posed, physical, _looseness * limit / Math.Max(Quaternion.Angle(posed, physical), limit));
    }
}
