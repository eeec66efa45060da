/*
 * Checks the helmet gift of the bomb room: who gets it, how it shields, and how it comes off
 * through a blast, a hammer, a newer helmet or the end of its time. The first test plays against
 * the server with two lagging clients. The others call StartWithoutServer and then use Drop and
 * Grant to hand Ann the server's messages themselves, so they control the timing exactly.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class HelmetTests : IDisposable
{
    /// <summary>Beyond the right end of the laser's sweep.</summary>
    private static readonly Vector3 Refuge = new(26.2f, 0, -15);

    private readonly GameRig _rig = new();

    private RigClient Ann => _rig.Clients[0];

    private Dictionary<int, Saucepan> Helmets => Ann.Runtime.Require<InteractivePropsManager>().SaucepanDic;

    private bool IsShielded => ((BombControl)Ann.Me.Control!).Shield;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TwoWhoTouchItInOneFrameGetOneWearerWhomItSavesFromABlast()
    {
        var players = _rig.StartMatch(RoomTypes.Bomb, people: 2, robots: 0);
        // With 50 milliseconds of lag neither client has the server's answer when both touch the
        // helmet.
        Array.ForEach(players, player => player.Link.Lag = TimeSpan.FromMilliseconds(50));
        Ann.UntilEvent(BaseHEventType.Add_bomb);
        var gift = new Audience(_rig, Ann).Fire();
        _rig.Run(1.5f);
        // Keeps both away from the helmet until it has come down.
        PlaceBoth(Refuge + Vector3.Forward * 8, apart: 4);
        _rig.Run(3);

        // Half a unit to either side puts both within reach in the same frame.
        PlaceBoth(Helmets[gift.id].Object.Position, apart: 1);
        _rig.Step(3);
        Assert.All(players, player => Assert.True(player.Runtime.Require<InteractivePropsManager>().SaucepanDic[gift.id].isOnTrigger));
        _rig.Run(1);
        // The server may answer only once, although both clients asked.
        var wearer = Assert.Single(Ann.Senders<ServerMsg.Pickup_BarrageGift>(BaseHEventType.Pickup_BarrageGift)).playerId;
        AssertShielded(wearer);

        // Walking into the wearer must not lift it off his head, on any client.
        PlaceBoth(Refuge, apart: 8);
        _rig.Run(0.5f);
        PlaceBoth(Refuge, apart: 1);
        _rig.Run(0.6f);
        PlaceBoth(Refuge, apart: 8);
        _rig.Run(1);
        Assert.All(players, player => Assert.Equal(
            Vector3.Zero, Assert.Single(player.CharacterOf(wearer).CharacterObj!.Saucepan_Transform.Children).LocalPosition));

        Array.ForEach(players, player => player.Do(() => BombControl.Of(wearer)!.onchuan_bomb(0, wearer)));
        Assert.Equal(wearer, ((ServerMsg.BombExplode)Ann.UntilEvent(BaseHEventType.BombExplode).Sender!).playerId);
        _rig.Run(3);
        // No names means that nobody is shielded on any client: the blast used up the helmet.
        AssertShielded();
        Assert.All(players, player => Assert.NotEqual(CharacterState.Death, player.CharacterOf(wearer).State));
        // The helmet has dropped back to the ground, and only some time later does it leave the
        // dictionary.
        Assert.InRange(Helmets[gift.id].m_gameObject.Position.Y, 0, 1);
        _rig.Run(2.2f);
        Assert.Empty(Helmets);

        void PlaceBoth(Vector3 middle, float apart)
        {
            _rig.Place(players[0].Id, middle + Vector3.Forward * apart / 2, Vector3.Left);
            _rig.Place(players[1].Id, middle + Vector3.Back * apart / 2, Vector3.Left);
        }

        // The expected ids follow the order of players, and every client has to agree on them.
        void AssertShielded(params string[] expected) => Assert.All(players, client => Assert.Equal(
            expected, players.Select(player => player.Id).Where(id => client.Get(() => BombControl.Of(id)!.Shield))));
    }

    [Fact]
    public void ASecondHelmetShieldsForItsOwnFifteenSeconds()
    {
        StartWithoutServer();
        Drop(1);
        Grant(1);
        _rig.Run(10);
        Drop(2);
        Grant(2);
        Assert.Equal((true, false), (Helmets[1].IsFalling, Helmets[2].IsFalling));

        // The second helmet was put on at 10 seconds, so the first one's time runs out about 5
        // seconds into this wait and must not end the shield. At 14.8 it still holds; at 15.2 it
        // is gone.
        _rig.Run(14.8f);
        Assert.True(IsShielded);
        _rig.Run(0.4f);
        Assert.Equal((false, true), (IsShielded, Helmets[2].IsFalling));
    }

    [Fact]
    public void AnAnswerThatComesAfterItsHelmetHasGoneGivesNothing()
    {
        StartWithoutServer();
        var first = Drop(1);
        _rig.Run(8);
        // The first helmet has expired and its object now serves as the second. Granting id 1
        // afterwards must therefore not be mistaken for this one.
        Assert.Same(first, Drop(2));

        Grant(1);

        Assert.False(IsShielded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHammerOnlyKnocksAHelmetOff(bool wearsOne)
    {
        StartWithoutServer();
        if (wearsOne)
        {
            Drop(1);
            Grant(1);
        }

        Ann.Do(() => InteractivePropsManager.HammerAnimator(0));
        _rig.Run(3.1f);

        Assert.False(IsShielded || Ann.Runtime.Scene.FindAll<Hammer>().Any(hammer => hammer.IsRunning));
        Assert.Equal(wearsOne, Helmets.Values.Any(helmet => helmet.IsFalling));
        // The log line tells of a stunned player, so it appears only if no helmet took the blow.
        Assert.Equal(!wearsOne, Ann.Lines.Exists(line => line.Message == "击晕玩家：" + Ann.Id));
    }

    /// <summary>The server's bombs and answers are held up, so that the test alone says what happens.</summary>
    private void StartWithoutServer()
    {
        // Five minutes is longer than any of these tests runs. Receive still reaches the client at
        // once, as the tests' own messages do not travel over the link.
        _rig.StartMatch(RoomTypes.Bomb, robots: 0)[0].Link.Lag = TimeSpan.FromMinutes(5);
        _rig.Run(3);
        _rig.Place(Ann.Id, Refuge, Vector3.Left);
    }

    private Saucepan Drop(int id)
    {
        Ann.Receive(ServerCmd.BarrageGift, $$"""{"id":{{id}},"PosIndex":5,"key":"头盔","x":0,"z":0}""");
        // The helmet does not appear at once, so this waits until it is listed under its id.
        Ann.Until("the helmet is there", () => Helmets.ContainsKey(id));
        return Helmets[id];
    }

    private void Grant(int id)
    {
        // Names Ann as the one who picked it up, then gives the client two frames to act on it.
        Ann.Receive(ServerCmd.RequestPickup_BarrageGift, $$"""{"playerClientId":"{{Ann.Id}}","BarrageGift_id":{{id}},"key":"头盔"}""");
        _rig.Step(2);
    }
}
