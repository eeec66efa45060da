namespace Rumpus.Rig;

/// <summary>
/// One whole client of a <see cref="GameRig"/>. The game's <c>Instance</c> properties mean this client inside
/// <see cref="Do"/>, <see cref="Get"/> and <see cref="Until"/>.
/// </summary>
public sealed partial class RigClient
{
    private const int LinesInReport = 6;

    private readonly GameRig _rig;
    private readonly List<string> _expectedProblems = [];
    private readonly MemoryLink? _link;
    private bool _isKilled;

    internal RigClient(GameRig rig, ClientSetup setup, int seed)
    {
        _rig = rig;
        Setup = setup;
        if (rig.Live is null)
        {
            _link = rig.Server.NewLink();
            (_link.Lag, _link.Jitter) = (rig.Lag, rig.Jitter);
        }

        Runtime = new Runtime(new RuntimeOptions
        {
            Catalog = setup.Catalog,
            Time = rig.Time,
            Seed = seed,
            LogSink = Record,
            DataFolder = setup.DataFolder,
            IsDrawn = setup.IsDrawn,
        });
        Runtime.Audio.Started += (_, clip, _) => Sounds.Add(clip.Name);
        var dispatcher = Get(HEventDispatcher.GetInstance);
        Array.ForEach(Enum.GetValues<BaseHEventType>(), type => dispatcher.AddEventListener(type, Events.Add));

        var options = new ClientOptions
        {
            BuildKind = setup.Build,
            LaunchRecord = setup.LaunchRecord,
            Services = rig.Live is { } live
                ? new ServiceSettings { Server = live.Url.ToString(), SecretKey = live.SecretKey }
                : new ServiceSettings { Server = rig.Server.Url, GameId = rig.Server.GameId, SecretKey = rig.Server.SecretKey },
            Transport = rig.Live?.NewTransport() ?? _link!,
            Http = rig.Live?.Http ?? _link!.Http,
        };
        GameClient.Start(Runtime, setup.Adjust?.Invoke(options) ?? options);
    }

    public ClientSetup Setup { get; }

    public string Account => Setup.Account;

    /// <summary>The player id that this account has, or will get.</summary>
    public string Id => field ??= KeyProof.PlayerId(_rig.Live?.SecretKey ?? _rig.Server.SecretKey, Account);

    public Runtime Runtime { get; }

    /// <summary>This client's network: give it lag or jitter, cut it and mend it. A live rig's clients have the real one.</summary>
    public MemoryLink Link => _link ?? throw new InvalidOperationException("A live rig's client is on the real network.");

    /// <summary>Every event that was dispatched, in order. Clear it to look at what comes next.</summary>
    public List<BaseHEvent> Events { get; } = [];

    public List<LogEntry> Lines { get; } = [];

    /// <summary>The names of the clips that were started, in order.</summary>
    public List<string> Sounds { get; } = [];

    public bool HasQuit => Runtime.ExitCode is not null;

    public bool IsRunning => !HasQuit && !_isKilled;

    /// <summary>The room that this client believes it is in.</summary>
    public RoomInfo? Room => Get(static () => Ravex.Current?.CurRoomInfo);

    /// <summary>Whether this client's own character is in an arena.</summary>
    public bool IsInMatch => Runtime.Find<RoomManager>() is { isRoom: true, isInitRoomEnd: true };

    public GameManager Manager => Runtime.Get<GameManager>();

    public RoomManager Rooms => Runtime.Require<RoomManager>();

    /// <summary>This client's own character.</summary>
    public Character Me => CharacterOf(Id);

    internal List<LogEntry> Errors { get; } = [];

    /// <summary>This client's copy of any character.</summary>
    public Character CharacterOf(string playerId) =>
        Runtime.Find<CharacterManager>()?.Find(playerId) ?? throw _rig.Failure($"{Account} has no character {playerId}.");

    public void Do(Action action)
    {
        using var scope = Runtime.Enter();
        action();
    }

    public T Get<T>(Func<T> read)
    {
        using var scope = Runtime.Enter();
        return read();
    }

    /// <summary>Steps the whole rig until a condition holds inside this client, and returns the seconds that took.</summary>
    public float Until(string what, Func<bool> condition, float limit = GameRig.DefaultLimit) =>
        _rig.Until($"{what} for {Account}", () => Get(condition), limit);

    /// <summary>Steps until the next event of a type is dispatched.</summary>
    public BaseHEvent UntilEvent(BaseHEventType type, float limit = GameRig.DefaultLimit)
    {
        var next = Events.Count;
        _rig.Until($"{Account} hears {type}", HasCome, limit);
        return Events[next];

        bool HasCome()
        {
            while (next < Events.Count && Events[next].Type != type)
            {
                next++;
            }

            return next < Events.Count;
        }
    }

    /// <summary>How many of <see cref="Events"/> are of a type.</summary>
    public int Heard(BaseHEventType type) => Events.Count(evt => evt.Type == type);

    /// <summary>The senders of all <see cref="Events"/> of a type.</summary>
    public List<T> Senders<T>(BaseHEventType type) => [.. Events.Where(evt => evt.Type == type).Select(evt => (T)evt.Sender!)];

    /// <summary>Logs in past the login screen, and steps until the lobby shows or the old room has been found again.</summary>
    public RigClient LogIn()
    {
        Until("the game has started", () => Manager.PanelLogging is not null);
        Do(() => Manager.onLogging(Account, ""));
        Until("the login is complete", () => Manager.Panel_Start is { IsShown: true } || Room is not null);
        return this;
    }

    /// <summary>Hands this client alone a command, as though from the game server, and steps a frame.</summary>
    /// <param name="data">JSON.</param>
    public void Receive(ServerCmd cmd, string data = "{}")
    {
        Do(() => Ravex.Instance.MessageParsing($$$"""{"MyMgs":{"cmd":{{{(int)cmd}}},"data":{{{data}}}}}"""));
        _rig.Step();
    }

    /// <summary>Lets errors, and warnings of dropped commands, that contain a text pass from now on.</summary>
    public void Tolerate(string text) => _expectedProblems.Add(text);

    /// <summary>Ends this client as a crash would.</summary>
    public void Kill()
    {
        _isKilled = true;
        Link.Cut();
    }

    internal void Step()
    {
        if (IsRunning)
        {
            Runtime.Step();
        }
    }

    internal string Describe() =>
        $"{Account}{(IsRunning ? "" : " (ended)")}, in room {Room?.ToString() ?? "none"}, last logged:\n  "
        + string.Join("\n  ", Lines.TakeLast(LinesInReport));

    // The server here is our own, so a command that cannot be read is a fault on one side or the other.
    private void Record(LogEntry entry)
    {
        Lines.Add(entry);
        var isProblem = entry.Severity == LogSeverity.Error || entry.Message.StartsWith(Ravex.DroppedCommand, StringComparison.Ordinal);
        if (isProblem && !_expectedProblems.Exists($"{entry}".Contains))
        {
            Errors.Add(entry);
        }
    }
}
