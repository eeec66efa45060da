using System.Numerics;
using System.Text.Json.Serialization;

namespace Rumpus.Net;

/// <summary>
/// The game server's commands. A client sends <see cref="MyMgs"/>; the server sends {"MyMgs":{"cmd":N,"data":D}}, which the readers
/// turn into the other records here.
/// </summary>
public static partial class ServerMsg
{
    /// <param name="str">The command's fields, joined with "_".</param>
    public sealed record MyMgs([property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] ServerCmd cmd, string str = "");

    public sealed record ServerMgs(ServerCmd cmd, string MyMgs);

    /// <param name="Index">The spawn point.</param>
    public sealed record ResurrectionMgs(int Index, string playerId);

    /// <summary>A gift's count, and the viewers who have sent it since the last report.</summary>
    public sealed record CharGame(int numChar, List<string> nickList);

    public sealed record BarrageGift(int id, int posIndex, string key, Vector3 pos);

    /// <summary>A new weapon: its spawn point, its kind (<paramref name="index"/>) and its shots.</summary>
    public sealed record GameSceneProps
    {
        public GameSceneProps(int id, int posIndex, int index, int attackNum) =>
            (this.id, this.index, this.posIndex, this.attackNum) = (id, index, posIndex, attackNum);

        public int id { get; init; }

        public int index { get; init; }

        public int posIndex { get; init; }

        public int attackNum { get; init; }
    }

    public sealed record GameSceneProps_Init(int id, int index, int posIndex, string playerId);

    public sealed record GameSceneProps_PickUp(int id, string playerId);

    public sealed record GameSceneProps_Destroy(int id);

    public sealed record Pickup_BarrageGift(string playerId, int BarrageGiftId, string key);

    public sealed record Pickup_Fruit(string playerId, int fruitId);

    public sealed record DeadFruit(string playerId, int fruitId, int index);

    public sealed record BombExplode(string playerId, int index);

    /// <param name="rotation">Degrees about the vertical axis.</param>
    public sealed record FaultyHairdryersRotate(float rotation);

    public sealed record SnowmanLookLookAt(Vector3 vector3, int id);
}
