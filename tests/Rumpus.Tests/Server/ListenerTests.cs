using System.Net.Sockets;
using System.Text;
using Rumpus.Server;

namespace Rumpus.Tests;

/// <summary>The server's own HTTP, from raw bytes on a socket.</summary>
public sealed class ListenerTests : IAsyncLifetime
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rumpus").FullName;
    private ServerHost _host = null!;

    public async Task InitializeAsync()
    {
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), """{"MaxConnections":3}""");
        _host = await ServerHost.StartLocalAsync(_dataDir);
    }

    public async Task DisposeAsync()
    {
        await _host.DisposeAsync();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Theory]
    [InlineData("GET /nowhere HTTP/1.1\r\nHost: a\r\n\r\n", "404")]
    [InlineData("GET /index/Index/createRoom?open_id=ann HTTP/1.0\r\n\r\n", "400 Bad Request")]
    [InlineData("HELLO\r\n\r\n", "400")]
    [InlineData("GET /ws HTTP/1.1\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Version: 13\r\n\r\n", "404")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nContent-Length: 2\r\nContent-Length: 2\r\n\r\n{}", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n2\r\n{}\r\n0\r\n\r\n", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\n Content-Length: 2\r\n\r\n{}", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nContent-Length: 5000\r\n\r\n", "413")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nContent-Length: -1\r\n\r\n", "400")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nAuthorization: Bearer wrong\r\nContent-Length: 2\r\n\r\n{}", "401")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nAuthorization: Bearer KEY\r\nContent-Length: 2\r\n\r\n{}", "404 Not Found")]
    [InlineData("POST /rooms/1/gifts HTTP/1.1\r\nAuthorization: Bearer KEY\r\nExpect: 100-continue\r\nContent-Length: 2\r\n\r\n", "100 Continue")]
    public async Task ARequestGetsItsStatus(string request, string expected)
    {
        var reply = await ExchangeAsync(request.Replace("KEY", _host.Settings.OperatorKey, StringComparison.Ordinal), send: "{}");
        Assert.StartsWith($"HTTP/1.1 {expected}", reply);
        Assert.Contains("\r\n\r\n{", reply);
    }

    [Fact]
    public async Task AHeadTooLongIsRefused()
    {
        var reply = await ExchangeAsync($"GET /{new string('a', 9000)} HTTP/1.1\r\n\r\n");
        Assert.StartsWith("HTTP/1.1 413", reply);
    }

    [Fact]
    public async Task ConnectionsBeyondTheLimitAreClosedAtOnce()
    {
        var open = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ConnectAsync()));
        using var extra = await ConnectAsync();
        Assert.Equal(0, await extra.ReceiveAsync(new byte[1]).WaitAsync(TimeSpan.FromSeconds(5)));
        Array.ForEach(open, socket => socket.Dispose());
    }

    private async Task<Socket> ConnectAsync()
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(new Uri(_host.Url).Host, new Uri(_host.Url).Port);
        return socket;
    }

    // Sends the request, and the rest of the body once the server has asked for it.
    private async Task<string> ExchangeAsync(string request, string send = "")
    {
        using var socket = await ConnectAsync();
        await socket.SendAsync(Encoding.UTF8.GetBytes(request));
        var reply = new StringBuilder();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await socket.ReceiveAsync(buffer).WaitAsync(TimeSpan.FromSeconds(10))) > 0;)
        {
            reply.Append(Encoding.UTF8.GetString(buffer, 0, read));
            if (reply.ToString() == "HTTP/1.1 100 Continue\r\n\r\n")
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(send));
            }
        }

        return reply.ToString();
    }
}
