namespace Rumpus.Net;

public sealed partial class RoomService
{
    private readonly List<PendingRequest> pending = [];
    private readonly Queue<(Action<ResponseEvent> Reply, int Code)> localReplies = [];
    private readonly FrameWriter frameItems = new();
    private Action<ResponseEvent>? frameReplies;
    private int lastSeq;

    /// <summary>Sends the waiting frame items now. Calling it at the end of a frame saves them the wait for the next pump.</summary>
    public void Flush()
    {
        if (frameItems.IsEmpty)
        {
            return;
        }

        if (frameReplies is null)
        {
            connection?.Send(frameItems.Finish());
        }
        else
        {
            var seq = ++lastSeq;
            frameItems.Add(seq);
            Submit(new PendingRequest(seq, Op.Frame, frameItems.Finish().ToArray(), frameReplies, Now));
        }

        frameItems.Clear();
        frameReplies = null;
    }

    internal void QueueFrameItem(string item, Action<ResponseEvent>? reply)
    {
        if (!IsOnline || item.Length > Protocol.MaxTextLength)
        {
            Fail(reply, IsOnline ? ReplyCode.BadArgument : OfflineCode);
            return;
        }

        frameItems.Add(item);
        frameReplies += reply;
        if (frameItems.Length > Protocol.MaxClientMessageBytes / 2)
        {
            Flush();
        }
    }

    internal void Request(Packet packet, Action<ResponseEvent>? reply)
    {
        if (link == Link.Closed || PlayerId.Length == 0)
        {
            Fail(reply, OfflineCode);
            return;
        }

        // A command must not overtake the items sent before it: the server reads bomb passes from them.
        Flush();
        packet.Seq = ++lastSeq;
        var message = packet.Encode();
        if (message.Length > Protocol.MaxClientMessageBytes)
        {
            Fail(reply, ReplyCode.SendFailed);
            return;
        }

        Submit(new PendingRequest(packet.Seq, packet.Op, message, reply, Now));
    }

    internal void Fail(Action<ResponseEvent>? reply, int code)
    {
        if (reply is not null)
        {
            localReplies.Enqueue((reply, code));
        }
    }

    private int OfflineCode => PlayerId.Length == 0 ? ReplyCode.NotInitialised : ReplyCode.SocketClosed;

    private void Submit(PendingRequest request)
    {
        pending.Add(request);
        Transmit(request);
    }

    private void Transmit(PendingRequest request)
    {
        if (IsOnline)
        {
            request.SentAt = Now;
            connection?.Send(request.Message);
        }
    }

    private void Answer(Packet reply)
    {
        var index = pending.FindIndex(request => request.Seq == reply.Seq);
        if (index < 0)
        {
            return;
        }

        var request = pending[index];
        pending.RemoveAt(index);
        if (request.Op == Op.LeaveRoom)
        {
            seated = false;
            presences.Clear();
        }
        else if (request.Op != Op.GetRoom && reply.Room is not null)
        {
            seated = true;
        }

        Deliver(request.Reply, reply.ToResponse());
    }

    private void TendRequests()
    {
        while (pending.Count > 0 && Now - pending[0].MadeAt >= config.ResendTimeout)
        {
            var request = pending[0];
            pending.RemoveAt(0);
            Deliver(request.Reply, new ResponseEvent(ReplyCode.ReplyTimeout));
        }

        foreach (var request in pending)
        {
            if (Now - request.SentAt >= config.ResendInterval)
            {
                Transmit(request);
            }
        }
    }

    private void FailAllRequests(int code)
    {
        foreach (var request in pending)
        {
            Fail(request.Reply, code);
        }

        pending.Clear();
    }

    private void DeliverLocalReplies()
    {
        // A handler that asks again and fails again must wait for the next pump.
        for (var left = localReplies.Count; left > 0 && localReplies.TryDequeue(out var local); left--)
        {
            Deliver(local.Reply, new ResponseEvent(local.Code));
        }
    }

    private sealed record PendingRequest(int Seq, Op Op, byte[] Message, Action<ResponseEvent>? Reply, long MadeAt)
    {
        public long SentAt { get; set; }
    }
}
