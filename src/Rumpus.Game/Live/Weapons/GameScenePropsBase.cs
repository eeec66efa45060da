namespace Rumpus.Rules;

/// <summary>A scene weapon: it drops onto a spawn point, is asked for when touched, and flies to whoever the server gives it to.</summary>
public abstract class GameScenePropsBase : Component
{
    private const float DropHeight = 7;
    private const float RestHeight = 1;
    private const float FallSeconds = 1;
    private const float UnclaimedSeconds = 5;
    private const float FlightRise = 5;
    private const int FlightPoints = 5;

    public int id { get; set; }

    public int crit { get; set; }

    /// <summary>The icon of the weapon button.</summary>
    public string imagName { get; set; } = "";

    /// <summary>Seconds between two shots.</summary>
    public float AttackSpeed { get; set; }

    /// <summary>Shots left. Only the server's removal stops the firing, so this can fall below zero.</summary>
    public int attackNum { get; set; }

    /// <summary>This client has asked the server for the weapon.</summary>
    public bool isOnTrigger { get; protected set; }

    /// <summary>The holder, from the start of the flight to his hand.</summary>
    public Character? player { get; set; }

    public SceneObject gun_Transform => Object;

    /// <summary>The model inside the weapon.</summary>
    public required SceneObject m_Transform { get; init; }

    public required Animator m_Animator { get; init; }

    /// <summary>Plays while the weapon lies in the arena.</summary>
    public required ParticleEffect m_ParticleSystem { get; init; }

    public static Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        Vector3.Bezier(startPos, controlPos, endPos, t);

    /// <summary>Points along the curve: the start is left out, and the last is the end.</summary>
    public static Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos) =>
        [.. Enumerable.Range(1, FlightPoints).Select(step => Bezier2(startPos, controlPos, endPos, (float)step / FlightPoints))];

    public virtual void Init()
    {
        gun_Transform.LocalPosition = gun_Transform.LocalPosition with { Y = DropHeight };
        Landing();
    }

    public virtual void Landing()
    {
        m_Animator.Play(WeaponStates.Falling, 0);
        gun_Transform.TweenLocalPosition(Axis.Y, RestHeight, FallSeconds).WithEase(Ease.Linear).OnComplete(PlayLanding);
    }

    public void PlayLanding()
    {
        (m_Transform.LocalPosition, m_Transform.LocalRotation) = (Vector3.Up, Quaternion.Identity);
        m_Animator.Play(WeaponStates.Spinning, 0);
        m_ParticleSystem.Play();
    }

    /// <summary>Asks the server for the weapon, once, when a living character that this client drives touches it.</summary>
    public virtual void OnTouch(Collider other)
    {
        var name = other.Object.Name;
        if (other.Object.Layer == Layers.CharacterCollider && !isOnTrigger
            && RoomManager.Instance.GameData is { } data
            && data.PlayerDataDictionary.GetValueOrDefault(name) is { State: not CharacterState.Death } record
            && (name == Ravex.OwnId || record.Ai == Ravex.OwnId))
        {
            isOnTrigger = true;
            Log.Info($"{name}请求拾取武器{id}");
            data.RequestPickup_GameSceneProps(id, name);
        }
    }

    /// <summary>A weapon that has a way to go to the hand overrides this, and hands itself over on arriving.</summary>
    public virtual void PickUp(string name) => HandOver(name);

    public abstract void Attack();

    public abstract void OnReset();

    /// <summary>Follows the path of <see cref="MyFlightPath"/>.</summary>
    public virtual void PositionReset(string name, Vector3[] position)
    {
    }

    /// <summary>Has the weapon removed, on this client, unless somebody soon takes it.</summary>
    public void DeleteRegularly() => WhileEnabled.After(UnclaimedSeconds, () =>
    {
        if (player is null)
        {
            GameManager.Queue(BaseHEventType.GameSceneProps_Destroy, new ServerMsg.GameSceneProps_Destroy(id));
        }
    });

    public void MyFlightPath(Vector3 from, Vector3 hand, string name)
    {
        var (start, end) = (from + Vector3.Up, hand + Vector3.Up * 0.5f);

        // The midpoint, raised, without dividing by the distance: a weapon already at the hand would put NaN in the path.
        gun_Transform.Position = start;
        PositionReset(name, Bezier2Path(start, (start + end) / 2 + Vector3.Up * FlightRise, end));
    }

    protected void HandOver(string name)
    {
        Log.Info($"{name}拾取武器{id}");
        player?.Control?.OnGetWeapon(this);

        // The local player's count only: a hosted robot's would be written over the local player's own attack button.
        player?.Control?.ShowShotsLeft(attackNum);
    }

    protected override void OnTriggerEnter(Collider other) => OnTouch(other);
}
