/*
 * Checks the bomb mode on simulated clients: who holds the bomb, how it passes, when it goes off,
 * whom it kills, and whether the clients agree. Most tests begin with StartDuel, which waits for
 * the first bomb, tells its holder from the other player and puts both out of the laser's way.
 * Place then moves a player on every client at once, so that no copy is left behind. Bombs and the
 * Instance properties answer for the client whose code is running, so they are read inside Do, Get
 * or the conditions of UntilAll.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class BombTests : IDisposable
{
    /// <summary>Beyond the right end of the laser's sweep.</summary>
    private static readonly Vector3 Refuge = new(26.2f, 0, -15);

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no match carries over
    /// into the next.
    /// </summary>
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AWholeMatchEndsWithTheSameVictimsAndScoresEverywhere()
    {
        var match = new ScriptedMatch(_rig, _rig.StartMatch(RoomTypes.Bomb, people: 2));
        // One list of victims per client, in the order of match.Players.
        var deaths = match.Players.Select(_ => new List<string>()).ToArray();
        // One set serves both clients, because each client has its own Character objects even for
        // the same player.
        var wasDead = new HashSet<Character>();

        match.PlayToPodium(() =>
        {
            foreach (var (player, character) in match.Players.Index().SelectMany(one => Characters(one.Item).Select(its => (one.Index, its))))
            {
                // A death lasts many frames but is counted once: Add succeeds only in the first of
                // them. Taking the character out when he is alive again lets his next death count.
                if (character.State != CharacterState.Death)
                {
                    wasDead.Remove(character);
                }
                else if (wasDead.Add(character))
                {
                    deaths[player].Add(character.Id);
                }
            }
        });

        // Sorting allows the clients to see deaths in a different order. Repeated ids stay in, so
        // the number of deaths of each victim is compared too.
        Assert.Equal(deaths[0].Order(), deaths[1].Order());
        Assert.True(deaths[0].Count >= 12, $"Only {deaths[0].Count} died.");
        Assert.Contains(match.Players[0].Lines, line => line.Message.StartsWith("炸弹ID", StringComparison.Ordinal));
        Assert.True(match.ScoresAgree);
        Assert.All(ScriptedMatch.ScoresOf(match.Players[0]).Values, score => Assert.InRange(score, 450, 920));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATouchOrAStrikePassesTheBombWhichKillsItsLastHolderWhoComesBack(bool byTouch)
    {
        var (holder, other) = StartDuel();
        // At 1.9 units the two do not yet touch but are within reach of a strike, so each case
        // passes the bomb in its own way only.
        Place(other, Refuge + Vector3.Forward * 1.9f);
        if (byTouch)
        {
            holder.Steer(Vector3.Forward);
        }
        else
        {
            // The strike needs him to face the other. Steering would turn him too, but would also
            // walk him into a touch.
            holder.Do(() => holder.Me.Body!.Set_PlayerRotation(Vector3.Forward));
            holder.Press(Key.J);
        }

        _rig.UntilAll("the bomb has passed", () => Bombs.IsPlayerBomb(other.Id), 2);
        // Backing off keeps a second touch from handing the bomb straight back.
        holder.Steer(Vector3.Back);
        _rig.Run(0.8f);
        // The new holder runs at 1.3, and the one who got rid of the bomb is at 1 again.
        Assert.Equal((1, 1.3f), (holder.Me.Body!.characterSpeedMag, other.Me.Body!.characterSpeedMag));

        _rig.UntilAll("he is dead", () => CharacterManager.Instance.Find(other.Id)!.State == CharacterState.Death, 16);
        Assert.NotEqual(CharacterState.Death, holder.Me.State);
        other.Until("he waits", () => other.Manager.Panel_waitResurgence is { IsShown: true });
        _rig.UntilAll("he is back", () => CharacterManager.Instance.Find(other.Id)!.State != CharacterState.Death, 4);
    }

    [Fact]
    public void AShieldTakesOneBlastAndItsWearerCanPassTheNextBomb()
    {
        var (holder, other) = StartDuel();
        // The shield is set on both copies, because nothing in this call is relied on to send it
        // to the other client.
        Array.ForEach([holder, other], client => client.Do(() => BombControl.Of(holder.Id)!.Shield = true));

        holder.UntilEvent(BaseHEventType.BombExplode, 16);
        _rig.Run(0.5f);
        Assert.All([holder, other], client => Assert.NotEqual(CharacterState.Death, client.CharacterOf(holder.Id).State));
        Assert.False(holder.Get(() => BombControl.Of(holder.Id)!.Shield));

        // The spent record still comes first in the table.
        var now = _rig.Time.GetUtcNow().ToUnixTimeMilliseconds();
        // Index 1 puts this bomb beside the spent one at index 0, and nine seconds are ample for
        // the pass to be checked before it goes off. The string takes three dollar signs because
        // its JSON ends in two closing braces, which two dollar signs would not allow as plain
        // text.
        holder.Receive(ServerCmd.Add_bomb_SC, $$$"""{"bomb":{"playerId":"{{{holder.Id}}}","Time1":{{{now}}},"Time2":{{{now + 9000}}},"index":1,"State":0}}""");
        holder.Do(() => BombControl.Of(holder.Id)!.newNormalMode(other.Id));
        Assert.True(holder.Get(() => Bombs.IsPlayerBomb(other.Id)));
    }

    [Fact]
    public void AVictimWhoseItemSaysDeadBeforeTheBombHasReachedHimStillFalls()
    {
        var (holder, other) = StartDuel();
        var victim = holder.CharacterOf(other.Id);

        holder.Receive(ServerCmd.bomb_bomb_CS, $$"""{"playerId":"{{other.Id}}","index":0}""");
        _rig.Run(0.1f);
        // The state comes 0.1 s after the answer about the bomb. If the blast skipped anyone
        // already marked dead, the count would stay at 0 and the animation would not change.
        holder.Do(() => victim.synUpdateState(CharacterState.Death));
        _rig.Run(0.4f);

        Assert.Equal((1, "change_black"), (victim.PlayerData.Resurrection, victim.CharacterObj!.animation.State));
    }

    [Fact]
    public void TheCopiedBombsBuffHandsItsNumberOverOnceOnEachClient()
    {
        var (_, other) = StartDuel();

        var seen = BuffWatcher.Watch(_rig, other, 0.3f, () => other.Do(() => BombControl.Of(other.Id)!.AddRangeBomb()));

        // There is one inner list per client, and each must name the buff exactly once.
        Assert.Equal([[BuffId.AddBomb], [BuffId.AddBomb]], seen);
        var copies = _rig.Clients.Select(client => (BombControl)client.CharacterOf(other.Id).Control!).ToList();
        // Each copy must carry the same number as the first and have no buff left in its list.
        Assert.All(copies, copy => Assert.Equal((copies[0].AddRangeBomb_f, 0), (copy.AddRangeBomb_f, copy.buffList.Count)));
        // Without this, copies that had all stayed at zero would pass as equal.
        Assert.NotEqual(0, copies[0].AddRangeBomb_f);
    }

    [Fact]
    public void ADasherWhomTheLaserRootsLosesHisAttackButtonForAsLong()
    {
        var (holder, _) = StartDuel();
        var button = holder.Rooms.Panel_play!.BottomSkill_Panel.skill_A.button;

        // The strike comes first so that the shock meets him in the middle of it.
        holder.Do(() => holder.Me.PressUp(SkillId.HeavyStrike));
        holder.Do(() => BombSceneManager._Instance!.m_SceneLaser.ElectricShock(holder.Id));

        // Until returns the seconds it waited. A button that was never barred would give about 0
        // and fail the lower bound.
        Assert.InRange(holder.Until("the button works", () => button.Enabled), 1.9f, 2.1f);
    }

    [Fact]
    public void MalformedPassesMoveNothingAndLateOnesOnlyBarTheirHolder()
    {
        var (holder, other) = StartDuel();
        // A pass reads "index,playerId". These are empty, lack the player, have no number for the
        // index, name an unknown player, or name a bomb that is not in the table.
        foreach (var item in new[] { "", "0", "x,y", "0,nobody", $"7,{other.Id}" })
        {
            holder.Do(() => BombControl.Of(other.Id)!.onSendFrame(item, isFrame: true));
            // The item is given as the message, so a failure shows which text caused it.
            Assert.True(holder.Get(() => Bombs.IsPlayerBomb(holder.Id) && !BombControl.Of(holder.Id)!.BombStats), item);
        }

        // A pass back to its holder, as when two items cross, bars him for a moment and leaves him the bomb.
        holder.Do(() => BombControl.Of(other.Id)!.onSendFrame($"0,{holder.Id}", isFrame: true));
        Assert.True(holder.Get(() => Bombs.IsPlayerBomb(holder.Id) && BombControl.Of(holder.Id)!.BombStats));
        Assert.InRange(holder.Until("he may pass again", () => !BombControl.Of(holder.Id)!.BombStats), 1.4f, 1.6f);

        // After the blast the bomb's holder is "0", who has no control to bar: the spent record moves and stays spent.
        holder.UntilEvent(BaseHEventType.BombExplode, 16);
        holder.Do(() => BombControl.Of(other.Id)!.onSendFrame($"0,{other.Id}", isFrame: true));
        Assert.Equal((other.Id, false), holder.Get(() => (Bombs.bombDictionary[0].playerId, Bombs.IsPlayerBomb(other.Id))));
    }

    [Fact]
    public void TheCountdownReadsWholeSecondsTurnsRedAtFiveAndThenSaysItIsOver()
    {
        var (holder, _) = StartDuel();
        var countdown = holder.Me.CharacterObj!.m_boomTimer;
        var red = Color.Hex(0xFF3B30);

        // Remaining milliseconds; the room hands the countdown one more.
        foreach (var (remaining, text, colour) in new[] { (5000, "5", Color.White), (4999, "5", red), (0, "0", red), (-1, "寄", red) })
        {
            holder.Do(() => countdown.UpadateUI(remaining + 1, 0, 0));
            Assert.Equal((text, colour), holder.Get(() => (countdown.time_Text.Text, countdown.time_Text.Color)));
        }
    }

    // As while the bomb's template loads, or on a rejoin before its holder's model is there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APassOrAnAnswerCountsOnAClientThatShowsNoBombYet(bool goesOff)
    {
        var (holder, other) = StartDuel();
        // AddPool takes the bomb's object away on this client while its record stays in the table.
        other.Do(() => BombRoom.Current!.bombDictionary[0].AddPool());

        if (goesOff)
        {
            other.Receive(ServerCmd.bomb_bomb_CS, $$"""{"playerId":"{{holder.Id}}","index":0}""");
        }
        else
        {
            other.Do(() => BombControl.Of(holder.Id)!.onSendFrame($"0,{other.Id}", isFrame: true));
        }

        _rig.Step();
        var (record, victim) = (other.Get(() => Bombs.bombDictionary[0]), other.CharacterOf(holder.Id));
        // A blast leaves the bomb with Nobody and its holder dead with one death counted. A pass
        // gives it to the other player and leaves the old holder alive.
        var expected = goesOff ? (BombRoomData.bomb.Nobody, CharacterState.Death, 1) : (other.Id, CharacterState.Idle, 0);
        Assert.Equal(expected, (record.playerId, victim.State, victim.PlayerData.Resurrection));
    }

    [Theory]
    [InlineData(PropId.Bomb.SlowDown, 3)]
    [InlineData(PropId.Bomb.SpeedUp, -3)]
    public void ARemoteControlMovesTheBlastItselfAndEveryCountdownWithIt(int prop, int seconds)
    {
        var (holder, other) = StartDuel();
        // The planned time is read before the prop is used, since the prop rewrites Time2.
        var planned = holder.Get(() => Bombs.bombDictionary[0].Time2);

        // The player without the bomb uses the prop, so the change has to reach the holder's
        // client to have any effect.
        other.Do(() => PropRunner.Use(other.Me.Control!, prop));
        holder.UntilEvent(BaseHEventType.RequestBomb, 20);

        // With SpeedUp the blast is due at planned - 3000. It may be asked for up to 100 ms late,
        // but not early.
        Assert.InRange(holder.Get(() => Clock.EpochMilliseconds) - planned - seconds * 1000, 0, 100);
        Assert.Equal(planned + seconds * 1000, holder.Get(() => Bombs.bombDictionary[0].Time2));
    }

    [Fact]
    public void TheChargeRamsTheBombOntoWhoeverIsAheadAndTheTransferSendsItBack()
    {
        var (holder, other) = StartDuel();
        Place(other, Refuge + Vector3.Forward * 7);
        holder.Steer(Vector3.Forward);

        holder.Do(() => PropRunner.Use(holder.Me.Control!, PropId.Bomb.Charge));
        _rig.UntilAll("the bomb has passed", () => Bombs.IsPlayerBomb(other.Id), 3);
        // Three seconds let the charge run out, after which speed and panel must be back to
        // normal.
        _rig.Run(3);
        Assert.Equal((1, false), (holder.Me.Body!.characterBaseSpeed, holder.Rooms.Panel_play!.isCharge));

        other.Do(() => PropRunner.Use(other.Me.Control!, PropId.Bomb.Transfer));
        _rig.UntilAll("the bomb is back", () => Bombs.IsPlayerBomb(holder.Id), 1);
    }

    [Fact]
    public void TheLaserShocksOnceInTheOpenAndNotBehindAnotherAnimal()
    {
        var (exposed, sheltered) = StartDuel();
        // The laser shines toward lower Z, so the animal at 3 stands in front of the one at -1 and
        // takes the shock for him.
        Place(exposed, new Vector3(12, 0, 3));
        Place(sheltered, new Vector3(12, 0, -1));

        sheltered.Until("the other is shocked", () => sheltered.CharacterOf(exposed.Id).Control!.IsRooted, 8);
        var rooted = sheltered.Until("he is free", () => !sheltered.CharacterOf(exposed.Id).Control!.IsRooted);

        Assert.InRange(rooted, 1.9f, 2.1f);
        // The sound is counted from the start until he is free, so a second shock in that time
        // would show up here.
        Assert.Equal(1, sheltered.Sounds.Count(sound => sound == "chudian"));
    }

    // A screen across the whole sweep, between the laser and an animal.
    [Theory]
    [InlineData(Layers.IgnoredByLaser, true, SceneLaser.BeamLength)]
    [InlineData(Layers.Obstacle, false, 2.4f)]
    [InlineData(Layers.Default, false, SceneLaser.BeamLength)]
    [InlineData(Layers.Aiwall, false, SceneLaser.BeamLength)]
    public void OnlyWhatTheLaserPassesThroughLetsItShockAnAnimalBehind(int layer, bool isShocked, float beamLength)
    {
        var (exposed, watcher) = StartDuel();
        var laser = watcher.Get(() => BombSceneManager._Instance!.m_SceneLaser);
        var railZ = laser.m_RayPos.Position.Z;
        // The screen stands only on the watcher's client, which is why the laser and the victim
        // are read there as well. It is 60 wide around X 4, from -26 to 34, so the beam cannot
        // pass beside it to the animal at 12.
        watcher.Do(() => Scene.Add(new SceneObject { Layer = layer, Position = new(4, 1, railZ - 2.5f) })
            .Add(new BoxCollider { Size = new(60, 2, 0.2f) }));
        Place(exposed, new Vector3(12, 0, railZ - 5));

        var wasShocked = false;
        // The shock wears off again, so each frame of the 16 seconds is looked at and a single
        // rooted one is enough.
        for (var frame = 0; frame < FrameClock.FramesIn(16); frame++)
        {
            _rig.Step();
            wasShocked |= watcher.CharacterOf(exposed.Id).Control!.IsRooted;
        }

        Assert.Equal(isShocked, wasShocked);
        if (!isShocked)
        {
            // An obstacle cuts the beam at its near face: 2.5 to the middle of the screen less
            // half its 0.2 thickness gives 2.4. On the other blocking layers the beam keeps its
            // full length and still does not shock.
            Assert.Equal(beamLength, laser.laser_Transform.LocalScale.Z, 0.05f);
        }
    }

    [Fact]
    public void APhysicsBombKillsOnlyThroughTheVictimsOwnClient()
    {
        var (first, second) = StartDuel();
        // The payload is a JSON string that itself holds a JSON array, hence the double escaping.
        const string Dropped = "\"[{\\\"Index\\\":1,\\\"x1\\\":0,\\\"y1\\\":1,\\\"z1\\\":0,\\\"x2\\\":0,\\\"y2\\\":0,\\\"z2\\\":0}]\"";
        // Only the first client is told of this bomb, so the second never has it.
        first.Receive(ServerCmd.Update_RigBomb_SC, Dropped);
        _rig.Run(4);
        var spot = first.Get(() => BombRoom.Current!.rigbombList[0].m_Bomb.Position);
        Place(first, spot + Vector3.Left * 1.5f);
        Place(second, spot + Vector3.Right * 1.5f);

        _rig.UntilAll("the one who saw it is dead", () => CharacterManager.Instance.Find(first.Id)!.State == CharacterState.Death, 2);

        // The second player stood just as near, but his death is for his own client to report, and
        // there no bomb exists.
        Assert.NotEqual(CharacterState.Death, first.CharacterOf(second.Id).State);
    }

    [Fact]
    public void ARejoinerFindsTheBombOnItsHolderAndTheClockRunning()
    {
        var (holder, other) = StartDuel();

        // Restart hands back a new client for the same player, and from here on that one must be
        // used instead of the old.
        var back = _rig.Restart(other);
        back.Until("he is back in the match", () => back.IsInMatch);
        _rig.Run(0.6f);

        // The bomb must hang on the holder's model as the rejoined client has it, so the
        // comparison uses that client's own copy.
        Assert.Same(back.CharacterOf(holder.Id).CharacterObj!.BombUIPos, back.Get(() => BombRoom.Current!.bombDictionary[0].Object.Parent));
        Assert.InRange(back.Rooms.GameData!.GameTime, 6, 15);
    }

    [Fact]
    public void TheResetEmptiesTheBombTableAndForgetsEveryDeath()
    {
        var data = new BombRoomData();
        data.bombDictionary[3] = new BombRoomData.bomb("a", 1, 2, 3, BombRoomData.bomb.Spent);
        data.PlayerDataDictionary["a"] = new GameData.PlayerData { Resurrection = 2, Time = 5, State = CharacterState.Death };

        data.ClearData();

        Assert.Empty(data.bombDictionary);
        // The player's record stays in the table with its values reset. Had it been removed, this
        // lookup would throw.
        var record = data.PlayerDataDictionary["a"];
        Assert.Equal((0, 0, CharacterState.Idle), (record.Resurrection, record.Time, record.State));
    }

    private static BombRoomData Bombs => (BombRoomData)RoomManager.Instance.GameData!;

    /// <summary>
    /// Going through the client's own Runtime makes this usable outside Do and Get.
    /// </summary>
    private static IEnumerable<Character> Characters(RigClient client) => client.Runtime.Require<CharacterManager>().characterDictionary.Values;

    /// <summary>Two people far apart and out of the laser's way, one of whom has just got the first bomb.</summary>
    private (RigClient Holder, RigClient Other) StartDuel()
    {
        var players = _rig.StartMatch(RoomTypes.Bomb, people: 2, robots: 0);
        var record = (BombRoomData.bomb)players[0].UntilEvent(BaseHEventType.Add_bomb).Sender!;
        // The match decides who gets the first bomb, so the roles are read from the event's record
        // and not from the order of the players.
        var (holder, other) = record.playerId == players[0].Id ? (players[0], players[1]) : (players[1], players[0]);
        Place(holder, Refuge);
        Place(other, Refuge + Vector3.Back * 15);
        return (holder, other);
    }

    private void Place(RigClient player, Vector3 position)
    {
        foreach (var client in _rig.Clients)
        {
            client.Do(() => client.CharacterOf(player.Id).SetMove(position));
        }

        // Copies need a moment to settle after the move. That time also runs off the bomb's clock:
        // the two calls in StartDuel use up 0.6 s of it.
        _rig.Run(0.3f);
    }
}
