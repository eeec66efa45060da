/*
 * Plays snowball matches and checks how balls grow, strike, get thrown and break, and how falls,
 * the dryer, the decisive phase and rejoining affect a rider. Most tests begin with StartDuel,
 * bring the balls to a grade with Grow, set the riders in place and then act through keys, the
 * stick or a direct call. The rig's lag separates a rider on her own client from her copy on
 * another. Rider and ScoreOn therefore take the viewer first, and many checks repeat the same
 * question on every client.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class SnowballTests : IDisposable
{
    private static readonly Vector3 Centre = SnowBallControl.ArenaCentre;

    /// <summary>Out of the dryer's first heading, with a long free run to the right.</summary>
    private static readonly Vector3 Lane = Centre + new Vector3(-6, 0, -14);

    private readonly GameRig _rig = new() { Lag = TimeSpan.FromMilliseconds(30) };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void StrikesThatTheServerHeardOfTooLateDoNotCountOnThePodium()
    {
        var players = _rig.StartMatch(RoomTypes.Snowball, people: 2, robots: 0);
        var (ann, bo) = (players[0], players[1]);

        // The strike is raised on Ann's client alone, by calling the callback directly, so she
        // counts a point that the server does not include in its totals.
        StrikeOnAnnsScreen();
        Array.ForEach(players, player => player.Receive(
            ServerCmd.Receive, $$$"""{"{{{ann.Id}}}":{"Score":0},"{{{bo.Id}}}":{"Score":1}}"""));
        _rig.Step(2);
        // A second strike, now after the totals have come in, must not add to them either.
        StrikeOnAnnsScreen();

        Assert.All(players.Select(ScriptedMatch.ScoresOf), scores => Assert.Equal((0, 1), (scores[ann.Id], scores[bo.Id])));

        void StrikeOnAnnsScreen() => ann.Do(() => ann.Me.Control!.onStrike(SkillName.SnowSpeedUp, ann.CharacterOf(bo.Id).Control!));
    }

    [Fact]
    public void InAWholeMatchRobotsRideAndScoreAndEverybodyEndsWithTheSameScores()
    {
        var match = new ScriptedMatch(_rig, _rig.StartMatch(RoomTypes.Snowball, people: 2));
        var watcher = match.Players[1];
        // The robots are read as the second client sees them.
        var robots = watcher.Get(() => watcher.Me.Control!.Others()).Where(one => one.Character.IsAi).Cast<SnowBallControl>().ToList();
        var (frames, wetFrames, grades) = (0, 0, new HashSet<int>());

        // The callback samples all robots each time it runs, so frames counts robot samples: 100
        // runs with four robots make 400.
        match.PlayToPodium(() =>
        {
            frames += robots.Count;
            wetFrames += robots.Count(robot => robot.Position.Y < -0.5f);
            grades.UnionWith(robots.Select(robot => robot.Record!.grade));
        });
        _rig.Run(3);

        Assert.Equal([0, 1, 2, 3, 4], grades.Order());
        // Robots must fall in at least once, which shows that the water is in play, yet spend no
        // more than a tenth of the samples there.
        Assert.InRange(wetFrames, 1, frames / 10);
        Assert.True(match.ScoresAgree);
        Assert.True(robots.Average(robot => ScriptedMatch.ScoresOf(watcher)[robot.PlayerId]) > 20);
        Assert.All(robots, robot => Assert.False(robot.Record!.IsMounted));
    }

    [Fact]
    public void MovingGrowsTheBallThroughEveryGradeAndStandingDoesNot()
    {
        var (ann, bo) = StartDuel();
        // Keeps Bo well outside the circle of radius 9 that Ann rides.
        _rig.Place(bo.Id, Centre + Vector3.Back * 22, Vector3.Forward);
        var glows = new List<string>();

        // The condition does work as well as test: each call steers Ann further round the circle
        // and notes the glow that Bo sees.
        ann.Until("the ball is gold", () =>
        {
            ann.Circle(Centre, 9);
            glows.Add(Rider(bo, ann).Ball!.m_Animator.State);
            return glows[^1] == "SnowBall_Glow_Gold";
        }, 12);

        // Intersect drops repeats and unknown states but keeps the order of first appearance, so
        // the first four glows must each have shown, in order and with none skipped.
        Assert.Equal(SnowBall.GlowStates.Take(4), glows.Intersect(SnowBall.GlowStates));
        Assert.All([Rider(ann, ann), Rider(bo, ann)], rider => Assert.Equal(6, rider.CharacterObj.m_Transform_Animator.Position.Y, 0.15));
        Assert.Equal(0, Rider(ann, bo).Record!.time);
    }

    /// <summary>
    /// Riding at grade 3 into grade 1 is a strike: Ann gets 6 points, Bo flies 5 times the power of
    /// grade 3, and both end at grade 0. With equal balls, ridden or thrown, both break but nobody
    /// flies or scores.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(2, 2, false, false)]
    [InlineData(4, 2, true, true)]
    [InlineData(2, 2, true, false)]
    public void TheGreaterBallSendsTheOtherRiderFlyingAndBothBreak(int annsGrade, int bosGrade, bool isThrown, bool isStrike)
    {
        var (ann, bo) = StartDuel();
        Grow(ann, annsGrade);
        Grow(bo, bosGrade);
        var spot = Lane + Vector3.Right * 7;
        _rig.Place(ann.Id, Lane, Vector3.Right);
        _rig.Place(bo.Id, spot, Vector3.Left);
        _rig.Run(0.2f);

        int[][] bosBuffs = [];
        // The watches are nested so that both cover the same attack: the one for Ann runs the one
        // for Bo, which runs Attack. bosBuffs is filled only when the inner watch returns.
        var annsBuffs = BuffWatcher.Watch(_rig, ann, 0, () => bosBuffs = BuffWatcher.Watch(_rig, bo, 1.2f, Attack));

        // Each owner who decides sends its own items, and with equal balls both do.
        int[] broken = annsGrade == bosGrade && !isThrown ? [BuffId.SnowBallReset, BuffId.SnowBallReset] : [BuffId.SnowBallReset];
        Assert.All(annsBuffs, seen => Assert.Equal(isThrown ? [BuffId.SnowBallBulletReset] : broken, seen));
        // The hit comes before the break. A rider at grade 0 has no ball to lose, so in the row
        // with grades 1 and 0 Bo gets the hit alone.
        Assert.All(bosBuffs, seen => Assert.Equal([.. isStrike ? [BuffId.SnowBallHit] : (int[])[], .. bosGrade > 0 ? broken : []], seen));

        // The power is looked up by the grade Ann attacked with, since her record is back at 0 by
        // now.
        var power = ((SnowBallRoom)ann.Rooms.Room!).PlayerPowerList[annsGrade];
        foreach (var client in _rig.Clients)
        {
            Assert.Equal((0, 0), (Rider(client, ann).Record!.grade, Rider(client, bo).Record!.grade));
            Assert.Equal((isStrike ? 6 : 0, 0), (ScoreOn(client, ann), ScoreOn(client, bo)));
            Assert.Equal(isStrike ? 5 * power : 0, Vector3.Distance(Rider(client, bo).Position, spot), 0.8);
            Assert.Empty(Rider(client, ann).SnowBallBulletDictionary);
            Assert.True(client.CharacterOf(bo.Id).isMove());
        }

        // A thrown ball and a ridden one both leave Ann without a mount, so one condition ends
        // either attack. The stick is released afterwards so that she does not walk on into Bo.
        void Attack()
        {
            if (isThrown)
            {
                ann.Press(Key.J);
            }
            else
            {
                ann.Steer(Vector3.Right);
            }

            ann.Until("her ball is gone", () => !Rider(ann, ann).Record!.IsMounted, 2);
            ann.Steer(Vector3.Zero);
        }
    }

    /// <summary>
    /// Each row is asked for a diameter of 4.5. On foot, gold and red replace it with 3, 6 and 6,
    /// while plain, blue and the unknown grade 7 take it as given. A star index of -1 means that no
    /// effect plays.
    /// </summary>
    [Theory]
    [InlineData(BallGrade.OnFoot, 3, false, -1)]
    [InlineData(BallGrade.Plain, 4.5f, true, -1)]
    [InlineData(BallGrade.Blue, 4.5f, true, 1)]
    [InlineData(BallGrade.Gold, 6, true, 2)]
    [InlineData(BallGrade.Red, 6, true, 3)]
    [InlineData(7, 4.5f, true, -1)]
    public void ABallStandsOnItsRiderAtTheSizeOfItsGradeWithThatGradesStarsAlone(int grade, float diameter, bool isShown, int stars)
    {
        // From a red ball, whose stars no later grade's own step would stop; an unknown grade leaves the mesh as it was.
        var (ann, _) = StartDuel();
        var rider = Rider(ann, ann);
        var ball = rider.Ball!;
        ann.Do(() =>
        {
            ball.ChooseByGrade(BallGrade.Red, 6);
            ball.ExteriorByGrade();
            ball.ChooseByGrade(grade, 4.5f);
            ball.ExteriorByGrade();
        });

        Assert.Equal((diameter, isShown, true), (ball.Object.LocalScale.X, ball.m_MeshRenderer.Enabled, ball.isUpdateAi));
        // The ball's centre lies half a diameter above the rider's position: 2.25 for a ball of
        // 4.5.
        Assert.Equal(rider.Position.Y + diameter / 2, ball.Object.Position.Y, 0.01);
        ParticleEffect[] all = [ball.Stars_White, ball.Stars_Blue, ball.Stars_Gold, ball.Stars_Red];
        Assert.Equal(all.Select((effect, index) => index == stars), all.Select(effect => effect.IsPlaying));
    }

    [Fact]
    public void AStrikerWhoKeepsPushingStaysWhereTheOthersSeeHer()
    {
        var (ann, bo) = StartDuel();
        Grow(ann, 3);
        Grow(bo, 1);
        _rig.Place(ann.Id, Lane, Vector3.Right);
        _rig.Place(bo.Id, Lane + Vector3.Right * 7, Vector3.Left);
        _rig.Run(0.2f);

        // The strike tells her to stand, and she jumps off her broken ball while the stick still pushes.
        var widestGap = 0f;
        ann.Steer(Vector3.Right);
        for (var frame = 0; frame < FrameClock.FramesIn(2); frame++)
        {
            _rig.Step();
            // Measured after every frame, because a drift that the copy later makes good would not
            // show at the end.
            widestGap = Math.Max(widestGap, Vector3.Distance(Rider(ann, ann).Position, Rider(bo, ann).Position));
        }

        // Six points on Bo's client prove that the strike took place; without one the gap check
        // would say nothing.
        Assert.Equal(6, ScoreOn(bo, ann));
        Assert.InRange(widestGap, 0, 0.8f);
    }

    /// <summary>
    /// The score stops at zero: 7 - 10 would be -3, and the rider ends with 0.
    /// </summary>
    [Theory]
    [InlineData(0, 16, 6)]
    [InlineData(4, 26, 16)]
    [InlineData(1, 7, 0)]
    public void AFallCostsTenPointsOnceAndTheRiderComesBackOnFoot(int grade, int before, int after)
    {
        var (ann, _) = StartDuel();
        Grow(ann, grade);
        // The score is written on every client, so each takes the ten points from the same
        // starting value.
        _rig.Clients.ToList().ForEach(client => client.Rooms.GameData!.PlayerScoreDataDictionary[ann.Id] = before);
        _rig.Place(ann.Id, Centre + Vector3.Back * 24, Vector3.Back);

        ann.Steer(Vector3.Back);
        _rig.UntilAll("she has drowned", () => CharacterManager.Instance.Find(ann.Id)!.State == CharacterState.Death, 3);
        // Letting go of the stick keeps her from walking straight off the edge again once she is
        // back.
        ann.Steer(Vector3.Zero);
        ann.UntilEvent(BaseHEventType.onResurrection);
        _rig.Run(2);

        foreach (var client in _rig.Clients)
        {
            var rider = Rider(client, ann);
            Assert.Equal((after, 0, CharacterState.Idle), (ScoreOn(client, ann), rider.Record!.grade, rider.Character.State));
            // Compares the figure on each client with the owner's flat position. One still raised
            // by a ball would be far more than 0.3 away.
            Near.Equal(Rider(ann, ann).Position.Flat, rider.CharacterObj.m_Transform_Animator.Position, 0.3f);
        }
    }

    [Fact]
    public void ACopyThatFallsOffAloneComesBackToItsOwner()
    {
        var (ann, bo) = StartDuel();
        _rig.Place(ann.Id, Centre + Vector3.Back * 26, Vector3.Back);
        // Only the copy on Bo's client is pushed off and below the ice. Ann herself stays where
        // she was placed, so the copy has to return to her.
        bo.Do(() => Rider(bo, ann).Body.ragdollPlayer.Position = Centre + new Vector3(0, -2, -28));

        _rig.Run(1);

        Near.Equal(Rider(ann, ann).Position, Rider(bo, ann).Position, 0.3f);
    }

    [Fact]
    public void AThrownBallBreaksInTheWaterAndALateBreakSparesWhoeverHasItNow()
    {
        var (ann, bo) = StartDuel();
        Grow(ann, 1);
        Grow(bo, 1);

        // Toward an islet, whose wall must not fetch the thrower.
        var spot = Centre + Vector3.Forward * 18;
        _rig.Place(ann.Id, spot, Vector3.Forward);
        _rig.Place(bo.Id, Lane, Vector3.Right);
        ann.Press(Key.J);
        // The ball object is kept because the test follows it after it has left Ann's dictionary.
        var thrown = Assert.Single(Rider(ann, ann).SnowBallBulletDictionary).Value;
        _rig.Run(1.5f);
        Assert.All(_rig.Clients, client => Assert.Empty(Rider(client, ann).SnowBallBulletDictionary));
        Near.Equal(spot, Rider(ann, ann).Position, 0.2f);

        bo.Press(Key.J);
        // Bo's throw takes up the very ball object that Ann's throw gave back, so it now carries
        // his id.
        ann.Until("the ball is used again", () => thrown.playerId == bo.Id, 1);
        // Ann's break message arrives when the ball is already Bo's. It must find the ball no
        // longer hers and leave its grade alone.
        ann.Do(() => ann.Me.Control!.AddBuff(BuffId.SnowBallBulletReset, ann.Me.Control, "0"));

        Assert.Equal(BallGrade.Plain, thrown.grade);
    }

    [Fact]
    public void TheDryerBlowsFromBothEndsAndTurnsWhenABallRamsIt()
    {
        var (ann, bo) = StartDuel();
        var dryers = _rig.Clients.Select(client => ((SnowBallRoom)client.Rooms.Room!).faultyHairdryers).ToList();
        var heading = dryers[0].param.chuifengji.Forward;
        // Ann and Bo stand 6 from the centre on opposite sides along the dryer's axis, one before
        // each end.
        _rig.Place(ann.Id, Centre + heading * 6, heading);
        _rig.Place(bo.Id, Centre - heading * 6, heading);

        _rig.Until("it warns", () => dryers.TrueForAll(dryer => dryer.currentGrade == FaultyHairdryers.Grade.Gather), 20);
        _rig.Until("it blows", () => dryers.TrueForAll(dryer => dryer.currentGrade == FaultyHairdryers.Grade.Air));
        // The warning stage must not push yet: Ann is still at her spot when the blowing starts.
        Near.Equal(Centre + heading * 6, Rider(ann, ann).Position, 0.2f);
        _rig.Run(2);
        // The dot product gives the distance along the axis. Ann went from 6 to at least 12, and
        // Bo, on the other side, from -6 to -12 or beyond; Ann is read on Bo's client, Bo on his
        // own.
        Assert.InRange(Vector3.Dot(Rider(bo, ann).Position - Centre, heading), 12, 20);
        Assert.InRange(Vector3.Dot(Rider(bo, bo).Position - Centre, heading), -20, -12);

        // Takes Bo out of the way, so that what Ann rams next is the dryer.
        _rig.Place(bo.Id, Lane, heading);
        _rig.Place(ann.Id, Centre + Vector3.Forward * 7, Vector3.Back);
        Grow(ann, 2);
        ann.Steer(Vector3.Back);
        _rig.Run(1.8f);

        Assert.False(Rider(bo, ann).Record!.IsMounted);
        Assert.True(Vector3.Angle(heading, dryers[0].param.chuifengji.Forward) > 1);
        // The dryer must have turned by the same amount on both clients.
        Near.Equal(dryers[0].param.chuifengji.Forward, dryers[1].param.chuifengji.Forward, 0.01f);
    }

    [Fact]
    public void ARobotNearTheDryerPicksAPointBehindItEveryStepWhicheverWayItFaces()
    {
        var ann = _rig.StartMatch(RoomTypes.Snowball, people: 1, robots: 1)[0];
        var robot = ann.Get(() => ann.Me.Control!.Others()).OfType<SnowBallControl>().Single(one => one.Character.IsAi);
        _rig.Until("the robot has dropped in", () => robot.Character.isMove());
        // With the robot's own logic off, its target changes only through the direct call below.
        ann.Do(() => robot.aiparam.aiLogic = false);
        var dryer = ann.Get(() => ((SnowBallRoom)ann.Rooms.Room!).faultyHairdryers.Object.Position);

        foreach (var facing in new[] { Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left })
        {
            _rig.Place(robot.PlayerId, dryer + Vector3.Right * 5, facing);
            var before = robot.targetDir;
            ann.Do(robot.SnowBallAiMove);

            var (root, target) = ann.Get(() => (robot.CharacterObj.Chicken_Ragdoll_Transform, robot.targetDir));
            Assert.NotEqual(before, target);
            Assert.Equal(root.Position.Y, target.Y, 0.001);
            // The target lies 6 to 10 away on the ground, with 0.1 allowed at either end. The
            // negative dot product on the next line puts it behind the robot.
            Assert.InRange((target - root.Position).Flat.Length(), 5.9f, 10.1f);
            Assert.True(Vector3.Dot(target - root.Position, root.Forward) < 0);
        }
    }

    [Theory]
    [InlineData(BallGrade.OnFoot, false)]
    [InlineData(BallGrade.Gold, true)]
    public void ARobotDecidesOnceAtANewGradeAndThrowsASecondLater(int grade, bool throws)
    {
        var ann = _rig.StartMatch(RoomTypes.Snowball, people: 1, robots: 1)[0];
        var robot = ann.Get(() => ann.Me.Control!.Others()).OfType<SnowBallControl>().Single(one => one.Character.IsAi);
        ann.Do(() => robot.aiparam.aiLogic = false);
        _rig.Until("the robot has a ball", () => robot.Ball is not null && robot.Record is not null);
        var ball = robot.Ball!;
        // The robot may have thrown before its logic was switched off, so the test compares
        // against this count instead of zero.
        var thrownBefore = robot.Record!.snowBallBulletID;

        ann.Do(() =>
        {
            (ball.grade, ball.isUpdateAi) = (grade, true);
            robot.AiAttack();
        });

        // The call uses up the flag, so another call at the same grade makes no new decision.
        Assert.False(ball.isUpdateAi);
        // After 0.8 seconds nothing may have been thrown yet, and after 1.2 the gold ball must
        // have been. On foot the count stays the same.
        _rig.Run(0.8f);
        Assert.Equal(thrownBefore, robot.Record!.snowBallBulletID);
        _rig.Run(0.4f);
        Assert.Equal(thrownBefore + (throws ? 1 : 0), robot.Record!.snowBallBulletID);
    }

    [Fact]
    public void ASettlementWhileTheDryerDropsInKeepsItAway()
    {
        var (ann, _) = StartDuel();
        var dryer = ((SnowBallRoom)ann.Rooms.Room!).faultyHairdryers;

        // Both calls run in one action, so the settlement arrives while the drop that OnInit began
        // is still going on.
        ann.Do(() =>
        {
            dryer.OnInit();
            dryer.OnReceive();
        });
        _rig.Run(3.5f);

        Assert.False(ann.Get(() => dryer.Object.Active));
    }

    [Fact]
    public void EachAnnouncementOfTheDecisivePhaseSpeedsUpAgain()
    {
        var (ann, _) = StartDuel();
        var room = (SnowBallRoom)ann.Rooms.Room!;
        var usual = room.PlayerSpeedList[0];

        ann.Receive(ServerCmd.DecisiveVictory_SC);
        ann.Receive(ServerCmd.DecisiveVictory_SC);
        _rig.Step();

        // The factor applies once per announcement. With a usual speed of 4 and a factor of 1.5,
        // two of them would give 9.
        Assert.Equal(usual * room.showdownSpeed * room.showdownSpeed, room.PlayerSpeedList[0], 0.001);
        Assert.Equal(usual * room.showdownSpeed * room.showdownSpeed, ann.Me.Body!.characterSpeedMag, 0.001);
    }

    [Fact]
    public void ARejoinerStandsOnHisBallAtTheDecisivePace()
    {
        var (ann, bo) = StartDuel();
        ann.Until("the decisive phase", () => ann.Rooms.RoomState == RoomManager.RoomStateEnum.DecisiveVictory, 160);
        // Both must be able to move before Bo is placed and grown.
        _rig.Until("both are on the ice", () => ann.Me.isMove() && bo.Me.isMove());
        _rig.Place(bo.Id, Lane, Vector3.Right);
        Grow(bo, 3);
        _rig.Run(3);

        // The variable is replaced with the restarted client, since the earlier one no longer
        // plays.
        bo = _rig.Restart(bo);
        _rig.Until("he is back", () => bo.IsInMatch, 20);
        _rig.Run(3.5f);

        Assert.Equal(3, Rider(bo, bo).Record!.grade);
        // A rider stands on top of his ball, so his figure's height must match the diameter that
        // Ann's client has on record for him.
        Assert.Equal(Rider(ann, bo).Record!.diameter, bo.Me.CharacterObj!.m_Transform_Animator.LocalPosition.Y, 0.2);
        Assert.Equal(Rider(ann, bo).Body.characterSpeedMag, bo.Me.Body!.characterSpeedMag, 0.001);
        Assert.Equal(((SnowBallRoom)ann.Rooms.Room!).PlayerSpeedList, ((SnowBallRoom)bo.Rooms.Room!).PlayerSpeedList);
    }

    [Theory]
    [InlineData(true, BallGrade.OnFoot)]
    [InlineData(false, BallGrade.Red)]
    public void WhatBefallsABallDuringTheMountingJumpOutlastsTheLanding(bool breaks, int grade)
    {
        var (ann, _) = StartDuel();
        var rider = Rider(ann, ann);
        // Drives the ball update by hand and stops as soon as the ball turns plain, which is when
        // the mounting jump has begun but not landed.
        ann.Until("she jumps", () =>
        {
            rider.Update_SnowBall();
            return rider.Ball!.grade == BallGrade.Plain;
        });

        ann.Do(breaks ? rider.Ball!.SendBreak : () => rider.SnowBallGrade5(ann.Id));
        _rig.Run(1);

        Assert.Equal((grade, grade), (rider.Record!.grade, rider.Ball!.grade));
        // A broken ball leaves her on the ground, and a red one lifts her to its full height of 6.
        // The landing must not overwrite either.
        Assert.Equal(breaks ? 0 : 6, rider.CharacterObj.m_Transform_Animator.LocalPosition.Y);
        Assert.True(ann.Me.isMove());
    }

    [Fact]
    public void AfterAGunAndMudARiderHasHerThrowAndHerPaceAgain()
    {
        var (ann, _) = StartDuel();
        var rider = Rider(ann, ann);
        Grow(ann, 2);
        var pace = rider.Body.characterSpeedMag;

        _rig.Arm(ann.Id, WeaponKind.Freeze);
        ann.Do(() => rider.AddBuff(BuffId.Damp, rider, ""));
        _rig.RemoveGun();
        _rig.Run(2.2f);
        // Compared without tolerance: the gun and the mud must give back exactly the speed they
        // took.
        Assert.Equal(pace, rider.Body.characterSpeedMag);
        ann.Press(Key.J);

        Assert.Single(rider.SnowBallBulletDictionary);
    }

    [Fact]
    public void AnIceBallWithHitsLeftOutlastsAFallAndThePodium()
    {
        var (ann, _) = StartDuel();
        var (rider, room) = (Rider(ann, ann), (SnowBallRoom)ann.Rooms.Room!);
        var records = ((SnowBallData)ann.Rooms.GameData!).SnowBallDictionary;
        // Replaces Ann's record with a red ice ball that has three hits left. LoadIceBall then
        // builds the ball from this record.
        records[ann.Id] = new(ann.Id, BallGrade.Red, 0, 0.8f, 6, num: 3, BallType.Ice, 0);
        ann.Do(() => room.LoadIceBall(ann.Id));
        _rig.Run(0.5f);

        _rig.Place(ann.Id, Centre + Vector3.Back * 30, Vector3.Back);
        ann.UntilEvent(BaseHEventType.onResurrection);
        _rig.Run(1);
        // Exactly one ball may be running under the rider, so the revival must not add a second
        // beside the one she kept.
        var ball = Assert.Single(rider.CharacterObj.Object.GetAllInChildren<SnowBall>(), one => one.IsRunning);
        // The fall uses up one hit, taking num from 3 to 2, while type and grade stay as they
        // were.
        Assert.Equal((BallType.Ice, BallGrade.Red, 2), (ball.type, ball.grade, rider.Record!.num));
        Assert.Equal(6, rider.CharacterObj.m_Transform_Animator.Position.Y, 0.1);

        ann.Do(room.ResetForPodium);
        Assert.Equal((BallType.Ice, BallGrade.Red), (rider.Ball!.type, rider.Record.grade));
    }

    [Fact]
    public void EachDecisivePhaseSpeedsEveryoneUpAndEachSettlementSlowsThemDown()
    {
        var (ann, _) = StartDuel();
        var room = ann.Get(() => SnowBallRoom.Current!);
        // The speeds are copied first, because the room's own list changes with each step and
        // could not serve as the baseline.
        var (speeds, body, factor) = (room.PlayerSpeedList.ToList(), ann.Me.Body!.characterSpeedMag, room.showdownSpeed);

        // Times is the net number of speed-ups after the step. The last slowdown goes below the
        // start, so -1 expects the usual speed divided by the factor.
        foreach (var (change, times) in new (Action Change, int Times)[] { (room.Accelerate, 1), (room.Accelerate, 2), (room.SlowDown, 1), (room.SlowDown, 0), (room.SlowDown, -1) })
        {
            ann.Do(change);
            var scale = MathF.Pow(factor, times);
            Assert.Equal(speeds.ConvertAll(speed => speed * scale), room.PlayerSpeedList, (a, b) => MathF.Abs(a - b) < 1e-4f);
            Assert.Equal(body * scale, ann.Me.Body!.characterSpeedMag, 1e-4f);
        }
    }

    [Fact]
    public void TheResetEmptiesTheBallTableAndForgetsEveryDeath()
    {
        var data = new SnowBallData();
        data.SnowBallDictionary["p1"] = new SnowBallData.SnowBall("p1", 2, 0.5f, 0.6f, 3.5f, 1, 0, 4);
        data.PlayerDataDictionary["p1"] = new GameData.PlayerData { Resurrection = 3, Time = 5, State = CharacterState.Death };

        data.ClearData();

        // Ball records are removed outright, while the player's record stays in its table with its
        // values reset.
        Assert.Empty(data.SnowBallDictionary);
        var record = data.PlayerDataDictionary["p1"];
        Assert.Equal((0, 0, CharacterState.Idle), (record.Resurrection, record.Time, record.State));
    }

    /// <summary>
    /// The first argument says on whose client to look, the second whose rider to find there. With
    /// the same client twice it gives the owner's own rider.
    /// </summary>
    private static SnowBallControl Rider(RigClient viewer, RigClient player) => (SnowBallControl)viewer.CharacterOf(player.Id).Control!;

    private static int ScoreOn(RigClient viewer, RigClient player) => (int)ScriptedMatch.ScoresOf(viewer)[player.Id];

    private (RigClient Ann, RigClient Bo) StartDuel()
    {
        var players = _rig.StartMatch(RoomTypes.Snowball, people: 2, robots: 0);
        // Riders cannot act while they are dropping in, so a test that placed or steered them
        // sooner would have no reliable start.
        _rig.Until("both have dropped in", () => players.All(player => player.Me.isMove()));
        return (players[0], players[1]);
    }

    /// <summary>Presses the growth skill for a player who stands still.</summary>
    private void Grow(RigClient player, int grade)
    {
        player.Until("the ball has grown", () =>
        {
            // The grade is checked before the key is pressed, so a target of 0 presses nothing and
            // the presses stop at the target. A ball already above the target would never match,
            // and the wait would fail.
            var isGrown = Rider(player, player).Record!.grade == grade;
            if (!isGrown)
            {
                player.Me.PressUp(SkillId.SnowGrowth);
            }

            return isGrown;
        });
        // Longer than the rig's lag of 30 milliseconds, so the other client can learn of the new
        // grade too.
        _rig.Run(0.3f);
    }
}
