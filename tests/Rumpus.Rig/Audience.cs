using Rumpus.Net;

namespace Rumpus.Rig;

/// <summary>The viewers of a match, who send their gifts to the server's web endpoint.</summary>
public sealed class Audience(GameRig rig, RigClient player)
{
    private static readonly IReadOnlyList<string> Names = ["小熊软糖", "Momo", "", "今天也要加油鸭", "阿福", "名字特别特别长的一位热心观众朋友"];

    private readonly string _roomId = player.Room!.id;
    private int _sent;

    /// <summary>The gift that the server fires in this match.</summary>
    public BarrageGiftData Gift { get; } = player.Get(static () =>
        DataManager.Instance.BarrageGiftDataDictionary[Ravex.Instance.RoomType][Ravex.Instance.RoomType == RoomTypes.Snowball ? 1 : 0]);

    /// <returns>How many the server took.</returns>
    public int Send(int count, string? name = null) => Enumerable.Range(0, count)
        .Count(_ => rig.Server.SendGift(_roomId, Gift.name, name ?? Names[_sent++ % Names.Count]).Status == 200);

    /// <summary>Sends enough for one firing, and steps until the player hears of it.</summary>
    public ServerMsg.BarrageGift Fire()
    {
        Send(Gift.numMax);
        return (ServerMsg.BarrageGift)player.UntilEvent(BaseHEventType.BarrageGift).Sender!;
    }
}
