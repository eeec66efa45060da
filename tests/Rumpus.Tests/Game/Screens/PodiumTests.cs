/*
 * Carries matches through to the podium and its results, leaves them at different moments, and
 * opens the board of honour. Begin makes a room for a client in the lobby and starts its match.
 * Settle then ends the match with chosen scores and returns once the podium runs, and Results
 * reads the rows of the results panel, which must exist by then. Each test case works on its own
 * rig.
 */
namespace Rumpus.Tests;

public sealed class PodiumTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EverybodyStandsOnThePlaceOfTheirScoreAndCanRompWithinTheFence()
    {
        var players = _rig.StartMatch(RoomTypes.Bomb, people: 2, robots: 2);
        var (ann, bo) = (players[0], players[1]);
        _rig.Run(5);
        // Leaves bo dead as the match ends, so that the check on the podium proves he was brought
        // back to life.
        bo.Do(() => bo.Me.Control!.SendAddBuffFrame(BuffId.Del, bo.Me.Control, ""));
        ann.Until("bo is dead", () => ann.CharacterOf(bo.Id).State == CharacterState.Death);
        (string Id, float Score)[] ranking = [(ann.Id, 30), (RobotIds.Of(1), 12.7f), (bo.Id, 12.2f), (RobotIds.Of(0), 1)];
        // A robot is hosted by one of the two clients. Single finds that client and fails if none
        // or both host it, and the shock is given there.
        var shocked = players.Single(player => player.CharacterOf(RobotIds.Of(1)).IsHostedHere);
        shocked.Do(() => shocked.CharacterOf(RobotIds.Of(1)).Control!.BeElectrified(0));
        Settle(players, ranking);

        ann.Until("the results show", () => ann.Manager.Panel_playEnd is { IsShown: true });
        var spots = ann.Rooms.GameEnd!.transformsList;
        // Both clients are checked against all four places, eight pairs in all, since each client
        // sets up the podium in its own scene.
        foreach (var (client, (place, (id, _))) in players.SelectMany(client => ranking.Index().Select(entry => (client, entry))))
        {
            Assert.InRange(Vector3.Distance(spots[place].Position, client.CharacterOf(id).Control!.Position), 0, 0.3f);
            Assert.NotEqual(CharacterState.Death, client.CharacterOf(id).State);
        }

        Assert.Equal(["30", "12", "12", "1"], Results(ann).Select(row => row.GradeText!.Text));
        // Rows 0 and 2 belong to ann and bo, the two people, while the odd rows are the robots'.
        Assert.Equal(["ann", "bo"], Results(ann).Where(row => row.id % 2 == 0).Select(row => row.PlayerName.Text));
        Assert.Equal(SkillId.BombWeapon, ann.Manager.Panel_playEnd!.skill_A.Id);

        // Down the stairs behind the step, up again, and off its front into the ropes.
        var top = spots[0].Position;
        ann.Press(Key.W, 0.9f);
        Assert.InRange(ann.Me.Control!.Position.Y, -0.1f, 0.6f);
        // The key stays held after she is back on top, so in the next three seconds she runs off
        // the front. She ends 8 to 11 units from the step, at ground level.
        ann.Hold(Key.S);
        ann.Until("ann is on top again", () => ann.Me.Control.Position.Y > top.Y - 0.1f, limit: 2);
        _rig.Run(3);
        Assert.InRange(top.Z - ann.Me.Control.Position.Z, 8, 11);
        Assert.InRange(ann.Me.Control.Position.Y, -0.1f, 0.1f);
    }

    [Theory]
    [InlineData("the drop-in")]
    [InlineData("the death wait")]
    [InlineData("the pose")]
    [InlineData("the results")]
    public void LeavingAtAnyPointLeadsToALobbyFromWhichTheNextMatchWorks(string moment)
    {
        var ann = _rig.InLobby("ann");
        Begin(ann);
        // The drop-in needs no preparation: that case leaves right after the match has begun.
        if (moment == "the death wait")
        {
            _rig.Run(5);
            ann.Do(() => ann.Rooms.GameData!.StepClip_CS(0, ann.Id));
            ann.Do(ann.Manager.Open_Panel_waitResurgence);
            ann.Click("观战");
        }

        if (moment is "the pose" or "the results")
        {
            // The id "gone" belongs to nobody in the match, so the podium also has to cope with a
            // score that has no character.
            Settle([ann], (ann.Id, 7), ("gone", 3));
            _rig.Run(1);
        }

        if (moment == "the pose")
        {
            // No button shows, but a reset may come.
            ann.Do(() => ann.Manager.onLeaveRoom());
        }
        else
        {
            ann.Click("Leave");
        }

        _rig.Run(6);
        Assert.True(ann.Manager.Panel_Start!.IsShown);
        // The type pattern binds before the &&, so a panel of any of the three kinds may still
        // exist as long as it is not shown.
        Assert.DoesNotContain(
            ann.Runtime.Scene.FindAll<PanelBase>(),
            panel => panel is Panel_play or Panel_playEnd or Panel_waitResurgence && panel.IsShown);
        // Leaving before the podium was loaded can leave GameEnd null, which counts as not
        // running.
        Assert.False(ann.Rooms.GameEnd?.IsRunning ?? false);

        // The second match runs on the same client, so anything left over from the first would
        // show here.
        Begin(ann);
        ann.Do(ann.Manager.Open_Panel_waitResurgence);
        _rig.Step(2);
        Assert.Contains(ann.Me, ann.Manager.Panel_waitResurgence!.playerName);
        // Read before the match is settled, to learn what the first row held. If no results panel
        // exists yet, the name is taken as empty and the picture is compared with itself.
        var first = ann.Manager.Panel_playEnd?.Panel_Settlement.PlayerContent.GetAllInChildren<SettlePlayerItem>()[0];
        var (name, picture) = (first?.PlayerName.Text ?? "", first?.HeadImage.Sprite);
        Settle([ann], ("stranger", 9), (ann.Id, 2));
        ann.Until("the results show", () => ann.Manager.Panel_playEnd is { IsShown: true });

        // Nobody knows the stranger's name or animal, so the row keeps what it showed.
        var (stranger, own) = (Results(ann)[0], Results(ann)[1]);
        Assert.Equal(name, stranger.PlayerName.Text);
        Assert.Equal(picture ?? stranger.HeadImage.Sprite, stranger.HeadImage.Sprite);
        Assert.Equal(("ann", ann.Get(() => Portraits.Plain(ann.Me.CharacterData.id))), (own.PlayerName.Text, own.HeadImage.Sprite));
    }

    [Fact]
    public void LeavingAHostLaunchEndsIt()
    {
        // Unlike a match begun from the lobby, one launched directly has no lobby to return to, so
        // leaving ends the program with exit code 0.
        var ann = _rig.StartMatch(RoomTypes.Bomb, robots: 0)[0];
        ann.Click("Leave");
        _rig.Until("the program ends", () => ann.HasQuit);
        Assert.Equal(0, ann.Runtime.ExitCode);
    }

    [Fact]
    public void ABoardOfHonourPutsTheOwnEntryOnItsFirstRowAndClosesAtEveryCountdown()
    {
        var ann = _rig.InLobby("ann");
        string? mine = null;
        for (var opening = 0; opening < 2; opening++)
        {
            ann.Do(ann.Manager.Open_Panel_Rank);
            _rig.Step(2);
            var board = ann.Manager.Panel_Rank!.rankVictory;
            board.playerRankList.Add(new PlayerRank(Name: $"winner{opening}", Num: "9"));
            board.playerMine = new PlayerRank(Name: "ann");
            // Kept from the first opening only, so the second one must show the same text in the
            // own row.
            mine ??= board.rankMine.text_Name.Text;
            ann.Do(board.onGetRank);

            // Each start adds the first row again, so it holds every entry it is given and, last, the own one.
            Assert.Equal(opening + 1, board.rankItemsList.Count(row => row == board.rankItem));
            // The own entry is made without a Num, and the row shows its name beside the 9 of the
            // winner.
            Assert.Equal(("ann", "9"), (board.rankItem.text_Name.Text, board.rankItem.text_Num.Text));
            Assert.Equal(mine, board.rankMine.text_Name.Text);

            ann.Do(() => GameManager.Queue(BaseHEventType.onBeginsCountdown_SC));
            _rig.Step();
            Assert.False(ann.Manager.Panel_Rank.IsShown);
        }
    }

    /// <summary>
    /// Rows that are not running are left out, so only those in use for this match are returned.
    /// </summary>
    private static List<SettlePlayerItem> Results(RigClient player) =>
        player.Manager.Panel_playEnd!.Panel_Settlement.PlayerContent.GetAllInChildren<SettlePlayerItem>().FindAll(row => row.IsRunning);

    /// <summary>Ends the match on these clients, with these scores and no others.</summary>
    private void Settle(RigClient[] players, params (string Id, float Score)[] scores)
    {
        foreach (var player in players)
        {
            // An empty settlement list is enough to end the match; the scores come from the tables
            // filled below.
            player.Do(() => GameManager.Queue(BaseHEventType.Receive, new List<SettlementData>()));
        }

        // The podium is loaded a frame later; until then the server's scores may still come in.
        _rig.Until("the podium is up", () =>
        {
            // Done again at each poll, which wipes out scores that arrived in between.
            foreach (var table in players.Select(player => player.Rooms.GameData!.PlayerScoreDataDictionary))
            {
                table.Clear();
                // Filled from the lowest score up, so the right places can come only from sorting
                // and not from the order of insertion.
                Array.ForEach([.. scores.Reverse()], entry => table[entry.Id] = entry.Score);
            }

            return Array.TrueForAll(players, player => player.Rooms.GameEnd is { IsRunning: true });
        });
    }

    private void Begin(RigClient player)
    {
        // The match may begin only after the room has been set up, hence the wait for its event
        // before BeginMatch.
        player.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        player.UntilEvent(BaseHEventType.onInitRoom);
        _rig.BeginMatch(player);
    }
}
