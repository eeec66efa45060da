/*
 * Checks the room where players gather before a match: its prop slots, the choice of animal, the
 * countdown, and the robots and name tags in the character slots. Most tests begin with InRoom,
 * which creates a room from the lobby and returns the client with its panel. The test of a launch
 * starts from a login record instead, because its robots come from there. Slots load their animals
 * over later frames, so time has to pass between a change and its check.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class PreMatchRoomTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASlotTakesAtMostThreeOfAPropThatNoOtherSlotHoldsAndTellsOfItWhenHeld()
    {
        var (ann, panel) = InRoom();
        Assert.Equal(["湿泥巴", "手电筒", "冲锋", "强壮体魄"], panel.PropAndSkillText.Select(name => name.Text));
        ann.Click("Slot0");
        _rig.Step(2);
        var rows = ann.Manager.Panel_daojuBag!.PropsItemList;
        // Row 1 is refused for slot 0, with a toast that the prop is already equipped, since
        // another slot holds it. Row 2 is tried next, and after it row 0 for slot 2.
        ann.Click(rows[1].Object.Find("装备")!);
        ann.Until("the toast shows", () => ann.Shows("该道具已经装备"));
        ann.Click(rows[2].Object.Find("装备")!);
        ann.Click("Slot2");
        ann.Click(ann.Manager.Panel_daojuBag.PropsItemList[0].Object.Find("装备")!);
        _rig.Run(0.2f);
        // No slot counts more than three, however many of the prop there are.
        Assert.Equal(["x2", "x1", "x3"], panel.PropNumList.Select(count => count.Text));

        var slot = panel.PropList[1].Widget.ScreenCentre;
        // Pressed and not released, because the bubble appears only after the slot has been held
        // for about a second. Releasing it takes the bubble away.
        ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Press, slot));
        Assert.InRange(ann.Until("the bubble shows", () => ann.Shows("使目标的操作反向")), 1, 1.1f);
        ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Release, slot));
        _rig.Run(0.2f);
        Assert.False(ann.Shows("使目标的操作反向"));
    }

    [Fact]
    public void ATappedAnimalSaysOneLineAtATimeAndThePigeonHasACardWithoutAStory()
    {
        var (ann, panel) = InRoom();
        // Each click scrolls the list by 100, so seven give the 700 checked below and bring
        // Animal9 within reach.
        for (var i = 0; i < 7; i++)
        {
            ann.Click(IconNames.Down);
        }

        Assert.Equal(700, panel.animalSelectContent.Widget.AnchoredPosition.Y, 0.01f);
        ann.Click("Animal9");
        _rig.Run(0.2f);
        // Projects a point one unit above the slot's origin onto the screen, so that the click
        // lands on the animal's body and not at its feet.
        var chest = ann.Get(() => Camera.Main!.WorldToScreen(ann.Rooms.CharacterList!.CharacterItemList[0].Object.Position + Vector3.Up));
        ann.ClickAt(chest.AsVector2());
        ann.ClickAt(chest.AsVector2());
        // Two taps but a single clip: the second tap is ignored while the first line is being
        // spoken.
        var clip = Assert.Single(ann.Sounds, sound => sound.Contains("Pigeon", StringComparison.Ordinal));
        // Which line is spoken is not fixed, so it is looked up by the clip that was played.
        var line = AnimalVedioData.SetAnimalVedio(9).Values.Single(each => clip.EndsWith(each.AnimalVedioPath, StringComparison.Ordinal));
        Assert.True(ann.Shows(line.AnimalVedioWord));
        ann.Until("the line is over", () => !ann.Shows(line.AnimalVedioWord) && !panel.AnimalVideoPlaying);

        ann.Click(IconNames.Book);
        Assert.Equal(["", "", "", "", "窝边草"], panel.Panel_AnimalMessage.AllText.Take(5).Select(text => text.Text));
    }

    [Fact]
    public void TheWaitingCountdownRunsDownToFiveAndTheLastOfSeveralAnimalsAskedForIsShown()
    {
        var (ann, panel) = InRoom();
        var slot = ann.Rooms.CharacterList!.CharacterItemList[0];
        // All three are asked for before the first can finish loading. Only the tag of the last,
        // animal 7, may be left running.
        ann.Do(() => Array.ForEach([5, 6, 7], animal => slot.LoadCharacterObj(animal, slot.Pos!, slot.player!)));
        ann.Until("the countdown is gone", () => !panel.FullCutDownText.IsRunning, 15);
        Assert.Equal("5", panel.FullCutDownText.Text);
        Assert.Equal(7, Assert.Single(slot.Object.GetAllInChildren<PlayerPrepareUi>(), tag => tag.IsRunning).AnimalType);
    }

    [Fact]
    public void ALaunchsRobotsKeepTheirSlotsAndDrawnAnimalsThoughTheyShareANameUntilThePlayersArePlacedAgain()
    {
        var record = UserLoginRet.ForPlay(RoomTypes.Bomb, "ann", "<b>Ann", 1, robots: 3);
        // Member 0 is ann herself. The robots all get one name, so a lookup by name could not tell
        // them apart.
        Array.ForEach(record.member![1..], robot => robot.nick = "twin");
        var ann = _rig.Launch(Vemq.ToJson(record), "ann");
        ann.UntilEvent(BaseHEventType.InitAi);
        _rig.Run(0.2f);
        AssertRobotsStand();
        // Placing the robots a second time must not draw new animals or move them to other slots.
        ann.Do(ann.Rooms.CharacterList!.SetAiPos);
        _rig.Run(0.2f);
        AssertRobotsStand();
        Assert.Equal(4, ann.Rooms.CharacterList!.CharacterItemList.Count(slot => slot.Object.Active));
        Assert.True(ann.Shows("4/8"));

        // A placement of the players hides every slot it does not fill, the robots' too.
        ann.Do(ann.Rooms.CharacterList!.updateCurPlayerAnimalData);
        _rig.Run(0.2f);
        Assert.Equal([true, false, false, false], ann.Rooms.CharacterList!.CharacterItemList[..4].Select(slot => slot.Object.Active));

        // Placing a player writes its room name; the name that the game server reported comes with the next refresh.
        Assert.Equal("<color=#6BD926>ann</color>", OwnTag());
        // The event is queued, so the tag changes only when a later frame handles it.
        ann.Do(() => GameManager.Queue(BaseHEventType.SetPrepareNameUi, ann.Id));
        _rig.Step(2);
        // The reported name contains markup, which must be escaped to appear as typed instead of
        // turning the tag bold.
        Assert.Equal($"<color=#6BD926>{Markup.Escape("<b>Ann")}</color>", OwnTag());

        string OwnTag() => ann.Rooms.CharacterList!.CharacterItemList[0].CharacterObj!.playerPrepareUi.PreNameText.Text;

        // The range 1..4 covers slots 1, 2 and 3, as slot 0 is ann's.
        void AssertRobotsStand() => Assert.Equal(
            ann.Manager.m_Game.aiInfos.Select(robot => robot.type),
            ann.Rooms.CharacterList!.CharacterItemList[1..4].Select(slot => slot.CharacterObj!.playerPrepareUi.AnimalType));
    }

    [Fact]
    public void ARoomRobotTakesANewMemberNicknameAtEachTagRefreshAndNoneOnceAllAreUsed()
    {
        var (ann, _) = InRoom();
        var slot = ann.Rooms.CharacterList!.CharacterItemList[0];
        ann.Do(() =>
        {
            // The nicknames must be in place before the robot loads, because its first tag already
            // takes one. Its own name, "room", is not shown.
            Vemq.Inst.userLoginRet.member = [new Member { nick = "a" }, new Member { nick = "b" }];
            slot.LoadCharacterObj(0, slot.Pos!, new PlayerInfo { id = "r", name = "room", isRobot = true });
        });
        _rig.Run(0.5f);
        var names = ann.Get(() =>
        {
            var tag = slot.CharacterObj!.playerPrepareUi;
            var shown = new List<(string, bool)> { (tag.PreNameText.Text, tag.PreNameText.Object.Parent!.Active) };
            // Loading used up "a". The first refresh takes "b", and the second finds none left, so
            // the tag is emptied and hidden.
            for (var i = 0; i < 2; i++)
            {
                slot.SetPrepareNameUi();
                shown.Add((tag.PreNameText.Text, tag.PreNameText.Object.Parent!.Active));
            }

            return shown;
        });
        Assert.Equal([("a", true), ("b", true), ("", false)], names);
    }

    private (RigClient Client, Panel_PatchRoom Panel) InRoom()
    {
        var ann = _rig.InLobby("ann");
        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        // The room's panel is created only some frames after the request, so it is read after this
        // wait.
        _rig.Run(0.5f);
        return (ann, ann.Rooms.Panel_PatchRoom!);
    }
}
