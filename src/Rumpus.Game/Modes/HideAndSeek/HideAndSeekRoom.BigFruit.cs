using BigFruitData = Rumpus.Rules.HideAndSeekRoomGameData.BigFruitData;

namespace Rumpus.Rules;

// The big fruit, and the squirrel that comes for the first of them.
public sealed partial class HideAndSeekRoom
{
    public Dictionary<int, BigFruit> bigFruits { get; } = [];

    public SquirrelNPC? squirrel { get; private set; }

    /// <summary>Strikes the squirrel, if there is one and its collider meets the bounds.</summary>
    public void StrikeSquirrel(Bounds strike, string playerId)
    {
        if (squirrel is { IsRunning: true } && squirrel.Coll.Bounds.Intersects(strike))
        {
            squirrel.OnBeStrike(playerId);
        }
    }

    internal void Forget(SquirrelNPC gone)
    {
        if (squirrel == gone)
        {
            squirrel = null;
        }
    }

    private void OnBigFruit(BigFruitData record)
    {
        if (record.playerID != "" && bigFruits.TryGetValue(record.id, out var fruit))
        {
            HandOver(fruit, record);
            return;
        }

        // Also for a held fruit that has no object: its record changed before the event that announced it was heard.
        PlaceBigFruit(record);
        if (record.playerID == "" && OnGameStage() == HideAndSeekStage.Squirrel)
        {
            LoadSquirrel(isFirst: true);
        }
    }

    private void OnBigFruit(Dictionary<int, BigFruitData> table)
    {
        foreach (var record in table.Values.Where(record => record.playerID == "" || record.id != BigFruit.SquirrelsId))
        {
            PlaceBigFruit(record);
        }

        // Until its fruit has been announced, the other clients have no squirrel either.
        if (OnGameStage() == HideAndSeekStage.Squirrel && table.ContainsKey(BigFruit.SquirrelsId))
        {
            LoadSquirrel(isFirst: false);
        }
    }

    private static void HandOver(BigFruit fruit, BigFruitData record)
    {
        if (CharacterManager.Instance.Find(record.playerID)?.Control is HideAndSeekControl holder)
        {
            fruit.OnTransmit(holder);
        }
    }

    private void PlaceBigFruit(BigFruitData record) => Pool.OnOutPool(BigFruit.TemplateKey, item =>
    {
        var fruit = item.Require<BigFruit>();
        bigFruits.GetValueOrDefault(record.id)?.OnReset();
        bigFruits[record.id] = fruit;
        fruit.InitBigFruit(this, record.id, GetResurrectionPos(record.index).Position);
        HandOver(fruit, record);
    });

    private void LoadSquirrel(bool isFirst)
    {
        Log.Info("加载松鼠");
        squirrel?.Dismiss();
        Pool.OnOutPool(SquirrelNPC.TemplateKey, item =>
        {
            squirrel?.Dismiss();
            squirrel = item.Require<SquirrelNPC>();
            squirrel.InitSquirrel(this, isFirst);
        });
    }
}
