/*
 * Turns JSON commands into stored match state and queued events. A reader pulls out its fields,
 * updates the clock, records, seats or weapons where needed, and hands a typed payload to
 * GameManager.Queue for the listeners to act on. The offline match joins the same path part-way:
 * its revivals enter at Revive, its expired weapons at GameSceneProps_Destroy, and a pickup
 * granted on the spot at GrantWeapon.
 */
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

// The readers of the commands that all modes share. They store and queue events; none touches the scene.
public partial class GameData
{
    private const float GiftHeight = 1;

    /// <summary>
    /// Either number may be missing and then counts as 0: an entry with only a HaloNum of 2 gives a
    /// score of 0 and 2 halos.
    /// </summary>
    public virtual void Receive(JsonObject data) => GameManager.Queue(
        BaseHEventType.Receive,
        data.Entries().ConvertAll(entry => new SettlementData(
            entry.Value.Has("Score") ? entry.Value.Float("Score") : 0,
            entry.Value.Has("HaloNum") ? entry.Value.Int("HaloNum") : 0,
            entry.Key)));

    /// <summary>
    /// The whole list is read before Revive touches a record, so one unreadable entry revives
    /// nobody.
    /// </summary>
    public virtual void Resurrection(JsonObject data) =>
        Revive(data.Entries().ConvertAll(entry => new ServerMsg.ResurrectionMgs(entry.Value.Int("Index"), entry.Key)));

    public virtual void Warning(string data) => GameManager.Queue(BaseHEventType.warning_SC, JsonFields.ParseArray(data).Ints());

    public virtual void UpdateClip(string data) => GameManager.Queue(BaseHEventType.Clip_SC, JsonFields.ParseArray(data).Ints());

    public virtual void StepClip_SC(string data) => GameManager.Queue(BaseHEventType.StepClip_SC, JsonFields.ParseInt(data));

    public void Update_GameTime(JsonObject data)
    {
        GameTime = data.Int("GameTime");
        GameManager.Queue(BaseHEventType.Update_GameTime, ReadGiftCounts(data));
    }

    /// <summary>Takes the animals that the server drew for the launch's robot seats.</summary>
    public void InitAi(JsonObject data)
    {
        var seats = Game.Instance.aiInfos;
        // Seat i takes the entry keyed RobotIds.Of(i), and a seat with no entry keeps its type.
        // ToList finishes the reading before the loop below writes, so a bad entry leaves the
        // seats as they were.
        var animals = seats.Select((seat, i) => data.OptionalObject(RobotIds.Of(i))?.Int("type") ?? seat.type).ToList();
        for (var i = 0; i < seats.Count; i++)
        {
            seats[i].type = animals[i];
        }

        GameManager.Queue(BaseHEventType.InitAi);
    }

    /// <summary>Takes the players' names and roles.</summary>
    public void upLoadGameOpenid(JsonObject data)
    {
        var manager = GameManager.Instance;
        // Read in full first, so that a player with a missing member leaves no names or roles half
        // applied.
        var players = data.Entries().ConvertAll(entry =>
            (entry.Key, entry.Value.Int("index"), entry.Value.Text("name"), entry.Value.Text("role"), entry.Value.Text("playerJoin")));
        foreach (var (id, index, name, role, playerJoin) in players)
        {
            CharacterManager.Instance.characterSdkDictionary[id] = name;
            // Only in the package build, a launch that gives no roles would leave no client to move the squirrel and the snowman.
            if (id == Ravex.OwnId && manager.RolesComeFromServer)
            {
                // The own role comes from playerJoin, whereas the lead player below is recognised
                // by the role member.
                manager.role = playerJoin;
                Log.Info("我的role" + playerJoin);
            }

            if (role == GameManager.LeadRole)
            {
                manager.rolePlayerId = id;
            }

            // The index is a place in the launch record's member list; with no list, or an index
            // outside it, nothing is marked.
            Vemq.Inst.userLoginRet.member?.ElementAtOrDefault(index)?.isUse = true;
            GameManager.Queue(BaseHEventType.SetPrepareNameUi, id);
        }
    }

    public virtual void BarrageGift(JsonObject data) => GameManager.Queue(BaseHEventType.BarrageGift, ReadGift(data));

    /// <summary>Replays the gifts that lie in the arena, from a state that lists them.</summary>
    public virtual void InitInteractiveProps(JsonObject jObject)
    {
        var counts = ReadGiftCounts(jObject);
        var gifts = jObject.Object("Gift");
        // Gift holds one array per kind, flattened here into a single list that is read completely
        // before the first event is queued.
        foreach (var gift in gifts.SelectMany(kind => gifts.Array(kind.Key).Objects()).Select(ReadGift).ToList())
        {
            // The counts go ahead of each gift: two gifts queue counts, gift, counts, gift, and an
            // arena without gifts queues nothing.
            GameManager.Queue(BaseHEventType.Update_GameTime, counts);
            GameManager.Queue(BaseHEventType.BarrageGift, gift);
        }
    }

    public void Pickup_BarrageGift(JsonObject data) => GameManager.Queue(
        BaseHEventType.Pickup_BarrageGift,
        new ServerMsg.Pickup_BarrageGift(data.Text("playerClientId"), data.Int("BarrageGift_id"), data.Text("key")));

    /// <summary>
    /// The weapon's kind is called index in this message but Type in a full state. Time fills the
    /// argument in which the offline match passes its shot count.
    /// </summary>
    public void LoadGameSceneProps(JsonObject data) => GameManager.Queue(
        BaseHEventType.GameSceneProps,
        new ServerMsg.GameSceneProps(data.Int("WeaponId"), data.Int("posId"), data.Int("index"), data.Int("Time")));

    public void Pickup_GameSceneProps(JsonObject data) => GrantWeapon(data.Int("WeaponId"), data.Text("playerId"));

    /// <summary>
    /// WeaponId is the only member needed, which lets ExpireWeapons call this with an object it
    /// builds itself. The entry in Weapons stays.
    /// </summary>
    public void GameSceneProps_Destroy(JsonObject data) =>
        GameManager.Queue(BaseHEventType.GameSceneProps_Destroy, new ServerMsg.GameSceneProps_Destroy(data.Int("WeaponId")));

    public void FaultyHairdryers_Rotate(JsonObject data) =>
        GameManager.Queue(BaseHEventType.FaultyHairdryersRotate, new ServerMsg.FaultyHairdryersRotate(data.Float("RotationY")));

    /// <summary>Logs the weapons of a full state, and replays them.</summary>
    public void InitGameSceneProps(JsonObject dataJs)
    {
        Log.Info(dataJs.Object("Weapon").ToJsonString());
        ReadWeapons(dataJs);
    }

    /// <summary>Replays the weapons of a full state: each one's drop and, if it is held, its pickup.</summary>
    protected static void ReadWeapons(JsonObject dataJs)
    {
        foreach (var (key, weapon) in dataJs.Object("Weapon").Entries())
        {
            var id = JsonFields.ParseInt(key);
            var drop = new ServerMsg.GameSceneProps(id, weapon.Int("posId"), weapon.Int("Type"), weapon.Int("Time"));
            GameManager.Queue(BaseHEventType.GameSceneProps, drop);
            // An empty playerID means that nobody holds the weapon. The drop is queued first
            // because the pickup names the weapon by id alone.
            if (weapon.Text("playerID") is { Length: > 0 } holder)
            {
                GameManager.Queue(BaseHEventType.PickUpGameSceneProps, new ServerMsg.GameSceneProps_PickUp(id, holder));
            }
        }
    }

    /// <summary>
    /// Being static, it resets records in the room's current match data. The event carries the full
    /// list, including players for whom no record was found.
    /// </summary>
    protected static void Revive(List<ServerMsg.ResurrectionMgs> revivals)
    {
        foreach (var revival in revivals)
        {
            // A revival that arrives after the reset, or names a player with no record, would end the reader with a lookup error.
            if (RoomManager.Instance.GameData?.PlayerDataDictionary.GetValueOrDefault(revival.playerId) is { } record)
            {
                record.Time = 0;
                record.State = CharacterState.Idle;
            }
        }

        GameManager.Queue(BaseHEventType.onResurrection, revivals);
    }

    /// <summary>
    /// The message gives no height, so x 3 and z -2 become the point (3, 1, -2).
    /// </summary>
    private static ServerMsg.BarrageGift ReadGift(JsonObject json) =>
        new(json.Int("id"), json.Int("PosIndex"), json.Text("key"), new Vector3(json.Float("x"), GiftHeight, json.Float("z")));

    private static Dictionary<string, ServerMsg.CharGame> ReadGiftCounts(JsonObject data)
    {
        var roomType = Ravex.Current?.RoomType ?? Game.Instance.Type;
        var reported = data.OptionalObject("BarrageGifts");
        // The table for the room type decides which gifts appear: one that the message leaves out
        // gets 0 and no nicknames, and a reported name outside the table is dropped. Names must be
        // unique within a room type, or ToDictionary throws.
        return (DataManager.Instance.BarrageGiftDataDictionary.GetValueOrDefault(roomType) ?? []).ToDictionary(
            gift => gift.name,
            gift => reported?.OptionalObject(gift.name) is { } count
                ? new ServerMsg.CharGame(count.Int("chatNum"), count.Array("nickList").Texts())
                : new ServerMsg.CharGame(0, []));
    }

    private void GrantWeapon(int id, string playerId)
    {
        // Replaces any earlier entry, so a weapon picked up again starts with its full 15 seconds.
        Weapons[id] = new Weapon_ai(id, playerId);
        GameManager.Queue(BaseHEventType.PickUpGameSceneProps, new ServerMsg.GameSceneProps_PickUp(id, playerId));
    }
}
