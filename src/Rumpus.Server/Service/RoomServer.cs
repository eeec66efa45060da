namespace Rumpus.Server;

/// <summary>
/// The whole server without its sockets: logins, rooms, matches and the web endpoints. It has no thread and no timer of its own.
/// Its host makes one call at a time, and calls <see cref="Tick"/> at least sixty times a second.
/// </summary>
public sealed class RoomServer
{
    private const double SweepInterval = 0.1;

    private readonly TimeProvider _time;
    private readonly long _born;
    private readonly List<Connection> _connections = [];
    private readonly Dictionary<string, Player> _players = [];
    private double _nextSweep;

    public RoomServer(ServerSettings settings, TimeProvider time, int seed)
    {
        Settings = settings;
        _time = time;
        _born = _time.GetTimestamp();
        Rooms = new RoomDirectory(this, new Random(seed));
        Web = new WebService(this);
    }

    /// <summary>An error in the server's own code. The room or connection that met it has been ended, and nothing else.</summary>
    public event Action<Exception>? Faulted;

    public event Action<Cmd>? CommandSent;

    public WebService Web { get; }

    public int RoomCount => Rooms.All.Count;

    public int PlayerCount => _players.Count;

    public int ConnectionCount => _connections.Count;

    internal ServerSettings Settings { get; }

    internal RoomDirectory Rooms { get; }

    /// <summary>Seconds since the server started.</summary>
    internal double Now => _time.GetElapsedTime(_born).TotalSeconds;

    internal long EpochMs => _time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Null when the server is full.</summary>
    public Connection? Accept(IPeer peer)
    {
        if (_connections.Count >= Settings.MaxConnections)
        {
            return null;
        }

        _connections.Add(new Connection(this, peer));
        return _connections[^1];
    }

    public void Tick()
    {
        var now = Now;
        Rooms.Tick(now);
        if (now >= _nextSweep)
        {
            _nextSweep = now + SweepInterval;
            Sweep(now);
        }
    }

    internal Player? FindPlayer(string id) => _players.GetValueOrDefault(id);

    /// <summary>Null if the game id or the proof of the key is wrong, or the server cannot take another player.</summary>
    internal Player? Authenticate(Login login, string challenge)
    {
        if (login is not { OpenId.Length: > 0 and <= Seat.MaxNameLength } || login.GameId != Settings.GameId
            || !KeyProof.Matches(KeyProof.Login(Settings.SecretKey, challenge, login.OpenId), login.Proof))
        {
            return null;
        }

        var id = KeyProof.PlayerId(Settings.SecretKey, login.OpenId);
        if (!_players.TryGetValue(id, out var player) && _players.Count < 2 * Settings.MaxConnections)
        {
            _players[id] = player = new Player(this, id, login.OpenId);
        }

        return player?.OpenId == login.OpenId ? player : null;
    }

    internal void Report(Exception error, Room? room)
    {
        Faulted?.Invoke(error);
        room?.Dismiss();
    }

    internal void Count(Cmd command) => CommandSent?.Invoke(command);

    private void Sweep(double now)
    {
        for (var i = _connections.Count - 1; i >= 0; i--)
        {
            if (!_connections[i].Tend(now))
            {
                _connections.RemoveAt(i);
            }
        }

        foreach (var (id, player) in _players)
        {
            if (player.Seat is null && player.HasBeenLostTooLong(now))
            {
                _players.Remove(id);
            }
        }

        Web.Launches.Sweep(now);
    }
}
