namespace Rumpus.Rules;

/// <summary>An animal's physical body: it turns move input into velocity and facing, and watches the ground below.</summary>
public sealed partial class PlayerController : Component
{
    public required Animator animatorPlayer;

    /// <summary>The root body; its origin is the middle of the animal, a metre above its feet.</summary>
    public required SceneObject ragdollPlayer;

    /// <summary>The head's joint, then the six of the arms and legs.</summary>
    public required List<DrivenJoint> ragdollParts;

    public HandController HandControllerRight = null!;
    public HandController HandControllerLeft = null!;
    public Camera? mainCamera;
    public RigidBody physicsBody = null!;
    public DrivenJoint physicsJoint = null!;
    public List<AnimationController> AnimationControllers = [];

    /// <summary>The body turns and animates by its own input, and not by what another client sends.</summary>
    public bool useControls = true;

    /// <summary>The layer that the hands never grab.</summary>
    public int ragdollLayer = Layers.Player;

    public string forwardBackAxis = "Vertical";
    public string leftRightAxis = "Horizontal";
    public string reachLeft = "Fire1";
    public string reachRight = "Fire2";

    public float moveSpeed = 6;
    public float cachedMoveSpeed;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float turnSpeed = 6;

    public float characterSpeedMag = 1;
    public float characterBaseSpeed = 1;

    /// <summary>The length of the ground ray.</summary>
    public float HeightCheck = 1.1f;

    public LayerMask ignoreGroundCheckOn;
    public bool inAir;

    /// <summary>Passive: no input, turning or movement is applied.</summary>
    public bool ragdollMode;

    public bool cooledDown = true;

    /// <summary>Held by a flight, root, freeze, shock or dash: move input is ignored.</summary>
    public bool isTrg;

    /// <summary>A velocity, not an acceleration: that of a body in the air.</summary>
    public Vector3 gravity = new(0, -9, 0);

    public JointDrive DriveOff, DriveLow, DriveMedium, DriveHigh, DriveOnController, DriveOnRagdoll;

    private const float FreeFallSpeed = 10;
    private const int FirstLimb = 1;
    private const int LastLimb = 6;

    private CharacterObj? _model;

    /// <summary>Limp from a free fall, and not from a freeze.</summary>
    private bool _isTumbling;

    private Character? Character => _model?.character;

    public void SetDrive() =>
        DriveOff = DriveLow = DriveMedium = DriveHigh = DriveOnController = DriveOnRagdoll = new JointDrive(200_000, 6_000);

    /// <summary>Hands the body over to physics. Its template holds it still, for the line-up has no floor.</summary>
    public void Release()
    {
        physicsBody.IsKinematic = false;
        physicsBody.MaxAngularVelocity = physicsBody.MaxDepenetrationVelocity = 1;
    }

    public void onSpeed(float speed) => characterSpeedMag = Math.Clamp(characterSpeedMag + speed, 0.1f, 1);

    /// <summary>The root joint never lets the animal tip over, so there is nothing to get up from.</summary>
    public void PlayerGetUp() { }

    public void SetAnimationControllers(bool isE)
    {
        physicsBody.IsKinematic = !isE;
        DriveLimbs(isE ? DriveOff : DriveOnRagdoll, 0, ragdollParts.Count - 1);
        AnimationControllers.ForEach(controller => controller.Enabled = isE);
    }

    public void KnockDown()
    {
        Log.Info("KnockDown");
        GoLimp();
        inAir = isTrg = true;
        physicsBody.AddForce(new Vector3(5000, 2000, 5000));
    }

    protected override void OnCreate()
    {
        cachedMoveSpeed = moveSpeed;
        physicsBody = ragdollPlayer.Require<RigidBody>();
        physicsJoint = ragdollPlayer.Require<DrivenJoint>();
        SetDrive();
        physicsJoint.SlerpDrive = DriveOnController;
        DriveLimbs(DriveOnRagdoll, 0, ragdollParts.Count - 1);
        mainCamera = Object.Runtime.Graphics.Camera;
        AnimationControllers = Object.GetAllInChildren<AnimationController>();
        _model = Object.Get<CharacterObj>();
    }

    protected override void OnFrame()
    {
        CheckGround();
        BrakeIfUndriven();
        moveSpeed = cachedMoveSpeed * characterSpeedMag * characterBaseSpeed;
        if (useControls && !ragdollMode)
        {
            PlayerInput();
            PlayerRotation();
        }
    }

    private void CheckGround()
    {
        _isTumbling &= ragdollMode;
        if (ragdollMode && !_isTumbling)
        {
            return;
        }

        var ground = ~ignoreGroundCheckOn;
        var isOnGround = Physics.Raycast(ragdollPlayer.Position, Vector3.Down, HeightCheck, ground, out _, hitsTriggers: false);
        var fallSpeed = -physicsBody.Velocity.Y;
        if (isOnGround && inAir)
        {
            // A flight that is cut short drops the animal fast enough to go limp; it must not lie there for the rest of the match.
            cooledDown |= _isTumbling;
            inAir = ragdollMode = false;
            physicsJoint.SlerpDrive = DriveOnController;
            DriveLimbs(DriveOnRagdoll, FirstLimb, LastLimb);
        }
        else if (!isOnGround && !inAir && fallSpeed < FreeFallSpeed)
        {
            inAir = true;
            physicsJoint.SlerpDrive = DriveLow;
            DriveLimbs(DriveOff, FirstLimb, LastLimb);
        }
        else if (!isOnGround && inAir && fallSpeed > FreeFallSpeed)
        {
            GoLimp();
            _isTumbling = true;
        }
    }

    private void GoLimp()
    {
        ragdollMode = true;
        cooledDown = false;
        physicsJoint.SlerpDrive = DriveOff;
        DriveLimbs(DriveOff, 0, ragdollParts.Count - 1);
    }

    private void DriveLimbs(JointDrive drive, int first, int last)
    {
        for (var i = first; i <= last; i++)
        {
            ragdollParts[i].SlerpDrive = drive;
        }
    }
}
