/*
 * Drives the lobby as a person would, by clicking visible texts and icons, typing, pressing keys
 * and dragging, and checks what the screens show and which room or match results. Settle is called
 * after entering a room, before the next click. LineUpOf reads the animals and ready marks a
 * client displays, and Drag plays a pointer gesture step by step. Texts passed to Click and Shows
 * must match what the screens display, so a changed label breaks these tests.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AQuickMatchLeadsThroughTheLineUpIntoAMatchWithWhatWasChosen()
    {
        var ann = _rig.InLobby("ann");
        ann.Click("开始游戏");
        ann.Click("快速匹配");
        Settle(ann);
        ann.Click("Animal2");
        ann.Click("Slot2");
        _rig.Step(2);
        // Looked up inside the third item of the bag, so that the click cannot land on a button
        // with the same text in another item. The two steps before it give the bag time to appear.
        ann.Click(ann.Manager.Panel_daojuBag!.PropsItemList[2].Object.Find("装备")!);
        ann.Click("准备");
        ann.UntilEvent(BaseHEventType.onBeginsCountdown_SC);
        _rig.Run(1.5f);
        Assert.True(ann.Shows("满员"));
        // The animals on display must match the profiles in the room, seat by seat and in the same
        // order, robots included.
        Assert.Equal(
            ann.Room!.playerList.Select(player => new PropAndSkill(player.customProfile).AnimalType),
            ann.Rooms.CharacterList!.CharacterItemList.Select(slot => slot.CharacterObj!.playerPrepareUi.AnimalType));
        Assert.Equal(8, ann.Texts.Count(text => text == "已准备"));

        ann.Until("the match is on", () => ann.IsInMatch, 20);
        Assert.Equal(3, ann.Sounds.Count(sound => sound.EndsWith(SoundNames.CountdownTick, StringComparison.Ordinal)));
        // The whole profile is compared as one string, so a choice lost on the way from the lobby
        // into the match fails here, and so does a change to the format of GetString.
        Assert.Equal("3,1_4,1_9,2:0:2:1", ann.Get(() => CharacterManager.Instance.PropAndSkillDictionary[ann.Id].GetString()));
        Assert.True(ann.Shows("<color=#A7FF00>ann</color>"));
        Assert.False(ann.Shows("已准备"));
    }

    [Fact]
    public void OnePlayerCreatesARoomAnotherJoinsItAndEachSeesTheOthersChoices()
    {
        var (ann, bo) = (_rig.InLobby("ann"), _rig.InLobby("bo"));
        ann.Click("开始游戏");
        ann.Click(IconNames.Next);
        // Next has moved on to HideAndSeek, as the type of the created room shows below, and quick
        // matching is not offered there.
        Assert.False(ann.Shows("快速匹配"));
        ann.Click("创建房间");
        ann.Click("创建");
        Settle(ann);
        ann.Click("Animal3");
        ann.Click(IconNames.Copy);
        Assert.Equal(("[ann]的房间", RoomTypes.HideAndSeek), (ann.Room!.name, ann.Room.type));

        bo.Click("开始游戏");
        bo.Click("加入房间");
        bo.Click("加入");
        bo.Until("an empty id is refused", () => bo.Shows("房间ID不能为空"));
        // The extra digit turns the copied id into a wrong one. A single Backspace then makes it
        // right, which also shows that the field keeps its text after a refusal.
        bo.Type(ann.Runtime.Input.Clipboard.Text + "7");
        bo.Press(Key.Enter);
        bo.Until("a wrong id is refused", () => bo.Shows("房间信息不存在"));
        bo.Press(Key.Backspace);
        bo.Press(Key.Enter);
        Settle(bo);
        bo.Click("Animal1");
        bo.Click("准备");
        _rig.Run(0.2f);
        // Both clients show the same two players but in different order, as each lists its own
        // animal first: 3 for ann, 1 for bo.
        Assert.Equal([(3, false), (1, true)], LineUpOf(ann));
        Assert.Equal([(1, true), (3, false)], LineUpOf(bo));
        Assert.True(ann.Shows("2/8"));
        // Once bo is ready, the choice of animals is hidden from him; he takes the readiness back
        // before he leaves.
        Assert.False(bo.Rooms.Panel_PatchRoom!.AnimalSeclet.Active);

        bo.Click("取消准备");
        bo.Click(IconNames.Exit);
        bo.Click("开始游戏");
        Assert.Equal([(3, false)], LineUpOf(ann));
        Assert.Empty(LineUpOf(bo));
    }

    [Theory]
    [InlineData(Game.GameType.initGame)]
    [InlineData(Game.GameType.Apk)]
    public void OnlyThePackageBuildSaysThatItIsMatchingAndNothingSaysSoInTheRoom(Game.GameType build)
    {
        var ann = _rig.InLobby(new("ann") { Build = build });
        // Marks the name check as passed, so that opening its panel does not stand in the way of
        // the clicks that follow.
        ann.Runtime.Settings.SetInt(Panel_NameCheck.PassedKey, 1);
        ann.Do(ann.Manager.Panel_Start!.nameCheck.OpenPanel);
        ann.Click("开始游戏");
        ann.Click("创建房间");
        ann.Click("创建");
        Settle(ann);
        // The pattern is false for a null panel too. In the Apk build the panel must therefore
        // exist and be hidden, while in the other build it need not exist at all.
        Assert.Equal(build == Game.GameType.Apk, ann.Manager.Panel_Loading_PiPei is { IsShown: false });

        ann.Click(IconNames.Exit);
        ann.Click("开始游戏");
        ann.Click("快速匹配");
        Assert.Equal(build == Game.GameType.Apk, ann.Manager.Panel_Loading_PiPei is { IsShown: true });
        Assert.False(ann.Manager.Panel_Loading!.IsShown);
        Settle(ann);
        Assert.False(ann.Manager.Panel_Loading_PiPei is { IsShown: true });
    }

    [Fact]
    public void EscapeClosesTheJoinFormWhileItsNumberIsBeingTypedAndUnderTheToastOfAWrongOne()
    {
        var ann = _rig.InLobby("ann");
        ann.Click("开始游戏");
        ann.Click("加入房间");
        ann.Type("12");
        ann.Press(Key.Enter);
        ann.Until("a wrong id is refused", () => ann.Shows("房间信息不存在"));
        // The field still has the focus under the toast, so Escape has to work even while typed
        // keys go to the field.
        Assert.True(ann.Manager.Panel_BtnJoinRoom!.roomID.HasFocus);
        ann.Press(Key.Escape);
        ann.Until("the chooser is back", () => ann.Manager.Panel_StartMode is { IsShown: true } && !ann.Manager.Panel_BtnJoinRoom.IsShown);
    }

    [Theory]
    [InlineData("快速匹配", "快速加入房间失败：")]
    [InlineData("创建房间", "创建房间失败：")]
    public void ARefusedRoomLeadsBackToTheChooser(string way, string toast)
    {
        var ann = _rig.InLobby("ann");
        // No mode has this name, so the server refuses the room whichever way it is asked for.
        ann.Manager.CurSelected_GameMode = "77";
        ann.Click("开始游戏");
        ann.Click(way);
        _rig.Step(2);
        ann.Press(Key.Enter);
        ann.Until("the toast shows", () => ann.Shows(toast));
        // The click succeeds only if the chooser is back and nothing covers it, so it serves as
        // the final check.
        ann.Click("加入房间");
    }

    /// <summary>
    /// Half a page lies between the two distances: 600 springs back to Bomb, and 700 moves on to
    /// HideAndSeek.
    /// </summary>
    [Theory]
    [InlineData(600, RoomTypes.Bomb)]
    [InlineData(700, RoomTypes.HideAndSeek)]
    public void ADragPastHalfAPageSelectsTheNextMode(float distance, string mode)
    {
        var ann = _rig.InLobby("ann");
        ann.Click("开始游戏");
        _rig.Step(2);
        Drag(ann, ann.Manager.Panel_StartMode!.Object.GetInChildren<Scroller>()!, new Vector2(-distance, 0));
        Assert.Equal(mode, ann.Manager.CurSelected_GameMode);
    }

    [Fact]
    public void AClientThatLeavesOnlyAfterItsRoomHasClosedStillGetsBackToTheLobby()
    {
        var ann = _rig.InLobby(new("ann") { Build = Game.GameType.Apk });
        ann.Runtime.Settings.SetInt(Panel_NameCheck.PassedKey, 1);
        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        Settle(ann);
        _rig.BeginMatch(ann);
        ann.UntilEvent(BaseHEventType.SettlementGame, limit: 220);
        // Cancels the match's pending calls, so that the client does not go back by itself after
        // the settlement. The 12 seconds then let the room close on the server before RestGame is
        // called by hand.
        ann.Do(() => ann.Rooms.Match.CancelCalls());
        _rig.Run(12);
        ann.Do(ann.Rooms.RestGame);
        ann.Click("开始游戏");
    }

    [Fact]
    public void TheBrowserRefreshesWhenPulledAndComesBackWhenARoomHasGone()
    {
        var (ann, bo) = (_rig.InLobby("ann"), _rig.InLobby("bo"));
        bo.Do(bo.Manager.Open_Panel_RoomGoOn);
        _rig.Run(0.2f);
        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        // The room was created after bo opened the browser, so the pull has to fetch it before
        // "den" can be clicked.
        Drag(bo, bo.Manager.Panel_RoomGoOn!.List.Scroller, new Vector2(0, -200));
        bo.Until("the list is fresh", () => bo.Shows("更新房间信息成功"));

        // With ann gone the room closes, but bo's list still shows it, and that is how he comes to
        // join a room that no longer exists.
        ann.Click(IconNames.Exit);
        bo.Click("den");
        bo.Until("the toast shows", () => bo.Shows("加入房间失败"));
        bo.Click("创建房间");
        bo.Click("创建");
        bo.Click("准备");
    }

    // The spinner of the first profile holds clicks off.
    private static void Settle(RigClient client) => client.UntilEvent(BaseHEventType.OnChangeRoomPlayerProfile);

    /// <summary>
    /// Tags that are not running are left out, so an empty list means that no line-up is on
    /// display.
    /// </summary>
    private static List<(int Animal, bool IsReady)> LineUpOf(RigClient client) =>
        [.. client.Runtime.Scene.FindAll<PlayerPrepareUi>().Where(tag => tag.IsRunning)
            .Select(tag => (tag.AnimalType, tag.PreparedObj.Active))];

    /// <summary>
    /// The distance is given in canvas units and scaled to screen pixels: at a scale of 0.5, 200
    /// becomes 100. Each phase gets a step of its own, so the scroller sees press, move and release
    /// one after another.
    /// </summary>
    private void Drag(RigClient client, Scroller scroller, Vector2 by)
    {
        var from = scroller.Widget.ScreenCentre;
        var to = from + by * scroller.Widget.Canvas!.ScaleFactor;
        foreach (var (phase, point) in new[] { (PointerPhase.Press, from), (PointerPhase.Move, to), (PointerPhase.Release, to) })
        {
            client.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, phase, point));
            _rig.Step();
        }
    }
}
