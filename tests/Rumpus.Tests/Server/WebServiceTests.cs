using System.Text.Json.Nodes;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Tests;

public sealed class WebServiceTests : IDisposable
{
    private readonly ServerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void TheClientsOfOneHostRoomMeetInOneRoomWithItsRobots()
    {
        var (ann, bob) = (_bed.LogIn("ann"), _bed.LogIn("bob"));
        Assert.Equal("""{"code":200}""", CreateRoom(ann));
        Assert.Equal("""{"code":300}""", CreateRoom(bob));
        var roomId = ann.Create(ServerBed.Hide).RoomInfo!.id;
        var joinIt = $$$"""{"code":302,"data":{"quastel_room_id":"{{{roomId}}}"}}""";
        var animals = ann.Ask(23, string.Join('_', Enumerable.Range(0, 7).Select(n => $"{n},Bo,0")))[0];
        Get($"{Protocol.UpdateRoomPath}?open_id={bob.Id}&room_id=77&quastel_room_id={roomId}");
        Assert.Equal("""{"code":300}""", CreateRoom(bob));
        Assert.Equal("""{"code":301}""", Get($"{Protocol.UpdateRoomPath}?open_id={ann.Id}&room_id=77&quastel_room_id={roomId}"));
        Assert.Equal((joinIt, joinIt), (CreateRoom(ann), CreateRoom(bob)));
        Assert.Equal("""{"code":301}""", CreateRoom(ann, number: 78));

        _bed.Run(5);
        bob.Join(roomId);
        var entered = _bed.Now;
        Assert.Equal(15, bob.Await(1).At - entered, 0.1);
        var robots = bob.Await(2).Data["PlayerAiDataList"]!.AsObject();
        Assert.Equal(6, robots.Count);
        Assert.All(robots, robot => Assert.True(JsonNode.DeepEquals(animals.Data[robot.Key], robot.Value)));
        Assert.Empty(bob.Broadcasts);

        bob.Leave();
        Assert.Equal("""{"code":301}""", CreateRoom(bob));
        ann.Await(4);
        Assert.Equal("""{"code":200}""", CreateRoom(bob));
        _bed.Run(10.2);
        Assert.Equal("""{"code":200}""", CreateRoom(ann));
    }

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
        for (var n = 0; n <= perFiring; n++)
        {
            Assert.Equal(200, _bed.Server.SendGift(ann.Room.RoomId, key, $"观众\"{n}").Status);
        }

        var fired = bob.Await(26);
        Assert.InRange((int)fired.Data["PosIndex"]!, lowestIndex, highestIndex);
        Assert.Equal(type == ServerBed.Hide ? "3.5" : "0", fired.Text("x"));
        Assert.Equal(perFiring, (int)bob.All(19)[^1].Data["BarrageGifts"]![key]!["chatNum"]!);
        var next = bob.Await(19).Data["BarrageGifts"]![key]!;
        Assert.Equal((1, $"""["观众\"{perFiring}"]"""), ((int)next["chatNum"]!, (string)next["nickList"]!));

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
        Assert.Equal(400, Post("Bearer " + _bed.Server.SecretKey, "[1"));
        var longNick = Reply("Bearer " + _bed.Server.SecretKey, $$"""{"key":"头盔","nick":"{{new string('<', 500)}}"}""");
        Assert.Equal(400, longNick.Status);
        Assert.Contains("at most 128 characters", longNick.Json, StringComparison.Ordinal);
        Assert.Equal(400, _bed.Server.SendGift(playing, "雪人", "Ann").Status);
        Assert.Equal(404, _bed.Server.SendGift("42", "头盔", "Ann").Status);
        Assert.Equal(409, _bed.Server.SendGift(_bed.Room(ServerBed.Bomb, 1)[0].Room.RoomId, "头盔", "Ann").Status);
    }

    private string CreateRoom(ScriptedSocket caller, int number = 77) =>
        Get($"{Protocol.CreateRoomPath}?open_id={caller.Id}&room_id={number}");

    private string Get(string path)
    {
        using var http = new HttpClient(_bed.Server.Http, disposeHandler: false);
        var reply = http.GetStringAsync(_bed.Server.Url + path);
        Assert.True(reply.IsCompletedSuccessfully);
        return reply.Result;
    }
}
