namespace Rumpus.Content;

/// <summary>
/// Builds an animal's physical side. One upright capsule carries it. The limbs hang from a kinematic torso that rides on the
/// capsule, so they swing with every jolt and can never drag the animal about.
/// </summary>
internal sealed class Ragdoll
{
    private const float Mass = 20;
    private const float TurnSpeed = 14;
    private const float HandRadius = 0.2f;

    // Shares of the body's one drive, which is made for the capsule.
    private const float LimbStrength = 1.2e-4f;
    private const float UpperArmStrength = 4e-4f;
    private const float NeckStrength = 7e-4f;

    private readonly SceneObject _holder;
    private readonly AnimalModel _animated;
    private readonly Dictionary<Bone, RigidBody> _bodies = [];

    public Ragdoll(SceneObject character, AnimalModel animated, AnimalModel shown, Animator animator)
    {
        _animated = animated;
        _holder = character.AddChild("Character_Ragdoll");
        Root = _holder.AddChild("root", Skeleton.Of(Bone.Root).Pivot);
        Root.Layer = Layers.Player;
        Root.Add(new RigidBody { Mass = Mass, Friction = 0, IsKinematic = true });
        Root.Add(new CapsuleCollider { Radius = Skeleton.Radius, Height = Skeleton.Height });
        Root.Add<DrivenJoint>();

        Feet = Root.AddChild("Feet", -Root.LocalPosition);
        Feet.AddChild(shown.Object);
        _bodies[Bone.Body] = Root.AddChild("Torso", animated[Bone.Body].LocalPosition).Add(new RigidBody { IsKinematic = true });

        Controller = character.Add(new PlayerController
        {
            animatorPlayer = animator,
            ragdollPlayer = Root,
            ragdollParts = [.. Skeleton.Limbs.Select(AddLimb)],
            ignoreGroundCheckOn = ~LayerMask.Of(Layers.Default, Layers.Aiwall, Layers.IgnoredByLaser, Layers.Obstacle, Layers.Grabbable),
            turnSpeed = TurnSpeed,
        });
        Controller.HandControllerLeft = AddHand(Bone.LeftForearm);
        Controller.HandControllerRight = AddHand(Bone.RightForearm);
        Root.Add(new BalanceController { controller = Controller });
        Root.Add(new KnockDown { Player_Controller = Controller });
        character.Add(new SceneryGuard { Body = Root });
        character.Add(new RagdollPoser(Controller, animated, shown, _bodies));
    }

    public PlayerController Controller { get; }

    /// <summary>The middle of the animal.</summary>
    public SceneObject Root { get; }

    public SceneObject Feet { get; }

    private DrivenJoint AddLimb(Bone bone)
    {
        var segment = Skeleton.Of(bone);
        var limb = _holder.AddChild(bone.ToString(), segment.End);
        limb.Layer = Layers.Ragdoll;

        // Weightless, or the limbs would sag below the pose that the animation gives them.
        _bodies[bone] = limb.Add(new RigidBody { UsesGravity = false, MaxAngularVelocity = 25 });
        var joint = limb.Add(new DrivenJoint
        {
            ConnectedBody = _bodies[segment.Parent!.Value],
            Anchor = segment.Pivot - segment.End,
            Strength = bone switch
            {
                Bone.Head => NeckStrength,
                Bone.LeftArm or Bone.RightArm => UpperArmStrength,
                _ => LimbStrength,
            },
        });
        limb.Add(new AnimationController { thisJoint = joint, animationTarget = _animated[bone], invertRotation = true });
        return joint;
    }

    private HandController AddHand(Bone forearm)
    {
        var hand = _bodies[forearm].Object;
        hand.Layer = Layers.RagdollHands;
        hand.Add(new SphereCollider { Radius = HandRadius });
        return hand.Add(new HandController { Player_Controller = Controller, isLeft = forearm == Bone.LeftForearm });
    }
}
