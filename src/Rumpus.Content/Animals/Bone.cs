namespace Rumpus.Content;

/// <summary>The bones that every animal has; a parent comes before its children.</summary>
public enum Bone
{
    /// <summary>The middle of the animal, one metre above the floor. It is never animated.</summary>
    Root,
    Body,
    Head,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,
    LeftLeg,
    RightLeg,
    LeftHand,
    RightHand,
    Tail,
    Eyes,
    LeftEar,
    RightEar,

    /// <summary>A trunk, bill or muzzle.</summary>
    Snout,
}
