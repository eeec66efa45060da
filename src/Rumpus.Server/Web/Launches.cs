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

    private readonly Dictionary<string, (string Caller, string? Address, double At)> _claims = [];

    /// <param name="address">The caller's, or null where there is none.</param>
    public JsonObject Create(string caller, string number, string? address = null)
    {
        var mapped = server.Rooms.FindLaunched(number);
        if (server.FindPlayer(caller)?.CurrentRoom is { } seatedIn)
        {
            // A client whose report of the room that it made was lost asks to create again, from inside that room.
            if (_claims.TryGetValue(number, out var held) && held.Caller == caller && TryMap(caller, number, seatedIn))
            {
                return Answer(DoNothing);
            }

            return seatedIn == mapped || seatedIn.LaunchNumber is null ? Join(seatedIn) : Answer(DoNothing);
        }

        if (mapped is not null)
        {
            var hasLeftItsMatch = mapped.Match?.Find(caller) is not null;
            return hasLeftItsMatch ? Answer(DoNothing) : Join(mapped);
        }

        if (_claims.TryGetValue(number, out var claim) ? claim.Caller != caller : IsFull(address))
        {
            return Answer(AskAgain);
        }

        _claims[number] = (caller, address, server.Now);
        return Answer(CreateIt);
    }

    /// <summary>The client acts on this answer as on the other: anything but "nothing" would make it create or join again.</summary>
    public JsonObject Update(string caller, string number, string? roomId)
    {
        // A claim that ran out while its holder was slow is still good, unless somebody else has stepped in.
        var mayMap = _claims.TryGetValue(number, out var claim) ? claim.Caller == caller : server.Rooms.FindLaunched(number) is null;
        if (mayMap && server.FindPlayer(caller)?.CurrentRoom is { } room && room.Id == roomId)
        {
            TryMap(caller, number, room);
        }

        return Answer(DoNothing);
    }

    // Only the public room that the caller has just made: not a private one, nor one that somebody else made and it joined.
    private bool TryMap(string caller, string number, Room room)
    {
        if (room is not { Kind: RoomKind.Created, IsPrivate: false, Seats: [{ } first, ..] } || first.Id != caller)
        {
            return false;
        }

        _claims.Remove(number);
        room.LaunchNumber = number;
        room.Kind = RoomKind.HostLaunch;
        return true;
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

    private bool IsFull(string? address) => _claims.Count >= server.Settings.MaxRooms
        || _claims.Values.Count(claim => claim.Address == address) >= WebService.MaxClaimsPerAddress;

    private static JsonObject Answer(int code) => new() { ["code"] = code };

    private static JsonObject Join(Room room) => new() { ["code"] = JoinIt, ["data"] = new JsonObject { ["quastel_room_id"] = room.Id } };
}
