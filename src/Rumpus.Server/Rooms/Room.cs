using System.Globalization;

namespace Rumpus.Server;

/// <summary>One room, from its first player to the end of its one match. It shares no state with other rooms.</summary>
internal sealed partial class Room
{
    private readonly List<Seat> _seats = [];
    private readonly Timeline _timeline;

    public Room(RoomServer server, Random random)
    {
        Server = server;
        Random = random;
        _timeline = new Timeline(server);
        Frames = new FrameRelay(this);
        _robotAnimals = random.Draw(Animals, Animals.Count);
    }

    public required string Id { get; init; }

    public required string Name { get; init; }

    public required string Type { get; init; }

    public required int Capacity { get; init; }

    public required bool IsPrivate { get; init; }

    // Rooms are listed by the hundred: each keeps its share of a list small.
    public const int MaxPropertiesLength = 128;

    /// <summary>The creator's text, which the room's record gives while it waits; from the match's start it gives the <see cref="State"/> instead.</summary>
    public string CustomProperties { get; init; } = "";

    public required RoomKind Kind
    {
        get;
        set
        {
            field = value;
            MarkListingStale();
        }
    }

    /// <summary>The "TomId" by which players are matched into this room; "" for none, null if it was not made by player matching.</summary>
    public string? Pool { get; set; }

    /// <summary>The host's room number, once the web service has mapped it to this room.</summary>
    public string? LaunchNumber { get; set; }

    /// <summary>Its place among the rooms that its maker's address holds, under the server's gate.</summary>
    public LinkedListNode<Room>? Share { get; set; }

    /// <summary>Above 0, the room waits for this many people and gets no robots.</summary>
    public int HumansWanted { get; set; }

    public RoomServer Server { get; }

    public Random Random { get; }

    public FrameRelay Frames { get; }

    public IReadOnlyList<Seat> Seats => _seats;

    public RoomState State
    {
        get;
        set
        {
            field = value;
            MarkListingStale();
        }
    }

    public Match? Match { get; private set; }

    /// <summary>The match is over and done with; the room only waits for its clients to leave.</summary>
    public bool IsSettled { get; private set; }

    public bool IsGone { get; private set; }

    public double Now => Server.Now;

    public bool IsListed => !IsPrivate && !IsSettled && Kind != RoomKind.Tutorial;

    public bool HasFreeSeat => _seats.Count + (Match?.LaunchRobots.Count ?? 0) < Capacity;

    public bool IsOpen => !_isClosed && !IsSettled && HasFreeSeat && Kind != RoomKind.Tutorial;

    // Snowball clients have no way to learn of a newcomer's ball.
    public bool TakesLateJoiners => Type is RoomTypes.HideAndSeek or RoomTypes.Bomb && State is RoomState.Playing or RoomState.Decisive;

    public RoomInfo Describe() => new()
    {
        id = Id,
        name = Name,
        type = Type,
        maxPlayers = Capacity,
        customProperties = State == RoomState.Waiting ? CustomProperties : ((int)State).ToString(CultureInfo.InvariantCulture),
        state = (int)State,
        playerList = _seats.ConvertAll(seat => seat.Describe()),
    };

    public Seat? FindSeat(string id) => _seats.Find(seat => seat.Id == id);

    public void Tick(double now)
    {
        Frames.Tick(now);
        _timeline.Run(now);
        Match?.Timeline.Run(now);
        if (Match is null || IsSettled || Kind == RoomKind.Tutorial)
        {
            RemoveLostPlayers(now);
        }

        if (!_isClosed && !IsGone && ShouldStart(now))
        {
            BeginCountdown();
        }
    }

    public void Add(Player player, PlayerDeclaration declared, bool isRobotSeat)
    {
        var seat = player.Seat = new Seat(this, player.Id, player)
        {
            Kind = isRobotSeat ? SeatKind.RobotSeat : SeatKind.Human,
            Name = declared.Name,
            Profile = declared.CustomProfile,
            Status = declared.CustomPlayerStatus,
            Attributes = declared.MatchAttributes ?? [],
        };

        // Clients read the room's type from the attributes of its first player, so that must be a person.
        _seats.Insert(seat.IsHuman && !_seats.Exists(other => other.IsHuman) ? 0 : _seats.Count, seat);
        if (seat.IsHuman || !HasFreeSeat)
        {
            _lastEntry = Now;
        }

        if (Match is not null)
        {
            seat.MoveTo(SeatStage.Returning);
            Match.AddLateJoiner(seat);
        }

        Announce(Op.PlayerJoined, seat);
    }

    public void Remove(Seat seat)
    {
        var wasLeader = seat == Leader;
        _seats.Remove(seat);
        seat.Player?.Seat = null;
        if (!_seats.Exists(other => other.Player is not null))
        {
            Close();
            return;
        }

        Announce(Op.PlayerLeft, seat);
        if (wasLeader && Leader is not null && !IsSettled)
        {
            Broadcast(Cmd.upLoadGameOpenid, NameTable());
        }
    }

    /// <summary>Ends the room after an error. Its clients quit.</summary>
    public void Dismiss()
    {
        var players = _seats.ConvertAll(seat => seat.Player);
        Close();
        players.ForEach(player => player?.Send(new Packet(Op.Dismissed).Encode()));
    }

    /// <summary>The seat's player has logged in anew and remembers nothing.</summary>
    public void OnRestarted(Seat seat)
    {
        seat.WantsFrames = false;
        seat.MoveTo(SeatStage.Away);

        // A tutorial's client cannot read the full state.
        if (Kind == RoomKind.Tutorial || IsSettled)
        {
            Remove(seat);
        }
    }

    public void OnRoomFetched(Seat seat)
    {
        if (seat.Stage == SeatStage.Away)
        {
            seat.MoveTo(SeatStage.Returning);
            seat.ExpectsStart = Match is null;
        }
    }

    public void AnnouncePresence(Seat seat) => Announce(seat.IsConnected ? Op.PlayerBack : Op.PlayerLost, seat);

    /// <summary>Sends a room broadcast about a seat. Only changes of profile and status also go to that seat itself.</summary>
    public void Announce(Op op, Seat about)
    {
        MarkListingStale();
        if (IsSettled)
        {
            return;
        }

        var message = new Packet(op) { Id = about.Id, Room = op is Op.PlayerLost or Op.PlayerBack ? null : Describe() }.Encode();
        foreach (var seat in _seats)
        {
            if (seat != about || op is Op.ProfileChanged or Op.StatusChanged)
            {
                seat.SendBroadcast(message);
            }
        }
    }

    public void Broadcast(Cmd number, JsonNode? data = null) => Broadcast(Compose(number, data));

    public void Broadcast(Command command)
    {
        foreach (var seat in _seats)
        {
            seat.Send(command);
        }
    }

    public Command Compose(Cmd number, JsonNode? data = null) => Ready(Command.Of(number, data));

    /// <summary>A command whose data has been written by hand.</summary>
    public Command Compose(CommandWriter written) => Ready(written.Finish());

    // A command must not overtake the items that led to it, such as the last pass of a bomb.
    private Command Ready(Command command)
    {
        Frames.Flush();
        Server.Count(command.Number);
        return command;
    }

    private void RemoveLostPlayers(double now)
    {
        for (var i = _seats.Count - 1; i >= 0 && !IsGone; i--)
        {
            if (_seats[i].Player?.HasBeenLostTooLong(now) == true)
            {
                Remove(_seats[i]);
            }
        }
    }

    private void Close()
    {
        MarkListingStale();
        IsGone = IsSettled = true;
        _seats.ForEach(seat => seat.Player?.Seat = null);
        _seats.Clear();
        _timeline.Clear();
        Match?.Timeline.Clear();
    }
}
