using System.Diagnostics;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>The game's own service client, taken into a match, where it sends movement items that carry the time of sending.</summary>
internal sealed class LoadSocket
{
    private static readonly long ItemInterval = Stopwatch.Frequency / 30;

    private readonly RoomService _service = new(new WebSocketTransport(), TimeProvider.System);
    private readonly ServiceRoom _room;
    private long _nextItemAt;

    public LoadSocket(LoadTarget server, string account, int pool, int roomType, DelayHistogram delays)
    {
        _room = new ServiceRoom(_service);
        _room.GameServerMessage += OnCommand;
        _room.FrameReceived += frame => Record(frame, delays);
        _service.Register(_room);
        _service.Matched += _ =>
        {
            _room.SendToGameSvr(new(ServerMsg.ServerCmd.upLoadGameOpenid, $"{_service.PlayerId}~{account}~{pool}~~-1~{account}~0~(7)"));
            _room.StartFrameSync(null);
        };

        var ready = new PlayerDeclaration(account, 1, "")
        {
            MatchAttributes = [new(MatchAttribute.TomId, pool), new(MatchAttribute.RoomType, roomType)],
        };
        _service.Init(
            new ServiceGameInfo { OpenId = account, SecretKey = server.SecretKey },
            new ServiceConfig { Url = server.Url },
            _ => _room.MatchPlayers(ready, ServiceMatchCodes.HumansOnly[^1], null));
    }

    public bool IsInMatch { get; private set; }

    public void Pump() => _service.Pump();

    /// <summary>Real clients are not in step with each other.</summary>
    public void Begin() => _nextItemAt = Stopwatch.GetTimestamp() + Random.Shared.NextInt64(ItemInterval);

    public int SendDueItems(bool isMeasured)
    {
        var sent = 0;
        for (var now = Stopwatch.GetTimestamp(); _nextItemAt <= now; _nextItemAt += ItemInterval, sent++)
        {
            _room.SendFrame($"{(isMeasured ? now : 0)}_(12.3, 1.0, -15.9)_(-3.1, 0.0, 2.4)_1_(0.0, 0.7, 0.0, -0.7)");
        }

        _service.Flush();
        return sent;
    }

    private static void Record(FrameBroadcast frame, DelayHistogram delays)
    {
        var now = Stopwatch.GetTimestamp();
        foreach (var item in frame.Items)
        {
            if (long.Parse(item.Data.AsSpan(0, item.Data.IndexOf('_'))) is > 0 and var sentAt)
            {
                delays.Add(Stopwatch.GetElapsedTime(sentAt, now));
            }
        }
    }

    private void OnCommand(string envelope)
    {
        if (!IsInMatch && envelope.Contains("\"cmd\":2,"))
        {
            _room.SendToGameSvr(new(ServerMsg.ServerCmd.NoticeServerPos_CS, $"{_service.PlayerId}_0_1_0"));
        }

        IsInMatch = IsInMatch || envelope.Contains("\"cmd\":19,");
    }
}
