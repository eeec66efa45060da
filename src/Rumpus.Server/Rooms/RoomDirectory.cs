using System.Globalization;

namespace Rumpus.Server;

/// <summary>All rooms, oldest first, and the choice of a room for whoever creates, joins or matches.</summary>
internal sealed class RoomDirectory(RoomServer server, Random seeds)
{
    private const int FirstId = 1001;
    private const int LastId = 9999;

    private readonly List<Room> _rooms = [];
    private int _nextId = FirstId;

    public IReadOnlyList<Room> All => _rooms;

    public Room? Find(string? id) => _rooms.Find(room => room.Id == id && !room.IsSettled);

    /// <summary>The room that the web service has mapped to a host's room number.</summary>
    public Room? FindLaunched(string number) => _rooms.Find(room => room.LaunchNumber == number && !room.IsSettled);

    public void Tick(double now)
    {
        foreach (var room in _rooms)
        {
            try
            {
                room.Tick(now);
            }
            catch (Exception error)
            {
                server.Report(error, room);
            }
        }

        _rooms.RemoveAll(static room => room.IsGone);
    }

    public Choice Choose(Packet request, PlayerDeclaration player) => request.Op switch
    {
        Op.JoinRoom => Join(request.Id),
        Op.MatchPlayers => MatchPlayers(request.Text, player),
        Op.MatchRoom when _rooms.Find(room => room.Type == request.Type && room.IsOpen && room.IsListed) is { } open => new(open),
        Op.MatchRoom => Open(request.Type, "", RoomKind.Matched, request.Size),
        _ => Open(request.Type, request.Text ?? "", RoomKind.Created, request.Size, request.Private, request.Properties ?? ""),
    };

    private Choice Join(string? id) => Find(id) switch
    {
        null => new(null, ReplyCode.NoSuchRoom),
        { HasFreeSeat: false } => new(null, ReplyCode.NoSuchRoom, "房间已满"),
        { IsOpen: false, TakesLateJoiners: false } => new(null, ReplyCode.NoSuchRoom, "游戏已经开始"),
        var room => new(room),
    };

    private Choice MatchPlayers(string? code, PlayerDeclaration player)
    {
        if (code == ServiceMatchCodes.Tutorial)
        {
            return Open(RoomTypes.Tutorial, "", RoomKind.Tutorial, Protocol.MaxPlayers);
        }

        string? Attribute(string name) => player.MatchAttributes?.Find(a => a.name == name)?.value.ToString(CultureInfo.InvariantCulture);
        var type = Attribute(MatchAttribute.RoomType);
        var pool = Attribute(MatchAttribute.TomId) ?? "";
        var isSeat = code == ServiceMatchCodes.Seat;
        var room = _rooms.Find(room => room.IsOpen && room.Type == type && (room.Pool == pool || (isSeat && room.LaunchNumber == pool)));
        var choice = room is null ? Open(type, "", RoomKind.Matched, Protocol.MaxPlayers) : new Choice(room);
        if (choice.Room is { Kind: RoomKind.Matched } matched)
        {
            matched.Pool = pool;
            if (!isSeat && !matched.Seats.Any(seat => seat.IsHuman))
            {
                matched.HumansWanted = ServiceMatchCodes.HumansOnly.ToList().IndexOf(code ?? "") + 1;
            }
        }

        return choice;
    }

    private Choice Open(string? type, string name, RoomKind kind, int size, bool isPrivate = false, string properties = "")
    {
        if (!GameModes.Exists(type) || name.Length > Seat.MaxNameLength || properties.Length > Room.MaxPropertiesLength)
        {
            return new(null, ReplyCode.BadArgument);
        }

        if (_rooms.Count >= server.Settings.MaxRooms)
        {
            return new(null, ReplyCode.NoSuchRoom, "房间数量已达上限");
        }

        _rooms.Add(new Room(server, new Random(seeds.Next()))
        {
            Id = NextFreeId(),
            Name = name,
            Type = type,
            Kind = type == RoomTypes.Tutorial ? RoomKind.Tutorial : kind,
            Capacity = size is > 0 and < Protocol.MaxPlayers ? size : Protocol.MaxPlayers,
            IsPrivate = isPrivate,
            CustomProperties = properties,
        });
        return new(_rooms[^1]);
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

    /// <summary>A room, or why there is none.</summary>
    public readonly record struct Choice(Room? Room, int Code = ReplyCode.Ok, string? Reason = null);
}
