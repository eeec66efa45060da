/*
 * Leads a simulated pupil through the tutorial: the basic lesson, then the picker and its
 * hide-and-seek and bomb lessons. Pupil does the walking, reading and choosing, while the tests
 * step in at chosen moments to do things too early, too late or twice. A deed counts towards a
 * lesson only after its card has been closed, and much of the checking rests on that rule.
 * AtPicker takes the basic lesson first, since the picker comes after it. Each test makes its own
 * rig and disposes of it when it ends.
 */
namespace Rumpus.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// In the order string h is the hide-and-seek lesson and b the bomb lesson. The third case
    /// repeats both, so a lesson must also work a second time.
    /// </summary>
    [Theory]
    [InlineData(1, "hb", false)]
    [InlineData(2, "bh", true)]
    [InlineData(3, "hhbbh", false)]
    public void ThePupilFinishesTheLessonsInAnyOrderAndQuitsToThePodium(int seed, string order, bool quitsByKey)
    {
        using var rig = new GameRig(seed);
        var pupil = new Pupil(rig);
        var client = pupil.Client;
        pupil.TakeBasicLesson();
        Assert.NotNull(client.Me.Control!.currentArms);

        // Kept for the loop below, because the characters stay tied to this first room whatever
        // lesson is swapped in.
        var basic = pupil.Room;
        foreach (var (taken, lesson) in order.Index())
        {
            (lesson == 'h' ? (Action)pupil.TakeHideAndSeekLesson : pupil.TakeBombLesson)();

            // A lesson swapped out stays in the scene, put away; the characters keep the room they were made in.
            var rooms = client.Runtime.Scene.FindAll<MyRoom>().ToList();
            // The basic room and one more for each lesson so far: two after the first lesson, six
            // after the fifth.
            Assert.Equal(taken + 2, rooms.Count);
            Assert.Same(pupil.Room, Assert.Single(rooms, room => room.Object.Active));
            Assert.Same(basic, client.Me.CharacterObj!.room);
            // Entering another lesson must not add a second control to the character.
            Assert.Single(client.Me.CharacterObj.Object.Components.OfType<CharacterControl>());
            Assert.Equal(SkillId.LightStrike, pupil.Hud.BottomSkill_Panel.skill_A.Id);
        }

        if (quitsByKey)
        {
            client.Press(Key.Escape);
        }
        else
        {
            client.Click("结束教学");
        }

        client.Until("the podium's display shows", () => client.Manager.Panel_playEnd is { IsShown: true });
        Assert.False(pupil.Hud.IsShown);
        // The podium is shown first and the program ends by itself afterwards, for which 60 is the
        // limit.
        client.Until("the game has ended", () => client.HasQuit, 60);
        Assert.Contains(client.Lines, line => line.Message.Contains("RsetGame"));
    }

    [Fact]
    public void APupilWhoDawdlesBeforeAndAfterEveryCardIsNeverStuck()
    {
        using var rig = new GameRig(seed: 4);
        // Waits a minute before reading and after closing each card, except after Panel_step2.
        // Closing that one lights the fuse, and the pupil is blown up about five seconds later.
        var pupil = new Pupil(rig) { OnReading = _ => rig.Run(60), OnClosed = step => rig.Run(step is Panel_step2 ? 0 : 60) };
        pupil.TakeBasicLesson();
        pupil.TakeBombLesson();
        pupil.TakeHideAndSeekLesson();
    }

    [Fact]
    public void DeedsCountOnlyOnceTheirCardIsClosedAndOnlyOnce()
    {
        using var rig = new GameRig();
        var pupil = new Pupil(rig);
        var (client, steps, room) = (pupil.Client, pupil.Hud.guide_Step, (GuidanceRoom)pupil.Room);
        // The robot joins the room some time after the lesson begins, and the next line would fail
        // without it.
        client.Until("the lesson knows its robot", () => room.AI is not null);
        var (me, robot) = (client.Me.Control!, room.AI.Control!);

        // He stands in the ring before he closes the card, and must step out and in again.
        pupil.WalkUntil("he is in the ring", () => room.movePoint.Object, () => (room.movePoint.Object.Position - pupil.Position).Length() < 0.7f);
        pupil.UntilShown(steps[0]);
        // Waits until the card may be closed, so that the task is still open because the card is
        // unread and not because time is short.
        rig.Run(BaseStep.ReadingSeconds + 1);
        Assert.Equal(BaseStep.OpenMark, steps[0].step_Task_Text.Text);
        client.Press(Key.Enter);
        rig.Run(1);
        // The card is closed and he is still in the ring, yet nothing counts: what is needed is a
        // new entry.
        Assert.Equal((0, BaseStep.OpenMark), (room.taskTime, steps[0].step_Task_Text.Text));
        // Four units is well outside the ring, so the walk that follows enters it afresh.
        client.Do(() => client.Me.SetMove(room.movePoint.Object.Position + Vector3.Right * 4));
        rig.Run(0.5f);
        pupil.Follow(steps[0]);

        pupil.UntilShown(steps[1]);
        // Struck while the card is still open, so it must not count.
        Strike(me, robot);
        pupil.Read(steps[1]);
        // The robot striking the pupil is no deed of his either; the mark stays open until he
        // strikes it himself.
        Strike(robot, me);
        Assert.Equal(BaseStep.OpenMark, steps[1].step_Task_Text.Text);
        // Struck twice in the same state, of which only the first may count.
        Strike(me, robot);
        Strike(me, robot);

        // The gun is picked up with its card still open, and fired all through the next one.
        pupil.Follow(steps[2]);
        // Two tasks are done, the ring and the strike. A count of three would mean that the
        // doubled strike had been taken twice.
        Assert.Equal((2, 1), (room.taskTime, room.guidanceData.WeaponNum));
        client.Until("the next card can be closed", () =>
        {
            // Holds J for ten frames out of every twenty, so each cycle is a fresh press. The
            // condition runs as Until polls it, which is what keeps the key going.
            client.Runtime.Input.ReportKey(Key.J, rig.Frame % 20 < 10);
            return steps[3].step_Btn.Active;
        });
        Assert.Equal((3, false), (room.taskTime, steps[2].step.Active));
        pupil.Read(steps[3]);
        pupil.Follow(steps[3], strikes: true);

        // The robot walks over a gun: it is asked for, nobody here answers, and it lies on, never asked for again.
        pupil.UntilShown(steps[4]);
        rig.Run(1.5f);
        var guns = client.Runtime.Require<GameScenePropsManager>().GameScenePropsBaseDic;
        // A gun without a player lies free on the ground, and the robot is put right on top of it.
        var asked = guns.Values.Last(lying => lying.player is null);
        client.Do(() => room.AI.SetMove(asked.Object.Position));
        rig.Run(0.3f);
        Assert.Equal((true, null), (asked.isOnTrigger, asked.player));
        // Skips the gun the robot has touched, since that one has been asked for and can no longer
        // be picked up.
        var gun = guns.Values.First(lying => lying.player is null && !lying.isOnTrigger);
        pupil.WalkUntil("he has changed guns", () => gun.Object, () => me.currentArms == gun);
        // Checked again after the pupil's own pickup, which must not hand him the gun that was
        // left waiting.
        Assert.Equal((true, null), (asked.isOnTrigger, asked.player));
        rig.Step(3);
        Assert.DoesNotContain(0, guns.Keys);
        Assert.Equal((SkillId.Weapon, "15"), (pupil.Hud.BottomSkill_Panel.skill_A.Id, pupil.Hud.BottomSkill_Panel.skill_A.attackNum.Text));
        pupil.Read(steps[4]);
        pupil.UntilPicker();

        // Calls the strike directly on the striker, so that neither reach nor timing decides
        // whether it lands.
        void Strike(CharacterControl striker, CharacterControl target) =>
            client.Do(() => striker.onStrike(SkillName.AnotherGrassSkillTouch, target));
    }

    [Fact]
    public void ThePickerAsksForAChoiceAndComesBackWhenARoomFailsToLoad()
    {
        using var rig = new GameRig();
        var pupil = AtPicker(rig);
        var (client, picker) = (pupil.Client, pupil.Hud.roomChange);
        // Nothing has been chosen yet, so confirming brings the toast and leaves the picker open.
        client.Press(Key.Enter);
        client.Until("the toast shows", () => client.Shows("请选择想要了解的模式"));

        client.Click("传炸弹");
        client.Click("躲猫猫");
        // The second click replaces the first choice, so only entry 0 is marked.
        Assert.Equal([true, false], picker.itemsList.Select(entry => entry.xuanzhong.Active));
        // Gives the chosen entry a room that cannot be loaded. Tolerate lets the expected
        // complaint about it pass without failing the test.
        picker.itemsList[0].roomName = "Lost";
        client.Tolerate("Lost");
        client.Click("开始学习");
        rig.Step(3);
        // The basic room is still in use after the failed load, and the bomb lesson can be picked
        // from there.
        Assert.IsType<GuidanceRoom>(pupil.Room);
        pupil.TakeBombLesson();
    }

    [Fact]
    public void FruitGatheredWhileReadingWaitsForTheNextPickupAndAFullTuftHidesNobody()
    {
        using var rig = new GameRig();
        var pupil = AtPicker(rig);
        pupil.Pick("躲猫猫");
        var (client, steps, room) = (pupil.Client, pupil.Hud.hideAndSeekGuide_Step, (HideAndSeekGuidanceRoom)pupil.Room);
        var scores = room.guidanceData.PlayerScoreDataDictionary;
        // Gathers in two rounds with the first card still open, so none of it may advance the
        // lesson.
        foreach (var count in (int[])[10, 20])
        {
            pupil.FollowUntil($"he has {count} fruit", () => scores[client.Id] >= count);
        }

        rig.Run(1);
        Assert.Equal(0, room.taskTime);
        Assert.All(room.FruitDictionary.Values.Where(fruit => fruit.FruitData is null), fruit => Assert.True(fruit.Object.Require<Fruit>().Enabled));
        Assert.All(room.FruitDictionary.Values, fruit => Assert.Single(fruit.Object.Components.OfType<GuidanceFruit>()));

        pupil.Read(steps[0]);
        rig.Run(1);
        // Closing the card does not count the fruit already held. The next pickup does, as the
        // lines below show.
        Assert.Equal((0, false), (room.taskTime, steps[1].step.Active));
        var gathered = scores[client.Id];
        pupil.FollowUntil("he picks one more", () => scores[client.Id] > gathered);
        pupil.Read(steps[1]);
        pupil.Follow(steps[1], strikes: true);
        // The tag drops the fraction, so 47.5 is shown as 47.
        Assert.Equal((47.5f, "47", 32), (scores[room.AI.Id], room.AI.CharacterObj!.playerPrepareUi.ScoreText.Text, room.fruitNum));

        client.Until("the tuft has grown", () => room.GuidanceGrass is not null);
        var tuft = room.GuidanceGrass!;
        // Without its logic the robot stays in the tuft where it is put.
        room.AI.Control!.aiparam.aiLogic = false;
        client.Do(() => room.AI.SetMove(tuft.Object.Position));
        rig.Run(1);
        // One hider leaves the tuft open; the pupil makes two, and isGrass turns false.
        Assert.Equal((1, true), (tuft.playerNum, tuft.isGrass));
        pupil.FollowUntil("he is in the tuft", () => !tuft.isGrass);
        rig.Run(2.5f);
        // Both die, since a full tuft gives cover to neither of them.
        Assert.Equal((CharacterState.Death, CharacterState.Death), (room.AI.State, client.Me.State));

        pupil.Read(steps[3]);
        // The death must not leave the earlier card or the red overlay on screen, and he must be
        // able to move again.
        Assert.False(steps[2].step.Active || pupil.Hud.Red.Active);
        Assert.True(client.Me.isMove());
        pupil.UntilPicker();
    }

    [Fact]
    public void OneWhoGathersEveryFruitWhileReadingIsLedOnWhenHeClosesTheCard()
    {
        using var rig = new GameRig();
        var pupil = AtPicker(rig);
        pupil.Pick("躲猫猫");
        var (client, steps, room) = (pupil.Client, pupil.Hud.hideAndSeekGuide_Step, (HideAndSeekGuidanceRoom)pupil.Room);
        var scores = room.guidanceData.PlayerScoreDataDictionary;
        pupil.FollowUntil("he has every fruit", () => scores[client.Id] >= 30);
        rig.Run(1);
        // With every fruit taken, no further pickup can move the lesson on, so closing the card
        // has to do it.
        Assert.True(steps[0].isHide);

        pupil.Read(steps[0]);
        pupil.UntilShown(steps[1]);
    }

    [Fact]
    public void TheFirstBombGoesToTheRobotOnceItsCardIsClosedAndTheSecondFellsThePupil()
    {
        using var rig = new GameRig();
        var pupil = AtPicker(rig);
        pupil.Pick("传炸弹");
        var (client, hud, room) = (pupil.Client, pupil.Hud, (GuidanceBombRoom)pupil.Room);
        pupil.UntilShown(hud.panel_Step0);
        var laser = client.Runtime.Require<BombSceneManager>().m_SceneLaser;
        // The laser waits for its card to be closed, so he cannot be shocked while reading.
        Assert.False(laser.Object.Active);
        pupil.Read(hud.panel_Step0);
        client.Until("the laser shocks him", () => client.Me.Control!.IsRooted, 15);
        pupil.Follow(hud.panel_Step0);

        // He is at the robot's side already when he closes the card, and must run into it again.
        pupil.UntilShown(hud.panel_Step1);
        var robot = room.AI.Control!;
        pupil.FollowUntil("he touches the robot", () => Vector3.Distance(robot.Position, pupil.Position) < 1.3f);
        client.Until("the card can be closed", () => hud.panel_Step1.step_Btn.Active);
        Assert.Equal(Step.Step1, room.Step);
        // Puts him 1.2 units from the robot, inside the 1.3 taken as touching, so that he is in
        // contact as the card closes.
        client.Do(() => client.Me.SetMove(robot.Position + Vector3.Back * 1.2f));
        pupil.Read(hud.panel_Step1);
        rig.Run(1);
        Assert.Equal(Step.Step1, room.Step);
        // Four units away ends the contact, and the half second lets that be noticed before he
        // runs in again.
        client.Do(() => client.Me.SetMove(robot.Position + Vector3.Back * 4));
        rig.Run(0.5f);
        pupil.FollowUntil("he runs into the robot", () => room.Step == Step.Step2);
        client.Until("the fuse burns", () => room.guidanceBomb_1!.aiCharacter == room.AI, 1);

        pupil.Read(hud.panel_Step2);
        // The fuse is timed from the closing of the card and burns for about five seconds.
        Assert.InRange(client.Until("he is blown up", () => client.Me.State == CharacterState.Death), 4.8f, 5.1f);
        client.Until("he waits", () => client.Manager.Panel_waitResurgence is { IsShown: true }, 1);
        pupil.UntilShown(hud.panel_Step3);
        // After the revival he stands idle, the sound has been played once for each of the two
        // bombs, and the laser is off again.
        Assert.Equal((CharacterState.Idle, 2, false), (client.Me.State, client.Sounds.Count(name => name.EndsWith("baozha")), laser.Object.Active));
    }

    [Fact]
    public void TheResetLeavesTheServiceRoom()
    {
        using var rig = new GameRig();
        var pupil = AtPicker(rig);
        pupil.Pick("传炸弹");
        // Shows that there is a room to leave, without which the wait below would be met at once.
        Assert.NotNull(pupil.Client.Room);

        pupil.Client.Do(pupil.Room.onLeaveRoom);
        // Quitting the program counts as having left, since the client may end before its room is
        // seen to be null.
        pupil.Client.Until("he has left", () => pupil.Client.HasQuit || pupil.Client.Room is null);
        Assert.False(pupil.Hud.IsShown);
    }

    /// <summary>
    /// The caller owns the rig and must keep it alive for as long as it uses the pupil.
    /// </summary>
    private static Pupil AtPicker(GameRig rig)
    {
        var pupil = new Pupil(rig);
        pupil.TakeBasicLesson();
        return pupil;
    }
}
