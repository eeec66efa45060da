using FruitData = Rumpus.Rules.HideAndSeekRoomGameData.FruitData;

namespace Rumpus.Rules;

public sealed partial class HideAndSeekRoom
{
    private const float BatchSeconds = 3;
    private const float DropGapSeconds = 0.05f;
    private const float HandOverRetrySeconds = 0.5f;
    private const int HandOverRetries = 11;

    /// <summary>The parent of all fruit, to which their positions are local.</summary>
    public required SceneObject Fruit { get; init; }

    /// <summary>The fruit on the field.</summary>
    public Dictionary<int, Fruit> FruitDictionary { get; } = [];

    /// <summary>Puts a batch on the field: grown one by one or, with a dropper, flung from that animal.</summary>
    public void LoadFruit(string dropper)
    {
        // Not simply the latest batch: two may have been read before the event of the first is heard.
        var batch = hideAndSeekRoomGameData.AllFruitDataDictionary.Values.Where(record => !record.IsLoaded && record.Dropper == dropper)
            .ToList();
        foreach (var (index, record) in batch.Index())
        {
            record.IsLoaded = true;
            if (dropper == "")
            {
                this.After(BatchSeconds / batch.Count * (index + 1), () => FindFruit(record));
            }
            else
            {
                AddFlyingFruit(dropper, record, index);
            }
        }
    }

    /// <summary>A fruit has gone back to its pool, where an answer about its id must not find it.</summary>
    internal void Forget(int id, Fruit fruit)
    {
        if (FruitDictionary.GetValueOrDefault(id) == fruit)
        {
            FruitDictionary.Remove(id);
        }
    }

    private void FindFruit(FruitData record) => PlaceFruit(record, static fruit => fruit.ZoomOutEnlarge());

    private void AddFlyingFruit(string dropper, FruitData record, int index) => PlaceFruit(record, fruit =>
    {
        if (CharacterManager.Instance.Find(dropper)?.CharacterObj is { } model)
        {
            fruit.FlyInLater(model.Chicken_Ragdoll_Transform, index * DropGapSeconds);
        }
    });

    private void PlaceFruit(FruitData record, Action<Fruit> appear)
    {
        var (pool, key) = Rules.Fruit.PoolOf(record);
        DuroVirorAzuz.Instance.Find(pool, key, Fruit, item =>
        {
            var fruit = item.Require<Fruit>();
            item.ResetLocal();
            item.LocalPosition = record.vec;
            fruit.m_Transform.LocalEuler = new Vector3(Rng.Range(-25, 25), 0, 0);
            fruit.Init(record);
            FruitDictionary.GetValueOrDefault(record.id)?.Reset();
            FruitDictionary[record.id] = fruit;
            appear(fruit);
        });
    }

    private void Pickup_Fruit(ServerMsg.Pickup_Fruit answer)
    {
        if (!hideAndSeekRoomGameData.AllFruitDataDictionary.ContainsKey(answer.fruitId))
        {
            TryHandOver(answer with { playerId = "" });
        }
        else if (!TryHandOver(answer))
        {
            StartSequence(GetFruit(answer));
        }
    }

    /// <summary>The answer came before the fruit's object did.</summary>
    private IEnumerable<Wait> GetFruit(ServerMsg.Pickup_Fruit answer)
    {
        for (var i = 0; i < HandOverRetries; i++)
        {
            yield return Wait.Seconds(HandOverRetrySeconds);
            if (TryHandOver(answer))
            {
                Log.Info("拾取果子");
                yield break;
            }
        }

        hideAndSeekRoomGameData.AllFruitDataDictionary.Remove(answer.fruitId);
    }

    private bool TryHandOver(ServerMsg.Pickup_Fruit answer)
    {
        if (!FruitDictionary.Remove(answer.fruitId, out var fruit))
        {
            return false;
        }

        hideAndSeekRoomGameData.AllFruitDataDictionary.Remove(answer.fruitId);
        fruit.PickUp(answer.playerId);
        return true;
    }
}
