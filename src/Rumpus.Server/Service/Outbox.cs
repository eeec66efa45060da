namespace Rumpus.Server;

/// <summary>
/// Messages sent while a room's gate is held wait here, on the sending thread, and go out once the gate is released, in the
/// order they were sent. So no socket is touched under a room's gate, and a batch costs one entry per recipient and no copy.
/// </summary>
internal static class Outbox
{
    [ThreadStatic]
    private static List<(Room Room, Player Player, byte[]? Message, FrameBatch? Frame)>? t_waiting;

    [ThreadStatic]
    private static List<(Room Room, Player Player, byte[]? Message, FrameBatch? Frame)>? t_spare;

    [ThreadStatic]
    private static Room? t_room;

    public static bool IsOpen => t_room is not null;

    /// <summary>Rooms are entered one at a time on a thread, never one inside another.</summary>
    public static void Open(Room room) => t_room = room;

    /// <summary>Sends what waits, once the room's gate has been released.</summary>
    public static void Close()
    {
        t_room = null;
        if (t_waiting is not { Count: > 0 } waiting)
        {
            return;
        }

        // Delivering may end a room, which sends again: that goes to a fresh list.
        (t_waiting, t_spare) = (t_spare, null);
        List<Room>? faulted = null;
        foreach (var (room, player, message, frame) in waiting)
        {
            try
            {
                if (frame is not null)
                {
                    player.Deliver(frame);
                }
                else
                {
                    player.Deliver(message!);
                }
            }
            catch (Exception error)
            {
                // A send that fails in our own code counts against the room that sent it, as if it had failed inside.
                room.Server.Report(error);
                (faulted ??= []).Add(room);
            }
        }

        waiting.Clear();
        t_spare = waiting;
        faulted?.Distinct().ToList().ForEach(room => room.Server.InRoom(room, room.Dismiss));
    }

    public static void Add(Player player, byte[] message) => (t_waiting ??= []).Add((t_room!, player, message, null));

    public static void Add(Player player, FrameBatch frame) => (t_waiting ??= []).Add((t_room!, player, null, frame));
}
