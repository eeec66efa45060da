/*
 * Hooks into the animator's overlay and re-aims each upper arm while its hand reports that it is
 * reaching; otherwise the animated pose stands.
 */
namespace Rumpus.Content;

/// <summary>Holds an arm out in front for as long as its hand is reaching.</summary>
internal static class ReachingArms
{
    private static readonly Vector3 Ahead = new(0, -0.2f, 1);

    public static void Add(CharacterObj model)
    {
        var body = model.PlayerController;
        var (left, right) = (Arm(Bone.LeftArm), Arm(Bone.RightArm));
        body.animatorPlayer.Overlay += (pose, _) =>
        {
            Reach(pose, left, Bone.LeftForearm, body.HandControllerLeft);
            Reach(pose, right, Bone.RightForearm, body.HandControllerRight);
        };

        SceneObject Arm(Bone bone) => model.m_Transform_Animator.FindDeep(bone.ToString())!;
    }

    private static void Reach(Pose pose, SceneObject arm, Bone forearm, HandController hand)
    {
        if (hand.IsReaching)
        {
            var segment = Skeleton.Of(forearm);
            // The direction runs from the upper arm's pivot to the forearm's end, so turning the
            // upper arm alone brings the whole limb to point ahead and slightly down.
            pose.Aim(arm, Quaternion.FromTo(segment.End - Skeleton.Of(segment.Parent!.Value).Pivot, Ahead));
        }
    }
}
