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
        // A hunted squirrel stays in the field, pooled where it fell; struck there it would still pay out and be reported.
        if (squirrel is { IsRunning: true } && squirrel.Coll.Bounds.Intersects(strike))
        {
            squirrel.OnBeStrike(playerId);
        }
    }

    private void OnBigFruit(BigFruitData record)
    {
        if (record.playerID != "" && bigFruits.TryGetValue(record.id, out var fruit))
        {
            HandOver(fruit, record);
            return;
        }

        // A held fruit with no object was handed on before the event that announced it free was heard; left alone it would never be shown here.
        PlaceBigFruit(record);
        if (record.playerID == "" && OnGameStage() == HideAndSeekStage.Squirrel)
        {
            LoadSquirrel(isFirst: true);
        }
    }

    private void OnBigFruit(Dictionary<int, BigFruitData> table)
    {
        foreach (var record in table.Values)
        {
            if (record.playerID == "" || !bigFruits.TryGetValue(record.id, out var fruit))
            {
                if (record.playerID == "" || record.id != BigFruit.SquirrelsId)
                {
                    PlaceBigFruit(record);
                }
            }
            else if (record.id != BigFruit.SquirrelsId)
            {
                HandOver(fruit, record);
            }
        }

        // Before the server has announced its fruit no other client has a squirrel, and one here alone would take hits that score nothing.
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
        fruit.InitBigFruit(this, record.id, GetResurrectionPos(record.index).Position);
        bigFruits.Add(record.id, fruit);
        HandOver(fruit, record);
    });

    private void LoadSquirrel(bool isFirst)
    {
        Log.Info("加载松鼠");
        Pool.OnOutPool(SquirrelNPC.TemplateKey, item =>
        {
            squirrel = item.Require<SquirrelNPC>();
            squirrel.InitSquirrel(this, isFirst);
        });
    }
}
