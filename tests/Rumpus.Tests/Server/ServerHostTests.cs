/*
 * Starts a real ServerHost on local addresses and checks it from outside, through game clients,
 * bare web sockets, TLS streams and HTTP calls. Each test has its own data directory for the keys,
 * the settings file and the certificate; settings are written there before the host starts,
 * because they are read at that moment. Game clients make progress when pumped, so tests log them
 * in with LogInAsync and wait with PumpUntil, which pumps until a condition holds or the time runs
 * out. Time is real here, so limits leave room for a slow machine.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Tests;

[Collection(nameof(Deadlines))]
public sealed class ServerHostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so keys and settings of one case do not reach
    /// another.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rumpus").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its "await using" hosts are already down and
    /// no longer need the directory.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public async Task ARealSocketLogsInRelaysAndNoticesTheServerStop()
    {
        await using var host = await ServerHost.StartLocalAsync(_dataDir);
        using var service = new RoomService(new WebSocketTransport(), TimeProvider.System);
        var room = new ServiceRoom(service);
        var items = new List<string>();
        // Ann is alone in the room, so what arrives here are her own items, relayed back by the
        // server.
        room.FrameReceived += frame => items.AddRange(frame.Items.Select(item => item.Data));
        service.Register(room);
        service.Init(new ServiceGameInfo { OpenId = "ann", SecretKey = host.SecretKey }, new ServiceConfig { Url = host.Url }, null);
        await PumpUntil(service, () => service.IsOnline);

        // Together these are longer than the first read buffers at both ends.
        var sent = Enumerable.Range(0, 20).Select(n => $"{n}{new string('雪', 400)}").ToList();
        // Create, start and send are issued in a row without waiting for replies, so this also
        // checks that they take effect in the order given. The pumping below carries them through.
        room.CreateRoom(new CreateRoomRequest("room", "1", false, 8, "", new PlayerDeclaration("ann", 0, "")), null);
        room.StartFrameSync(null);
        sent.ForEach(item => room.SendFrame(item));
        await PumpUntil(service, () => items.Count == sent.Count);
        Assert.Equal(sent, items);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Contains("302", await SendAsync(http, $"{host.Url}{Protocol.CreateRoomPath}?open_id={service.PlayerId}&room_id=1", service.LaunchProof("1")));

        // Stops the server while the client is still being pumped. The "await using" above
        // disposes of the host once more at the end, so DisposeAsync has to bear a second call.
        await host.DisposeAsync();
        await PumpUntil(service, () => !service.IsOnline);
    }

    [Fact]
    public async Task OverSocketsAFloodAStrangerAndAPlayersKeyGetNothingOfOthers()
    {
        await using var host = await ServerHost.StartLocalAsync(_dataDir);
        using var flooder = new HttpClient(FromAddress.Handler(IPAddress.Parse("127.0.0.2")));
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var claimed = 0;
        // Each claim carries a valid proof and a new room number, so what stops them is the share
        // of one address and not a bad signature or a duplicate. As many are tried as the server
        // has rooms.
        for (var number = 0; number < host.Settings.MaxRooms; number++)
        {
            var proof = KeyProof.Launch(host.SecretKey, "a", $"{number}", "", now);
            claimed += (await SendAsync(flooder, $"{host.Url}{Protocol.CreateRoomPath}?open_id=a&room_id={number}", proof)).Contains("200") ? 1 : 0;
        }

        Assert.Equal(WebService.MaxClaimsPerAddress, claimed);
        using var http = new HttpClient(FromAddress.Handler(IPAddress.Loopback));
        var (ann, annRoom) = await LogInAsync(host, "ann");
        // The flood must have used up nothing but its own address's share, so a claim from another
        // address still succeeds.
        Assert.Equal("""{"code":200}""", await SendAsync(http, $"{host.Url}{Protocol.CreateRoomPath}?open_id={ann.PlayerId}&room_id=2000", ann.LaunchProof("2000")));

        string? privateRoom = null;
        annRoom.CreateRoom(new CreateRoomRequest("mine", "1", true, 8, "", new PlayerDeclaration("ann", 0, "")), reply => privateRoom = reply.RoomInfo?.id);
        await PumpUntil(ann, () => privateRoom is not null);
        // Ann's player id and even her private room's id are not enough without a proof. The
        // second call names number 4243, which the stranger then claims with a proof of their own:
        // that succeeds only if the refused call left the number free.
        Assert.Contains("\"error\"", await SendAsync(http, $"{host.Url}{Protocol.CreateRoomPath}?open_id={ann.PlayerId}&room_id=4242", null));
        Assert.Contains("\"error\"", await SendAsync(http, $"{host.Url}{Protocol.UpdateRoomPath}?open_id={ann.PlayerId}&room_id=4243&quastel_room_id={privateRoom}", null));
        var (stranger, _) = await LogInAsync(host, "stranger");
        var strangerCall = await SendAsync(http, $"{host.Url}{Protocol.CreateRoomPath}?open_id={stranger.PlayerId}&room_id=4243", stranger.LaunchProof("4243"));
        Assert.Equal("""{"code":200}""", strangerCall);

        var gifts = $"{host.Url}/rooms/{privateRoom}/gifts";
        // The key that players hold is turned away with a message naming the operator's key. With
        // the operator's key the same call gets as far as looking for a match, which this room
        // does not have.
        Assert.Contains(KeyFile.OperatorName, await SendAsync(http, gifts, "Bearer " + host.SecretKey, """{"key":"头盔"}"""));
        Assert.Contains("no match", await SendAsync(http, gifts, "Bearer " + host.Settings.OperatorKey, """{"key":"头盔"}"""));
        ann.Dispose();
        stranger.Dispose();
    }

    [Fact]
    public async Task AReaderFarBehindGetsOnlyItsOwnRoomsItemsWholeAndInOrderWhileOtherRoomsReuseTheBatches()
    {
        // Room 0 is the slow reader's. Its batches are some 6 KB and the others' a few hundred bytes, all small enough to
        // be pooled, so a batch let go too early is soon refilled in place by another room while it still waits to go out.
        const int Rooms = 6;
        // 600 items at 450 a second take about 1.3 seconds. At 400 characters each they come to
        // 240,000 bytes before any wrapping, which is above the lower bound of 204,800 checked at
        // the end and leaves some 280 bytes an item for wrapping below the upper one.
        const int SlowRoomItems = 600;
        const double SlowRoomItemsPerSecond = 450;
        const double OtherItemsPerSecond = 90;
        // A concurrent queue, because the host may report faults from its own threads while the
        // test runs.
        var faults = new ConcurrentQueue<Exception>();
        await using var host = await ServerHost.StartLocalAsync(_dataDir, faults.Enqueue);
        var senders = new List<(RoomService Service, ServiceRoom Room)>();
        var roomIds = new string?[Rooms];
        var syncing = 0;
        for (var number = 0; number < Rooms; number++)
        {
            var (service, room) = await LogInAsync(host, $"sender{number}");
            // A for loop has one variable for all its turns, and the replies come later, when
            // number has reached 6. Without this copy the callbacks would write past the end of
            // roomIds.
            var index = number;
            room.CreateRoom(new CreateRoomRequest($"room{number}", "1", false, 8, "", new PlayerDeclaration($"sender{number}", 0, "")), reply => roomIds[index] = reply.RoomInfo?.id);
            room.StartFrameSync(reply => syncing += reply.Code == ReplyCode.Ok ? 1 : 0);
            senders.Add((service, room));
        }

        var services = senders.Select(sender => sender.Service).ToList();
        // The slow reader joins roomIds[0] next, so the senders' rooms must be made and running
        // first.
        await PumpUntil(services, () => syncing == Rooms);
        using var slow = await SlowReader.ConnectAsync(host.Url);
        await slow.LogInAsync(host.SecretKey, "slow");
        await slow.AskAsync(new Packet(Op.JoinRoom) { Id = roomIds[0], Player = new PlayerDeclaration("slow", 0, "") });
        await slow.AskAsync(new Packet(Op.StartFrameSync));

        var sent = new int[Rooms];
        var clock = Stopwatch.StartNew();
        // Sends what is due by the clock and not a fixed number a call, so a late turn catches up:
        // after 0.1 seconds room 0 has 45 items due and the others 9. Room 0 stops at its 600,
        // while the others go on for as long as this is called.
        void Send()
        {
            for (var number = 0; number < Rooms; number++)
            {
                var (rate, most) = number == 0 ? (SlowRoomItemsPerSecond, SlowRoomItems) : (OtherItemsPerSecond, int.MaxValue);
                for (var due = Math.Min(most, (int)(clock.Elapsed.TotalSeconds * rate)); sent[number] < due; sent[number]++)
                {
                    senders[number].Room.SendFrame(Item(number, sent[number]));
                }

                senders[number].Service.Pump();
            }
        }

        // The slow reader reads nothing until all of its room's items have been sent, and only then catches up, while the
        // other rooms go on renting and letting go of batches.
        for (; sent[0] < SlowRoomItems; await Task.Delay(2))
        {
            // Sending should take little more than a second; this ends the test if the loop falls
            // far behind.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10));
            Send();
        }

        // Reads on another task, so that this one can keep the other rooms sending in the
        // meantime.
        var reading = Task.Run(async () =>
        {
            var batches = new List<byte[]>();
            var reader = new FrameReader();
            // A null message ends the reading early; the count of items below then falls short and
            // fails the test.
            while (await slow.NextAsync(TimeSpan.FromSeconds(2)) is { } message)
            {
                if (FrameWriter.IsFrame(message.Span))
                {
                    // Copied because it is checked after the loop, when the memory behind the
                    // message may no longer hold it.
                    batches.Add(message.ToArray());
                    if (reader.Read(message.Span)?.Items is [.., var last] && last.Data == Item(0, SlowRoomItems - 1))
                    {
                        break;
                    }
                }
            }

            return batches;
        });
        // Room 0 has reached its limit, so these calls add items in the other rooms alone and keep
        // batches in use there.
        for (; !reading.IsCompleted; await Task.Delay(2))
        {
            Send();
        }

        var got = await reading;
        var expected = 0;
        foreach (var batch in got)
        {
            // A new FrameReader for each batch, so each must make sense without the ones before
            // it.
            foreach (var item in new FrameReader().Read(batch)!.Items)
            {
                // The running number catches a lost, repeated or reordered item at once, and the
                // sender's id catches one from another room.
                Assert.Equal((senders[0].Service.PlayerId, Item(0, expected++)), (item.PlayerId, item.Data));
            }

            // Whole: exactly one JSON array, with nothing after it.
            using var _ = JsonDocument.Parse(batch);
        }

        // The loop would not notice items missing from the end; this does.
        Assert.Equal(SlowRoomItems, expected);
        Assert.Empty(faults);

        // All of it was sent while the reader did not read. Its socket holds some tens of kilobytes at both ends together,
        // so most of it waited in the server's queue, yet not so much that the server would cut the reader off.
        Assert.InRange(got.Sum(batch => batch.Length), 200 * 1024, 400 * 1024);
        services.ForEach(service => service.Dispose());
    }

    [Fact]
    public void TheKeyIsMadeOnceAndKeptPrivateAndArgumentsBeatTheFile()
    {
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), """{"MaxRooms":3,"MaxConnections":4}""");
        // The file gives 3 rooms and 4 connections, and the argument replaces just the first,
        // hence 5 and 4. Both ways of writing an option are used, with a space and with "=".
        var first = ServerSettings.Load(["--data-dir", _dataDir, "--max-rooms=5"]);
        Assert.Equal((5, 4), (first.MaxRooms, first.MaxConnections));
        var again = ServerSettings.Load(["--data-dir", _dataDir]);
        // The second load finds the keys that the first one left in the data directory, so
        // players' keys outlast a restart.
        Assert.Equal((first.SecretKey, first.OperatorKey), (again.SecretKey, again.OperatorKey));
        Assert.NotEqual(first.SecretKey, first.OperatorKey);
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(first.KeyPath!));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(first.OperatorKeyPath!));
        }
    }

    [Fact]
    public void EveryNumberInTheHelpIsASettingWithItsDefaultAndBounds()
    {
        // Picks the options out of the help text: a line whose first word starts with "--" and
        // whose second is "N" gives its first word. A numeric option added to the help is thus
        // tested without a change here.
        var numbers = ServerSettings.Help().Split('\n').Select(line => line.Trim().Split(' '))
            .Where(words => words is [['-', '-', ..], "N", ..]).Select(words => words[0]).ToList();
        // Without this, a change in the help's layout could leave the list empty and the loop
        // would pass without checking anything.
        Assert.Contains("--max-connections-per-address", numbers);
        foreach (var option in numbers)
        {
            ServerSettings.Load(["--data-dir", _dataDir, option, "1"]);
            var error = Assert.Throws<ServerStartException>(() => ServerSettings.Load(["--data-dir", _dataDir, option, "0"]));
            Assert.Contains("must be a whole number from 1 to", error.Message);
        }
    }

    [Theory]
    [InlineData("--max-rooms", "many", "MaxRooms")]
    [InlineData("--secret-key", "short", "SecretKey")]
    [InlineData("--colour", "red", "--colour")]
    [InlineData("--urls", "http://127.0.0.1:port", "is not an address")]
    [InlineData("--urls", null, "Cannot listen")]
    [InlineData("--urls", "https://127.0.0.1:0", "needs a certificate")]
    [InlineData("--certificate-path", "missing.pfx", "Cannot read the certificate")]
    [InlineData("--certificate-password", "wrong", "Cannot read the certificate")]
    public async Task ABadSettingOrABusyPortGivesOneLine(string option, string? value, string expected)
    {
        // A null value stands for a busy port: a second host is started and its address is used as
        // the option's value.
        await using var other = value is null ? await ServerHost.StartLocalAsync(_dataDir) : null;
        // The certificate cases start from a working https setup, and the tested option comes last
        // so that it overrides the good value: missing.pfx replaces the path of the file just
        // made.
        string[] secure = option.StartsWith("--certificate", StringComparison.Ordinal)
            ? ["--urls", "https://127.0.0.1:0", "--certificate-path", MakeCertificate("right")]
            : [];
        // Load and StartAsync share one lambda because some settings are refused on loading and
        // others only on starting, as with a port in use.
        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => ServerHost.StartAsync(ServerSettings.Load(["--data-dir", _dataDir, .. secure, option, value ?? other!.Url])));
        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.DoesNotContain("right", error.Message);
    }

    [Fact]
    public async Task HttpsServesTheWebAndTheSocketWithTheCertificate()
    {
        var path = MakeCertificate("right");
        // The password comes from the file and the path from the arguments, so this also needs the
        // two sources to be combined.
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), $$"""{"CertificatePassword":"right"}""");
        await using var host = await ServerHost.StartAsync(
            ServerSettings.Load(["--data-dir", _dataDir, "--urls", "https://127.0.0.1:0", "--certificate-path", path]));
        Assert.StartsWith("https://", host.Url);
        var certificate = X509CertificateLoader.LoadPkcs12FromFile(path, "right");
        // A self-signed certificate fails the usual checks, so the clients accept exactly this one
        // by its hash. That also proves that the server presents the configured certificate.
        bool Trusted(X509Certificate? presented) => presented?.GetCertHashString() == certificate.GetCertHashString();

        using var http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, presented, _, _) => Trusted(presented) },
        });
        using var answer = await http.GetAsync($"{host.Url}/nowhere");
        Assert.Equal(System.Net.HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Contains("\"error\"", await answer.Content.ReadAsStringAsync());

        // The address that the game's client makes of an https server, with its challenge over TLS.
        var address = Protocol.SocketAddress(host.Url)!;
        Assert.Equal("wss", address.Scheme);
        using var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = (_, presented, _, _) => Trusted(presented);
        await socket.ConnectAsync(address, CancellationToken.None);
        var buffer = new byte[4096];
        // The client has sent nothing yet: the server speaks first. The single receive is taken as
        // the whole message.
        var first = await socket.ReceiveAsync(buffer, CancellationToken.None);
        Assert.Equal(Op.Challenge, Packet.Decode(buffer.AsSpan(0, first.Count))?.Op);
    }

    [Fact]
    public async Task AnAddressBeginsNoMoreThanItsShareOfHandshakesInASecondWhileAnotherStillGetsIn()
    {
        // A handshake holds its place for a second from its start, even once it is over.
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), """{"CertificatePassword":"right","MaxHandshakesPerAddress":2}""");
        var path = MakeCertificate("right");
        await using var host = await ServerHost.StartAsync(
            ServerSettings.Load(["--data-dir", _dataDir, "--urls", "https://127.0.0.1:0", "--certificate-path", path]));
        var port = new Uri(host.Url).Port;
        // Tells whether a connection from the given local address gets through TLS. Any
        // certificate will do, as only the limit is tested, and a refusal can show as any of the
        // three exceptions, depending on when the connection is cut.
        async Task<bool> ShakesHands(string from)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            // Binding chooses the address that the server sees; port 0 lets the system pick a free
            // one.
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            try
            {
                // A refused socket can be cut before its connect is seen to finish.
                await socket.ConnectAsync(IPAddress.Loopback, port);
                await using var tls = new System.Net.Security.SslStream(new NetworkStream(socket), false, (_, _, _, _) => true);
                await tls.AuthenticateAsClientAsync("127.0.0.1");
                return true;
            }
            catch (Exception error) when (error is IOException or SocketException or System.Security.Authentication.AuthenticationException)
            {
                return false;
            }
        }

        // A busy machine may take more than the second over the first three; then they are tried again.
        var tries = 0;
        bool[] shaken;
        Stopwatch clock;
        do
        {
            // The first try starts at once. Later ones wait 1.1 seconds, so that handshakes of the
            // try before no longer hold places. A try counts if it took at most 0.9 seconds, as
            // its four handshakes then fall within one second; after the third the result is used
            // regardless.
            await Task.Delay(TimeSpan.FromSeconds(tries++ == 0 ? 0 : 1.1));
            clock = Stopwatch.StartNew();
            shaken = [await ShakesHands("127.0.0.1"), await ShakesHands("127.0.0.1"), await ShakesHands("127.0.0.1"), await ShakesHands("127.0.0.2")];
        }
        while (clock.Elapsed > TimeSpan.FromSeconds(0.9) && tries < 3);

        Assert.Equal([true, true, false, true], shaken);
        await Task.Delay(TimeSpan.FromSeconds(1.1));
        Assert.True(await ShakesHands("127.0.0.1"));
    }

    [Fact]
    public async Task ALoginFreesItsPlaceAmongThePending()
    {
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), """{"MaxPendingLoginsPerAddress":1}""");
        await using var host = await ServerHost.StartLocalAsync(_dataDir);
        using var service = new RoomService(new WebSocketTransport(), TimeProvider.System);
        service.Init(new ServiceGameInfo { OpenId = "ann", SecretKey = host.SecretKey }, new ServiceConfig { Url = host.Url }, null);
        await PumpUntil(service, () => service.IsOnline);

        using var pending = new ClientWebSocket();
        // With one pending place for the address, this succeeds only because ann's login gave hers
        // back. It never logs in, so it keeps the place and the next socket is refused.
        await pending.ConnectAsync(Protocol.SocketAddress(host.Url)!, CancellationToken.None);
        using var refused = new ClientWebSocket();
        await Assert.ThrowsAsync<WebSocketException>(() => refused.ConnectAsync(Protocol.SocketAddress(host.Url)!, CancellationToken.None));
        Assert.True(service.IsOnline);
    }

    [Fact]
    public async Task AnAddressHoldingItsLoginsIsClosedBeforeTheUpgradeButServedOnTheWebAndLetInOnceOneLeaves()
    {
        File.WriteAllText(Path.Combine(_dataDir, ServerSettings.FileName), """{"MaxConnectionsPerAddress":1}""");
        await using var host = await ServerHost.StartLocalAsync(_dataDir);
        var (ann, _) = await LogInAsync(host, "ann");

        // Covers both the refusal and the web call, so neither may hang until some timeout.
        var clock = Stopwatch.StartNew();
        using var turnedAway = new ClientWebSocket();
        await Assert.ThrowsAsync<WebSocketException>(() => turnedAway.ConnectAsync(Protocol.SocketAddress(host.Url)!, CancellationToken.None));
        using var http = new HttpClient();
        // Throws if the web call's connection is closed as the socket's was; and the look at its first bytes holds it up not.
        await SendAsync(http, $"{host.Url}/index/Index/createRoom", null, "{}");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2));

        // The game tries again as after a lost connection, and gets in once the address has a place again.
        using var bob = new RoomService(new WebSocketTransport(), TimeProvider.System);
        bob.Init(new ServiceGameInfo { OpenId = "bob", SecretKey = host.SecretKey }, new ServiceConfig { Url = host.Url }, null);
        // Both clients are pumped for the whole time, so bob really tries while ann keeps the only
        // place.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(1.5); await Task.Delay(5))
        {
            ann.Pump();
            bob.Pump();
        }

        Assert.True(ann.IsOnline);
        Assert.False(bob.IsOnline);
        ann.Dispose();
        // Nothing restarts bob: he gets in by his own next try after ann has left.
        await PumpUntil(bob, () => bob.IsOnline);
    }

    // A self-signed certificate for 127.0.0.1, in a file with this password.
    private string MakeCertificate(string password)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The clients connect by address and not by host name, so the certificate lists the IP
        // address as an alternative name.
        names.AddIpAddress(System.Net.IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(TimeProvider.System.GetUtcNow().AddDays(-1), TimeProvider.System.GetUtcNow().AddDays(1));
        var path = Path.Combine(_dataDir, "server.pfx");
        // The Pfx format carries the private key along, which the server needs. The file name is
        // fixed, so a second call in one test replaces the first certificate.
        File.WriteAllBytes(path, certificate.Export(X509ContentType.Pfx, password));
        return path;
    }

    /// <summary>
    /// Returns a client that is online with its room registered. The caller has to go on pumping
    /// it, since this stops at login, and has to dispose of the service.
    /// </summary>
    private static async Task<(RoomService Service, ServiceRoom Room)> LogInAsync(ServerHost host, string account)
    {
        var service = new RoomService(new WebSocketTransport(), TimeProvider.System);
        var room = new ServiceRoom(service);
        service.Register(room);
        service.Init(new ServiceGameInfo { OpenId = account, SecretKey = host.SecretKey }, new ServiceConfig { Url = host.Url }, null);
        await PumpUntil(service, () => service.IsOnline);
        return (service, room);
    }

    /// <returns>The reply's body, whatever its status.</returns>
    private static async Task<string> SendAsync(HttpClient http, string url, string? authorization, string? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url);
        // Added without validation, so the proof is sent as given even if it does not have the
        // usual form of the header.
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        request.Content = body is null ? null : new StringContent(body);
        using var reply = await http.SendAsync(request);
        return await reply.Content.ReadAsStringAsync();
    }

    private static Task PumpUntil(RoomService service, Func<bool> condition) => PumpUntil([service], condition);

    /// <summary>
    /// The condition is looked at before each round, so one that already holds returns without
    /// pumping. All the given services are pumped in each round, about every 5 ms, and after 30
    /// seconds the test fails instead of hanging.
    /// </summary>
    private static async Task PumpUntil(IReadOnlyList<RoomService> services, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(5))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30));
            foreach (var service in services)
            {
                service.Pump();
            }
        }
    }

    // Each item names its room and its place, and its filler differs from its neighbours', so a stray or torn one shows.
    private static string Item(int room, int number)
    {
        // The filler brings an item to 400 characters in room 0 and 60 elsewhere. Item(0, 27) is
        // "room0 #27 ", ten characters, followed by 390 times 'b', as 27 % 26 is 1.
        var head = $"room{room} #{number} ";
        return head + new string((char)('a' + ((room + number) % 26)), (room == 0 ? 400 : 60) - head.Length);
    }
}
