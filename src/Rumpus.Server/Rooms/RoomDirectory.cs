using System.Globalization;

namespace Rumpus.Server;

/// <summary>All rooms, oldest first, and the choice of a room for whoever creates, joins or matches.</summary>
/// <remarks>
/// It lives under the server's small gate and never enters a room: it chooses by what each room last published of itself, and
/// whoever enters the chosen room checks the choice again under the room's gate.
/// </remarks>
internal sealed class RoomDirectory(RoomServer server, Random seeds)
{
    private const int FirstId = 1001;
    private const int LastId = 9999;

    private readonly List<Room> _rooms = [];
    private readonly Shares<Room> _made = new(server.Settings.MaxRooms, server.Settings.MaxRoomsPerAddress, static room => room.IsGone);
    private Room[] _all = [];
    private int _nextId = FirstId;

    /// <summary>A copy as of now, that can be read without the gate.</summary>
    public IReadOnlyList<Room> All => Volatile.Read(ref _all);

    public Room? Find(string? id)
    {
        lock (server.Gate)
        {
            return _rooms.Find(room => room.Id == id && room.View is { Facts.IsSettled: false });
        }
    }

    /// <summary>The room that the web service has mapped to a host's room number.</summary>
    public Room? FindLaunched(string number)
    {
        lock (server.Gate)
        {
            return _rooms.Find(room => room.View is { Facts: { IsSettled: false } facts } && facts.LaunchNumber == number);
        }
    }

    public void Remove(Room room)
    {
        lock (server.Gate)
        {
            _made.Remove(room.Share);
            if (_rooms.Remove(room))
            {
                Volatile.Write(ref _all, [.. _rooms]);
            }
        }
    }

    /// <param name="source">Where the player comes from, whose share a room made for it takes.</param>
    public Choice Choose(Packet request, PlayerDeclaration player, Source source)
    {
        lock (server.Gate)
        {
            return request.Op switch
            {
                Op.JoinRoom => Join(request.Id),
                Op.MatchPlayers => MatchPlayers(request.Text, player, source),
                Op.MatchRoom when Pick(IsMatchable(request.Type)) is { } open => new(open, IsMatchable(request.Type)),
                Op.MatchRoom => Open(source, request.Type, "", RoomKind.Matched, request.Size),
                _ => Open(source, request.Type, request.Text ?? "", RoomKind.Created, request.Size, request.Private, request.Properties ?? ""),
            };
        }
    }

    private static Func<RoomFacts, bool> IsMatchable(string? type) => room => room.Type == type && room.IsOpen && room.IsListed;

    private Room? Pick(Func<RoomFacts, bool> fits) => _rooms.Find(room => room.View is { } view && fits(view.Facts));

    private Choice Join(string? id)
    {
        var found = _rooms.Find(room => room.Id == id && room.View is { Facts.IsSettled: false });
        return found?.View?.Facts switch
        {
            null => new(null, Code: ReplyCode.NoSuchRoom),
            { HasFreeSeat: false } => new(null, Code: ReplyCode.NoSuchRoom, Reason: "房间已满"),
            { IsOpen: false, TakesLateJoiners: false } => new(null, Code: ReplyCode.NoSuchRoom, Reason: "游戏已经开始"),
            _ => new(found, static room => !room.IsSettled && room.HasFreeSeat && (room.IsOpen || room.TakesLateJoiners)),
        };
    }

    private Choice MatchPlayers(string? code, PlayerDeclaration player, Source source)
    {
        if (code == ServiceMatchCodes.Tutorial)
        {
            return Open(source, RoomTypes.Tutorial, "", RoomKind.Tutorial, Protocol.MaxPlayers);
        }

        string? Attribute(string name) => player.MatchAttributes?.Find(a => a.name == name)?.value.ToString(CultureInfo.InvariantCulture);
        var type = Attribute(MatchAttribute.RoomType);
        var pool = Attribute(MatchAttribute.TomId) ?? "";
        var isSeat = code == ServiceMatchCodes.Seat;
        bool Fits(RoomFacts room) => room.IsOpen && room.Type == type && (room.Pool == pool || (isSeat && room.LaunchNumber == pool));
        var humansWanted = ServiceMatchCodes.HumansOnly.ToList().IndexOf(code ?? "") + 1;
        void Prepare(Room matched)
        {
            if (matched.Kind == RoomKind.Matched)
            {
                matched.Pool = pool;
                if (!isSeat && !matched.Seats.Any(seat => seat.IsHuman))
                {
                    matched.HumansWanted = humansWanted;
                }
            }
        }

        // A new room is matched by its pool from the moment it is made, so that those who come with its first player find it.
        return Pick(Fits) is { } found
            ? new Choice(found, Fits) { Prepare = Prepare }
            : Open(source, type, "", RoomKind.Matched, Protocol.MaxPlayers, prepare: Prepare);
    }

    private Choice Open(
        Source source,
        string? type,
        string name,
        RoomKind kind,
        int size,
        bool isPrivate = false,
        string properties = "",
        Action<Room>? prepare = null)
    {
        if (!GameModes.Exists(type) || name.Length > Seat.MaxNameLength || properties.Length > Room.MaxPropertiesLength)
        {
            return new(null, Code: ReplyCode.BadArgument);
        }

        // The ids would run out first.
        if (_rooms.Count >= LastId - FirstId)
        {
            return new(null, Code: ReplyCode.NoSuchRoom, Reason: "房间数量已达上限");
        }

        var room = new Room(server, new Random(seeds.Next()))
        {
            Id = NextFreeId(),
            Name = name,
            Type = type,
            Kind = type == RoomTypes.Tutorial ? RoomKind.Tutorial : kind,
            Capacity = size is > 0 and < Protocol.MaxPlayers ? size : Protocol.MaxPlayers,
            IsPrivate = isPrivate,
            CustomProperties = properties,
        };
        if ((room.Share = _made.TryAdd(source, room, out var taken)) is null)
        {
            return new(null, Code: ReplyCode.NoSuchRoom, Reason: "房间数量已达上限");
        }

        // Nobody else can reach the room yet, so it is prepared and shown without its gate.
        prepare?.Invoke(room);
        room.Publish();
        _rooms.Add(room);
        Volatile.Write(ref _all, [.. _rooms]);
        return new(room, static room => !room.IsGone, IsNew: true) { Taken = taken };
    }

    private string NextFreeId()
    {
        while (true)
        {
            var id = _nextId.ToString(CultureInfo.InvariantCulture);
            _nextId = _nextId == LastId ? FirstId : _nextId + 1;
            if (!_rooms.Exists(room => room.Id == id))
            {
                return id;
            }
        }
    }

    /// <summary>A room, or why there is none. Whoever enters the room checks that it still fits, and prepares it.</summary>
    public readonly record struct Choice(
        Room? Room,
        Func<RoomFacts, bool>? Fits = null,
        int Code = ReplyCode.Ok,
        string? Reason = null,
        bool IsNew = false)
    {
        public Action<Room>? Prepare { get; init; }

        /// <summary>A room that gave its place to this one, to be dismissed once outside the server's gate.</summary>
        public Room? Taken { get; init; }
    }
}
