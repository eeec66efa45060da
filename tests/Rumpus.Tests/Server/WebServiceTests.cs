/*
 * Checks the server's web calls together with the matches they steer: pairing the clients of one
 * host room, the identity check, and gifts sent into a running match. Calls go in either through
 * Send, which puts a real HTTP request through the bed's handler, or straight to Web.Handle when a
 * test sets the body or the remote address itself. Scripted players on the same bed then show what
 * a call changed, by the messages they receive. The proofs are bound to the bed's clock, so a test
 * must take its times from there.
 */
using System.Text.Json.Nodes;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Tests;

public sealed class WebServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row also starts
    /// with its own server, rooms and claims.
    /// </summary>
    private readonly ServerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void TheClientsOfOneHostRoomMeetInOneRoomWithItsRobots()
    {
        // Both players name host room 77 by default. Ann asks first and is told to create (200),
        // so bob has to wait (300) until she reports the room she made.
        var (ann, bob) = (_bed.LogIn("ann"), _bed.LogIn("bob"));
        Assert.Equal("""{"code":200}""", CreateRoom(ann));
        Assert.Equal("""{"code":300}""", CreateRoom(bob));
        var roomId = ann.Create(ServerBed.Hide).RoomInfo!.id;
        // With three dollar signs only triple braces interpolate, so the two closing braces at the
        // end stay plain JSON.
        var joinIt = $$$"""{"code":302,"data":{"quastel_room_id":"{{{roomId}}}"}}""";
        var animals = ann.Ask(23, string.Join('_', Enumerable.Range(0, 7).Select(n => $"{n},Bo,0")))[0];
        // Bob did not create the room, so his report must change nothing: his next call still gets
        // 300. Only after ann's own report do both get 302 with the room's id.
        UpdateRoom(bob, roomId);
        Assert.Equal("""{"code":300}""", CreateRoom(bob));
        Assert.Equal("""{"code":301}""", UpdateRoom(ann, roomId));
        Assert.Equal((joinIt, joinIt), (CreateRoom(ann), CreateRoom(bob)));
        Assert.Equal("""{"code":301}""", CreateRoom(ann, number: 78));

        _bed.Run(5);
        bob.Join(roomId);
        var entered = _bed.Now;
        // Bob joins five seconds after the pairing, and the message must still come 15 seconds
        // after his joining, not after the room's creation.
        Assert.Equal(15, bob.Await(1).At - entered, 0.1);
        var robots = bob.Await(2).Data["PlayerAiDataList"]!.AsObject();
        Assert.Equal(6, robots.Count);
        Assert.All(robots, robot => Assert.True(JsonNode.DeepEquals(animals.Data[robot.Key], robot.Value)));
        Assert.Empty(bob.Broadcasts);

        // Having left, bob still gets 301 until ann has received message 4; then he is the one
        // told to create. He never reports a room, so 10.2 seconds later the turn passes to ann.
        bob.Leave();
        Assert.Equal("""{"code":301}""", CreateRoom(bob));
        ann.Await(4);
        Assert.Equal("""{"code":200}""", CreateRoom(bob));
        _bed.Run(10.2);
        Assert.Equal("""{"code":200}""", CreateRoom(ann));
    }

    /// <summary>
    /// Both accepted numbers have 18 characters, ending in a digit or in X, and the name may be raw
    /// or percent-encoded. An empty name or an X in the last place but one gives 2. A wrong code
    /// gives 3 even with a well-formed number.
    /// </summary>
    [Theory]
    [InlineData(true, "idcard=11010519491231002X&name=张三", "1")]
    [InlineData(true, "idcard=110105194912310021&name=%E5%BC%A0", "1")]
    [InlineData(true, "idcard=11010519491231002X&name=", "2")]
    [InlineData(true, "idcard=1101051949123100X2&name=a", "2")]
    [InlineData(false, "idcard=11010519491231002X&name=a", "3")]
    public void TheIdentityCheckLooksAtTheCodeAndTheForm(bool hasCode, string form, string result)
    {
        var code = hasCode ? KeyProof.IdentityAppCode(_bed.Server.SecretKey) : "guess";
        var reply = _bed.Server.Server.Web.Handle(new WebCall("POST", Protocol.IdentityPath, "", "APPCODE " + code, form));
        Assert.Equal($$$"""{"data":{"result":"{{{result}}}"}}""", reply.Json);
    }

    [Theory]
    [InlineData(ServerBed.Hide, "落叶", 10, 101, 101)]
    [InlineData(ServerBed.Bomb, "头盔", 10, 0, 7)]
    [InlineData(ServerBed.Snowball, "雪人", 1, 0, 18)]
    public void GiftsAreCountedFiredAndGrantedOnce(string type, string key, int perFiring, int lowestIndex, int highestIndex)
    {
        var players = _bed.Match(type, 2);
        var (ann, bob) = (players[0], players[1]);
        ann.Send(38, $"{ann.Id}_2_3.5_1_-9");
        // The loop runs to perFiring inclusive and so sends one gift too many: with 10 per firing,
        // 11 gifts fire once and leave one over.
        for (var n = 0; n <= perFiring; n++)
        {
            Assert.Equal(200, _bed.Server.SendGift(ann.Room.RoomId, key, $"观众\"{n}").Status);
        }

        var fired = bob.Await(26);
        Assert.InRange((int)fired.Data["PosIndex"]!, lowestIndex, highestIndex);
        Assert.Equal(type == ServerBed.Hide ? "3.5" : "0", fired.Text("x"));
        // The last count bob has when the gift fires is the full one, such as 10. The count after
        // it starts again at 1 and lists only the last sender, whose quotation mark must come
        // through escaped in the nested JSON.
        Assert.Equal(perFiring, (int)bob.All(19)[^1].Data["BarrageGifts"]![key]!["chatNum"]!);
        var next = bob.Await(19).Data["BarrageGifts"]![key]!;
        Assert.Equal((1, $"""["观众\"{perFiring}"]"""), ((int)next["chatNum"]!, (string)next["nickList"]!));

        // Bob cannot claim the gift for ann. Ann can claim it for the robot Ai0, and bob's later
        // claim for himself then brings no second grant: the one message he sees names Ai0.
        Assert.Empty(bob.Ask(27, $"{ann.Id}_1_{key}"));
        ann.Send(27, $"Ai0_1_{key}");
        Assert.Equal("Ai0", Assert.Single(bob.Ask(27, $"{bob.Id}_1_{key}")).Text("playerClientId"));
    }

    [Fact]
    public void AGiftNeedsTheKeyARunningMatchAndAKnownName()
    {
        var playing = _bed.Match(ServerBed.Bomb, 1)[0].Room.RoomId;
        WebReply Reply(string? authorization, string body) =>
            _bed.Server.Server.Web.Handle(new WebCall("POST", $"/rooms/{playing}/gifts", "", authorization, body));
        int Post(string? authorization, string body) => Reply(authorization, body).Status;
        Assert.Equal(401, Post(null, """{"key":"头盔"}"""));
        Assert.Equal(400, Post("Bearer " + _bed.Server.OperatorKey, "[1"));
        var longNick = Reply("Bearer " + _bed.Server.OperatorKey, $$"""{"key":"头盔","nick":"{{new string('<', 500)}}"}""");
        Assert.Equal(400, longNick.Status);
        Assert.Contains("at most 128 characters", longNick.Json, StringComparison.Ordinal);
        // This key belongs to the snowball game, so a bomb match refuses it. The next two calls
        // use a good key but a room number that does not exist (404) and a room whose match has
        // not started (409).
        Assert.Equal(400, _bed.Server.SendGift(playing, "雪人", "Ann").Status);
        Assert.Equal(404, _bed.Server.SendGift("42", "头盔", "Ann").Status);
        Assert.Equal(409, _bed.Server.SendGift(_bed.Room(ServerBed.Bomb, 1)[0].Room.RoomId, "头盔", "Ann").Status);
    }

    [Fact]
    public void ALaunchCallMustProveItsPlayerRoomsAndTime()
    {
        var (ann, bob) = (_bed.LogIn("ann"), _bed.LogIn("bob"));
        var now = _bed.Time.GetUtcNow().ToUnixTimeSeconds();
        // Each default makes a proof that fits the calls below, so a refused case differs from a
        // good one in just the argument it names.
        string Proof(string openId, string number = "77", string roomId = "", long? at = null, string? key = null) =>
            KeyProof.Launch(key ?? _bed.Server.SecretKey, openId, number, roomId, at ?? now);
        string?[] refused =
        [
            null, "Bearer " + _bed.Server.SecretKey, "Launch soon x", Proof(bob.Id), Proof(ann.Id, number: "78"),
            Proof(ann.Id, at: now - 61), Proof(ann.Id, at: now + 61), Proof(ann.Id, key: new string('0', 40)),
        ];
        foreach (var authorization in refused)
        {
            var reply = Send($"{Protocol.CreateRoomPath}?open_id={ann.Id}&room_id=77", authorization);
            Assert.True(reply.Status == 401 && reply.Text.Contains("\"error\"", StringComparison.Ordinal), authorization);
        }

        // A proof 59 seconds old still passes, while those 61 seconds off in either direction were
        // refused above.
        Assert.Equal((200, """{"code":200}"""), Send($"{Protocol.CreateRoomPath}?open_id={ann.Id}&room_id=77", Proof(ann.Id, at: now - 59)));
        var roomId = ann.Create(ServerBed.Hide).RoomInfo!.id;
        var update = $"{Protocol.UpdateRoomPath}?open_id={ann.Id}&room_id=77&quastel_room_id={roomId}";
        // The proof also covers the reported room: one made without its id fails for the update,
        // though the player, number and time are right.
        Assert.Equal(401, Send(update, Proof(ann.Id)).Status);
        Assert.Equal(200, Send(update, Proof(ann.Id, roomId: roomId)).Status);
    }

    [Fact]
    public void AStrangerGetsNothingOfAnotherPlayersPrivateRoom()
    {
        var (ann, stranger) = (_bed.LogIn("ann"), _bed.LogIn("stranger"));
        var privateRoom = ann.Create(ServerBed.Hide, isPrivate: true).RoomInfo!.id;
        Assert.Equal(401, Send($"{Protocol.CreateRoomPath}?open_id={ann.Id}&room_id=4242").Status);
        Assert.Equal(401, Send($"{Protocol.UpdateRoomPath}?open_id={ann.Id}&room_id=4243&quastel_room_id={privateRoom}").Status);

        // Even its owner's own word does not turn a private room into one that others are sent to.
        Assert.Equal("""{"code":301}""", UpdateRoom(ann, privateRoom, number: 4243));
        // Had ann's report been taken, the stranger would get 302 with the room's id here. Instead
        // the number is still free and the stranger is told to create.
        Assert.Equal("""{"code":200}""", CreateRoom(stranger, number: 4243));
        Assert.DoesNotContain(privateRoom, CreateRoom(stranger, number: 4243));
    }

    [Fact]
    public void OneAddressCannotCrowdOutTheClaimsOfOthers()
    {
        // The query is lazy: the thousand calls are made while Count runs below, and enumerating
        // it again would send them again.
        var flood = Enumerable.Range(0, 1000).Select(number => _bed.Server.Server.Web.Handle(
            new WebCall("GET", Protocol.CreateRoomPath, $"?open_id=a&room_id={number}", Proof("a", $"{number}"), RemoteAddress: "10.0.0.9")));
        Assert.Equal(WebService.MaxClaimsPerAddress, flood.Count(reply => reply.Json == """{"code":200}"""));
        var host = _bed.LogIn("host");
        var honest = _bed.Server.Server.Web.Handle(new WebCall(
            "GET", Protocol.CreateRoomPath, $"?open_id={host.Id}&room_id=2000", host.Service.LaunchProof("2000"), RemoteAddress: "10.0.0.10"));
        Assert.Equal("""{"code":200}""", honest.Json);
    }

    [Fact]
    public void OnlyTheOperatorsKeyFiresAGift()
    {
        var players = _bed.Match(ServerBed.Bomb, 1);
        WebReply Post(string key) => _bed.Server.Server.Web.Handle(
            new WebCall("POST", $"/rooms/{players[0].Room.RoomId}/gifts", "", "Bearer " + key, """{"key":"头盔","nick":"观众"}"""));
        // Both posts carry the same body to the same running match, so the key alone decides
        // between 401 and 200.
        var refused = Post(_bed.Server.SecretKey);
        Assert.Equal(401, refused.Status);
        Assert.Contains(KeyFile.OperatorName, refused.Json, StringComparison.Ordinal);
        Assert.Equal(200, Post(_bed.Server.OperatorKey).Status);
    }

    /// <summary>
    /// Signs for any id without a logged-in player, which the flood of claims needs.
    /// </summary>
    private string Proof(string openId, string number) =>
        KeyProof.Launch(_bed.Server.SecretKey, openId, number, "", _bed.Time.GetUtcNow().ToUnixTimeSeconds());

    private string CreateRoom(ScriptedSocket caller, int number = 77) =>
        Send($"{Protocol.CreateRoomPath}?open_id={caller.Id}&room_id={number}", caller.Service.LaunchProof($"{number}")).Text;

    /// <summary>
    /// The room id goes into both the query and the proof, since the server refuses an update whose
    /// proof lacks it.
    /// </summary>
    private string UpdateRoom(ScriptedSocket caller, string roomId, int number = 77) => Send(
        $"{Protocol.UpdateRoomPath}?open_id={caller.Id}&room_id={number}&quastel_room_id={roomId}",
        caller.Service.LaunchProof($"{number}", roomId)).Text;

    /// <summary>
    /// The handler belongs to the bed and serves later calls, so the client must not dispose it.
    /// The reply has to be complete as soon as SendAsync returns, which the assertion checks before
    /// Result is read, so nothing here blocks.
    /// </summary>
    private (int Status, string Text) Send(string path, string? authorization = null)
    {
        using var http = new HttpClient(_bed.Server.Http, disposeHandler: false);
        using var request = new HttpRequestMessage(HttpMethod.Get, _bed.Server.Url + path);
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        var reply = http.SendAsync(request);
        Assert.True(reply.IsCompletedSuccessfully);
        return ((int)reply.Result.StatusCode, reply.Result.Content.ReadAsStringAsync().Result);
    }
}
