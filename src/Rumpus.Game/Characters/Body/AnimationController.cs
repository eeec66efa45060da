namespace Rumpus.Rules;

/// <summary>Makes a limb's joint follow its animated bone.</summary>
public sealed class AnimationController : Component
{
    public bool isController = true;

    /// <summary>A joint's target is the inverse of its aim, so a limb that is to mimic its bone sets this.</summary>
    public bool invertRotation;

    public required DrivenJoint thisJoint;
    public required SceneObject animationTarget;

    /// <summary>Undoes the bone's rest pose.</summary>
    public Quaternion Rotation = Quaternion.Identity;

    // A resting controller has no joint switches to turn off: joints here never let their two bodies touch (the limbs' layer meets
    // nothing), and the solver has no preprocessing step.
    protected override void OnStart() => Rotation = Quaternion.Conjugate(animationTarget.LocalRotation);

    protected override void OnAfterFrame()
    {
        if (isController)
        {
            var turn = animationTarget.LocalRotation * Rotation;
            thisJoint.TargetRotation = invertRotation ? Quaternion.Conjugate(turn) : turn;
        }
    }
}
