namespace Rumpus.Server;

// A room is stepped when something in it falls due: a batch of frame items, a planned action, the end of a wait or of a lost
// player's grace. Whatever enters it may change all of that, so each entry ends by working out the next moment again.
internal sealed partial class Room
{
    // A last resort for a condition that no moment below foresees.
    private const double PollSeconds = 0.25;

    // A due batch goes out from the thread that brings the room's next item, which comes within a few milliseconds while
    // players play; the timer is a backstop that fires only if none does, so a batch seldom costs a pool work item.
    private const double BatchBackstopSeconds = 0.005;

    private ITimer? _timer;
    private double _dueAt;
    private double _armedFor = double.PositiveInfinity;
    private volatile RoomView? _view;
    private bool _isListingStale = true;

    /// <summary>Only <see cref="RoomServer.InRoom"/> takes it.</summary>
    public Lock Gate { get; } = new();

    public RoomView? View => _view;

    /// <summary>When the room next wants a step, in server time.</summary>
    public double DueAt => Volatile.Read(ref _dueAt);

    public RoomFacts Facts() => new(
        Type,
        Pool,
        LaunchNumber,
        IsOpen,
        IsListed,
        HasFreeSeat,
        TakesLateJoiners,
        _seats.Exists(seat => seat.IsHuman),
        IsSettled,
        IsGone);

    /// <summary>The end of every entry, still under the gate.</summary>
    /// <param name="isTouched">Something came in that the next step must look at.</param>
    public void AfterEntry(double now, bool isTouched)
    {
        Publish();
        Volatile.Write(ref _dueAt, isTouched ? now : NextDue(now));
        if (IsGone)
        {
            _timer?.Dispose();
            _timer = null;
        }
        else if (Server.Timers is { } timers)
        {
            // The room steps itself when due, on the pool.
            _timer ??= timers.CreateTimer(_ => Server.InRoom(this, isStep: true), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            Arm(now);
        }
    }

    /// <summary>Called as the timer fires: it must be set again.</summary>
    public void OnTimerFired() => _armedFor = double.PositiveInfinity;

    /// <summary>
    /// Whatever changes what <see cref="Describe"/> shows must call this. A seat's presence changes outside the gate, but the
    /// room hears of it at once in <see cref="AnnouncePresence"/>, which calls it too.
    /// </summary>
    private void MarkListingStale() => _isListingStale = true;

    /// <summary>Shows the room as it is now to those who do not enter it. The listing is made again only when it is stale.</summary>
    public void Publish()
    {
        var facts = Facts();
        var listing = _view?.Listing;
        if (_isListingStale || _view is null)
        {
            listing = facts.IsListed ? Describe() : null;
            _isListingStale = false;
        }
        else if (!facts.IsListed)
        {
            listing = null;
        }

        if (_view is null || _view.Facts != facts || _view.Listing != listing)
        {
            var wasListed = _view?.Listing;
            _view = new RoomView(facts, listing);
            if (wasListed != listing)
            {
                Server.OnListingChanged();
            }
        }
    }

    private double NextDue(double now)
    {
        var due = now + PollSeconds;
        void Consider(double? moment)
        {
            if (moment > now && moment < due)
            {
                due = moment.Value;
            }
        }

        Consider(Frames.NextBatch);
        Consider(_timeline.NextDue);
        Consider(Match?.Timeline.NextDue);
        if (!_isClosed && !IsGone)
        {
            Consider(_lastEntry + WaitSeconds - Timeline.Tolerance);
            Consider(_lastEntry + TutorialWaitSeconds - Timeline.Tolerance);
        }

        if (Match is null || IsSettled || Kind == RoomKind.Tutorial)
        {
            foreach (var seat in _seats)
            {
                Consider(seat.Player?.LostAt + Player.GraceSeconds);
            }
        }

        return due;
    }

    private void Arm(double now)
    {
        var due = DueAt;
        var at = due == Frames.NextBatch ? due + BatchBackstopSeconds : due;

        // Moved later too, as a step by an item pushes the backstop on to the next batch before it fires.
        if (_timer is not null && (Math.Abs(at - _armedFor) > 0.0005 || _armedFor <= now))
        {
            _armedFor = at;
            _timer.Change(TimeSpan.FromSeconds(Math.Max(0, at - now)), Timeout.InfiniteTimeSpan);
        }
    }
}
