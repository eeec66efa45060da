/*
 * Runs the link scene in a headless runtime against a peer on a real local socket, and checks the
 * bytes the scene sends and the lines it logs. The constructor hands the peer's options to the
 * runtime before it loads the scene, and nothing happens until a test steps frames. ServeAsync
 * steps through one connection, its request and its answer; Logged copies the log under the lock
 * that the sink takes.
 */
using Microsoft.Extensions.Time.Testing;
using ProtoBuf;
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class AiLinkTests : IDisposable
{
    private readonly AiServerPeer _peer = new();
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
    private readonly List<string> _log = [];
    private readonly Runtime _runtime;

    public AiLinkTests()
    {
        _runtime = new Runtime(new RuntimeOptions
        {
            Catalog = GameContent.Catalog,
            Time = _time,
            LogSink = line =>
            {
                lock (_log)
                {
                    _log.Add(line.Message);
                }
            },
        });
        _runtime.Set(_peer.Options);
        _runtime.Scene.Load(AiLinkScene.Name);
    }

    private connect Link => _runtime.Scene.FindAll<connect>().Single();

    public void Dispose()
    {
        // The error count is read after both ends are shut, so an error logged during the shutdown
        // fails the test too.
        _runtime.Dispose();
        _peer.Dispose();
        Assert.Equal(0, _runtime.Log.ErrorCount);
    }

    [Fact]
    public async Task TheSceneAnnouncesAGameAndLogsTheReply()
    {
        // The clock stands still at midnight UTC, so this zone makes the local time 08:00, whose
        // ticks must come out as Gameid2.
        _time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));
        byte[] request = await ServeAsync();

        string ids = Convert.ToHexString(AiMessages.Serialize(new GameAIRequestV2
        {
            Gameid2 = (ulong)new DateTime(2026, 1, 1, 8, 0, 0).Ticks,
            Gameid3 = (ulong)Environment.ProcessId,
        }));
        string outer = ids + "3801" + "42021001";
        // The first number counts the whole frame, itself included; the body lengths count bytes,
        // hence half of the hex digits.
        string header = $"{request.Length:X8}" + "64000000" + "00000000" + "00000000";
        Assert.Equal($"{header}{outer.Length / 2:X8}{outer}" + "00000005" + "0A01301000", Convert.ToHexString(request));

        await StepUntilAsync(() => Logged().Count == 3);
        string reply = @"\u0000\u0000\u0000\u0018d" + string.Concat(Enumerable.Repeat(@"\u0000", 19));
        Assert.Equivalent(new[] { "连接成功!", $"发送：{request.Length}", $"客户端打印：127.0.0.1:{_peer.Options.Port}:{reply}" }, Logged());
    }

    [Fact]
    public async Task ReconnectingOpensAnotherLinkAndNothingClosesTheFirst()
    {
        await ServeAsync();
        var first = Link.socketSend!;
        Link.set_id = 9;
        using (_runtime.Enter())
        {
            Link.bt_connect_Click();
        }

        // The new set_id shows in both bodies, as 2809 in the outer and 1009 in the inner. The ids
        // before them are left out of the comparison.
        Assert.EndsWith("2809" + "3801" + "42021001" + "00000005" + "0A01301009", Convert.ToHexString(await ServeAsync()));
        Link.Destroy();
        _runtime.Step();
        Assert.True(first.Connected);
    }

    [Fact]
    public async Task AVanishedServerIsLogged()
    {
        await ServeAsync();
        _peer.Vanish();
        await StepUntilAsync(() => Logged().Exists(line => line.Contains("was broken")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70_000)]
    public async Task AnUnreachableServerIsLogged(int port)
    {
        // The scene is loaded but not yet stepped, so the changed port still counts. 70,000 lies
        // above 65,535, the highest TCP port.
        _peer.Options.Port = port;
        await StepUntilAsync(() => Logged().Count > 0);
        Assert.Equal(["IP或者端口号错误..."], Logged());
    }

    private List<string> Logged()
    {
        lock (_log)
        {
            return [.. _log];
        }
    }

    private async Task<byte[]> ServeAsync()
    {
        Task accepted = _peer.AcceptAsync();
        await StepUntilAsync(() => accepted.IsCompleted);
        Task<byte[]> request = _peer.AnswerAsync();
        await StepUntilAsync(() => request.IsCompleted);
        return await request;
    }

    // The socket is real, so the frames wait for it in real time.
    private async Task StepUntilAsync(Func<bool> isDone)
    {
        // A condition that stays false ends in a cancellation exception from the delay after a
        // minute, not in a hang.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (!isDone())
        {
            _runtime.Step();
            await Task.Delay(1, patience.Token);
        }
    }
}
