namespace Rumpus.Rules;

/// <summary>
/// How a character acts: its skills, buffs, weapon, reactions and robot logic. Each mode derives its own control,
/// which the animal's <see cref="Rules.CharacterObj"/> adds and binds.
/// </summary>
public partial class CharacterControl : Component
{
    private const string WalkState = "DirectionMotion";

    public CharacterObj CharacterObj { get; private set; } = null!;

    /// <summary>The match data at the time of binding.</summary>
    public GameData gameData { get; protected set; } = null!;

    /// <summary>A skill is moving the body, and has the animator to itself.</summary>
    public bool isSkillMove { get; set; }

    public Character Character => CharacterObj.character;

    public string PlayerId => Character.Id;

    public PlayerController Body => CharacterObj.PlayerController;

    public Animator Animator => Body.animatorPlayer;

    /// <summary>Where the animal really is.</summary>
    public Vector3 Position => CharacterObj.Chicken_Ragdoll_Transform.Position;

    public bool IsLocal => Character.IsLocal;

    /// <summary>Driven by this client: the local player, or a robot hosted here.</summary>
    public bool IsMine => Character.IsMine;

    /// <summary>None in the offline match.</summary>
    protected static Ravex? Wrapper => Ravex.Current;

    /// <summary>The match display, for the local player's control only.</summary>
    protected Panel_play? OwnDisplay => IsLocal ? RoomManager.Instance.Panel_play : null;

    private CharacterEffControl Effects => CharacterObj.characterEffControl;

    public virtual void InitCharacterObj(CharacterObj model)
    {
        CharacterObj = model;
        gameData = RoomManager.Instance.GameData!;
        InitSkill();
        aiparam = new Aiparam();
    }

    /// <summary>Called by the model every frame.</summary>
    public virtual void MyUpdate()
    {
    }

    public virtual void onMoving(Vector3 pos, Vector3 mult)
    {
        ShowWalk();
        Body.PlayerMove(pos, mult, Character.State);
    }

    public virtual void onMoveStart() => ShowWalk();

    public virtual void onMoveEnd() => onIdle();

    public virtual void onMoveIdle()
    {
        if (Character.State != CharacterState.Move)
        {
            Body.UpdateMove();
        }
    }

    /// <summary>Sealed, so that no mode can stop the skills' clock by accident; modes use <see cref="MyUpdate"/>.</summary>
    protected sealed override void OnFrame()
    {
        SkillUpDate(Clock.Delta);
        EndCutFlight();
    }

    private void ShowWalk()
    {
        if (!isSkillMove)
        {
            Animator.Play(WalkState);
        }
    }
}
