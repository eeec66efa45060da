/*
 * Tests AiSocket without a runtime, over a real connection to the peer. InitializeAsync connects
 * both ends and starts the reader, which passes the length of each whole reply to _replies. A test
 * then sends bytes, ends the connection or breaks a length, and awaits _reader to see how it
 * finished. _replies is read after that await, so it needs no lock.
 */
namespace Rumpus.Tests;

public sealed class AiSocketTests : IAsyncLifetime
{
    private const string RestOfHeader = "64000000" + "00000000" + "00000000";
    private const string Empty = "00000018" + RestOfHeader + "00000000" + "00000000";
    private const string Filled = "0000001C" + RestOfHeader + "00000002" + "0801" + "00000002" + "0807";
    private const string Undecodable = "00000019" + RestOfHeader + "00000001" + "FF" + "00000000";

    private readonly AiServerPeer _peer = new();
    private readonly AiSocket _link = new();
    private readonly List<int> _replies = [];
    private Task _reader = null!;

    public async Task InitializeAsync()
    {
        await Task.WhenAll(_link.ConnectAsync(_peer.Options), _peer.AcceptAsync());
        // The time limit turns a reader that never ends into a failed test.
        _reader = _link.Received(_replies.Add).WaitAsync(TimeSpan.FromSeconds(60));
    }

    public Task DisposeAsync()
    {
        _link.Dispose();
        _peer.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The four frames make 101 bytes: sizes 1 and 30 cut through frames, and 1000 sends them all
    /// in one write.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(1000)]
    public async Task EveryReplyArrivesHoweverItIsSplitOrJoined(int bytesPerWrite)
    {
        foreach (byte[] chunk in Convert.FromHexString(Empty + Filled + Undecodable + Empty).Chunk(bytesPerWrite))
        {
            await _peer.SendAsync(chunk);
            await Task.Delay(1);
        }

        // A hang-up between two frames is a normal end, so the reader finishes without an
        // exception.
        _peer.HangUp();
        await _reader;
        Assert.Equal([24, 28, 25, 24], _replies);
    }

    [Fact]
    public async Task TheLargestReplyIsRead()
    {
        var frame = new byte[AiFrame.MaxLength];
        // The frame is 0x300000 bytes, and the inner body gets all but 24 of them, 0x2FFFE8. That
        // body is one field whose tag and length take 5 bytes and whose content is the zeros that
        // fill the rest.
        Convert.FromHexString("00300000" + RestOfHeader + "00000000" + "002FFFE8" + "7AE3FFBF01").CopyTo(frame, 0);
        await _peer.SendAsync(frame);
        _peer.HangUp();
        await _reader;
        Assert.Equal([frame.Length], _replies);
    }

    [Fact]
    public void BothBodiesAreDecoded()
    {
        var (outer, inner) = AiFrame.ResolutionProtocol(Convert.FromHexString(Filled + Empty), 28);
        Assert.Equal((1, 7u), (outer.RetCode, inner.Step));
    }

    /// <summary>
    /// The first three cases send four bytes and no more, so the length must be refused before the
    /// rest of a frame arrives. 00300001 is one above the largest frame.
    /// </summary>
    [Theory]
    [InlineData("00000017")]
    [InlineData("00300001")]
    [InlineData("FFFFFFFF")]
    [InlineData("00000018" + RestOfHeader + "00000001" + "00000000")]
    [InlineData("00000018" + RestOfHeader + "7FFFFFFF" + "00000000")]
    [InlineData("00000018" + RestOfHeader + "00000000" + "00000001")]
    [InlineData("00000018" + RestOfHeader + "00000000" + "FFFFFFFF")]
    public async Task ABadLengthClosesTheLink(string hex)
    {
        await _peer.SendAsync(Convert.FromHexString(hex));
        await Assert.ThrowsAsync<InvalidDataException>(() => _reader);
        await _peer.ClientClosedAsync();
        Assert.Empty(_replies);
    }

    /// <summary>
    /// Two bytes stop inside the length itself, and 23 stop one short of the whole frame.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(23)]
    public async Task ACutReplyEndsTheReader(int bytes)
    {
        await _peer.SendAsync(Convert.FromHexString(Empty).AsMemory(0, bytes));
        _peer.HangUp();
        await Assert.ThrowsAsync<EndOfStreamException>(() => _reader);
        Assert.Empty(_replies);
    }

    [Fact]
    public async Task AVanishedServerEndsTheReader()
    {
        _peer.Vanish();
        // The assertion wants this exact type, so the EndOfStreamException of a cut reply, though
        // derived from it, would not pass.
        await Assert.ThrowsAsync<IOException>(() => _reader);
    }
}
