/*
 * Plays matches on a simulated rig and checks what a player sees during them: the ranking, clock,
 * banner, tips, hints, death wait and cameras, and the memory a quiet frame uses. A test starts a
 * match or a sparring, changes the client's state, often inside Do, lets frames pass with Step,
 * Run or Until, and then reads the widgets. The order matters, because a change shows only once
 * frames have run. The rig field is private to one test case, as xUnit builds a new instance for
 * each, and Dispose ends it.
 */
using static Rumpus.Rules.RoomManager.RoomStateEnum;

namespace Rumpus.Tests;

public sealed class MatchDisplayTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheRankingSortsStablyAndTruncatesScores()
    {
        var ann = _rig.StartSparring(people: 1, robots: 3)[0];
        var board = ann.Rooms.Panel_play!.m_PanelPlayLeaderboard;
        var ids = ann.Get(() => CharacterManager.Instance.characterDictionary.Keys.ToList());
        // Taken before Init, so that the last assertion can show that neither Init nor the ranking
        // changes the background's height.
        var height = board.bg_RectTransform.Size.Y;
        ann.Do(() =>
        {
            board.Init();
            // Seats 1 and 2 tie at 9.8 and must keep their dictionary order, so the places read 1,
            // 2, 0, 3. Both show 9, where rounding would give 10. The stranger has no character in
            // the match, so five scores still make four rows.
            board.UpdateScoreRanking(new() { [ids[0]] = 5, [ids[1]] = 9.8f, [ids[2]] = 9.8f, [ids[3]] = 2, ["stranger"] = 1 });
        });

        var rows = Rows(board);
        Assert.Equal(new[] { 1, 2, 0, 3 }.Select(seat => board.panelPlayLeaderboardItemDic[ids[seat]]), rows);
        Assert.Equal(["1:9", "2:9", "3:5", "4:2"], rows.Select(row => $"{row.num_Text.Text}:{row.fraction_Text.Text}"));
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true), (false, false, false)],
            rows.Select(row => (row.guanjun_Image.Active, row.yajun_Image.Active, row.dianjun_Image.Active)));
        Assert.Equal(height, board.bg_RectTransform.Size.Y);
    }

    /// <summary>
    /// Each array names, from the top place down, the seat that ends there. { 1, 0, 2, ... } swaps
    /// the two leaders, { 7, 6, ... } turns the board over, and { 0, 7, 1, ... } lifts the last row
    /// to second place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2, 3, 4, 5, 6, 7 })]
    [InlineData(new[] { 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 7, 6 })]
    [InlineData(new[] { 5, 6, 0, 1, 7, 2, 3, 4 })]
    [InlineData(new[] { 0, 7, 1, 2, 3, 4, 5, 6 })]
    public void RowsThatChangePlacesAreNeverSeenOverOneAnother(int[] order)
    {
        var ann = _rig.StartSparring(people: 1, robots: 7)[0];
        var board = ann.Rooms.Panel_play!.m_PanelPlayLeaderboard;
        var ids = ann.Get(() => CharacterManager.Instance.characterDictionary.Keys.ToList());
        ann.Do(() =>
        {
            board.Init();
            // Scores of 100, 99 and so on down to 93 first put the seats in the order 0 to 7.
            board.UpdateScoreRanking(ids.Index().ToDictionary(seat => seat.Item, seat => 100f - seat.Index));
        });
        // Gives the first arrangement time to settle, so that the frames watched below show the
        // second change.
        _rig.Step(60);
        // The new scores run from 200 down to 193 along the array, so the ranking becomes exactly
        // the given order.
        ann.Do(() => board.UpdateScoreRanking(order.Index().ToDictionary(place => ids[place.Item], place => 200f - place.Index)));

        // In these orders no row passes one that keeps its place.
        var kept = order.Index().Where(place => place.Item == place.Index).Select(place => board.panelPlayLeaderboardItemDic[ids[place.Item]]).ToList();

        for (var frame = 0; frame < 90; frame++)
        {
            _rig.Step();
            // Where a row is seen is its layout position plus the offset of its Flourish. Fully
            // transparent rows are left out, since they may cross others without being seen.
            var seen = Rows(board).Select(row => row.Object.Get<Flourish>()!)
                .Where(glide => glide.Tint.A > 0)
                .Select(glide => glide.Object.LocalPosition.Y + glide.Offset.Y)
                .Order()
                .ToList();
            // Zipping the sorted heights with themselves shifted by one pairs each row with the
            // next one below or above it. Half a unit of overlap is tolerated.
            Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second - pair.First >= PanelPlayLeaderboard.RowHeight - 0.5f, $"frame {frame}: rows at {pair.First} and {pair.Second}"));

            // For { 1, 0, 2, ... } these are the rows of seats 2 to 7, which must not fade at all
            // while the leaders swap.
            Assert.All(kept, row => Assert.Equal(1, row.Object.Get<Flourish>()!.Tint.A));
        }

        // A row that faded out to change places must be fully opaque again by the end of the
        // ninety frames.
        Assert.All(Rows(board), row => Assert.Equal(1, row.Object.Get<Flourish>()!.Tint.A));
    }

    [Fact]
    public void SomeoneWhoJoinsTheRunningMatchGetsNoRowAndTheirScoreIsSkipped()
    {
        var (ann, bo) = (_rig.StartMatch(RoomTypes.Bomb, robots: 0)[0], _rig.InLobby("bo"));
        _rig.Run(3);
        var board = ann.Rooms.Panel_play!.m_PanelPlayLeaderboard;
        // Proves that scores do reach the board in this match, so that the absence of bo below is
        // not just a board that never updates.
        Assert.NotEqual("0", board.panelPlayLeaderboardItemDic[ann.Id].fraction_Text.Text);

        bo.Do(() => Ravex.Instance.joinRoom(ann.Room!.id, RoomTypes.Bomb));
        _rig.Until("bo plays", () => bo.IsInMatch);
        _rig.Run(3);
        // Three seconds of play have passed with bo in the match, yet no row was made, and ann,
        // alone at the start, still holds the one place.
        Assert.False(board.panelPlayLeaderboardItemDic.ContainsKey(bo.Id));
        Assert.Equal(["1"], Rows(board).Select(row => row.num_Text.Text));
    }

    /// <summary>
    /// The clock shows 180 minus the time: 178 gives 2 with the skill still usable, while 179 gives
    /// 1 and starts the truce, which holds at 0 too.
    /// </summary>
    [Theory]
    [InlineData(0, "180", false)]
    [InlineData(178, "2", false)]
    [InlineData(179, "1", true)]
    [InlineData(180, "0", true)]
    public void TheClockCountsDownToNoughtAndItsLastSecondsAreATruce(int time, string shown, bool isTruce)
    {
        var ann = _rig.StartSparring(people: 1, robots: 1)[0];
        var display = ann.Rooms.Panel_play!;
        // The lag keeps fresh server times away, so the time written by hand below stands for the
        // ten frames that follow.
        ann.Link.Lag = TimeSpan.FromSeconds(5);
        _rig.Step(2);
        ann.Rooms.GameData!.GameTime = time;
        _rig.Step(10);

        Assert.Equal((shown, !isTruce), (display.shijian_BoomTotalGameTime.Text, display.BottomSkill_Panel.skill_A.IsUsable));
        // A character may carry one Immune buff outside the truce as well, so only a count above
        // one marks it. Both the player and the robot are checked.
        Assert.All([ann.Me, ann.CharacterOf(RobotIds.Of(0))], character =>
            Assert.Equal(isTruce, character.Control!.buffList.Count(buff => buff.data.id == BuffId.Immune) > 1));
    }

    [Fact]
    public void TheBannerPassesOnceForEachEntryIntoTheDecisivePhase()
    {
        var ann = _rig.StartMatch(RoomTypes.Bomb, robots: 0)[0];
        var display = ann.Rooms.Panel_play!;
        var banner = display.DecisiveVictoryTime_RectTransform;
        // The second round shows that the banner can run again after the phase has been left.
        for (var entry = 0; entry < 2; entry++)
        {
            ann.Receive(ServerCmd.DecisiveVictory_SC);
            _rig.Run(1);
            Assert.Equal(0, banner.LocalPosition.X);
            _rig.Run(3);
            // Four seconds after the command the banner has crossed from the centre to the far
            // left, and the blue panel stays on.
            Assert.Equal((-Panel_play.OffScreenX, true), (banner.LocalPosition.X, display.Blue_Panel.Active));
            // Leaving the phase puts the banner back at the right edge within one frame, ready for
            // the next entry.
            ann.Rooms.RoomState = PlayerGame;
            _rig.Step();
            Assert.Equal((Panel_play.OffScreenX, false), (banner.LocalPosition.X, display.Blue_Panel.Active));
        }
    }

    [Fact]
    public void GiftTipsPassOneAtATimeAndUnknownOnesAreDropped()
    {
        var ann = _rig.StartSparring(people: 1, robots: 0)[0];
        var marquee = ann.Rooms.Panel_play!.marqueeTips;
        // Tips 99 and -1 do not exist and take up no time in the queue. The checks fall at 3.8,
        // 4.3 and 8.3 seconds: first tip 3 alone, then tip 1, then none.
        Array.ForEach([3, 99, -1, 1], marquee.MessageReceiving);
        foreach (var (seconds, shown) in new (float, int[])[] { (3.8f, [3]), (0.5f, [1]), (4, []) })
        {
            _rig.Run(seconds);
            Assert.Equal(shown, marquee.rectTransforms.Index().Where(tip => tip.Item.Active).Select(tip => tip.Index));
        }
    }

    [Fact]
    public void AHeldHintKeepsLowerOnesAwayAndEachShowingOfTheDisplayMakesAnOverlay()
    {
        var ann = _rig.StartMatch(RoomTypes.Bomb, robots: 0)[0];
        var display = ann.Rooms.Panel_play!;
        var first = display.gameGuide!;
        // Hiding and showing the display builds a new overlay, while the earlier one stays among
        // its children, hence the count of two.
        ann.Do(display.Hide);
        ann.Do(() => display.Show());
        var guide = display.gameGuide!;
        Assert.NotSame(first, guide);
        Assert.Equal(2, display.Object.GetAllInChildren<GameGuideBase>().Count());
        var (plain, bomb) = (guide.PlayGameGuideList[BombHint.Plain], guide.PlayGameGuideList[BombHint.Bomb]);
        // SingleOrDefault throws if two hints are active, so this also checks that hints do not
        // overlap. With no active hint it gives null, which the table below uses for an empty
        // overlay.
        Assert.Same(plain, guide.Object.Children.SingleOrDefault(hint => hint.IsActiveInScene));
        (Action Act, SceneObject? Shown)[] steps =
        [
            (() => Hints.Hold(BombHint.Bomb), bomb),
            (() => Hints.Show(BombHint.Weapon), bomb),

            // A hint the stage lacks hides the rest but leaves the index, so the held one does not come back.
            (() => Hints.Show(40), null),
            (() => Hints.Show(BombHint.Plain), null),
            (() => Hints.Hold(BombHint.Plain), plain),
            (() => Hints.EnterDecisive(0), guide.DecisiveVictoryGuideList[0]),
            (() => guide.OnChangeStage(CreateRoom, 0), null),
        ];
        foreach (var (act, shown) in steps)
        {
            ann.Do(act);
            Assert.Same(shown, guide.Object.Children.SingleOrDefault(hint => hint.IsActiveInScene));
        }
    }

    /// <summary>
    /// The countdown is read half a second in and drops the fraction: of five seconds 4.5 remain
    /// and it shows 4, and of one second it shows 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 1)]
    [InlineData(2, "4", 5)]
    public void TheDeathWaitGrowsWithTheDeathsAndASecondShowingDoesNotHurryIt(int deaths, string first, float seconds)
    {
        var ann = _rig.StartSparring(people: 1, robots: 0)[0];
        ann.Me.PlayerData.Resurrection = deaths;
        ann.Do(ann.Manager.Open_Panel_waitResurgence);
        _rig.Run(0.5f);
        ann.Do(ann.Manager.Open_Panel_waitResurgence);

        var wait = ann.Manager.Panel_waitResurgence!;
        Assert.Equal(first, wait.CountdownText.Text);
        // The time is counted from the second showing. Its tolerance of 0.05 tells the full five
        // seconds from the 4.5 that would be left if the first half second were deducted.
        Assert.Equal(seconds, _rig.Until("the wait is over", () => !wait.IsShown), 0.05f);
    }

    [Fact]
    public void WatchingSkipsThoseWhoDiedThriceAndTheRevivalBringsTheCameraBack()
    {
        var ann = _rig.StartMatch(RoomTypes.Bomb, robots: 3)[0];
        _rig.Run(4.6f);
        var cameras = ((BombRoom)ann.Rooms.Room!).cameraControl;
        var director = ann.Runtime.Scene.FindAll<CameraDirector>().Single();
        var players = ann.Get(() => CharacterManager.Instance.characterDictionary.Values.ToList());
        // Three deaths put seats 1 and 2 out, so the first click goes to seat 3 and the second
        // wraps round to seat 0.
        players[1].PlayerData.Resurrection = players[2].PlayerData.Resurrection = 3;
        ann.Do(() => ann.Rooms.GameData!.StepClip_CS(0, ann.Id));
        ann.Do(ann.Manager.Open_Panel_waitResurgence);

        foreach (var watched in new[] { players[3], players[0] })
        {
            ann.Click("观战");
            Assert.Equal(watched.PlayerInfo.name, ann.Manager.Panel_waitResurgence!.text_name.Text);
            Assert.Same(watched.CharacterObj!.Chicken_Ragdoll_Transform, director.Live!.Follow);
        }

        ann.Until("ann is back", () => ann.Me.State != CharacterState.Death);
        _rig.Step(2);
        Assert.Same(cameras.playerFollowCamera, director.Live);
    }

    [Fact]
    public void AQuietFrameOfTheDisplayAllocatesNothing()
    {
        var ann = _rig.StartSparring(people: 1, robots: 3)[0];
        // Enters the decisive phase and runs four seconds, so that the banner has passed before
        // anything is measured.
        ann.Rooms.RoomState = DecisiveVictory;
        _rig.Run(4);

        // Only the display is left running, and no server ticks the clock.
        var display = ann.Rooms.Panel_play!.Object;
        // Switches off what lies outside the display, so that bytes allocated elsewhere do not
        // count. Widgets and canvases stay on wherever they are.
        ann.Do(() => Scene.FindAll<Component>()
            .Where(component => !component.Object.IsAtOrBelow(display) && component is not (Widget or Canvas))
            .ToList().ForEach(component => component.Enabled = false));
        // The query is lazy: the sixty frames run when Order reads it, once, and each sample is
        // the growth of this thread's allocation counter over one step.
        var frames = Enumerable.Range(0, 60).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            ann.Runtime.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Index 50 of the sorted samples is zero only if at least 51 of the 60 frames allocated
        // nothing, so up to nine may have allocated.
        Assert.Equal(0, frames.Order().ElementAt(50));
    }

    /// <summary>
    /// Gives the rows in child order, which the ranking tests compare with the places from first to
    /// last.
    /// </summary>
    private static List<PanelPlayLeaderboardItem> Rows(PanelPlayLeaderboard board) =>
        board.icon_base_Transform.GetAllInChildren<PanelPlayLeaderboardItem>();
}
