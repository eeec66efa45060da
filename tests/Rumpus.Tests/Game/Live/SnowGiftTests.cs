/*
 * Plays snowball matches on two clients and checks that the snowman and the ice ball act alike on
 * both. The constructor starts the match, so a test begins with both players already in it.
 * CallSnowman fires the gift, spreads the players out and returns one snowman per client in the
 * order of _players, so snowmen[1] is what _players[1] sees. RiderOn reads a character as one
 * given client has it, which lets a test compare the copies.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class SnowGiftTests : IDisposable
{
    /// <summary>
    /// The lag leaves room for both clients to ask for the same gift before either has heard an
    /// answer.
    /// </summary>
    private readonly GameRig _rig = new() { Lag = TimeSpan.FromMilliseconds(50) };
    private readonly RigClient[] _players;

    public SnowGiftTests() => _players = _rig.StartMatch(RoomTypes.Snowball, people: 2, robots: 0);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TwoWhoTouchTheSnowmanInOneFrameGetOneTopBallAndTenSecondsOfPower()
    {
        var snowmen = CallSnowman();
        // Each player is placed by his own client's snowman, since the two copies may stand a
        // little apart.
        _rig.Place(_players[0].Id, snowmen[0].Object.Position + Vector3.Left, Vector3.Forward);
        _rig.Place(_players[1].Id, snowmen[1].Object.Position + Vector3.Right, Vector3.Forward);
        _rig.Step(3);
        Assert.All(snowmen, snowman => Assert.False(snowman.IsRunning));

        _rig.Run(0.5f);
        // Single proves that one pickup was announced and hands back its sender, who names the
        // winner.
        var winner = Assert.Single(_players[0].Senders<ServerMsg.Pickup_BarrageGift>(BaseHEventType.Pickup_BarrageGift)).playerId;
        // The list of powered players must hold the winner alone, so a loser who powered himself
        // up on his own client would fail here.
        Assert.All(_players, client => Assert.Equal(
            [winner], _players.Select(player => player.Id).Where(id => RiderOn(client, id) is { isLv5: true })));
        Assert.All(_players, client => Assert.Equal(BallGrade.Red, client.Get(() => RiderOn(client, winner).Ball!.grade)));
        Assert.All(snowmen, snowman => Assert.Null(snowman.livePropsTips));
        _rig.Run(10);
        Assert.All(_players, client => Assert.False(RiderOn(client, winner).isLv5));
    }

    [Fact]
    public void TheSnowmanWalksAlikeEverywhereAndStopsWhenNobodySteers()
    {
        var snowmen = CallSnowman();
        Array.ForEach(snowmen, snowman => snowman.m_CharacterController.Enabled = false);
        var dryer = ((SnowBallRoom)_players[0].Rooms.Room!).faultyHairdryers.Object;
        var walked = 0f;
        // 600 steps of 0.1 s make a minute. Summing short steps counts the path walked even when
        // he turns back, and 180 to 241 units mean a speed of about 3 to 4 per second.
        for (var tenth = 0; tenth < 600; tenth++)
        {
            var before = snowmen[1].Object.Position;
            _rig.Run(0.1f);
            walked += Vector3.Distance(before, snowmen[1].Object.Position);
            Assert.InRange(Vector3.Distance(snowmen[0].Object.Position, snowmen[1].Object.Position), 0, 2.5f);
            Assert.InRange((snowmen[1].Object.Position - SnowBallControl.ArenaCentre).Length(), 0, SnowBallControl.WanderRadius + 1);
            Assert.True((snowmen[1].Object.Position - dryer.Position).Flat.Length() > 5);
        }

        Assert.InRange(walked, 180, 241);
        // With the leading client gone nobody steers, and the survivor is 1 - lead because there
        // are two players. He then has 15 seconds to come to rest within 2 units of his last
        // target.
        var lead = Array.FindIndex(_players, player => player.Manager.role == GameManager.LeadRole);
        _players[lead].Kill();
        _rig.Run(15);
        Assert.InRange(Vector3.Distance(snowmen[1 - lead].Object.Position, snowmen[1 - lead].targetDir), 0, 2);
    }

    [Fact]
    public void TheSnowmanStepsOverWhatLiesOnTheIceAndFallsOffItsEdge()
    {
        var (client, snowman) = (_players[0], CallSnowman()[0]);
        var dryer = ((SnowBallRoom)client.Rooms.Room!).faultyHairdryers.Object;
        var start = snowman.Object.Position;
        // Walking straight away from the dryer keeps it out of his path.
        var away = (start - dryer.Position).Flat.Normalized;
        client.Do(() =>
        {
            // The box is centred at his starting height and 0.6 tall, so its top is 0.3 up, the
            // height expected below. Even its corners end about 7.1 units from the start, so at 9
            // he is past it.
            Scene.Add(new SceneObject { Position = start + away * 5 }).Add(new BoxCollider { Size = new(3, 0.6f, 3) });
            snowman.UpdateLookLookAt(new(start + away * 80, snowman.id));
        });

        var highest = 0f;
        client.Until("he is past the box", () =>
        {
            highest = Math.Max(highest, snowman.Object.Position.Y);
            return Vector3.Distance(snowman.Object.Position.Flat, start.Flat) > 9;
        });
        Assert.Equal(0.3f, highest, 0.01f);
        Assert.Equal(0, snowman.Object.Position.Y, 0.01f);
        client.Until("he leaves the ice", () => snowman.Object.Position.Y < -0.05f, 10);
        // At 9.81 a fall of 5 units takes about 1 s, and the first 0.05 takes 0.1 s of that, which
        // leaves roughly 0.9 s to measure.
        var falling = client.Until("he is deep down", () => snowman.Object.Position.Y < -5);
        Assert.InRange(falling, 0.8f, 1.3f);
    }

    [Fact]
    public void AnIceBallBowlsItsTargetOverAndIsThenRiddenByWhoeverIsGivenIt()
    {
        const int Id = 7;
        var (target, taker) = (_players[0], _players[1]);
        _rig.Run(3);
        var seat = target.Room!.playerList.ToList().FindIndex(player => player.id == target.Id);
        foreach (var client in _players)
        {
            client.Do(() => RiderOn(client, target.Id).SnowBallGrade5(target.Id));
            client.Do(() => InteractivePropsManager.Instance.IceBallAnimator(seat, Id));
        }

        // A ball not yet in the table gives null, which does not match, so the wait cannot end
        // before the ball exists.
        _rig.UntilAll("it has landed", () => InteractivePropsManager.Instance.LiveIceBallDic.GetValueOrDefault(Id) is { isAttack: false });
        _rig.Run(2);
        Assert.All(_players, client => Assert.False(client.Get(() => RiderOn(client, target.Id).Record!.IsMounted)));

        var ball = taker.Runtime.Require<InteractivePropsManager>().LiveIceBallDic[Id];
        _rig.Place(taker.Id, ball.Object.Position, Vector3.Forward);
        taker.Until("he has asked for it", () => ball.isOnTrigger);
        Array.ForEach(_players, client => client.Receive(
            ServerCmd.RequestPickup_BarrageGift, $$"""{"playerClientId":"{{taker.Id}}","BarrageGift_id":{{Id}},"key":"冰球"}"""));
        _rig.Run(0.5f);

        Assert.All(_players, client => Assert.True(
            client.Get(() => RiderOn(client, taker.Id).Ball is IceBall { grade: BallGrade.Red, num: 3 })));
        Assert.Equal(1, taker.Runtime.Require<DuroVirorAzuz>().ObjectPoolDictionary.CountOf(PoolId.LiveIceBall));
    }

    private static SnowBallControl RiderOn(RigClient client, string playerId) => (SnowBallControl)client.CharacterOf(playerId).Control!;

    /// <returns>Each client's copy, once he has made his entrance.</returns>
    private Snowman[] CallSnowman()
    {
        var gift = new Audience(_rig, _players[0]).Fire();
        _rig.Run(3);
        foreach (var (index, player) in _players.Index())
        {
            var room = player.Rooms.Room!;
            // The modulo wraps the index round: with 8 points and posIndex 5, the players get
            // points 7 and 0.
            var spawn = room.GetResurrectionPos((gift.posIndex + 2 + index) % room.ResurrectionTransform.Length);
            _rig.Place(player.Id, spawn.Position, Vector3.Forward);
        }

        // Waiting for each client's entry makes the plain lookup below sure to find one.
        _rig.UntilAll("he walks", () => InteractivePropsManager.Instance.SnowmanDic.GetValueOrDefault(gift.id) is { isMove: true });
        return [.. _players.Select(player => player.Runtime.Require<InteractivePropsManager>().SnowmanDic[gift.id])];
    }
}
