/*
 * Follows guns through whole matches: landing, pickup, use by robots, and removal by the server or
 * by expiry. The tests each build a GameRig, start clients on it, place or arm characters, and let
 * simulated time pass until a condition holds. They then compare what different clients show,
 * since every client keeps its own copy of characters and guns.
 */
namespace Rumpus.Tests;

/// <summary>The server's own guns, in each mode's real arena.</summary>
public sealed class GunMatchTests
{
    public static TheoryData<string> Modes => [RoomTypes.HideAndSeek, RoomTypes.Bomb, RoomTypes.Snowball];

    [Theory]
    [MemberData(nameof(Modes))]
    public void TwoWhoTouchAGunAtOnceGetOneWinnerWhomARejoinerSeesArmed(string mode)
    {
        // The lag leaves a gap between a touch and the server's answer, in which the second player
        // can touch the gun too.
        using var rig = new GameRig { Lag = TimeSpan.FromMilliseconds(60) };
        var players = rig.StartMatch(mode, people: 3, robots: 0);
        var (ann, bo) = (players[0], players[1]);
        rig.Until("guns have landed", () => players.All(player => player.Guns().Values.Any(IsLying)), 20);
        var gun = ann.Guns().Values.First(IsLying);
        var spot = gun.Object.Position.Flat;
        // The two stand one unit to either side of the gun, facing each other across it.
        rig.Place(ann.Id, spot + Vector3.Left, Vector3.Right);
        rig.Place(bo.Id, spot + Vector3.Right, Vector3.Left);
        rig.Run(1);

        // Both clients registered the touch, so the single holder found below is the outcome of a
        // real contest.
        Assert.True(gun.isOnTrigger && bo.Guns()[gun.id].isOnTrigger);
        var winner = gun.player!.Id;
        Assert.All(players, player => Assert.Equal([winner], HoldersOn(player)));

        // The third client starts over after the pickup, so it has to learn of the holder on
        // joining and not from the pickup itself.
        var back = rig.Restart(players[2]);
        rig.Until("the rejoiner sees the gun held", () => back.IsInMatch && HoldersOn(back).SequenceEqual([winner]));
        rig.Until("the server takes it away", () => !HoldersOn(ann).Any() && !HoldersOn(back).Any(), 15);

        // The manager is read inside Get so that it is the one belonging to this client. The list
        // is exact: a second holder, or none, fails the comparison.
        IEnumerable<string> HoldersOn(RigClient client) => client.Get(() => CharacterManager.Instance.characterDictionary.Values)
            .Where(character => character.Control?.currentArms?.id == gun.id).Select(character => character.Id);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void RobotsPickUpGunsAndAfflictOthersAndNoGunReachesThePodium(string mode)
    {
        using var rig = new GameRig();
        var match = new ScriptedMatch(rig, rig.StartMatch(mode, people: 2));
        // Buffs wear off, so their ids are gathered throughout the match instead of being read at
        // the end.
        var afflicted = match.Players.ToDictionary(player => player, _ => new HashSet<int>());
        match.PlayToPodium(() =>
        {
            foreach (var (player, buffs) in afflicted)
            {
                // Keeps only buffs exerted by somebody other than the scripted people, which
                // leaves those from robots. A character without a control contributes nothing.
                buffs.UnionWith(player.Runtime.Require<CharacterManager>().characterDictionary.Values
                    .SelectMany(character => character.Control?.buffList ?? [])
                    .Where(buff => match.Players.All(person => person.Id != buff.ExertCharacterControl.PlayerId))
                    .Select(buff => buff.data.id));
            }
        });
        rig.Run(1);

        // A snowball robot only wanders and throws its ball; it carries a gun it has picked up but never fires it.
        var isFired = mode != RoomTypes.Snowball;
        Assert.All(afflicted.Values, buffs => Assert.Equal(isFired, buffs.Contains(BuffId.Frozen) || buffs.Contains(BuffId.Electricity)));
        // Looks at the scenes of both people, as a gun left over on one client would be missed on
        // the other.
        Assert.DoesNotContain(match.Players.SelectMany(player => player.Runtime.Scene.FindAll<GameScenePropsBase>()), gun => gun.IsRunning);
    }

    [Fact]
    public void AGunWhoseHolderLeavesIsStillRemovedCleanly()
    {
        using var rig = new GameRig();
        var players = rig.StartMatch(RoomTypes.Bomb, people: 2, robots: 0);
        rig.Arm(players[1].Id, WeaponKind.Freeze);
        players[1].Do(() => Ravex.Instance.LeaveRoom());
        rig.Run(1);
        // The removal now concerns a gun whose holder is no longer in the room. Arming the
        // remaining player afterwards, under the next id, shows that guns still work there.
        rig.RemoveGun();
        rig.Run(0.5f);

        rig.Arm(players[0].Id, WeaponKind.Freeze, Armoury.FirstId + 1);
        Assert.Equal(Armoury.FirstId + 1, players[0].Me.Control!.currentArms?.id);
    }

    [Fact]
    public void AFrozenRiderIsSeenOnHisBallWithHisGunAndHisIce()
    {
        using var rig = new GameRig();
        var ann = rig.StartMatch(RoomTypes.Snowball, robots: 0)[0];
        var rider = (SnowBallControl)ann.Me.Control!;
        // The condition steers her in a circle each time it is checked, so the ball keeps rolling
        // and growing until it reaches the White grade, within 30 seconds.
        ann.Until("she rides", () =>
        {
            ann.Circle(SnowBallControl.ArenaCentre, 10);
            return rider.Record!.grade >= BallGrade.White;
        }, 30);
        rig.Arm(ann.Id, WeaponKind.Freeze);
        ann.Do(() => rider.AddBuff(BuffId.Frozen, rider, "3,1"));
        rig.Run(0.5f);

        var (model, ice) = (rider.CharacterObj, rider.CharacterObj.characterEffControl.characterEffDic["hit_bd"]);
        SceneObject[] shown = [model.Elephant_Ragdoll, rider.currentArms!.m_Transform, ice.Object];
        // A height above 2.5 tells a rider on the ball from one standing on the ground; model, gun
        // and ice must all be up there and visible.
        Assert.All(shown, part => Assert.True(part.IsActiveInScene && part.Position.Y > 2.5f, $"{part} is at {part.Position}."));
    }

    [Fact]
    public void OfflineRobotsFreezeEachOtherUntilTheirGunsExpire()
    {
        using var rig = new GameRig();
        var client = rig.Start(new("robots") { Adjust = options => options with { StartScene = Content.HideAndSeekContent.OfflineScene } });
        // The manager may not exist yet while the scene is starting, so a missing one counts as
        // nobody found.
        Character? Find(Func<CharacterControl, bool> test) => client.Runtime.Find<CharacterManager>()?.characterDictionary.Values
            .FirstOrDefault(character => character.Control is { } control && test(control));

        client.Until("a robot is frozen", () => Find(control => control.IsBuffToId(BuffId.Frozen)) is not null, 170);
        // Takes the gun of any armed robot, not necessarily the one that fired, and waits for that
        // id to disappear.
        var gun = Find(control => control.currentArms is not null)!.Control!.currentArms!.id;
        client.Until("the gun expires", () => !client.Guns().ContainsKey(gun), 17);
    }

    // A plunger gun goes on spinning in the hand.
    private static bool IsLying(GameScenePropsBase gun) => gun.player is null && gun.m_Animator.State == WeaponStates.Spinning;
}
