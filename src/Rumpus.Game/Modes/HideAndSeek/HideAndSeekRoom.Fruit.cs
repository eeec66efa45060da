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
        // Not the latest batch alone: when two are read before the first one's event is heard, that would place the second twice and the first never.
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

    /// <summary>A fruit has gone back to its pool.</summary>
    internal void Forget(int id, Fruit fruit)
    {
        if (FruitDictionary.GetValueOrDefault(id) == fruit)
        {
            FruitDictionary.Remove(id);
        }
    }

    private void FindFruit(FruitData record)
    {
        var (pool, key) = Rules.Fruit.PoolOf(record);
        DuroVirorAzuz.Instance.Find(pool, key, Fruit, item =>
        {
            var fruit = item.Require<Fruit>();
            Lay(fruit, record);
            fruit.ZoomOutEnlarge();
            fruit.Init(record);
            FruitDictionary[record.id] = fruit;
        });
    }

    private void AddFlyingFruit(string dropper, FruitData record, int index)
    {
        var (pool, key) = Rules.Fruit.PoolOf(record);
        DuroVirorAzuz.Instance.Find(pool, key, Fruit, item =>
        {
            var fruit = item.Require<Fruit>();
            fruit.Init(record);
            Lay(fruit, record);
            FruitDictionary[record.id] = fruit;

            // A spoiled or late drop can name someone who is not in the match: there is no body to fly from, and the flight would throw.
            if (CharacterManager.Instance.Find(dropper)?.CharacterObj is { } model)
            {
                fruit.FlyInLater(model.Chicken_Ragdoll_Transform, index * DropGapSeconds);
            }
        });
    }

    private static void Lay(Fruit fruit, FruitData record)
    {
        fruit.Object.LocalPosition = record.vec;
        fruit.m_Transform.LocalEuler = new Vector3(Rng.Range(-25, 25), 0, 0);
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
