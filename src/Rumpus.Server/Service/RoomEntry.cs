namespace Rumpus.Server;

/// <summary>
/// Being inside one room: its gate held, and what it sends held back in the <see cref="Outbox"/> until the gate is released
/// (or, inside another scope, until that ends).
/// Made only by <see cref="RoomServer.Enter"/>; ended by <see cref="Dispose"/>, on the same thread.
/// </summary>
internal ref struct RoomEntry
{
    private readonly RoomServer _server;
    private readonly Room _room;
    private readonly bool _isStep;
    private readonly Outbox.Scope _sends;
    private Lock.Scope _gate;

    public RoomEntry(RoomServer server, Room room, bool isStep)
    {
        _server = server;
        _room = room;
        _isStep = isStep;
        _sends = Outbox.Hold(room);
        _gate = room.Gate.EnterScope();
        Now = server.Now;
        if (isStep)
        {
            room.OnTimerFired();
        }
    }

    public double Now { get; }

    /// <summary>An error in the room's own code ends the room, and nothing else.</summary>
    public readonly void Fault(Exception error)
    {
        _server.Report(error);
        _room.Dismiss();
    }

    public void Dispose()
    {
        try
        {
            try
            {
                // Rooms that step themselves look at once at what came in; under the rig's clock the next tick does.
                if (_isStep || _server.Timers is not null)
                {
                    _room.Tick(Now);
                }
            }
            catch (Exception error)
            {
                Fault(error);
            }

            _room.AfterEntry(Now, isTouched: !_isStep && _server.Timers is null);
        }
        finally
        {
            _gate.Dispose();
            try
            {
                if (_room.IsGone)
                {
                    _server.Rooms.Remove(_room);
                }
            }
            finally
            {
                _sends.Dispose();
            }
        }
    }
}
