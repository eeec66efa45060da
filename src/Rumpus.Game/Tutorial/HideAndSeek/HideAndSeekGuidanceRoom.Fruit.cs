using FruitData = Rumpus.Rules.HideAndSeekRoomGameData.FruitData;

namespace Rumpus.Rules;

public sealed partial class HideAndSeekGuidanceRoom
{
    private const int FruitCount = 30;
    private const int FieldReach = 17;
    private const int MostTilt = 25;
    private const float SecondsBetweenGrowing = 0.3f;
    private const float SecondsBetweenDrops = 0.05f;

    /// <summary>The parent of the fruit; their positions are local to it.</summary>
    public required SceneObject FruitList { get; init; }

    /// <summary>The batch that is being placed.</summary>
    public Dictionary<int, FruitData> FruitDataDictionary { get; } = [];

    public Dictionary<int, FruitData> AllFruitDataDictionary { get; } = [];

    /// <summary>By fruit id. An object that has come round through the pool is here under each of its ids.</summary>
    public Dictionary<int, GuidanceFruit> FruitDictionary { get; } = [];

    /// <summary>The id of the last fruit.</summary>
    public int fruitNum { get; private set; }

    /// <summary>Has one fruit fly from a character to a place.</summary>
    public void InitFruit(Vector3 pos, float score, string playerID)
    {
        FruitDataDictionary.Clear();
        AddRecord(pos, score);
        LoadFruit(playerID);
    }

    /// <summary>Makes the batch's objects: they fly out of a character or, without one, grow one after another.</summary>
    public void LoadFruit(string playerId)
    {
        foreach (var (index, record) in FruitDataDictionary.Values.Index())
        {
            var (pool, key) = Fruit.PoolOf(record);
            if (playerId == "")
            {
                this.After((index + 1) * SecondsBetweenGrowing, () => FindFruit(pool, key, record));
            }
            else
            {
                AddFlyingFruit(pool, key, playerId, record, index);
            }
        }
    }

    public void FindFruit(int id, string objString, FruitData FruitData) => TakeFruit(id, objString, FruitData, static fruit =>
    {
        fruit.m_Transform.LocalEuler = new Vector3(Rng.Range(-MostTilt, MostTilt), 0, 0);
        fruit.ZoomOutEnlarge();
    });

    public void AddFlyingFruit(int id, string objString, string playerId, FruitData record, int index) =>
        TakeFruit(id, objString, record, fruit =>
        {
            fruit.Object.Active = false;
            fruit.After(index * SecondsBetweenDrops, () =>
            {
                fruit.Object.Active = true;
                fruit.MyFlightPath(CharacterManager.Instance.characterDictionary[playerId].Control!.Position, fruit.Object.Position);
            });
        });

    public void OnClearAllFruit()
    {
        foreach (var fruit in FruitDictionary.Values)
        {
            fruit.Reset();
        }
    }

    private void PlaceFruit()
    {
        for (var i = 0; i < FruitCount; i++)
        {
            AddRecord(new Vector3(Rng.Range(-FieldReach, FieldReach), 0, Rng.Range(-FieldReach, FieldReach)), 1);
        }

        LoadFruit("");
    }

    private void AddRecord(Vector3 place, float size)
    {
        fruitNum++;
        FruitDataDictionary[fruitNum] = AllFruitDataDictionary[fruitNum] = new FruitData(fruitNum, FruitData.Red, size, place);
    }

    private void TakeFruit(int pool, string key, FruitData record, Action<GuidanceFruit> onPlaced) =>
        DuroVirorAzuz.Instance.Find(pool, key, FruitList, item =>
        {
            var fruit = FruitDictionary[record.id] = item.GetOrAdd<GuidanceFruit>();
            fruit.Init(record);
            (item.LocalPosition, item.LocalRotation) = (record.vec, Quaternion.Identity);
            onPlaced(fruit);
        });

    /// <summary>Every fruit placed so far has been taken, and none is still to come.</summary>
    private bool IsFieldBare() => AllFruitDataDictionary.Count >= FruitCount && AllFruitDataDictionary.Keys.All(id =>
        FruitDictionary.TryGetValue(id, out var fruit) && fruit.FruitData?.id != id);

    private SceneObject? NearestFruit()
    {
        SceneObject? nearest = null;
        foreach (var fruit in FruitDictionary.Values)
        {
            nearest = fruit.isPrepare ? Nearer(nearest, fruit.Object) : nearest;
        }

        return nearest;
    }
}
