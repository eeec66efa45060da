using System.Buffers.Text;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>
/// The game's own service client, taken into a match, where it sends movement items that carry the time of sending. Once in the
/// match, its frames go out and come in past the client: they are the bytes that the client would send, and only their times are
/// read from what comes back.
/// </summary>
internal sealed class LoadSocket
{
    private const string ItemTail = "_(12.3, 1.0, -15.9)_(-3.1, 0.0, 2.4)_1_(0.0, 0.7, 0.0, -0.7)";
    private static readonly long ItemInterval = Stopwatch.Frequency / 30;

    private readonly LoadTransport _transport;
    private readonly RoomService _service;
    private readonly ServiceRoom _room;
    private readonly DelayHistogram _delays;

    /// <param name="players">How many players the match waits for; robots take the other seats.</param>
    public LoadSocket(LoadTarget server, string account, int pool, int roomType, int players, SocketLoop loop, DelayHistogram delays)
    {
        _delays = delays;
        _transport = new LoadTransport(loop, Record, server.From);
        _service = new RoomService(_transport, TimeProvider.System);
        _room = new ServiceRoom(_service);
        _room.GameServerMessage += OnCommand;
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
            _ => _room.MatchPlayers(ready, ServiceMatchCodes.HumansOnly[players - 1], null));
    }

    public bool IsInMatch { get; private set; }

    /// <summary>True once its match has been settled; it sends no more items then.</summary>
    public bool IsSettled { get; private set; }

    public void Pump() => _service.Pump();

    public long NextItemAt { get; private set; }

    /// <summary>Real clients are not in step with each other. Says when the first item is due.</summary>
    public long Begin() => NextItemAt = Stopwatch.GetTimestamp() + Random.Shared.NextInt64(ItemInterval);

    /// <summary>Sends the items that are due by <paramref name="now"/> in one frame message, built in <paramref name="frame"/>.</summary>
    public int SendDueItems(long now, bool isMeasured, FrameWriter frame)
    {
        var sent = 0;
        Span<char> item = stackalloc char[20 + ItemTail.Length];
        for (; NextItemAt <= now; NextItemAt += ItemInterval, sent += IsSettled ? 0 : 1)
        {
            if (IsSettled)
            {
                continue;
            }

            (isMeasured ? now : 0).TryFormat(item, out var length, provider: CultureInfo.InvariantCulture);
            ItemTail.CopyTo(item[length..]);
            frame.Add(item[..(length + ItemTail.Length)]);
        }

        if (sent > 0)
        {
            if (_service.IsOnline)
            {
                _transport.Send(frame.Finish());
            }

            frame.Clear();
        }

        return sent;
    }

    /// <summary>A frame message is the senders' ids and their items in turns; each item begins with its time of sending.</summary>
    private void Record(ReadOnlySpan<byte> message, long readAt)
    {
        var json = new Utf8JsonReader(message);
        try
        {
            json.Read();
            while (json.Read() && json.TokenType == JsonTokenType.String && json.Read())
            {
                if (Utf8Parser.TryParse(json.ValueSpan, out long sentAt, out _) && sentAt > 0)
                {
                    _delays.Add(Stopwatch.GetElapsedTime(sentAt, readAt));
                }
            }
        }
        catch (JsonException)
        {
        }
    }

    private void OnCommand(string envelope)
    {
        if (!IsInMatch && envelope.Contains("\"cmd\":2,"))
        {
            _room.SendToGameSvr(new(ServerMsg.ServerCmd.NoticeServerPos_CS, $"{_service.PlayerId}_0_1_0"));
        }

        IsSettled = IsSettled || (IsInMatch && envelope.Contains("\"cmd\":4,"));
        IsInMatch = IsInMatch || envelope.Contains("\"cmd\":19,");
    }
}
