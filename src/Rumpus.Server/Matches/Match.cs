/*
 * Runs one match from loading to podium. The constructor builds the characters, then the mode's
 * rules and, if these have gifts, the weapons and gifts. Start admits the waiting seats, and the
 * clock starts once the connected clients have loaded or the loading time is up. From then on
 * OnSecond drives the match, and Handle passes what clients send to the weapons, the gifts and the
 * rules. Finish clears the timeline and moves the room to the podium, which is also what IsOver
 * reads.
 */
namespace Rumpus.Server;

/// <summary>What all modes share: characters, loading, the clock and the results. The rest is up to its <see cref="IModeRules"/>.</summary>
internal sealed partial class Match
{
    public const int Length = 180;
    /// <summary>
    /// In seconds on the match clock, which leaves 180 - 150 = 30 seconds for the decisive phase.
    /// </summary>
    private const int DecisiveAt = 150;
    private const double LoadingSeconds = 10;

    // As a record's x this means "at the spawn point whose number is y".
    private const int AtSpawnPoint = 999;

    private readonly List<Character> _characters = [];
    private readonly IModeRules _rules;
    private readonly Weapons? _weapons;
    private readonly long _startedAt;
    private bool _isClockRunning;

    public Match(Room room, IReadOnlyList<Seat> hosts, int launchRobots)
    {
        Room = room;
        Timeline = new Timeline(room.Server);
        _startedAt = room.Server.EpochMs;
        var robots = 0;
        foreach (var seat in room.Seats)
        {
            // Service robots go round the hosts in turn: with two hosts, three robots get hosts 0,
            // 1 and 0. The list must not be empty if there are robots, or the remainder divides by
            // zero.
            Add(seat.Id, seat.Kind == SeatKind.ServiceRobot ? hosts[robots++ % hosts.Count].Id : seat.Id);
        }

        // Launch robots start again from host 0, whatever the service robots were given.
        LaunchRobots = [.. Enumerable.Range(0, launchRobots).Select(number => Add(Room.RobotId(number), hosts[number % hosts.Count].Id))];
        // The rules receive this half-built match, so the room, timeline and characters must be
        // set before this call. Gifts and weapons do not exist yet at this point.
        _rules = GameModes.Create(this);
        if (_rules.Gifts is { } table)
        {
            _weapons = new Weapons(this);
            Gifts = new Gifts(this, table);
        }
    }

    public Room Room { get; }

    public Random Random => Room.Random;

    /// <summary>Whatever is planned here is cancelled when the match ends.</summary>
    public Timeline Timeline { get; }

    /// <summary>Null in the tutorial.</summary>
    public Gifts? Gifts { get; }

    /// <summary>Everyone who has taken part, leavers too.</summary>
    public IReadOnlyList<Character> Characters => _characters;

    public IReadOnlyList<Character> LaunchRobots { get; }

    /// <summary>
    /// Worked out afresh at each enumeration, so copy it to a list before acting on several of its
    /// members.
    /// </summary>
    public IEnumerable<Character> Living => _characters.Where(character => character is { IsActive: true, IsDead: false });

    /// <summary>Whole seconds on the match clock.</summary>
    public int Clock { get; private set; }

    public bool IsOver => Room.State == RoomState.Podium;

    public void Start()
    {
        foreach (var seat in Room.Seats.Where(seat => seat is { Player: not null, Stage: SeatStage.Waiting }))
        {
            Admit(seat, Cmd.StartGame_SC);
        }

        // A client that never reports a position holds the others up for ten seconds at most. If
        // the clock is running by then, StartClock does nothing.
        Timeline.After(LoadingSeconds, StartClock);
    }

    /// <summary>Hands a client the match, with the start command or the full state, and holds everything back while it loads.</summary>
    public void Admit(Seat seat, Cmd command)
    {
        seat.SendNow(Room.Compose(command, State()));
        // Only a human seat has to load. A human who asks for the game data again also goes back
        // to Loading, until the next position report.
        seat.MoveTo(seat.IsHuman ? SeatStage.Loading : SeatStage.Playing);
        if (IsOver)
        {
            seat.Send(Room.Compose(Cmd.Receive, Results()));
        }
        else
        {
            _rules.OnAdmitted(seat);
        }
    }

    public void AddLateJoiner(Seat seat)
    {
        // Leavers stay in the list, so a player who comes back finds the old character with its
        // score and deaths.
        if (Find(seat.Id) is null)
        {
            Add(seat.Id, seat.Id);
        }
    }

    /// <summary>
    /// Takes a span so that an id cut out of a frame item can be looked up without making a string
    /// of it. The match is exact, and an unknown id gives null.
    /// </summary>
    public Character? Find(ReadOnlySpan<char> id)
    {
        foreach (var character in _characters)
        {
            if (id.SequenceEqual(character.Id))
            {
                return character;
            }
        }

        return null;
    }

    /// <summary>The named character, if it is the sender's own or a robot that it hosts.</summary>
    public Character? Owned(Seat sender, ReadOnlySpan<char> id) => Find(id) is { } found && found.OwnerId == sender.Id ? found : null;

    /// <summary>A character's place in the player list as clients hold it: the room's seats, then the launch robots.</summary>
    public int ListIndexOf(Character character) =>
        Room.Seats.Select(seat => seat.Id).Concat(LaunchRobots.Select(robot => robot.Id)).ToList().IndexOf(character.Id);

    public void Observe(ReadOnlySpan<char> frameItem) => _rules.OnFrameItem(frameItem);

    public void Handle(Seat sender, Cmd command, Fields fields)
    {
        if (command == Cmd.RequestGameData)
        {
            if (Room.Kind != RoomKind.Tutorial)
            {
                Admit(sender, Cmd.RequestGameData);
            }
        }
        else if (command == Cmd.NoticeServerPos_CS)
        {
            // Handled on the podium too, since a client admitted there still has to get from
            // Loading to Playing.
            OnPosition(sender, fields);
        }
        else if (!IsOver)
        {
            // All three see the command, and each picks out the ones it knows.
            _weapons?.Handle(sender, command, fields);
            Gifts?.Handle(sender, command, fields);
            _rules.Handle(sender, command, fields);
        }
    }

    public void Finish()
    {
        // Drops the planned revivals, weapon removals and bomb rounds, so that none of them goes
        // off on the podium.
        Timeline.Clear();
        Room.State = RoomState.Podium;
        Room.Broadcast(Cmd.Receive, Results());
        Room.OnPodium();
    }

    private Character Add(string id, string ownerId)
    {
        // The spawn point is the character's place in the list, wrapping round to 0 when there are
        // more characters than points.
        _characters.Add(new Character(Room, id, ownerId, _characters.Count % ArenaSlots.SpawnPoints.Count));
        return _characters[^1];
    }

    // A client's first position report says that it has loaded.
    private void OnPosition(Seat sender, Fields fields)
    {
        // Reports about hosted robots end here, so a robot's Position stays null.
        if (fields[0] != sender.Id)
        {
            return;
        }

        // A report whose vector cannot be read leaves the last position as it was, but still
        // counts as loaded below.
        if (fields.Vector(1) is { } position)
        {
            Find(sender.Id)?.Position = position;
        }

        if (sender.Stage == SeatStage.Loading)
        {
            sender.MoveTo(SeatStage.Playing);
            // The sender has been moved on already, so it does not wait for itself. Seats that
            // have lost their connection are not waited for either.
            if (!Room.Seats.Any(seat => seat is { Stage: SeatStage.Loading, IsConnected: true }))
            {
                StartClock();
            }
        }
    }

    private void StartClock()
    {
        // Reached from the loading timeout and from each last client to load, late joiners
        // included, so only the first call may plan the seconds.
        if (_isClockRunning || Room.Kind == RoomKind.Tutorial)
        {
            return;
        }

        // All planned now, so that each second's clock goes out before whatever else falls on that second.
        _isClockRunning = true;
        // Seconds 0 to 180 make 181 ticks, hence the one added to Length.
        foreach (var second in Enumerable.Range(0, Length + 1))
        {
            Timeline.After(second, () => OnSecond(second));
        }
    }

    private void OnSecond(int second)
    {
        Clock = second;
        Room.Broadcast(Room.Compose(ClockCommand(second)));
        if (second == Length)
        {
            // The podium reads the score table, not the results.
            BroadcastScores();
            Finish();
            return;
        }

        // The state changes before the rules get this same second, so a bomb round started from
        // here on has the short fuse.
        if (second == DecisiveAt && _rules.HasDecisivePhase)
        {
            Room.State = RoomState.Decisive;
            Room.Broadcast(Cmd.DecisiveVictory_SC);
        }

        // Tried again each second until the owner is playing; Revive clears the mark then. The
        // check first spares a list in the seconds when nobody is owed anything.
        if (_characters.Exists(static character => character.IsOwedRevival))
        {
            Revive(_characters.FindAll(static character => character.IsOwedRevival));
        }

        _weapons?.OnSecond(second);
        Gifts?.FireIfFull();
        _rules.OnSecond(second);
    }

    /// <summary>
    /// Not a mere description: Gifts.WriteCount moves waiting gifts into the count, so call this
    /// once a second and before FireIfFull.
    /// </summary>
    private CommandWriter ClockCommand(int second)
    {
        var writer = CommandWriter.Start(Cmd.Update_GameTime);
        var json = writer.Data;
        json.WriteStartObject();
        json.WriteNumber("GameTime", second);
        json.WritePropertyName("BarrageGifts");
        if (Gifts is null)
        {
            json.WriteNullValue();
        }
        else
        {
            Gifts.WriteCount(json);
        }

        json.WriteEndObject();
        return writer;
    }

    /// <summary>
    /// The full state for a client being admitted. Characters whose owner has left are omitted, but
    /// robots stay in, even when their host is gone.
    /// </summary>
    private JsonObject State()
    {
        var state = new JsonObject
        {
            ["RoomState"] = (int)Room.State,
            ["GameTime"] = Clock,
            ["StartGameTime"] = _startedAt,
            ["PlayerDataList"] = Command.Table(_characters.Where(c => c.IsRobot || c.Owner is not null), c => c.Id, Record),
            ["Weapon"] = _weapons?.Describe() ?? [],
        };
        if (_characters.Count(character => character.IsRobot) is > 0 and var robots)
        {
            state["PlayerAiDataList"] = Room.RobotTable(robots);
        }

        _rules.Describe(state);
        return state;
    }

    /// <summary>
    /// Without a reported position, a character with spawn point 3 goes out as x 999, y 3, z 0.
    /// </summary>
    private static JsonObject Record(Character character)
    {
        var record = new JsonObject
        {
            ["Resurrection"] = character.Deaths,
            ["Time"] = 0,
            ["x"] = character.Position?.X ?? AtSpawnPoint,
            ["y"] = character.Position?.Y ?? character.SpawnPoint,
            ["z"] = character.Position?.Z ?? 0,
            ["Score"] = character.Score,
        };
        if (character.IsRobot)
        {
            record["Ai"] = new JsonObject { ["playerId"] = character.OwnerId };
        }

        return record;
    }
}
