/*
 * Starts game clients through a shared rig and checks how a launch leads to a room: by room
 * number, by a JSON launch record, or through the web service that keeps track of rooms. Rig
 * clients run against the rig's own server, and the tests step them until a condition holds. Where
 * the web service has to misbehave, FlakyWeb stands between a client and that server, answers from
 * a script and records the requests for the assertions.
 */
using System.Net;

namespace Rumpus.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void LaunchesWithOneRoomNumberMeetAndAnotherNumberDoesNot()
    {
        var (ann, bo) = (_rig.Play(RoomTypes.Bomb, "ann", robots: 2), _rig.Play(RoomTypes.Bomb, "bo", robots: 2));
        // The first two launches name no room and so share a default one, while this one asks for
        // room 7.
        var cy = _rig.Play(RoomTypes.Bomb, "cy", room: 7);
        _rig.UntilAll("all are in rooms", () => Ravex.Current?.CurRoomInfo is not null);
        Assert.Equal(ann.Room!.id, bo.Room!.id);
        Assert.NotEqual(ann.Room.id, cy.Room!.id);
    }

    [Fact]
    public void ARecordSetsTheGameUpAndItsNamesCannotShiftFields()
    {
        var ann = _rig.Launch(
            """
            {"openid":"a~n&n","roomid":12,"mode":"2","roundid":"r","member":[
              {"openid":"x","nick":"X","bot":""},{"nick":"R,1_b","bot":"1"},
              {"openid":"a~n&n","nick":"A~nn","role":"1"},{"nick":"R2","bot":"1"}]}
            """,
            "a~n&n");
        ann.UntilEvent(BaseHEventType.SetPrepareNameUi);
        var game = ann.Manager.m_Game;
        Assert.Equal((12, RoomTypes.Bomb, 2, "r", "1"), (game.RoomId, game.Type, game.MatchNum, game.roundId, ann.Manager.role));
        // Robots are numbered among themselves: members 1 and 3 become seats 0 and 1. The comma
        // and underscore of a name turn into full-width lookalikes, since the seat text is itself
        // split by commas.
        Assert.Equal(["0,R，1＿b", "1,R2"], game.aiInfos.Select(seat => seat.GetString()[..^2]));
        Assert.Equal("A～nn", ann.Get(() => CharacterManager.Instance.characterSdkDictionary[ann.Id]));
        // Index 2 is the member whose openid equals the one the client was launched with.
        Assert.True(ann.Get(() => Vemq.Inst.userLoginRet.member![2].isUse));
    }

    [Fact]
    public void ARecordWithOnlyAModeTakesThePresets()
    {
        var client = _rig.Launch("""{"mode":"1000"}""", "nczcjfpw");
        client.UntilEvent(BaseHEventType.onInitRoom);
        Assert.Equal((555, true, RoomTypes.Tutorial), (client.Manager.m_Game.RoomId, client.Manager.m_Game.isGuidance, client.Room!.type));
        Assert.Equal(client.Id, client.Room.playerList[0].id);
    }

    /// <summary>
    /// The second argument is what the toast must contain: the path of the field at fault, down to
    /// the index within the member list, or JSON when the text cannot be parsed at all.
    /// </summary>
    [Theory]
    [InlineData("""{"roomid":"12"}""", "\"mode\"")]
    [InlineData("""{"roomid":"12","mode":"7"}""", "\"mode\"")]
    [InlineData("""{"roomid":"twelve","mode":"2"}""", "\"roomid\"")]
    [InlineData("""{"roomid":"12","mode":"2","member":[{"nick":[]}]}""", "\"member[0].nick\"")]
    [InlineData("""{"roomid":"12","mode":"2","member":[null]}""", "\"member\"")]
    [InlineData("[", "JSON")]
    public void ABadRecordIsNamedAndTheOrdinaryStartFollows(string record, string named)
    {
        var ann = _rig.Launch(record, "ann");
        ann.Until("the toast shows", () => ann.Shows(named));
        // No connection has been opened and the game keeps its ordinary settings, so the player
        // can still log in by hand.
        Assert.Null(ann.Manager.Ravex);
        Assert.Equal((1, RoomTypes.HideAndSeek), (ann.Manager.m_Game.RoomId, ann.Manager.m_Game.Type));
        Assert.True(ann.LogIn().Manager.Panel_Start!.IsShown);
    }

    [Fact]
    public void AFailedRequestIsFollowedByACreateRequestASecondLaterAndAnErrorStatusIsReadAsAReply()
    {
        // In order: a refused create, a create answered with status 500 and code 300, a create
        // that the real server answers, and a refused update. The create after that falls past the
        // script and reaches the real server.
        var web = new FlakyWeb(_rig.Server.Http, "refuse", """500 {"code":"300"}""", null, "refuse");
        var ann = _rig.Play(RoomTypes.Bomb, new("ann") { Adjust = options => options with { Http = web } }, robots: 0);
        // A second passes before the second, third and fifth requests, which makes three; the
        // extra 0.6 leaves room for the frames in between.
        Assert.InRange(ann.Until("the create request after the lost report", () => web.Requests.Count == 5), 3, 3.6f);
        var create = $"/index/Index/createRoom?open_id={ann.Id}&room_id=555";
        var update = $"/index/Index/updateRoom?open_id={ann.Id}&room_id=555&quastel_room_id={ann.Room!.id}";
        Assert.Equal([create, create, create, update, create], web.Requests);
        Assert.All(web.Proofs, proof => Assert.StartsWith(KeyProof.LaunchScheme + " ", proof));

        var bo = _rig.Play(RoomTypes.Bomb, "bo", robots: 0);
        bo.Until("it has joined", () => bo.Room?.id == ann.Room.id, limit: 1);
        // Two seconds outlast the one-second wait before a repeat, so a sixth request would have
        // shown up.
        _rig.Run(2);
        Assert.Equal(5, web.Requests.Count);
    }

    [Theory]
    [InlineData("<html>", null)]
    [InlineData("[200]", null)]
    [InlineData("""{"code":302}""", "302")]
    [InlineData("""{"code":302,"data":{}}""", "302")]
    [InlineData("""401 {"error":"Prove who asks."}""", null)]
    public void AReplyThatCannotBeUsedEndsTheRequestsWithAnErrorInTheLog(string reply, string? code)
    {
        var web = new FlakyWeb(_rig.Server.Http, reply);
        var ann = _rig.Play(RoomTypes.Bomb, new("ann") { Adjust = options => options with { Http = web } }, robots: 0);
        // The error is expected, so the client is told to tolerate it before the wait begins.
        ann.Tolerate("The web service's reply cannot be used");
        ann.Until("the error is logged", () => ann.Lines.Exists(line => line.Message.StartsWith("The web service's reply cannot be used")));
        // Three seconds would give time for a repeat. It would reach the real server, as the
        // script has a single entry, and could open a room.
        _rig.Run(3);
        Assert.Single(web.Requests);
        Assert.Null(ann.Room);
        // The code gets its own log line when the reply is an object that holds one; the other
        // replies must not produce that line.
        Assert.Equal(code is not null, ann.Lines.Exists(line => line.Message == "code：" + code));
    }

    /// <summary>
    /// Answers from a script, in which null and the end of it mean the real server's answer, and a leading number is the status.
    /// </summary>
    private sealed class FlakyWeb(HttpMessageHandler real, params string?[] script) : DelegatingHandler(real)
    {
        public List<string> Requests { get; } = [];

        public List<string> Proofs { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The request is recorded before the script is read, so the count less one is its own
            // index.
            Requests.Add(request.RequestUri!.PathAndQuery);
            Proofs.Add(request.Headers.NonValidated.TryGetValues("Authorization", out var proof) ? proof.ToString() : "");
            // Three characters and a space after a leading digit of 1 to 5 are split off as the
            // status: "500 {…}" gives 500 and the text from index 4. Other text, such as "[200]",
            // is sent whole with status 200.
            return script.ElementAtOrDefault(Requests.Count - 1) switch
            {
                null => base.SendAsync(request, cancellationToken),
                "refuse" => Task.FromException<HttpResponseMessage>(new HttpRequestException("Refused.")),
                [>= '1' and <= '5', _, _, ' ', ..] text => Task.FromResult(
                    new HttpResponseMessage((HttpStatusCode)int.Parse(text[..3])) { Content = new StringContent(text[4..]) }),
                var text => Task.FromResult(new HttpResponseMessage { Content = new StringContent(text) }),
            };
        }
    }
}
