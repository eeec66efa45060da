/*
 * Runs a real server on a loopback port and talks to it over plain sockets, so that malformed
 * requests and abrupt closes can be tested. Each test gets a new host with small limits, and every
 * error the host reports is collected and fails the test on disposal. `ExchangeAsync` does one
 * request and its answer, while `UpgradedAsync` leaves a WebSocket open that never logs in. A
 * connection reset counts as an ordinary refusal in the helpers, because the timing decides
 * whether a client sees a reset or a close.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Rumpus.Server;

namespace Rumpus.Tests;

/// <summary>The server's HTTP and its limits, from raw bytes on a socket.</summary>
[Collection(nameof(Deadlines))]
public sealed class ListenerTests : IAsyncLifetime
{
    /// <summary>
    /// A complete handshake, which the server answers with 101 when it has room. Two cases of
    /// `ARequestGetsItsStatus` spoil it, one without the key and one as HTTP/1.0, and get 404.
    /// </summary>
    private const string Upgrade = "GET /ws HTTP/1.1\r\nHost: a\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n";

    private readonly string _dataDir = Directory.CreateTempSubdirectory("rumpus").FullName;
    private readonly List<Exception> _errors = [];
    private ServerHost _host = null!;

    public async Task InitializeAsync()
    {
        // The limits are low enough for a test to reach them with a handful of sockets. Port 0
        // lets the system choose a free port, which `_host.Url` then tells.
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName),
            """{"MaxConnections":5,"MaxPendingLoginsPerAddress":2,"WebCallsPerSecond":20}""");
        _host = await ServerHost.StartAsync(
            ServerSettings.Load(["--data-dir", _dataDir, "--urls", "http://127.0.0.1:0"]), error => _errors.Add(error));
    }

    public async Task DisposeAsync()
    {
        // The host is stopped before the errors are checked, so those raised while it shuts down
        // count as well.
        await _host.DisposeAsync();
        Directory.Delete(_dataDir, recursive: true);
        Assert.Empty(_errors);
    }

    /// <summary>
    /// A repeated Content-Length, a header line that starts with a space and a lone carriage return
    /// get 400, and a body of 5000 bytes gets 413 from its declared length alone. The chunked
    /// request is read properly and fails only for want of a key. With the right key the answer is
    /// 404, since there is no room 1.
    /// </summary>
    [Theory]
    [InlineData("GET /nowhere HTTP/1.1\r\nHost: a\r\n\r\n", "404")]
    [InlineData("GET /index/Index/createRoom?open_id=ann HTTP/1.1\r\nHost: a\r\n\r\n", "400 Bad Request")]
    [InlineData("HELLO\r\n\r\n", "400")]
    [InlineData("GET /ws HTTP/1.1\r\nHost: a\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Version: 13\r\n\r\n", "404")]
    [InlineData("GET /ws HTTP/1.0\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Version: 13\r\nSec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n", "404")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nContent-Length: 2\r\nContent-Length: 2\r\n\r\n{}", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\n Content-Length: 2\r\n\r\n{}", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nX-Note: a\rb\r\nContent-Length: 2\r\n\r\n{}", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nContent-Length: 5000\r\n\r\n", "413")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nContent-Length: -1\r\n\r\n", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nTransfer-Encoding: chunked\r\n\r\n2\r\n{}\r\n0\r\n\r\n", "401")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nAuthorization: Bearer wrong\r\nContent-Length: 2\r\n\r\n{}", "401")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nAuthorization: Bearer KEY\r\nContent-Length: 2\r\n\r\n{}", "404 Not Found")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nHost: a\r\nAuthorization: Bearer KEY\r\nExpect: 100-continue\r\nContent-Length: 2\r\n\r\n", "100 Continue")]
    public async Task ARequestGetsItsStatus(string request, string expected)
    {
        // The body in `send` goes out only if the server answers 100 Continue; the other cases
        // carry their own.
        var reply = await ExchangeAsync(request.Replace("KEY", _host.Settings.OperatorKey, StringComparison.Ordinal), send: "{}");
        Assert.StartsWith($"HTTP/1.1 {expected}", reply);
    }

    /// <summary>
    /// The 66 headers come on top of Host and the Connection line that `ExchangeAsync` adds.
    /// </summary>
    [Theory]
    [InlineData(9000, 0, "414")]
    [InlineData(0, 66, "431")]
    public async Task AHeadTooLongIsRefused(int pathLength, int headers, string expected)
    {
        var lines = string.Concat(Enumerable.Range(0, headers).Select(n => $"X-{n}: {n}\r\n"));
        var reply = await ExchangeAsync($"GET /{new string('a', pathLength)} HTTP/1.1\r\nHost: a\r\n{lines}\r\n");
        Assert.StartsWith($"HTTP/1.1 {expected}", reply);
    }

    [Fact]
    public async Task ConnectionsBeyondTheLimitWaitUntilOneCloses()
    {
        // These five take up `MaxConnections`. Each comes from its own loopback address, so that
        // the total is tested and not a limit for one address.
        var open = await Task.WhenAll(Enumerable.Range(0, 5).Select(n => ConnectAsync(IPAddress.Parse($"127.0.0.{10 + n}"))));
        // Connecting and sending can succeed while the server holds the connection back, so the
        // missing reply is what shows the wait.
        using var extra = await ConnectAsync(IPAddress.Parse("127.0.0.20"));
        await extra.SendAsync(Encoding.ASCII.GetBytes("GET /nowhere HTTP/1.1\r\nHost: a\r\n\r\n"));
        var buffer = new byte[1024];
        // This one receive stays pending over the delay and is awaited again after a place is
        // freed, so its reply cannot be lost.
        var reply = extra.ReceiveAsync(buffer);
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.False(reply.IsCompleted);

        open[0].Dispose();
        Assert.StartsWith("HTTP/1.1 404", Encoding.ASCII.GetString(buffer, 0, await reply.WaitAsync(TimeSpan.FromSeconds(10))));
        Array.ForEach(open, socket => socket.Dispose());
    }

    [Fact]
    public async Task OneAddressCannotCallTooOften()
    {
        var replies = new List<string>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var call = 0; call < 60; call++)
        {
            replies.Add(await ExchangeAsync("GET /nowhere HTTP/1.1\r\nHost: a\r\n\r\n"));
        }

        // A second's worth at once, then twenty a second, which the limiter may hand out a few at a time.
        var served = replies.Select(reply => reply.StartsWith("HTTP/1.1 404", StringComparison.Ordinal)).ToList();
        Assert.All(served.Take(20), Assert.True);
        // The upper bound grows with the time the calls really took: after half a second, at most
        // 21 + 10 = 31 of the 60 may be served.
        Assert.InRange(served.Count(isServed => isServed), 20, 21 + (20 * clock.Elapsed.TotalSeconds));
        Assert.Contains(replies, reply => reply.StartsWith("HTTP/1.1 429", StringComparison.Ordinal) && reply.Contains("Too many"));
    }

    [Fact]
    public async Task SocketsThatHaveNotLoggedInAreLimitedByAddress()
    {
        using var first = await UpgradedAsync(IPAddress.Loopback);
        using var second = await UpgradedAsync(IPAddress.Loopback);
        // The third socket from this address goes over `MaxPendingLoginsPerAddress` and is closed
        // without any HTTP answer, which `ExchangeAsync` returns as an empty string.
        Assert.Equal("", await ExchangeAsync(Upgrade));

        // Another address still gets in.
        using var other = await UpgradedAsync(IPAddress.Parse("127.0.0.2"));
        Assert.NotNull(other);
    }

    [Fact]
    public async Task ASocketThatNeverLogsInIsCutAtTheDeadlineAndItsPlaceFreed()
    {
        // Neither of these reads or answers the server's close: the server must end them itself.
        using var first = await UpgradedAsync(IPAddress.Loopback);
        using var second = await UpgradedAsync(IPAddress.Loopback);
        Assert.Equal("", await ExchangeAsync(Upgrade));

        var buffer = new byte[1024];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Data may still arrive before the end, such as the server's close message, so this reads
        // until 0.
        while (await ReceiveOrResetAsync(first, buffer) > 0)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10));
        }

        // Its place is given back once the server has finished with it, a moment after the cut.
        clock.Restart();
        Socket? third;
        // The server may still be letting go of the cut sockets, so a refusal is retried for up to
        // three seconds.
        while ((third = await TryUpgradedAsync(IPAddress.Loopback)) is null)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), "The cut socket still holds its place.");
            await Task.Delay(50);
        }

        third.Dispose();
    }

    [Fact]
    public async Task PingsCountAgainstTheAllowance()
    {
        using var socket = await UpgradedAsync(IPAddress.Loopback);

        // Empty masked pings, far more than an honest client sends in a minute.
        var pings = Enumerable.Repeat(new byte[] { 0x89, 0x80, 1, 2, 3, 4 }, 20_000).SelectMany(ping => ping).ToArray();
        try
        {
            await socket.SendAsync(pings);
        }
        catch (SocketException)
        {
            // Cut off while still sending.
        }

        var buffer = new byte[64 * 1024];
        // Replies to the first pings may come before the cut. The test passes only when the
        // connection ends; a quiet connection that stays open fails through the timeout in
        // `ReceiveOrResetAsync`.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); await ReceiveOrResetAsync(socket, buffer) > 0;)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10));
        }
    }

    /// <summary>
    /// Returns 0 for an orderly close and for a reset alike, so callers can loop until the
    /// connection ends. Ten seconds of silence throws a `TimeoutException`, so a server that never
    /// closes fails the test and does not hang it.
    /// </summary>
    private static async Task<int> ReceiveOrResetAsync(Socket socket, byte[]? buffer = null)
    {
        try
        {
            return await socket.ReceiveAsync(buffer ?? new byte[1]).WaitAsync(TimeSpan.FromSeconds(10));
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return 0;
        }
    }

    private async Task<Socket> ConnectAsync(IPAddress? from = null)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        if (from is not null)
        {
            // Binding the local end makes the server see this address as the caller; port 0 leaves
            // the port to the system.
            socket.Bind(new IPEndPoint(from, 0));
        }

        await socket.ConnectAsync(new Uri(_host.Url).Host, new Uri(_host.Url).Port);
        return socket;
    }

    // A WebSocket that has not logged in.
    private async Task<Socket> UpgradedAsync(IPAddress from) => await TryUpgradedAsync(from) ?? throw new InvalidOperationException("The upgrade was refused.");

    // Null if the server refused the connection.
    private async Task<Socket?> TryUpgradedAsync(IPAddress from)
    {
        Socket socket;
        try
        {
            socket = await ConnectAsync(from);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Refused and cut before the connect was seen to finish.
            return null;
        }

        var head = new StringBuilder();
        try
        {
            await socket.SendAsync(Encoding.ASCII.GetBytes(Upgrade));
            var buffer = new byte[1];
            // Reading single bytes stops exactly at the blank line, so a WebSocket message sent
            // right after the head stays in the socket for the caller.
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await socket.ReceiveAsync(buffer) > 0)
            {
                head.Append((char)buffer[0]);
            }
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
        }

        // Not one byte of an answer means refused. Any answer other than 101 is a failure and not
        // a refusal, so the assertion below throws.
        if (head.Length == 0)
        {
            socket.Dispose();
            return null;
        }

        Assert.StartsWith("HTTP/1.1 101", head.ToString());
        return socket;
    }

    // Sends the request, and the rest of the body once the server has asked for it. The connection closes after one answer.
    private async Task<string> ExchangeAsync(string request, string send = "")
    {
        Socket socket;
        try
        {
            socket = await ConnectAsync();
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            // A refused socket is cut at once, sometimes before the connect itself has been seen to finish.
            return "";
        }

        using var _ = socket;
        // The header goes in right after the request line, so `GET /a HTTP/1.1` is followed by
        // `Connection: close`. Without it the server could keep the connection open and the read
        // loop below would run into its timeout. Text without a line end is sent as it is.
        var close = request.IndexOf("\r\n", StringComparison.Ordinal) is var end and > 0 ? request.Insert(end + 2, "Connection: close\r\n") : request;
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(close));
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return "";
        }

        var reply = new StringBuilder();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await ReceiveOrResetAsync(socket, buffer)) > 0;)
        {
            reply.Append(Encoding.UTF8.GetString(buffer, 0, read));
            // This matches only while the interim answer is all that has come, so the body is sent
            // once. The interim answer stays in front of the final one in the result.
            if (reply.ToString() == "HTTP/1.1 100 Continue\r\n\r\n")
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(send));
            }
        }

        return reply.ToString();
    }
}
