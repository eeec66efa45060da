namespace Rumpus.Rules;

/// <summary>The scene weapons of a match by id. It carries out the server's drops, pickups and removals.</summary>
public sealed class GameScenePropsManager : Component
{
    // An event may be ahead of its weapon's template or of its holder's model.
    private const int Looks = 12;
    private const float SecondsBetweenLooks = 0.5f;

    public static GameScenePropsManager Instance => Runtime.Current.Require<GameScenePropsManager>();

    public OrderedDictionary<int, GameScenePropsBase> GameScenePropsBaseDic { get; } = [];

    public void AddEventListener()
    {
        this.Listen(BaseHEventType.GameSceneProps, LoadGameSceneProps);
        this.Listen(BaseHEventType.PickUpGameSceneProps, PickUpGameSceneProps);
        this.Listen(BaseHEventType.GameSceneProps_Destroy, DestroyGameSceneProps);
    }

    public void RemoveEventListener() => this.StopListening();

    public void onIntoGame() => AddEventListener();

    public void onLeaveRoom()
    {
    }

    public void LoadGameSceneProps(BaseHEvent hEvent)
    {
        if (hEvent.Sender is ServerMsg.GameSceneProps drop && RandomBombTransform(drop.posIndex) is { } point)
        {
            GameScenePropsFactory.Instance.CreateGameSceneProps(drop.index, drop.id, point, drop.attackNum);
        }
    }

    public void PickUpGameSceneProps(BaseHEvent hEvent) =>
        StartSequence(PlayPickUpGameSceneProps((ServerMsg.GameSceneProps_PickUp)hEvent.Sender!));

    public void DestroyGameSceneProps(BaseHEvent hEvent) =>
        StartSequence(PlayDestroyGameSceneProps((ServerMsg.GameSceneProps_Destroy)hEvent.Sender!));

    public void OnDeleteAllGameSceneProps()
    {
        foreach (var weapon in GameScenePropsBaseDic.Values)
        {
            weapon.OnReset();
        }

        GameScenePropsBaseDic.Clear();
    }

    /// <summary>The room's spawn point of that index, if it has one.</summary>
    public SceneObject? RandomBombTransform(int id) => RoomManager.Instance.Room?.ResurrectionTransform.ElementAtOrDefault(id);

    /// <summary>Files a new weapon, and puts away the one that had its id.</summary>
    internal void Register(int id, GameScenePropsBase weapon)
    {
        // A full state read again drops every weapon anew: the old copy would lie in the arena, touchable and never given.
        TryRemove(id);
        GameScenePropsBaseDic[id] = weapon;
    }

    protected override void OnCreate()
    {
        Runtime.Current.Set(this);
        AddEventListener();
    }

    private static IEnumerable<Wait> Retry(Func<bool> attempt)
    {
        for (var look = 1; !attempt() && look < Looks; look++)
        {
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private IEnumerable<Wait> PlayPickUpGameSceneProps(ServerMsg.GameSceneProps_PickUp pickup) => Retry(() => TryGive(pickup));

    private IEnumerable<Wait> PlayDestroyGameSceneProps(ServerMsg.GameSceneProps_Destroy removal) => Retry(() => TryRemove(removal.id));

    private bool TryGive(ServerMsg.GameSceneProps_PickUp pickup)
    {
        // A full state names holders whose characters are not made yet, and a flight to a hand that is not there would throw.
        if (GameScenePropsBaseDic.GetValueOrDefault(pickup.id) is not { IsDestroyed: false } weapon
            || CharacterManager.Instance.Find(pickup.playerId) is not { Control: not null })
        {
            return false;
        }

        weapon.PickUp(pickup.playerId);
        return true;
    }

    private bool TryRemove(int id)
    {
        if (GameScenePropsBaseDic.GetValueOrDefault(id) is not { } weapon)
        {
            return false;
        }

        weapon.OnReset();
        GameScenePropsBaseDic.Remove(id);
        return true;
    }
}
