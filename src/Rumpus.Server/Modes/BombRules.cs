/*
 * Runs bomb rounds one after another. StartRound lights one or two bombs on a shared fuse, and
 * CallForReportsIn plans the moment when clients are asked who held them. Each bomb explodes when
 * the reports are in or their time is up, and the last explosion plans the next round. While
 * _isCollecting is set, reports are accepted and fuses can no longer change. Passes and fuse props
 * arrive through OnFrameItem, scores and trap deaths through Handle.
 */
using System.Globalization;

namespace Rumpus.Server;

/// <summary>Bomb passing. Owners keep the scores; the server hands out bombs and settles whom they kill.</summary>
internal sealed class BombRules(Match match) : IModeRules
{
    private const int FirstRoundAt = 5;
    /// <summary>
    /// Second 178 of 180. A 15-second fuse can be lit up to second 163, a 10-second one up to 168.
    /// </summary>
    private const int LastExplosionAt = Match.Length - 2;
    private const int FuseSeconds = 15;
    private const int DecisiveFuseSeconds = 10;
    private const int LivingForTwoBombs = 5;
    private const double ReportSeconds = 0.5;

    // Clients need 2.5 s to put a spent bomb back in its pool.
    private const double RoundGapSeconds = 4;
    private const int PhysicsBombInterval = 30;
    private const int PhysicsBombs = 4;
    private const int StalledReportsWhenDead = 3;
    private const string PassItem = "99_";
    private const string SlowDownItem = "199_10,";
    private const string SpeedUpItem = "199_11,";

    private static readonly SlotRange SidewaysImpulse = new(-4, 4);
    private static readonly SlotRange UpwardImpulse = new(6, 8);
    private static readonly SlotRange Spin = new(-5, 5);

    private readonly List<Bomb> _bombs = [];
    private readonly Dictionary<Character, int> _stalledReports = [];
    private double _clockStart;
    private bool _isCollecting;
    private int _fuseChanges;

    /// <summary>
    /// The place is chosen when the gift is fired, from those living then, and falls back to index
    /// 0 if there is nobody.
    /// </summary>
    public GiftTable Gifts { get; } = new(
        "头盔", PerFiring: 10, "锤子", _ => new(match.Random.Pick(match.Living) is { } wearer ? match.ListIndexOf(wearer) : 0));

    public bool HasDecisivePhase => true;

    // A spent bomb in this list would be shown again.
    public void Describe(JsonObject state) => state["bombList"] = new JsonArray([.. _bombs.Select(bomb => bomb.Describe())]);

    public void OnSecond(int second)
    {
        match.SendScoresOfOthers();
        if (second == 0)
        {
            // Rounds start between whole seconds, so StartRound measures from this time and not
            // from match.Clock.
            _clockStart = match.Timeline.Now;
        }
        else if (second == FirstRoundAt)
        {
            StartRound();
        }
        else if (second % PhysicsBombInterval == 0)
        {
            ThrowPhysicsBombs();
        }
    }

    // No command reports a pass: it is the frame item "99_index,target". Nor does one report the props that change the fuse.
    public void OnFrameItem(ReadOnlySpan<char> item)
    {
        // "99_1,abc" gives the bomb with index 1 to character abc. An item with no comma, no
        // number or an unknown target changes nothing.
        if (item.StartsWith(PassItem) && item.IndexOf(',') is > 0 and var comma
            && int.TryParse(item[PassItem.Length..comma], CultureInfo.InvariantCulture, out var index)
            && match.Find(item[(comma + 1)..]) is { } target)
        {
            FindBomb(index)?.Holder = target;
        }
        else if (item.StartsWith(SlowDownItem))
        {
            ChangeFuse(static (end, now) => Fuse.Lengthened(end, Fuse.PropStep, now));
        }
        else if (item.StartsWith(SpeedUpItem))
        {
            ChangeFuse(static (end, now) => Fuse.Shortened(end, Fuse.PropStep, now));
        }
    }

    /// <summary>
    /// After a revival it takes three new stalled reports to bring on another.
    /// </summary>
    public void OnRevived(Character character) => _stalledReports.Remove(character);

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        switch (command)
        {
            // ReadScore gives null for an invalid report, and null does not match this pattern.
            case Cmd.upLoadScore when match.ReadScore(sender, fields) is var (scorer, total):
                OnScore(scorer, total);
                break;
            case Cmd.StepClip_CSSC:
                match.OnTrapped(sender, fields, RevivalSeconds);
                break;
            case Cmd.bomb_bomb_CS when _isCollecting && match.Find(fields[0]) is { } holder && FindBomb(fields.Int(1)) is { } bomb:
                OnReport(bomb, sender, new Bomb.Report(holder, IsShielded: fields.Int(3) == 1));
                break;
        }
    }

    /// <summary>
    /// The wait grows with each death: 3 seconds after the first, 5 after the second, 7 after the
    /// third.
    /// </summary>
    private static double RevivalSeconds(int deaths) => (2 * deaths) + 1;

    private Bomb? FindBomb(int? index) => _bombs.Find(bomb => bomb.Index == index);

    // The living score every second. One that has stopped died unknown to us: its helmet ran out just after its report.
    private void OnScore(Character scorer, float total)
    {
        // Must run before Score is overwritten, since it compares the new total with the last.
        // Totals of 40, 40, 40, 40 after another score count 0, 1, 2, 3, and the fourth report
        // revives. A change of score or a known death sets the count back to 0.
        _stalledReports[scorer] = scorer.IsDead || total != scorer.Score ? 0 : _stalledReports.GetValueOrDefault(scorer) + 1;
        scorer.Score = total;
        if (_stalledReports[scorer] >= StalledReportsWhenDead)
        {
            // Brings the character back without counting a death, so its later waits do not grow.
            match.Revive([scorer]);
        }
    }

    private void StartRound()
    {
        var fuse = match.Room.State == RoomState.Decisive ? DecisiveFuseSeconds : FuseSeconds;
        if (match.Timeline.Now - _clockStart + fuse > LastExplosionAt)
        {
            // Nothing else is planned here, so this ends the rounds for the rest of the match.
            return;
        }

        var living = match.Living.ToList();
        if (living.Count == 0)
        {
            // Looks again each second until somebody is living or the time check above puts an end
            // to it.
            match.Timeline.After(1, StartRound);
            return;
        }

        // One fuse for all, since the call for reports names no bomb. Indexes are reused, or a survivor's spent record would block him.
        var now = match.Room.Server.EpochMs;
        foreach (var holder in match.Random.Draw(living, living.Count >= LivingForTwoBombs ? 2 : 1))
        {
            _bombs.Add(new Bomb(_bombs.Count, now, now + (fuse * 1000), holder));
            match.Room.Broadcast(Cmd.Add_bomb_SC, new JsonObject { ["bomb"] = _bombs[^1].Describe() });
        }

        CallForReportsIn(fuse);
    }

    private void ChangeFuse(Func<long, long, long> change)
    {
        // Once reports have been called for, the moment has passed and a prop no longer counts.
        if (_bombs.Count > 0 && !_isCollecting)
        {
            var now = match.Room.Server.EpochMs;
            _bombs.ForEach(bomb => bomb.ExplodesAt = change(bomb.ExplodesAt, now));
            // The bombs were lit with the same end and have had the same changes, so the first one
            // speaks for all.
            CallForReportsIn((_bombs[0].ExplodesAt - now) / 1000.0);
        }
    }

    private void CallForReportsIn(double seconds)
    {
        // Timers already planned are not cancelled but outdated by number. If a round is lit as
        // change 1 and a prop makes it 2, the first timer wakes, sees 2 and does nothing.
        var plannedAt = ++_fuseChanges;
        match.Timeline.After(seconds, () =>
        {
            if (plannedAt == _fuseChanges)
            {
                CallForReports();
            }
        });
    }

    private void CallForReports()
    {
        _isCollecting = true;
        match.Room.Broadcast(Cmd.RequestBoml);
        // The list is read when the timer runs, so bombs settled early by a full set of reports
        // are not exploded twice. It is copied because Explode removes from it. The gap between
        // rounds is longer than this wait, so the timer cannot reach the next round's bombs.
        match.Timeline.After(ReportSeconds, () => _bombs.ToList().ForEach(Explode));
    }

    private void OnReport(Bomb bomb, Seat sender, Bomb.Report report)
    {
        // A client's first report on a bomb stands; later ones are ignored.
        bomb.Reports.TryAdd(sender.Id, report);
        // Once all humans now playing have reported there is nothing left to wait for. Robot seats
        // and clients still loading do not hold it up.
        if (match.Room.Seats.All(seat => !seat.IsHuman || !seat.IsPlaying || bomb.Reports.ContainsKey(seat.Id)))
        {
            Explode(bomb);
        }
    }

    private void Explode(Bomb bomb)
    {
        var (victim, isShielded) = bomb.Verdict();
        _bombs.Remove(bomb);
        match.Room.Broadcast(Cmd.bomb_bomb_CS, new JsonObject { ["playerId"] = victim.Id, ["index"] = bomb.Index });
        // The explosion is announced in any case, but a victim that is already dead, say from a
        // trap or the round's other bomb, is not charged a second death or given a second revival.
        if (!isShielded && !victim.IsDead)
        {
            match.Kill(victim, RevivalSeconds);
        }

        // With two bombs the first to explode leaves collecting on, so that reports on the other
        // are still accepted.
        if (_bombs.Count == 0)
        {
            _isCollecting = false;
            match.Timeline.After(RoundGapSeconds, StartRound);
        }
    }

    private void ThrowPhysicsBombs()
    {
        var random = match.Random;
        // Select is lazy, so the impulses and spins are drawn while ArrayText walks the sequence.
        // Walking it a second time would give different numbers.
        var throws = random.Draw(ArenaSlots.PhysicsBombSlots, PhysicsBombs).Select(slot => new JsonObject
        {
            ["Index"] = slot,
            ["x1"] = random.Pick(SidewaysImpulse),
            ["y1"] = random.Pick(UpwardImpulse),
            ["z1"] = random.Pick(SidewaysImpulse),
            ["x2"] = random.Pick(Spin),
            ["y2"] = random.Pick(Spin),
            ["z2"] = random.Pick(Spin),
        });
        match.Room.Broadcast(Cmd.Update_RigBomb_SC, Command.ArrayText(throws));
    }
}
