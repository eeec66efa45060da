namespace Rumpus.Server;

/// <summary>
/// The one rule for sending: nothing goes to a player or a socket while a guard is held. A scope (<see cref="Hold"/>) is
/// opened around every entry into the server, and around every room's gate; while any is open, this thread's sends wait here
/// in the order they were made, and go out when the outermost scope ends, after every guard is let go. Scopes nest: an
/// inner one's end sends nothing. A batch costs one entry per recipient and no copy.
/// </summary>
internal static class Outbox
{
    [ThreadStatic]
    private static List<Waiting>? t_waiting;

    [ThreadStatic]
    private static int t_depth;

    [ThreadStatic]
    private static Room? t_room;

    /// <summary>Sends wait until the outermost scope ends.</summary>
    public static bool IsHolding => t_depth > 0;

    public static Scope Hold()
    {
        t_depth++;
        return default;
    }

    /// <summary>Inside a room's gate, so that a send that fails in our own code counts against the room that made it.</summary>
    public static Scope Hold(Room room)
    {
        var outer = t_room;
        t_room = room;
        t_depth++;
        return new Scope(outer, isRoom: true);
    }

    public static void Add(Player player, byte[] message, int seq = 0) =>
        (t_waiting ??= []).Add(new(t_room, player, null, message, null, seq));

    public static void Add(Player player, FrameBatch frame) => (t_waiting ??= []).Add(new(t_room, player, null, null, frame, 0));

    public static void Add(SocketPeer peer, byte[]? message, FrameBatch? frame) =>
        (t_waiting ??= []).Add(new(t_room, null, peer, message, frame, 0));

    // With the depth still held, so that what delivering sends (a player's delivery makes a socket's send, ending a room
    // sends again) joins the end of the list and goes out in this same pass.
    private static void Flush()
    {
        var waiting = t_waiting!;
        List<Room>? faulted = null;
        Exception? unowned = null;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (room, player, peer, message, frame, seq) = waiting[i];
            try
            {
                if (peer is not null)
                {
                    peer.SendHeld(message, frame);
                }
                else if (frame is not null)
                {
                    player!.Deliver(frame);
                }
                else
                {
                    player!.Deliver(message!, seq);
                }
            }
            catch (Exception error) when (room is not null)
            {
                // A send that fails in our own code counts against the room that sent it, as if it had failed inside.
                room.Server.Report(error);
                (faulted ??= []).Add(room);
            }
            catch (Exception error)
            {
                // The rest still go out, and their batches are let go.
                unowned ??= error;
            }

            if (i == waiting.Count - 1 && faulted is not null)
            {
                var dismissed = faulted.Distinct().ToList();
                faulted = null;
                dismissed.ForEach(gone => gone.Server.InRoom(gone, gone.Dismiss));
            }
        }

        waiting.Clear();
        if (unowned is not null)
        {
            throw unowned;
        }
    }

    private readonly record struct Waiting(Room? Room, Player? Player, SocketPeer? Peer, byte[]? Message, FrameBatch? Frame, int Seq);

    /// <summary>Ends the scope; the outermost sends what waits.</summary>
    public readonly struct Scope(Room? outer, bool isRoom) : IDisposable
    {
        public void Dispose()
        {
            if (isRoom)
            {
                t_room = outer;
            }

            if (t_depth > 1 || t_waiting is not { Count: > 0 })
            {
                t_depth--;
                return;
            }

            try
            {
                Flush();
            }
            finally
            {
                t_waiting?.Clear();
                t_depth--;
            }
        }
    }
}
