namespace Rumpus.Server;

internal sealed partial class Room
{
    // The room panel counts 20 down to 5, and the start animation covers the rest.
    private const double WaitSeconds = 15;
    private const double TutorialWaitSeconds = 30;
    private const double RollCallAt = 4;
    private const double StartAt = 5;

    // Clients reset 3 s after settlement, which makes the podium last 20 s.
    private const double PodiumSeconds = 17;
    private const double LingerSeconds = 10;

    private bool _isClosed;
    private double _lastEntry;

    /// <summary>The match has sent its results: settle once the podium has been shown.</summary>
    public void OnPodium() => _timeline.After(PodiumSeconds, Settle);

    private bool ShouldStart(double now)
    {
        var (humans, anyConnected, allReady) = (0, false, true);
        foreach (var seat in _seats)
        {
            if (seat.IsHuman)
            {
                humans++;
                anyConnected |= seat.IsConnected;
                allReady &= seat.Status != 0 && seat.Introduction is not null;
            }
        }

        var waited = now - _lastEntry + Timeline.Tolerance;
        return anyConnected && Kind switch
        {
            RoomKind.Tutorial => allReady || waited >= TutorialWaitSeconds,
            RoomKind.HostLaunch => waited >= WaitSeconds,
            RoomKind.Matched => (humans >= HumansWanted || !HasFreeSeat) && (allReady || waited >= WaitSeconds),
            _ => allReady || (!HasFreeSeat && waited >= WaitSeconds),
        };
    }

    private void BeginCountdown()
    {
        _isClosed = true;
        SeatServiceRobots();
        Broadcast(Cmd.BeginsCountdown_SC);
        _timeline.After(RollCallAt, () => Broadcast(Cmd.StartGame_SCCS));
        _timeline.After(StartAt, StartMatch);
    }

    private void StartMatch()
    {
        State = RoomState.Playing;
        Match = new Match(this, Hosts(), LaunchRobotCount);
        Match.Start();
    }

    // Those who answered the roll call, else whoever is connected. With nobody left the robots only stand about.
    private List<Seat> Hosts()
    {
        var humans = _seats.FindAll(seat => seat.IsHuman);
        List<Seat>[] choices = [humans.FindAll(seat => seat.AnsweredRollCall), humans.FindAll(seat => seat.IsConnected), humans, _seats];
        return choices.First(choice => choice.Count > 0);
    }

    private void Settle()
    {
        // Past the gate: a client that never finished loading must still be let go.
        var settlement = Compose(Cmd.SettlementGame);
        foreach (var seat in _seats.Where(seat => seat.Stage != SeatStage.Away))
        {
            seat.SendNow(settlement);
        }

        IsSettled = true;
        _timeline.After(LingerSeconds, Close);
    }
}
