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
        if (record.playerID == "")
        {
            PlaceBigFruit(record);
            if (OnGameStage() == HideAndSeekStage.Squirrel)
            {
                LoadSquirrel(isFirst: true);
            }
        }
        else if (bigFruits.TryGetValue(record.id, out var fruit))
        {
            HandOver(fruit, record);
        }
    }

    private void OnBigFruit(Dictionary<int, BigFruitData> table)
    {
        foreach (var record in table.Values)
        {
            if (record.playerID == "")
            {
                PlaceBigFruit(record);
            }
            else if (record.id == BigFruit.SquirrelsId)
            {
                continue;
            }
            else if (bigFruits.TryGetValue(record.id, out var fruit))
            {
                HandOver(fruit, record);
            }
            else
            {
                PlaceBigFruit(record, then: placed => HandOver(placed, record));
            }
        }

        // Before the server has announced its fruit no other client has a squirrel, and one here alone would take hits that score nothing.
        if (OnGameStage() == HideAndSeekStage.Squirrel && table.ContainsKey(BigFruit.SquirrelsId))
        {
            LoadSquirrel(isFirst: false);
        }
    }

    private static void HandOver(BigFruit fruit, BigFruitData record) =>
        fruit.OnTransmit((HideAndSeekControl)CharacterManager.Instance.Find(record.playerID)!.Control!);

    private void PlaceBigFruit(BigFruitData record, Action<BigFruit>? then = null) => Pool.OnOutPool(BigFruit.TemplateKey, item =>
    {
        var fruit = item.Require<BigFruit>();
        fruit.InitBigFruit(this, record.id, GetResurrectionPos(record.index).Position);
        bigFruits.Add(record.id, fruit);
        then?.Invoke(fruit);
    });

    private void LoadSquirrel(bool isFirst)
    {
        Log.Info("加载松鼠");
        Pool.OnOutPool(SquirrelNPC.TemplateKey, item =>
        {
            squirrel = item.GetInChildren<SquirrelNPC>()!;
            squirrel.InitSquirrel(this, isFirst);
        });
    }
}
