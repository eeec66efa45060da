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

    private readonly Dictionary<string, Claim> _claims = [];
    private readonly Shares<Claim> _held = new(server.Settings.MaxLaunchClaims, server.Settings.MaxLaunchClaimsPerAddress, _ => false);

    /// <param name="address">The caller's, or null where there is none.</param>
    public JsonObject Create(string caller, string number, string? address = null)
    {
        // Each room is read under its own gate, and the claims under the server's, in that order.
        JsonObject? answer = null;
        server.FindPlayer(caller)?.InRoom(room =>
        {
            if (room is { IsSettled: false } seatedIn)
            {
                lock (server.Gate)
                {
                    answer = CreateFrom(seatedIn, caller, number);
                }
            }
        });
        if (answer is not null)
        {
            return answer;
        }

        if (server.Rooms.FindLaunched(number) is { } mapped)
        {
            server.InRoom(mapped, () =>
            {
                var hasLeftItsMatch = mapped.Match?.Find(caller) is not null;
                answer = mapped.IsSettled ? null : hasLeftItsMatch ? Answer(DoNothing) : Join(mapped);
            });
            if (answer is not null)
            {
                return answer;
            }
        }

        lock (server.Gate)
        {
            if (_claims.TryGetValue(number, out var claim))
            {
                if (claim.Caller != caller)
                {
                    return Answer(AskAgain);
                }

                claim.At = server.Now;
                return Answer(CreateIt);
            }

            claim = new Claim(number, caller, server.Now);
            if ((claim.Share = _held.TryAdd(Source.From(address), claim, out var taken)) is null)
            {
                return Answer(AskAgain);
            }

            if (taken is not null)
            {
                _claims.Remove(taken.Number);
            }

            _claims[number] = claim;
            return Answer(CreateIt);
        }
    }

    /// <summary>The client acts on this answer as on the other: anything but "nothing" would make it create or join again.</summary>
    public JsonObject Update(string caller, string number, string? roomId)
    {
        server.FindPlayer(caller)?.InRoom(room =>
        {
            lock (server.Gate)
            {
                // A claim that ran out while its holder was slow is still good, unless somebody else has stepped in.
                var mayMap = _claims.TryGetValue(number, out var claim) ? claim.Caller == caller : server.Rooms.FindLaunched(number) is null;
                if (mayMap && room is { IsSettled: false } && room.Id == roomId)
                {
                    TryMap(caller, number, room);
                }
            }
        });
        return Answer(DoNothing);
    }

    // Under the gates of the caller's room and of the server.
    private JsonObject CreateFrom(Room seatedIn, string caller, string number)
    {
        // A client whose report of the room that it made was lost asks to create again, from inside that room.
        if (_claims.TryGetValue(number, out var held) && held.Caller == caller && TryMap(caller, number, seatedIn))
        {
            return Answer(DoNothing);
        }

        return seatedIn == server.Rooms.FindLaunched(number) || seatedIn.LaunchNumber is null ? Join(seatedIn) : Answer(DoNothing);
    }

    // Only the public room that the caller has just made: not a private one, nor one that somebody else made and it joined.
    private bool TryMap(string caller, string number, Room room)
    {
        if (room is not { Kind: RoomKind.Created, IsPrivate: false, Seats: [{ } first, ..] } || first.Id != caller)
        {
            return false;
        }

        Release(number);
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
                Release(number);
            }
        }
    }

    private void Release(string number)
    {
        if (_claims.Remove(number, out var claim))
        {
            _held.Remove(claim.Share);
        }
    }

    private sealed class Claim(string number, string caller, double at)
    {
        public string Number => number;

        public string Caller => caller;

        public double At { get; set; } = at;

        public LinkedListNode<Claim>? Share { get; set; }
    }

    private static JsonObject Answer(int code) => new() { ["code"] = code };

    private static JsonObject Join(Room room) => new() { ["code"] = JoinIt, ["data"] = new JsonObject { ["quastel_room_id"] = room.Id } };
}
