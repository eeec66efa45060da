/*
 * Turns server messages into records and queued events, and packs requests as underscore-joined
 * fields for Send. A hunt passes through in both directions: uploadHunting reports the animals
 * this client sees exposed, and Hunting reads the verdict and hands it to NameVictims, which the
 * offline match also calls with its own list. Fruit takes one path whatever its source, since
 * InitFruit and the offline and replayed batches all store it through StoreFruit.
 */
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

// The mode's commands, in and out. The readers store and queue events; none touches the scene.
public partial class HideAndSeekRoomGameData
{
    /// <summary>Fruit positions travel in these.</summary>
    public const int UnitsPerMetre = 25;

    /// <summary>
    /// Shares an object with the fruit ids, so InitFruit has to keep it out of the keys that it
    /// parses as numbers.
    /// </summary>
    private const string DropperMember = "playerid";
    private const int NewBigFruit = 1;
    private const int BigFruitHandOver = 2;

    public void InitGrass(JsonObject data)
    {
        // Each message is a whole layout: a tuft that it does not name is gone.
        GrassDataDictionary.Clear();
        foreach (var (key, json) in data.Entries())
        {
            GrassDataDictionary[JsonFields.ParseInt(key)] = new GrassData(JsonFields.ParseInt(key), json.Int("type"), json.Array("playerList").Texts());
        }

        GameManager.Queue(BaseHEventType.UpdateGrass_SC);
    }

    public void InitFruit(JsonObject data)
    {
        // Only the batch is emptied. AllFruitDataDictionary still knows the fruit of earlier
        // batches.
        FruitDataDictionary.Clear();
        var dropper = "";
        if (data.Has(DropperMember))
        {
            dropper = data.Text(DropperMember);
            Log.Info("playerid:" + dropper);
        }

        foreach (var key in data.Select(member => member.Key).Where(key => key != DropperMember).ToList())
        {
            var json = data.Object(key);
            // The message's posy is the world's Z. With 25 units to the metre, posx 50 and posy
            // -25 give (2, 0, -1).
            var at = new Vector3(json.Float("posx"), 0, json.Float("posy")) / UnitsPerMetre;
            StoreFruit(new FruitData(JsonFields.ParseInt(key), json.Int("type"), json.Float("size"), at) { Dropper = dropper });
        }

        GameManager.Queue(BaseHEventType.UpdateFruit_SC, dropper);
    }

    public void Pickup_Fruit(JsonObject data) =>
        GameManager.Queue(BaseHEventType.Pickup_Fruit, new ServerMsg.Pickup_Fruit(data.Text("characterId"), data.Int("FruitId")));

    public void Hunting(JsonObject data)
    {
        Log.Info("猎杀消息" + data.ToJsonString());
        HuntingDateTime = data.Long("HuntingDateTime");
        NameVictims(data.Array("HuntingDataList").Objects().Select(json => new HuntingPlayerData(json.Text("playerId"), json.Bool("immune"))));
    }

    public void OnNpc(JsonObject data) => GameManager.Queue(BaseHEventType.NpcBehavior);

    public void OnBigFruit(JsonObject data)
    {
        // Any other type is passed over without an event.
        switch (data.Int("type"))
        {
            case NewBigFruit:
                foreach (var entry in data.Object("data").Entries())
                {
                    var record = new BigFruitData(entry.Value.Int("ID"), "", entry.Value.Int("index"));
                    // The assignment yields the record, so the event carries the very instance
                    // that is stored, and a hand-over later changes that one.
                    GameManager.Queue(BaseHEventType.BigFruit, BigFruitDictionary[record.id] = record);
                }

                break;
            // The guard fails for an id that was never announced, which then falls to the next
            // label and is only logged.
            case BigFruitHandOver when BigFruitDictionary.TryGetValue(data.Object("data").Int("ID"), out var held):
                held.playerID = data.Object("data").Text("PlayerID");
                GameManager.Queue(BaseHEventType.BigFruit, held);
                break;
            case BigFruitHandOver:
                Log.Info("不存在这样的果子");
                break;
        }
    }

    public void OnPlayRollingWood(JsonArray data)
    {
        // Logs after the third are ignored: 4, 7, 1, 9 becomes "4,7,1". With fewer than three it
        // throws before anything is queued.
        var starts = data.Ints() is [var first, var second, var third, ..]
            ? $"{first},{second},{third}"
            : throw new MalformedMessageException("a launch needs three logs");
        Log.Info("滚木数据" + starts);
        GameManager.Queue(BaseHEventType.PlayRollingWood, starts);
    }

    public void uploadHunting(List<string> exposed, string ownId)
    {
        // Kept here as well as sent, because the offline match has no answer to wait for: its
        // Hunting takes the victims from this list.
        delPlayerList.AddRange(exposed);
        Send(ServerCmd.uploadHunting, $"{ownId}_{string.Join(',', exposed)}");
    }

    /// <param name="x">In the world, in <see cref="UnitsPerMetre"/>; so is <paramref name="z"/>.</param>
    /// <param name="flag">0 when the animal died, 1 when it was struck.</param>
    public void RequestDropFruit(string playerId, int x, int z, int flag)
    {
        Log.Info("掉落水果" + playerId);
        Send(ServerCmd.UpdateFruit_SC, $"{playerId}_{x}_{z}_{flag}");
    }

    /// <summary>
    /// Changes no table. The fruit leaves the field only when an answer arrives through
    /// Pickup_Fruit.
    /// </summary>
    public void RequestPickup_Fruit(string playerId, int fruitId) => Send(ServerCmd.RequestPickup_Fruit, $"{playerId}_{fruitId}");

    public void SongShuBeStrike(string playerId) => Send(ServerCmd.OnNpc, playerId);

    public void UpdateBigFruit(int id, string holderId) => Send(ServerCmd.OnBigFruit, $"{id}_{holderId}");

    /// <summary>
    /// Both tables share one instance, so IsLoaded set through either shows in both. A known id is
    /// overwritten.
    /// </summary>
    private void StoreFruit(FruitData fruit) => FruitDataDictionary[fruit.id] = AllFruitDataDictionary[fruit.id] = fruit;

    /// <param name="victims">Read one by one: a malformed element ends the reading with the earlier ones marked.</param>
    private void NameVictims(IEnumerable<HuntingPlayerData> victims)
    {
        var named = new List<HuntingPlayerData>();
        foreach (var victim in victims)
        {
            var record = PlayerDataDictionary.GetValueOrDefault(victim.playerId);

            // An unknown id would end the reading with the earlier victims marked dead but the hunt never played, leaving everyone rooted.
            if (record is null && victim.playerId != SquirrelNPC.Id)
            {
                continue;
            }

            if (!victim.immune && record is not null)
            {
                // The count is taken before this victim is added, so it is the number of turns
                // ahead, immune ones included. Third in line with one earlier death gives 2 + 2 *
                // 1 + 4 = 8. Raising Resurrection first would make it 10.
                record.Time = named.Count + 2 * record.Resurrection + 4;
                record.Resurrection++;
                record.State = CharacterState.Death;
            }

            named.Add(victim);
        }

        // Queued even when nobody was named, so that a hunt without victims still plays out.
        GameManager.Queue(BaseHEventType.onHunting, named);
    }
}
