/*
 * Takes a client's numbered requests and frame messages, drops repeats by number, and answers the
 * rest. Work on the player's own seat runs under the gate of the room that holds it. Entering a
 * room is a loop: one is chosen from published facts, checked again under its own gate, and chosen
 * anew if it no longer fits. Replies carry the highest number seen, so a request must be answered
 * before the next is taken.
 */
namespace Rumpus.Server;

internal sealed partial class Player
{
    private const int MaxPageSize = 1000;
    private const int MaxChoices = 3;

    public void Receive(Packet request)
    {
        if (!IsNew(request.Seq))
        {
            return;
        }

        switch (request.Op)
        {
            case Op.GetMyRoom:
                InRoom(_ =>
                {
                    // A seat in a settled room counts as none here. The reply goes first, so
                    // anything the room sends on being fetched follows the room itself.
                    Reply(CurrentRoom is null ? ReplyCode.NotInRoom : ReplyCode.Ok, CurrentRoom);
                    CurrentRoom?.OnRoomFetched(Seat!);
                });
                break;
            case Op.GetRoom:
                GetRoom(request.Id);
                break;
            case Op.ListRooms:
                ListRooms(request);
                break;
            case Op.CreateRoom or Op.JoinRoom or Op.MatchRoom or Op.MatchPlayers:
                Enter(request);
                break;
            default:
                InRoom(room => ActInRoom(request, room));
                break;
        }
    }

    /// <summary>The number of items in the message, or null if it is malformed.</summary>
    public int? ReceiveFrame(ReadOnlySpan<byte> message)
    {
        var seq = FrameRelay.SequenceNumber(message);
        // Zero means an unnumbered message, which skips the repeat check and gets no reply. A
        // repeat returns 0 rather than null, because the connection closes on null.
        if (seq != 0 && !IsNew(seq))
        {
            return 0;
        }

        while (true)
        {
            if (Seat?.Room is not { } room)
            {
                if (seq != 0)
                {
                    Reply(ReplyCode.NotInRoom);
                }

                return 0;
            }

            // Frames are the most common message: the room is entered without a closure, so the message is not copied.
            using var entry = server.Enter(room);
            // The seat was read before the gate was held and may have moved meanwhile. Going round
            // again disposes the entry first, so this gate is let go before another is awaited.
            if (Seat is not { } seat || seat.Room != room)
            {
                continue;
            }

            try
            {
                if (seq != 0)
                {
                    Reply(ReplyCode.Ok);
                }

                return room.Frames.Accept(seat, message);
            }
            catch (Exception error)
            {
                entry.Fault(error);
                return 0;
            }
        }
    }

    // Clients send an unanswered request again; its one reply is already on the way.
    private bool IsNew(int seq)
    {
        lock (_gate)
        {
            // Numbers must rise but need not be consecutive: after 7, a 9 is new and a later 8 is
            // dropped. Starting afresh sets the mark back to 0, so 1 is the lowest number
            // accepted.
            var isNew = seq > _lastSeq;
            _lastSeq = Math.Max(_lastSeq, seq);
            return isNew;
        }
    }

    private int LastSeq
    {
        get
        {
            lock (_gate)
            {
                return _lastSeq;
            }
        }
    }

    /// <summary>
    /// The room is described at the moment of the call, so callers pass one only while inside its
    /// gate.
    /// </summary>
    private void Reply(int code, Room? room = null, string? message = null) =>
        Send(new Packet(Op.Reply) { Seq = LastSeq, Code = code, Room = room?.Describe(), Text = message }.Encode());

    private void GetRoom(string? id)
    {
        if (server.Rooms.Find(id) is not { } room)
        {
            Reply(ReplyCode.NoSuchRoom);
            return;
        }

        server.InRoom(room, () =>
        {
            // The lookup was made outside the gate, so settlement is checked here. A settled room
            // is answered as if it did not exist.
            var isThere = !room.IsSettled;
            Reply(isThere ? ReplyCode.Ok : ReplyCode.NoSuchRoom, isThere ? room : null);
        });
    }

    private void ListRooms(Packet request)
    {
        if (request.Page < 1 || request.Size < 1)
        {
            Reply(ReplyCode.BadArgument);
            return;
        }

        SendList(server.Lists.Page(request.Type, request.Page, Math.Min(request.Size, MaxPageSize), request.Descending), LastSeq);
    }

    private void Enter(Packet request)
    {
        if (request.Player is not { } declared || !Seat.Accepts(declared))
        {
            InRoom(_ => Reply(CurrentRoom is not null ? ReplyCode.AlreadyInRoom : ReplyCode.BadArgument));
            return;
        }

        // A seat in a settled room only waits to be left; it is given up once the new room is certain.
        var isSeated = false;
        InRoom(_ =>
        {
            isSeated = CurrentRoom is not null;
            if (isSeated)
            {
                Reply(ReplyCode.AlreadyInRoom);
            }
        });
        if (isSeated)
        {
            return;
        }

        // The choice is made on what rooms last published; a room that has changed since is passed over for another.
        for (var tries = 0; ; tries++)
        {
            var choice = server.Rooms.Choose(request, declared, Source);
            if (choice.Taken is { } taken)
            {
                server.InRoom(taken, taken.Dismiss);
            }

            if (choice.Room is not { } room)
            {
                Reply(choice.Code, message: choice.Reason);
                return;
            }

            if (Seat is { } old)
            {
                // The old room's gate is let go before the new room's is entered. The seat is
                // compared again inside, as it may have been given up while the gate was awaited.
                server.InRoom(old.Room, () =>
                {
                    if (Seat == old)
                    {
                        old.Room.Remove(old);
                    }
                });
            }

            var entered = false;
            server.InRoom(room, () =>
            {
                if (choice.Fits?.Invoke(room.Facts()) == false)
                {
                    // Here entered means that the loop is over, not that a seat was taken. With
                    // three choices, tries 0 and 1 return unanswered and choose again; at tries 2
                    // the sum reaches 3 and the client gets its refusal.
                    if (entered = tries + 1 >= MaxChoices)
                    {
                        Reply(ReplyCode.NoSuchRoom);
                    }

                    return;
                }

                entered = true;
                choice.Prepare?.Invoke(room);
                room.Add(this, declared, isRobotSeat: request is { Op: Op.MatchPlayers, Text: ServiceMatchCodes.Seat });
                if (request.Op == Op.MatchPlayers)
                {
                    // The reply is bare because the room follows in its own message, described
                    // after the player was added.
                    Reply(ReplyCode.Ok);
                    Send(new Packet(Op.Matched) { Room = room.Describe() }.Encode());
                }
                else
                {
                    Reply(ReplyCode.Ok, room);
                }
            });
            if (entered)
            {
                return;
            }
        }
    }

    private void ActInRoom(Packet request, Room? room)
    {
        // A seat in a settled room passes too, because InRoom goes by the seat and not by
        // CurrentRoom; that is how such a seat can still be left.
        if (room is null || Seat is not { } seat)
        {
            Reply(ReplyCode.NotInRoom);
            return;
        }

        switch (request)
        {
            case { Op: Op.LeaveRoom }:
                Reply(ReplyCode.Ok);
                seat.Room.Remove(seat);
                break;
            case { Op: Op.ChangeProfile, Text: { Length: <= Seat.MaxNameLength } profile }:
                Reply(ReplyCode.Ok);
                seat.Profile = profile;
                seat.Room.Announce(Op.ProfileChanged, seat);
                break;
            case { Op: Op.ChangeStatus }:
                Reply(ReplyCode.Ok);
                seat.Status = request.Status;
                seat.Room.Announce(Op.StatusChanged, seat);
                break;
            case { Op: Op.StartFrameSync or Op.StopFrameSync }:
                Reply(ReplyCode.Ok);
                seat.WantsFrames = request.Op == Op.StartFrameSync;
                break;
            case { Op: Op.Command, Command: { str: not null } command }:
                Reply(ReplyCode.Ok);
                seat.Room.Handle(seat, command);
                break;
            // Known operations land here as well when a part is unfit: a profile that is null or
            // longer than 128 characters, or a command without str.
            default:
                Reply(ReplyCode.BadArgument);
                break;
        }
    }
}
