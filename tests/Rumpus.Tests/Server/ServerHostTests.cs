using System.Diagnostics;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Tests;

public sealed class ServerHostTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rumpus").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public async Task ARealSocketLogsInRelaysAndNoticesTheServerStop()
    {
        await using var host = await ServerHost.StartLocalAsync(_dataDir);
        using var service = new RoomService(new WebSocketTransport(), TimeProvider.System);
        var room = new ServiceRoom(service);
        var items = new List<string>();
        room.FrameReceived += frame => items.AddRange(frame.Items.Select(item => item.Data));
        service.Register(room);
        service.Init(new ServiceGameInfo { OpenId = "ann", SecretKey = host.SecretKey }, new ServiceConfig { Url = host.Url }, null);
        await PumpUntil(service, () => service.IsOnline);

        // Together these are longer than the first read buffers at both ends.
        var sent = Enumerable.Range(0, 20).Select(n => $"{n}{new string('雪', 400)}").ToList();
        room.CreateRoom(new CreateRoomRequest("room", "1", false, 8, "", new PlayerDeclaration("ann", 0, "")), null);
        room.StartFrameSync(null);
        sent.ForEach(item => room.SendFrame(item));
        await PumpUntil(service, () => items.Count == sent.Count);
        Assert.Equal(sent, items);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("302", await http.GetStringAsync($"{host.Url}{Protocol.CreateRoomPath}?open_id={service.PlayerId}&room_id=1"));

        await host.DisposeAsync();
        await PumpUntil(service, () => !service.IsOnline);
    }

    [Fact]
    public void TheKeyIsMadeOnceAndKeptPrivateAndArgumentsBeatTheFile()
    {
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), """{"MaxRooms":3,"MaxConnections":4}""");
        var first = ServerSettings.Load(["--data-dir", _dataDir, "--max-rooms=5"]);
        Assert.Equal((5, 4), (first.MaxRooms, first.MaxConnections));
        Assert.Equal(first.SecretKey, ServerSettings.Load(["--data-dir", _dataDir]).SecretKey);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(first.KeyPath!));
        }
    }

    [Theory]
    [InlineData("--max-rooms", "many", "MaxRooms")]
    [InlineData("--secret-key", "short", "SecretKey")]
    [InlineData("--colour", "red", "--colour")]
    [InlineData("--urls", "http://127.0.0.1:port", "is not an address")]
    [InlineData("--urls", null, "Cannot listen")]
    public async Task ABadSettingOrABusyPortGivesOneLine(string option, string? value, string expected)
    {
        await using var other = value is null ? await ServerHost.StartLocalAsync(_dataDir) : null;
        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => ServerHost.StartAsync(ServerSettings.Load(["--data-dir", _dataDir, option, value ?? other!.Url])));
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    private static async Task PumpUntil(RoomService service, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30));
            service.Pump();
        }
    }
}
