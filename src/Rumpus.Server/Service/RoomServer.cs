namespace Rumpus.Server;

/// <summary>
/// The whole server without its sockets: logins, rooms, matches and the web endpoints. It has no thread of its own. Its entry
/// points may be called from any number of threads at once; <see cref="Tick"/> must come at least ten times a second, and in a
/// host without <see cref="StartTimers"/> at least sixty, since it then steps the rooms as well.
/// </summary>
/// <remarks>
/// Locks, always taken in this order and never the other way: a room's gate, then the server's <see cref="Gate"/> (the room
/// directory, logins, connections and launch claims), then a player's own gate. Nothing waits or sends to a socket under a
/// room's gate: what a room sends waits in the <see cref="Outbox"/> until every guard is released. No thread holds two rooms'
/// gates, so a slow room holds up only those who enter it.
/// </remarks>
public sealed class RoomServer
{
    private const double SweepInterval = 0.1;

    // A step due within this of now is taken now: stepping early does nothing, and rounding must not skip a moment.
    private const double DueSlack = Timeline.Tolerance + 1e-6;

    private readonly TimeProvider _time;
    private readonly long _born;
    private readonly List<Connection> _connections = [];
    private readonly Dictionary<string, Player> _players = [];
    private readonly Shares<Connection> _loggedIn;
    private readonly Shares<Player> _held;

    // Each sweep copies the connections here rather than into a new array: there may be thousands, ten times a second.
    private List<Connection>? _sweeping = [];
    private double _nextSweep;
    private double _lastTick;
    private int _listingVersion;

    public RoomServer(ServerSettings settings, TimeProvider time, int seed)
    {
        Settings = settings;
        _loggedIn = new(settings.MostLoggedIn, settings.MaxConnectionsPerAddress, static connection => !connection.IsOpen);

        // Only an account that nobody plays and no room awaits gives its place up; the sweep lets go of the rest in time.
        _held = new(settings.MaxPlayers, settings.MaxPlayersPerAddress, _ => false, static player => !player.IsConnected && player.Seat is null);
        _time = time;
        _born = _time.GetTimestamp();
        Rooms = new RoomDirectory(this, new Random(seed));
        Lists = new RoomLists(this);
        Web = new WebService(this);
    }

    /// <summary>An error in the server's own code. The room or connection that met it has been ended, and nothing else.</summary>
    public event Action<Exception>? Faulted;

    public event Action<Cmd>? CommandSent;

    public WebService Web { get; }

    public int RoomCount => Rooms.All.Count;

    public int PlayerCount
    {
        get
        {
            lock (Gate)
            {
                return _players.Count;
            }
        }
    }

    /// <summary>Whether every login from the source would be answered busy, as it has all its share of logged-in connections.</summary>
    internal bool HoldsItsLogins(Source source)
    {
        lock (Gate)
        {
            return _loggedIn.HoldsItsShare(source);
        }
    }

    public int ConnectionCount
    {
        get
        {
            lock (Gate)
            {
                return _connections.Count;
            }
        }
    }

    internal Lock Gate { get; } = new();

    internal ServerSettings Settings { get; }

    internal RoomDirectory Rooms { get; }

    internal RoomLists Lists { get; }

    /// <summary>Set once rooms step themselves; null while <see cref="Tick"/> steps them.</summary>
    internal TimeProvider? Timers { get; private set; }

    /// <summary>Seconds since the server started.</summary>
    internal double Now => _time.GetElapsedTime(_born).TotalSeconds;

    /// <summary>When <see cref="Tick"/> last began.</summary>
    internal double LastTick => Volatile.Read(ref _lastTick);

    /// <summary>Changes whenever a room appears in a list, leaves it or changes what it shows there.</summary>
    internal int ListingVersion => Volatile.Read(ref _listingVersion);

    internal long EpochMs => _time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Null when the server is full.</summary>
    /// <param name="source">Where the peer comes from; the rig's own peers are all local.</param>
    public Connection? Accept(IPeer peer, Source? source = null)
    {
        var connection = new Connection(this, peer, source ?? Source.Local);
        lock (Gate)
        {
            if (_connections.Count >= Settings.MaxConnections)
            {
                return null;
            }

            _connections.Add(connection);
        }

        connection.Greet();
        return connection;
    }

    /// <summary>
    /// From now on each room steps itself when due, on the pool, and right after whatever enters it; <see cref="Tick"/> only
    /// sweeps. A real host calls this once; the rig never does, and steps the rooms with <see cref="Tick"/> on its manual clock.
    /// </summary>
    public void StartTimers() => Timers = _time;

    public void Tick()
    {
        var now = Now;
        Volatile.Write(ref _lastTick, now);
        // Indexed, since an enumerator of the list would be one more object a tick.
        var rooms = Rooms.All;
        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i].DueAt <= now + DueSlack)
            {
                InRoom(rooms[i], isStep: true);
            }
        }

        if (now >= _nextSweep)
        {
            _nextSweep = now + SweepInterval;
            Sweep(now);
        }
    }

    /// <summary>The one way into a room. An error inside ends the room and nothing else.</summary>
    /// <param name="isStep">Steps the room whether or not something is due; an early step does nothing.</param>
    internal void InRoom(Room room, Action? action = null, bool isStep = false)
    {
        using var entry = Enter(room, isStep);
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            entry.Fault(error);
        }
    }

    internal RoomEntry Enter(Room room, bool isStep = false) => new(this, room, isStep);

    internal Player? FindPlayer(string id)
    {
        lock (Gate)
        {
            return _players.GetValueOrDefault(id);
        }
    }

    /// <summary>Refused if the game id or the proof of the key is wrong; busy if the server cannot take another player now.</summary>
    internal (Player? Player, int Code) Authenticate(Login login, string challenge, Connection connection)
    {
        if (login is not { OpenId.Length: > 0 and <= Seat.MaxNameLength } || login.GameId != Settings.GameId
            || !KeyProof.Matches(KeyProof.Login(Settings.SecretKey, challenge, login.OpenId), login.Proof))
        {
            return (null, ReplyCode.LoginRefused);
        }

        var id = KeyProof.PlayerId(Settings.SecretKey, login.OpenId);
        Connection? cut = null;
        try
        {
            lock (Gate)
            {
                if (!_players.TryGetValue(id, out var player))
                {
                    player = new Player(this, id, login.OpenId);
                    if ((player.Share = _held.TryAdd(connection.Source, player, out var given)) is null)
                    {
                        return (null, ReplyCode.ServerBusy);
                    }

                    if (given is not null)
                    {
                        _players.Remove(given.Id);
                    }

                    _players[id] = player;
                }

                if (player.OpenId != login.OpenId)
                {
                    return (null, ReplyCode.LoginRefused);
                }

                return (connection.Share = _loggedIn.TryAdd(connection.Source, connection, out cut)) is null
                    ? (null, ReplyCode.ServerBusy)
                    : (player, ReplyCode.Ok);
            }
        }
        finally
        {
            cut?.Close();
        }
    }

    /// <summary>For an error met outside any room.</summary>
    internal void Report(Exception error) => Faulted?.Invoke(error);

    internal void Count(Cmd command) => CommandSent?.Invoke(command);

    internal void OnListingChanged() => Interlocked.Increment(ref _listingVersion);

    private void Sweep(double now)
    {
        // A sweep that overlaps another makes its own list.
        var tended = Interlocked.Exchange(ref _sweeping, null) ?? [];
        lock (Gate)
        {
            tended.AddRange(_connections);
        }

        // Tending may enter a room, so it is done outside the gate. The ended are kept at the front of the list.
        var ended = 0;
        for (var i = 0; i < tended.Count; i++)
        {
            if (!tended[i].Tend(now))
            {
                tended[ended++] = tended[i];
            }
        }

        tended.RemoveRange(ended, tended.Count - ended);
        lock (Gate)
        {
            if (ended > 0)
            {
                var gone = tended.ToHashSet();
                _connections.RemoveAll(gone.Contains);
                tended.ForEach(connection => _loggedIn.Remove(connection.Share));
            }

            foreach (var (id, player) in _players)
            {
                if (player.Seat is null && player.HasBeenLostTooLong(now))
                {
                    _players.Remove(id);
                    _held.Remove(player.Share);
                }
            }

            Web.Launches.Sweep(now);
        }

        tended.Clear();
        _sweeping = tended;
    }
}
