namespace Rumpus.Rules;

/// <summary>A small pickup. A touch only asks for it; the server says who gets it.</summary>
public sealed class Fruit : Component
{
    public const string RedKey = "RedFruit";
    public const string BlueKey = "BlueFruit";

    private const float LargeFrom = 5;
    private const float LargeScale = 1.6f;
    private const float ZoomSeconds = 0.5f;
    private const float ToWinnerSeconds = 0.3f;
    private const float FlyInSeconds = 0.25f;
    private const float SettleSeconds = 0.15f;

    /// <summary>None while it is pooled.</summary>
    public HideAndSeekRoomGameData.FruitData? FruitData { get; private set; }

    /// <summary>The model.</summary>
    public required SceneObject m_Transform { get; init; }

    /// <summary>The glow of a large one.</summary>
    public required ParticleEffect m_particleSystem { get; init; }

    /// <summary>It can be touched.</summary>
    public bool isPrepare { get; private set; } = true;

    public static (int Id, string Key) PoolOf(HideAndSeekRoomGameData.FruitData record) =>
        record.tpye == HideAndSeekRoomGameData.FruitData.Red ? (PoolId.RedFruit, RedKey) : (PoolId.BlueFruit, BlueKey);

    public void Init(HideAndSeekRoomGameData.FruitData record)
    {
        (FruitData, isPrepare) = (record, true);
        m_Transform.LocalScale = new Vector3(record.size >= LargeFrom ? LargeScale : 1);
        GlowIfLarge();
    }

    /// <summary>Flies to the winner; without one, it shrinks away.</summary>
    public void PickUp(string name)
    {
        // A winner whose model has not loaded yet has no pot to fly to; the fruit would stay on the field for good.
        if (CharacterManager.Instance.Find(name)?.CharacterObj is not { } winner)
        {
            ZoomOut();
            return;
        }

        Object.KillTweens();
        Object.SetParent(winner.Saucepan_Transform);
        Fruit_MyFlightPath(Object.Position, winner.Saucepan_Transform.Position, name);
    }

    public void Fruit_MyFlightPath(Vector3 start, Vector3 end, string name) =>
        FruitFlight.Start(Object, start, end, ToWinnerSeconds).OnComplete(() =>
        {
            if (name == Ravex.OwnId)
            {
                AudioManager.Instance.PlaySound("shiqu");
            }

            Reset();
        });

    /// <summary>Hides for a moment, then flies from an animal to where it lies now.</summary>
    public void FlyInLater(SceneObject dropper, float seconds)
    {
        Object.Active = false;
        this.After(seconds, () =>
        {
            Object.Active = true;
            GlowIfLarge();
            MyFlightPath(dropper.Position, Object.Position);
        });
    }

    public void MyFlightPath(Vector3 start, Vector3 end)
    {
        isPrepare = false;
        Object.LocalScale = Vector3.One;
        FruitFlight.Start(Object, start, end, FlyInSeconds).OnComplete(() =>
        {
            isPrepare = true;
            Object.TweenPosition(end, SettleSeconds).WithEase(Ease.OutBounce);
        });
    }

    public void ZoomOutEnlarge() => Zoom(0, 1).WithEase(Ease.InOutBack);

    public void ZoomOut() => Zoom(1, 0).WithEase(Ease.Linear).OnComplete(Reset);

    public void FruitRotate() => Tweens.Value(Object, 0, -360, 3, yaw => Object.LocalEuler = new Vector3(0, yaw, 0)).WithEase(Ease.Linear);

    public void Reset()
    {
        Object.KillTweens();

        // A fly-in still pending would otherwise show the pooled, or by then reused, fruit flying out of its old dropper.
        this.CancelCalls();
        isPrepare = true;
        m_particleSystem.Stop();
        if (FruitData is { } record)
        {
            FruitData = null;
            (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            // Left in the room's table, a later answer about its id would send the pooled object, or a fruit made from it since, flying off.
            HideAndSeekRoom.Current?.Forget(record.id, this);
            DuroVirorAzuz.Instance.Recovery(PoolOf(record).Id, Object);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var playerId = other.Object.Name;
        if (!isPrepare || other.Object.Tag != Tags.CharacterCollider || HideAndSeekRoomGameData.Current is not { } data
            || data.PlayerDataDictionary.GetValueOrDefault(playerId) is not { State: not CharacterState.Death }
            || CharacterManager.Instance.Find(playerId) is not { } toucher)
        {
            return;
        }

        // One of an older batch goes at the first touch, but is asked for all the same.
        var record = FruitData;
        if (record is null || !data.FruitDataDictionary.ContainsKey(record.id))
        {
            PickUp("");
        }

        if (record is not null && toucher.IsMine)
        {
            data.RequestPickup_Fruit(playerId, record.id);
        }
    }

    private void GlowIfLarge()
    {
        if (FruitData is { size: >= LargeFrom })
        {
            m_particleSystem.Play();
        }
    }

    private Tween Zoom(float from, float to)
    {
        Object.LocalScale = new Vector3(from);
        return Object.TweenScale(to, ZoomSeconds);
    }
}
