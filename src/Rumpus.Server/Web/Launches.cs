namespace Rumpus.Server;

/// <summary>
/// Brings the clients of one host room, which all start alone, into one room: the first to ask is told to create it, and the others
/// wait until it has reported the room's id.
/// </summary>
internal sealed class Launches(RoomServer server)
{
    private const int CreateIt = 200;
    private const int AskAgain = 300;
    private const int DoNothing = 301;
    private const int JoinIt = 302;
    private const double ClaimSeconds = 10;

    private readonly Dictionary<string, (string Caller, double At)> _claims = [];

    public JsonObject Create(string caller, string number)
    {
        var mapped = server.Rooms.FindLaunched(number);
        JsonObject? answer = null;
        if (mapped is null)
        {
            lock (server.Gate)
            {
                return Create(caller, number, null);
            }
        }

        // The mapped room's match is read under its gate, and the claims under the server's, in that order.
        server.InRoom(mapped, () =>
        {
            lock (server.Gate)
            {
                answer = Create(caller, number, mapped.IsSettled ? null : mapped);
            }
        });
        return answer ?? Answer(AskAgain);
    }

    private JsonObject Create(string caller, string number, Room? mapped)
    {
        if (server.FindPlayer(caller)?.CurrentRoom is { } seatedIn)
        {
            return seatedIn == mapped || seatedIn.LaunchNumber is null ? Join(seatedIn) : Answer(DoNothing);
        }

        if (mapped is not null)
        {
            var hasLeftItsMatch = mapped.Match?.Find(caller) is not null;
            return hasLeftItsMatch ? Answer(DoNothing) : Join(mapped);
        }

        if (_claims.TryGetValue(number, out var claim) ? claim.Caller != caller : _claims.Count >= server.Settings.MaxRooms)
        {
            return Answer(AskAgain);
        }

        _claims[number] = (caller, server.Now);
        return Answer(CreateIt);
    }

    /// <summary>The client acts on this answer as on the other: anything but "nothing" would make it create or join again.</summary>
    public JsonObject Update(string caller, string number, string? roomId)
    {
        if (server.FindPlayer(caller) is not { } player)
        {
            return Answer(DoNothing);
        }

        player.InRoom(room =>
        {
            lock (server.Gate)
            {
                // A claim that ran out while its holder was slow is still good, unless somebody else has stepped in.
                var mayMap = _claims.TryGetValue(number, out var claim) ? claim.Caller == caller : server.Rooms.FindLaunched(number) is null;
                if (mayMap && room is { IsSettled: false, Kind: RoomKind.Created } && room.Id == roomId)
                {
                    _claims.Remove(number);
                    room.LaunchNumber = number;
                    room.Kind = RoomKind.HostLaunch;
                }
            }
        });
        return Answer(DoNothing);
    }

    public void Sweep(double now)
    {
        foreach (var (number, claim) in _claims)
        {
            if (now - claim.At >= ClaimSeconds)
            {
                _claims.Remove(number);
            }
        }
    }

    private static JsonObject Answer(int code) => new() { ["code"] = code };

    private static JsonObject Join(Room room) => new() { ["code"] = JoinIt, ["data"] = new JsonObject { ["quastel_room_id"] = room.Id } };
}
