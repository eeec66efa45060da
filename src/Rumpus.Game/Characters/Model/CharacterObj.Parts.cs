namespace Rumpus.Rules;

// What an animal's template wires.
public sealed partial class CharacterObj
{
    /// <summary>The key of the template.</summary>
    public string PreName = "";

    /// <summary>Carries the animated model, with its origin at the feet. Modes re-parent it.</summary>
    public SceneObject m_Transform_Animator = null!;

    /// <summary>Where the animal really is: the point between its feet. It rides on the body, so it is read and never moved.</summary>
    public SceneObject Chicken_Ragdoll_Transform = null!;

    /// <summary>The animated model, shown in the line-up, while dropping in and on a snowball.</summary>
    public SceneObject? Elephant_Aim;

    /// <summary>The ragdoll model, shown the rest of the time.</summary>
    public SceneObject Elephant_Ragdoll = null!;

    public SceneObject Skin = null!;

    /// <summary>Every mesh of both models.</summary>
    public RendererGroup SkinnedMeshRenderer = null!;

    /// <summary>Plays the colour clips "change_red", "change_black" and "change_normal".</summary>
    public Animator animation = null!;

    public AudioSource audioSource = null!;

    /// <summary>The object of the touch collider; it is named after the player id.</summary>
    public SceneObject CharacterCollider = null!;

    /// <summary>The reach of the light strike.</summary>
    public Collider BreakDefenseCollider = null!;

    /// <summary>The reach of the dash.</summary>
    public Collider AnotherGrassSkillCollider = null!;

    public HitFlightPath onTap = null!;
    public HitFlightPath OnHit = null!;
    public HitFlightPath OnRepel = null!;
    public HitFlightPath OnSnowBallHit = null!;

    public SceneObject BombUIPos = null!;
    public SceneObject BigFruitPos = null!;
    public SceneObject UI_name = null!;
    public SceneObject shot_point = null!;
    public SceneObject Saucepan_Transform = null!;
    public SceneObject ToiletPokePos_Transform = null!;
    public SceneObject GunPos_Transform = null!;
    public SceneObject crown = null!;
    public SceneObject? crown_gold;

    /// <summary>Where sweat flies from.</summary>
    public SceneObject liuhan = null!;

    public SceneObject safe = null!;
    public SceneObject dangerous = null!;

    /// <summary>The hunter's sight.</summary>
    public SceneObject lockOn = null!;

    /// <summary>Holds one running trail for each kind of ground.</summary>
    public SceneObject run_eff = null!;

    public ParticleEffect? changeBody_eff;

    /// <summary>The splash of a fall into the water.</summary>
    public ParticleEffect bd_eff = null!;

    /// <summary>The trail in the snow.</summary>
    public ParticleEffect track = null!;

    /// <summary>The flames of the rocket boots.</summary>
    public ParticleEffect huojian = null!;

    public CharacterEffControl characterEffControl = new();

    public PlayerPrepareUi playerPrepareUi = null!;
    public boomTimer m_boomTimer = null!;
    public List<BombScore> bombScoreList = [];

    public SkillDatas[] skillDatas = [];
    public AngleMissile? angleMissile;
    public RangeIndicator? rangeIndicator;
}
