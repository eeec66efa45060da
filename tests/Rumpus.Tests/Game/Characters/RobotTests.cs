/*
 * Lets robots fight in the sparring yard, offline or hosted by one of several clients, and checks
 * that they stay whole, free and in nearly the same place for everyone. In the long fights a Watch
 * looks at the animals after each frame and fails at once, so the message tells of the moment
 * things went wrong. Other tests take hold of a robot through its aiparam, to steer it or keep it
 * quiet. The brawl instead lets everything settle and then compares the clients.
 */
namespace Rumpus.Tests;

public class RobotTests
{
    [Fact]
    public void EightRobotsFightWithNoServerAndNoneEndsUpOutsideStuckOrDismembered()
    {
        using var stage = new Stage(new RuntimeOptions { Catalog = Sparring.Catalog });
        Sparring.StartOffline(stage.Runtime);
        stage.Run(1);
        // Built after the first second, when the characters exist; Watch keeps this fixed list and
        // does not notice later arrivals.
        var watch = new Watch([.. CharacterManager.Instance.characterDictionary.Values]);
        var order = CharacterManager.Instance.characterDictionary.Keys.ToList();
        for (var frame = 0; frame < 60 * FrameClock.FramesPerSecond; frame++)
        {
            stage.Step();
            watch.Check();
        }

        var decisions = CharacterManager.Instance.frameSkillDictionary.Values.SelectMany(tick => tick).ToList();
        Assert.True(watch.Blows > 8, $"{watch.Blows} blows");

        // The first character in the registry within reach, the robot itself included: never one that comes after it.
        Assert.All(decisions, decision => Assert.InRange(order.IndexOf(decision.Value.TargetId), 0, order.IndexOf(decision.Key)));
        // Without at least one robot that picked itself, the range check above would not show that
        // the search includes the robot.
        Assert.Contains(decisions, decision => decision.Key == decision.Value.TargetId);
    }

    [Fact]
    public void HostedRobotsFightTheSameFightOnBothClients()
    {
        using var rig = new GameRig();
        var players = rig.StartSparring(people: 2, robots: 6);
        Array.ForEach(players, player => player.Link.Lag = TimeSpan.FromMilliseconds(50));
        var robots = Enumerable.Range(0, 6).Select(RobotIds.Of).ToList();
        // Holds both clients' copies, 12 animals for 6 robots, so a blow seen on both sides counts
        // twice.
        var watch = new Watch([.. players.SelectMany(player => robots.Select(player.CharacterOf))]);
        var gaps = new List<float>();
        for (var frame = 0; frame < 30 * FrameClock.FramesPerSecond; frame++)
        {
            rig.Step();
            watch.Check();
            gaps.AddRange(robots.Select(id =>
                Vector3.Distance(players[0].CharacterOf(id).Control!.Position, players[1].CharacterOf(id).Control!.Position)));
        }

        gaps.Sort();
        Assert.True(watch.Blows > 8, $"{watch.Blows} blows");
        // The middle of the sorted gaps must stay within a metre, while the largest may reach 5,
        // which leaves room for short spells of disagreement.
        Assert.InRange(gaps[gaps.Count / 2], 0, 1);
        Assert.InRange(gaps[^1], 0, 5);
    }

    [Fact]
    public void OnlyItsHostSteersARobotAndLateItemsNeitherKillNorStunItForGood()
    {
        using var rig = new GameRig();
        var players = rig.StartSparring(people: 3, robots: 1);
        var id = RobotIds.Of(0);
        var host = players.Single(player => player.CharacterOf(id).IsMine);
        // With three players two are not the host, so first and last give two different people.
        var (viewer, stranger) = (players.First(player => player != host), players.Last(player => player != host));
        var copy = viewer.CharacterOf(id);
        host.Link.Lag = TimeSpan.FromMilliseconds(100);

        var forger = viewer.CharacterOf(stranger.Id);
        // The items arrive under the stranger's character but name the robot, so the viewer's copy
        // must not act on them.
        viewer.Do(() => forger.OnRecvFrame($"1_(9.0, 1.0, 9.0)_(0.0, 0.0, 0.0)_2_(0.0, 0.0, 0.0, 1.0)_{host.Id}_{id}"));
        viewer.Do(() => forger.OnRecvFrame($"{SkillId.Guard}_2__{id}"));
        // Relies on the order of CharacterState: values up to Move are the calm ones.
        Assert.True(copy.State <= CharacterState.Move);

        // The stun ends here a round trip before the host's items stop telling of it.
        viewer.Do(() => copy.Control!.SendAddBuffFrame(BuffId.Giddy, viewer.Me.Control!, ""));
        rig.Run(3);
        Assert.NotEqual(CharacterState.Giddy, copy.State);

        // Each client is told of the death, and later of the revival, by itself, while items from
        // the host still arrive 100 ms late; one from before the revival must not leave the copy
        // dead.
        Array.ForEach(players, player => player.Do(player.CharacterOf(id).Death));
        rig.Run(1);
        Array.ForEach(players, player => player.Do(() => player.CharacterOf(id).Resurrection(0)));
        rig.Run(2);
        Assert.NotEqual(CharacterState.Death, copy.State);

        // With its logic off and its movement stopped the robot stands still, so what remains
        // between the two positions is real error and not lag.
        host.CharacterOf(id).Control!.aiparam.aiLogic = false;
        host.Do(host.CharacterOf(id).NoMove);
        rig.Run(1.5f);
        Near.Equal(host.CharacterOf(id).Control!.Position, copy.Control!.Position, 0.35f);

        host.Do(host.CharacterOf(id).Control!.ReleaseBody);
        host.CharacterOf(id).Control!.aiparam.aiLogic = true;
        rig.Run(1);
        host.Kill();
        rig.Run(1);
        // The host is gone and its last items have had a second to arrive, so from here nothing
        // may move the copy.
        var stoppedAt = copy.Control.Position;
        rig.Run(1);
        Near.Equal(stoppedAt, copy.Control.Position, 0.05f);
    }

    [Fact]
    public void AHostedRobotTurnsWhileItsHostChargesOrIsRooted()
    {
        using var rig = new GameRig();
        var host = rig.StartSparring(people: 1, robots: 1)[0];
        var robot = host.CharacterOf(RobotIds.Of(0));
        rig.Place(robot.Id, Vector3.Zero, Vector3.Forward);
        // The host faces away from the robot, so the charge is not aimed at it.
        rig.Place(host.Id, new Vector3(0, 0, -3), Vector3.Back);
        // Puts the robot's next action off for good, so that it only follows the direction set by
        // Heads.
        robot.Control!.aiparam.actionTime = float.MaxValue;

        void Heads(Vector3 direction)
        {
            robot.Control.aiparam.moveTime = float.MaxValue;
            robot.Control.aiparam.direction = direction;
            rig.Run(0.5f);
            Near.Equal(direction, robot.Body!.ragdollPlayer.Forward, 0.1f);
        }

        host.Hold(Key.K);
        rig.Run(0.2f);
        // Makes sure that the host really is charging; otherwise the turn that follows would prove
        // nothing.
        Assert.Equal(CharacterState.Gather, host.Me.State);
        Heads(Vector3.Left);

        host.Release(Key.K);
        robot.Control.aiparam.direction = Vector3.Zero;
        rig.Run(1);
        host.Do(() => host.Me.Control!.AddBuff(BuffId.Rooted, host.Me.Control, ""));
        Heads(Vector3.Right);
        // Checked after the turn, to show that the root lasted all through it.
        Assert.True(host.Me.Control!.IsRooted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterABrawlOfEveryKeyAndBuffOverASlowNetworkEverybodyIsFreeAndInOnePlace(int seed)
    {
        using var rig = new GameRig(seed) { Lag = TimeSpan.FromMilliseconds(60), Jitter = TimeSpan.FromMilliseconds(40) };
        var players = rig.StartSparring(people: 2, robots: 2);
        var ids = players[0].Runtime.Require<CharacterManager>().characterDictionary.Keys.ToList();
        // Seeded like the rig, so that a failing brawl can be repeated with the same choices.
        var dice = new RandomSource(seed);
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.L, Key.Space];
        (int Id, string Text)[] buffs =
            [(BuffId.Hit, ""), (BuffId.Giddy, ""), (BuffId.Rooted, ""), (BuffId.Frozen, "1,1"), (BuffId.Electricity, "2,1")];
        // 400 turns of 0.1 seconds make 40 seconds of play, with a buff in roughly 60 of them,
        // thrown at any character, the sender included.
        for (var turn = 0; turn < 400; turn++)
        {
            var player = dice.Pick(players);
            player.Runtime.Input.ReportKey(dice.Pick(keys), dice.Chance(0.5f));
            if (dice.Chance(0.15f))
            {
                var (buff, text) = dice.Pick(buffs);
                player.Do(() => player.CharacterOf(dice.Pick(ids)).Control!.SendAddBuffFrame(buff, player.Me.Control!, text));
            }

            rig.Run(0.1f);
        }

        foreach (var player in players)
        {
            Array.ForEach(keys, player.Release);
            ids.ForEach(id => player.CharacterOf(id).Control!.aiparam.actionTime = float.MaxValue);
        }

        // Longer than the timed buffs, so whatever still holds a body after this would hold it for
        // good.
        rig.Run(7);
        foreach (var id in ids)
        {
            var (one, other) = (players[0].CharacterOf(id), players[1].CharacterOf(id));
            foreach (var copy in (Character[])[one, other])
            {
                var body = copy.Body!;
                Assert.True(
                    copy.isMove() && body is { ragdollMode: false, physicsBody.IsKinematic: false } && (body.useControls || !copy.IsMine),
                    $"{id} (driven here: {copy.IsMine}) is {copy.State}, held {body.isTrg}, limp {body.ragdollMode}");
            }

            // Robots get 2 m because only their actions were put off and they may still be
            // walking; people have let go of their keys and must match within 0.3.
            Near.Equal(one.Control!.Position, other.Control!.Position, one.IsAi ? 2 : 0.3f);
        }
    }

    /// <summary>Fails as soon as an animal leaves the yard, is held or stands still for too long, or loses a limb.</summary>
    private sealed class Watch(List<Character> animals)
    {
        /// <summary>
        /// Counted in frames: three seconds for a hold, fifteen for staying in one place.
        /// </summary>
        private const int LongestHold = 3 * FrameClock.FramesPerSecond;
        private const int LongestStay = 15 * FrameClock.FramesPerSecond;

        private readonly int[] _framesHeld = new int[animals.Count];
        /// <summary>
        /// Place is where the current stay began and Frames its length so far. Entries start at the
        /// origin with zero frames, so an animal first seen further than 2 m from there gets its
        /// real place at the first check.
        /// </summary>
        private readonly (Vector3 Place, int Frames)[] _stays = new (Vector3, int)[animals.Count];

        public int Blows { get; private set; }

        public void Check()
        {
            foreach (var (i, animal) in animals.Index())
            {
                var (body, place) = (animal.Body!, animal.Control!.Position);
                // Must come before the hold counter is updated: a blow counts only in the frame
                // where isTrg meets a counter of 0, so a hold lasting many frames is one blow.
                Blows += body.isTrg && _framesHeld[i] == 0 ? 1 : 0;
                _framesHeld[i] = body.isTrg || body.ragdollMode || body.physicsBody.IsKinematic ? _framesHeld[i] + 1 : 0;
                // Measured from where the stay began, not from the last frame, so pacing up and
                // down within 2 m still counts as standing still.
                _stays[i] = Vector3.Distance(place, _stays[i].Place) > 2 ? (place, 0) : (_stays[i].Place, _stays[i].Frames + 1);
                var reach = body.ragdollParts.Max(limb => Vector3.Distance(limb.Object.Position, body.ragdollPlayer.Position));
                // Written as the negation of everything that must hold, because comparisons with
                // NaN are false: a broken position then fails the check instead of slipping
                // through.
                if (!(Math.Max(Math.Abs(place.X), Math.Abs(place.Z)) < Sparring.HalfWidth && place.Y is > -0.5f and < 4
                    && _framesHeld[i] < LongestHold && _stays[i].Frames < LongestStay && reach < 1.5f))
                {
                    Assert.Fail($"{animal.Id} at {place}: held {_framesHeld[i]} frames, there {_stays[i].Frames}, limb {reach} m");
                }
            }
        }
    }
}
