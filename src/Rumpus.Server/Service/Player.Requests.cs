namespace Rumpus.Server;

internal sealed partial class Player
{
    private const int MaxPageSize = 1000;

    public void Receive(Packet request)
    {
        if (!IsNew(request.Seq))
        {
            return;
        }

        switch (request.Op)
        {
            case Op.GetMyRoom:
                Reply(CurrentRoom is null ? ReplyCode.NotInRoom : ReplyCode.Ok, CurrentRoom);
                CurrentRoom?.OnRoomFetched(Seat!);
                break;
            case Op.GetRoom:
                var room = server.Rooms.Find(request.Id);
                Reply(room is null ? ReplyCode.NoSuchRoom : ReplyCode.Ok, room);
                break;
            case Op.ListRooms:
                ListRooms(request);
                break;
            case Op.CreateRoom or Op.JoinRoom or Op.MatchRoom or Op.MatchPlayers:
                Enter(request);
                break;
            default:
                ActInRoom(request);
                break;
        }
    }

    /// <summary>The number of items in the message, or null if it is malformed.</summary>
    public int? ReceiveFrame(ReadOnlySpan<byte> message)
    {
        var seq = FrameRelay.SequenceNumber(message);
        if (seq != 0)
        {
            if (!IsNew(seq))
            {
                return 0;
            }

            Reply(Seat is null ? ReplyCode.NotInRoom : ReplyCode.Ok);
        }

        return Seat is null ? 0 : Seat.Room.Frames.Accept(Seat, message);
    }

    // Clients send an unanswered request again; its one reply is already on the way.
    private bool IsNew(int seq)
    {
        var isNew = seq > _lastSeq;
        _lastSeq = Math.Max(_lastSeq, seq);
        return isNew;
    }

    private void Reply(int code, Room? room = null, string? message = null) =>
        Send(new Packet(Op.Reply) { Seq = _lastSeq, Code = code, Room = room?.Describe(), Text = message }.Encode());

    private void ListRooms(Packet request)
    {
        if (request.Page < 1 || request.Size < 1)
        {
            Reply(ReplyCode.BadArgument);
            return;
        }

        var rooms = server.Rooms.All.Where(room => room.IsListed && (request.Type is null or "" || room.Type == request.Type)).ToList();
        if (request.Descending)
        {
            rooms.Reverse();
        }

        var size = Math.Min(request.Size, MaxPageSize);
        var page = rooms.Skip((Math.Min(request.Page, rooms.Count + 1) - 1) * size).Take(size).Select(room => room.Describe());
        Send(new Packet(Op.Reply) { Seq = _lastSeq, Rooms = [.. page], Size = rooms.Count }.Encode());
    }

    private void Enter(Packet request)
    {
        if (CurrentRoom is not null)
        {
            Reply(ReplyCode.AlreadyInRoom);
            return;
        }

        if (request.Player is not { } declared || !Seat.Accepts(declared))
        {
            Reply(ReplyCode.BadArgument);
            return;
        }

        var (room, code, reason) = server.Rooms.Choose(request, declared);
        if (room is null)
        {
            Reply(code, message: reason);
            return;
        }

        Seat?.Room.Remove(Seat);
        room.Add(this, declared, isRobotSeat: request is { Op: Op.MatchPlayers, Text: ServiceMatchCodes.Seat });
        if (request.Op == Op.MatchPlayers)
        {
            Reply(ReplyCode.Ok);
            Send(new Packet(Op.Matched) { Room = room.Describe() }.Encode());
        }
        else
        {
            Reply(ReplyCode.Ok, room);
        }
    }

    private void ActInRoom(Packet request)
    {
        if (Seat is not { } seat)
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
            default:
                Reply(ReplyCode.BadArgument);
                break;
        }
    }
}
