namespace Rumpus.Rules;

/// <summary>
/// A gift that players can touch. Every client sees the touch, the one that drives the toucher asks the server, and the server's
/// answer gives the item to the same player everywhere.
/// </summary>
public abstract class GiftItem(int poolId, int pointerPoolId) : Component
{
    public const string SpinState = "PingdiguoXuanzhuan";
    public const string StillState = "PingdiguoXuanzhuanH";
    public const string EntranceState = "PingdiguoAwake";

    private LivePropsTips? _pointer;

    /// <summary>The gift id of its firing.</summary>
    public int id { get; protected set; }

    /// <summary>Pickups ignore touches while it is set; the hammer strikes only then.</summary>
    public bool isOnTrigger { get; protected set; }

    public LivePropsTips? livePropsTips => _pointer;

    /// <summary>The living player that a collider is named after: his own, or that of his ball.</summary>
    protected static CharacterControl? PlayerOf(Collider other) =>
        RoomManager.Instance.GameData?.PlayerDataDictionary.GetValueOrDefault(other.Object.Name) is { State: not CharacterState.Death }
        && CharacterManager.Instance.Find(other.Object.Name) is { } character
            ? character.Control
            : null;

    public void InitLivePropsTips() => LivePropsTips.Take(pointerPoolId, Object, pointer =>
    {
        ReleasePointer();
        _pointer = pointer;
    });

    protected void AskFor(string gift, CharacterControl toucher)
    {
        isOnTrigger = true;
        RoomManager.Instance.GameData?.RequestPickup_BarrageGift(id, toucher.PlayerId, gift);
    }

    protected void ReleasePointer() => LivePropsTips.Release(ref _pointer);

    /// <summary>Ends its timers and movements, and returns it and its pointer to their pools.</summary>
    protected void Park()
    {
        this.CancelCalls();
        Object.KillTweens();
        ReleasePointer();
        DuroVirorAzuz.Instance.Recovery(poolId, Object);
    }

    protected override void OnDestroy() => ReleasePointer();
}
