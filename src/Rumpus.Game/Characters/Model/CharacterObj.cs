namespace Rumpus.Rules;

/// <summary>The scene side of one animal: its two models, its body, its mode's control, its effects, widgets and sockets.</summary>
public sealed partial class CharacterObj : Component
{
    /// <summary>None for a model in the line-up.</summary>
    public Character character = null!;

    /// <summary>None for a model in the line-up.</summary>
    public CharacterControl CharacterControl = null!;

    public MyRoom room = null!;
    public PlayerController PlayerController = null!;
    public Collider CharacterColliderCollider = null!;

    /// <summary>The root body.</summary>
    public SceneObject root = null!;

    /// <summary>The animated model's root; switching it off stills the animal.</summary>
    public SceneObject root1 = null!;

    public RigidBody[] rigidbodies = [];
    public Collider[] colliders = [];

    /// <summary>The gift id of the helmet that the animal wears.</summary>
    public int SaucepanID;

    public int bombScoreListIndex;

    private static readonly Vector3 TopSpeed = new(40, 10, 40);

    private Animator Animator => PlayerController.animatorPlayer;

    public void Init(Character character)
    {
        this.character = character;
        Object.Name = CharacterCollider.Name = character.Id;
        room = RoomManager.Instance.Room!;
        PlayerController = Object.Require<PlayerController>();

        // Offline the own id is empty: switched off for that alone, no robot of an offline match would turn or show its steps.
        if (!character.IsMine || (Ravex.OwnId == "" && Game.Instance.isPlayback))
        {
            PlayerController.useControls = false;
        }

        PlayerController.Release();
        FactoryControl();
        characterEffControl.AddParticleSystemName();
        PlayerController.SetDrive();
    }

    public void FactoryControl()
    {
        CharacterControl = Game.Instance.Type switch
        {
            RoomTypes.HideAndSeek => Object.Add<HideAndSeekControl>(),
            RoomTypes.Bomb => Object.Add<BombControl>(),
            RoomTypes.Tutorial => Object.Add<GuidanceControl>(),
            _ when Ravex.Current?.RoomType == RoomTypes.Snowball => Object.Add<SnowBallControl>(),
            // A template without a control of its own would leave the character with none, and its first reaction would throw.
            _ => CharacterControl ?? Object.Add<CharacterControl>(),
        };
        CharacterControl.InitCharacterObj(this);
    }

    /// <summary>Shows the animated model, or else the ragdoll.</summary>
    public void InitRagdoll(bool isUi)
    {
        if (Elephant_Aim is not null)
        {
            Elephant_Aim.Active = isUi;
            Elephant_Ragdoll.Active = !isUi;
        }
    }

    /// <summary>Strikes fell an animal through its control; the model has no part in it.</summary>
    public void KnockDown() { }

    /// <summary>Shows a score on the next of the bomb mode's pop-ups.</summary>
    public void SetTips(int score)
    {
        bombScoreList[bombScoreListIndex].UpdateScore(score);
        bombScoreListIndex = (bombScoreListIndex + 1) % bombScoreList.Count;
    }

    protected override void OnCreate()
    {
        safe.Active = dangerous.Active = false;
        angleMissile?.Object.Position = Chicken_Ragdoll_Transform.Position + new Vector3(0, 0, 2);
        PlayerController = Object.Require<PlayerController>();
        BreakDefenseCollider.Object.Active = false;
        CharacterColliderCollider = CharacterCollider.Require<Collider>();
        root = Object.Find("Character_Ragdoll/root")!;
        root1 = Object.Find("Character_Animator")!;
        rigidbodies = [.. root.GetAllInChildren<RigidBody>()];
        colliders = [.. root.GetAllInChildren<Collider>()];
    }

    protected override void OnFrame()
    {
        CharacterControl?.MyUpdate();
        if (!PlayerController.ragdollMode)
        {
            PlayerController.physicsBody.Velocity = Vector3.Clamp(PlayerController.physicsBody.Velocity, -TopSpeed, TopSpeed);
        }
    }
}
