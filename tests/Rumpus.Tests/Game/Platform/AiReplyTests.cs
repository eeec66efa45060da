/*
 * Feeds chosen reply bytes to the link scene over a real socket and checks what it logs, then
 * checks AiFrame.ResolutionProtocol on its own. The peer accepts the connection but does not
 * answer by itself, so the replies in the log are those a test sends. UntilAsync steps the runtime
 * until a condition holds, and Replies picks the reply lines out of the shared log under its lock.
 */
using Microsoft.Extensions.Time.Testing;
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class AiReplyTests : IDisposable
{
    private const string RestOfHeader = "64000000" + "00000000" + "00000000";
    /// <summary>
    /// An empty frame is 24 bytes, 0x18: 4 of length, 12 more of header and two body lengths of 4.
    /// Filled adds two bodies of 2 bytes and so says 0x1C, 28.
    /// </summary>
    private const string Empty = "00000018" + RestOfHeader + "00000000" + "00000000";
    private const string Filled = "0000001C" + RestOfHeader + "00000002" + "0801" + "00000002" + "0807";
    private const string Undecodable = "00000019" + RestOfHeader + "00000001" + "FF" + "00000000";

    private readonly AiServerPeer _peer = new();
    private readonly List<string> _log = [];
    private readonly Runtime _runtime;

    public AiReplyTests()
    {
        _runtime = new Runtime(new RuntimeOptions
        {
            Catalog = GameContent.Catalog,
            Time = new FakeTimeProvider(),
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

    public void Dispose()
    {
        _runtime.Dispose();
        _peer.Dispose();
        Assert.Equal(0, _runtime.Log.ErrorCount);
    }

    [Fact]
    public async Task EachReadIsTakenAsOneWholeReplyAndLogged()
    {
        await ConnectAsync();
        // The cut falls at 20 hex digits, which is after byte 10 of 24.
        foreach (string bytes in (string[])[Empty, Filled + Empty, Undecodable, Empty[..20], Empty[20..]])
        {
            int before = Replies().Count;
            await _peer.SendAsync(Convert.FromHexString(bytes));
            // Waiting for the log line before the next send keeps TCP from joining two sends into
            // one read.
            await UntilAsync(() => Replies().Count > before);
        }

        // The split reply is two replies of its own, and the joined two are one.
        string[] replies = [.. Replies().Select(line => line[(line.LastIndexOf(':') + 1)..])];
        Assert.Equal(5, replies.Length);
        Assert.Equal(@"\u0000\u0000\u0000\u0018d" + string.Concat(Enumerable.Repeat(@"\u0000", 19)), replies[0]);
        Assert.Equal(replies[0], replies[1][^replies[0].Length..]);
        Assert.All(replies, text => Assert.DoesNotContain(text, char.IsControl));
    }

    [Fact]
    public void BothBodiesAreDecodedAndTheEmptyOnesAreAtTheirDefaults()
    {
        // The array holds 52 bytes, and the 28 marks the end of the first frame; the empty frame
        // behind it must not affect the result.
        var (outer, inner) = AiFrame.ResolutionProtocol(Convert.FromHexString(Filled + Empty), 28);
        Assert.Equal((1, 7u), (outer.RetCode, inner.Step));
        (outer, inner) = AiFrame.ResolutionProtocol(Convert.FromHexString(Empty), 24);
        Assert.Equal((new ProtoBuf.GameAIResponseV2(), new GameAiServer.AIServerResponse()), (outer, inner));
    }

    /// <summary>
    /// The first case is one below the smallest frame of 24. The others claim bodies that run past
    /// the end: 7FFFFFFF would overflow an int once an offset is added, and FFFFFFFF is -1 when
    /// read as signed.
    /// </summary>
    [Theory]
    [InlineData("00000017")]
    [InlineData("00000018" + RestOfHeader + "00000001" + "00000000")]
    [InlineData("00000018" + RestOfHeader + "7FFFFFFF" + "00000000")]
    [InlineData("00000018" + RestOfHeader + "00000000" + "00000001")]
    [InlineData("00000018" + RestOfHeader + "00000000" + "FFFFFFFF")]
    public void ALengthThatDoesNotFitTheBytesFailsTheDecoding(string hex)
    {
        byte[] bytes = Convert.FromHexString(hex);
        Assert.Throws<InvalidDataException>(() => AiFrame.ResolutionProtocol(bytes, bytes.Length));
    }

    private List<string> Replies()
    {
        lock (_log)
        {
            return _log.FindAll(static line => line.StartsWith("客户端打印：", StringComparison.Ordinal));
        }
    }

    private async Task ConnectAsync()
    {
        Task accepted = _peer.AcceptAsync();
        await UntilAsync(() => accepted.IsCompleted);
        // The task is already complete; awaiting it rethrows a failed accept here.
        await accepted;
    }

    private async Task UntilAsync(Func<bool> isDone)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (!isDone())
        {
            _runtime.Step();
            await Task.Delay(1, patience.Token);
        }
    }
}
