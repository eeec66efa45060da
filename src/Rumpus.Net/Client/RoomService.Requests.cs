/*
 * Carries the player's outgoing traffic from call to reply. An accepted request gets a sequence
 * number and waits in _pending, where TendRequests resends it until Answer matches a reply or it
 * times out. Frame items gather in one buffer that Flush sends, tracked as a request only when a
 * handler wants the answer. Failures found locally go through _localReplies, so their handlers run
 * from Pump, not inside the failing call.
 */
namespace Rumpus.Net;

public sealed partial class RoomService
{
    /// <summary>
    /// In order of MadeAt, so TendRequests can stop at the first request that has not timed out.
    /// </summary>
    private readonly List<PendingRequest> _pending = [];
    private readonly Queue<(Action<ResponseEvent> Reply, int Code)> _localReplies = [];
    private readonly FrameWriter _frameItems = new();
    private Action<ResponseEvent>? _frameReplies;
    private int _lastSeq;

    /// <summary>Sends the waiting frame items now. Calling it at the end of a frame saves them the wait for the next pump.</summary>
    public void Flush()
    {
        if (_frameItems.IsEmpty)
        {
            return;
        }

        if (_frameReplies is null)
        {
            _connection?.Send(_frameItems.Finish());
        }
        else
        {
            var seq = ++_lastSeq;
            _frameItems.Add(seq);
            // The request keeps its own copy of the bytes, since the writer is cleared below and a
            // resend needs them.
            Submit(new PendingRequest(seq, Op.Frame, _frameItems.Finish().ToArray(), _frameReplies, Now));
        }

        _frameItems.Clear();
        _frameReplies = null;
    }

    internal void QueueFrameItem(string item, Action<ResponseEvent>? reply)
    {
        if (!IsOnline || item.Length > Protocol.MaxTextLength)
        {
            Fail(reply, IsOnline ? ReplyCode.BadArgument : OfflineCode);
            return;
        }

        _frameItems.Add(item);
        _frameReplies += reply;
        // Sending at half the limit leaves the other half for the next item and the sequence
        // number.
        if (_frameItems.Length > Protocol.MaxClientMessageBytes / 2)
        {
            Flush();
        }
    }

    internal void Request(Packet packet, Action<ResponseEvent>? reply)
    {
        // Unlike a frame item, a request made while the link is down but not closed is kept, and
        // TendRequests sends it once online.
        if (_link == Link.Closed || PlayerId.Length == 0)
        {
            Fail(reply, OfflineCode);
            return;
        }

        // A command must not overtake the items sent before it: the server reads bomb passes from them.
        Flush();
        packet.Seq = ++_lastSeq;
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
            _localReplies.Enqueue((reply, code));
        }
    }

    private int OfflineCode => PlayerId.Length == 0 ? ReplyCode.NotInitialised : ReplyCode.SocketClosed;

    private void Submit(PendingRequest request)
    {
        _pending.Add(request);
        Transmit(request);
    }

    private void Transmit(PendingRequest request)
    {
        if (IsOnline)
        {
            request.SentAt = Now;
            _connection?.Send(request.Message);
        }
    }

    private void Answer(Packet reply)
    {
        // A second reply, or one after the timeout, finds no request and is dropped, so a handler
        // is answered once.
        var index = _pending.FindIndex(request => request.Seq == reply.Seq);
        if (index < 0)
        {
            return;
        }

        var request = _pending[index];
        _pending.RemoveAt(index);
        if (request.Op == Op.LeaveRoom)
        {
            _seated = false;
            _presences.Clear();
        }
        else if (request.Op != Op.GetRoom && reply.Room is not null)
        {
            _seated = true;
        }

        Deliver(request.Reply, reply.ToResponse());
    }

    private void TendRequests()
    {
        // Resends move SentAt but not MadeAt: with the default settings, a request made at 5000 is
        // resent from 6000 and fails at 15000.
        while (_pending.Count > 0 && Now - _pending[0].MadeAt >= _config.ResendTimeout)
        {
            var request = _pending[0];
            _pending.RemoveAt(0);
            Deliver(request.Reply, new ResponseEvent(ReplyCode.ReplyTimeout));
        }

        foreach (var request in _pending)
        {
            if (Now - request.SentAt >= _config.ResendInterval)
            {
                Transmit(request);
            }
        }
    }

    private void FailAllRequests(int code)
    {
        // Fail only queues the handlers, so none can add to _pending during this loop.
        foreach (var request in _pending)
        {
            Fail(request.Reply, code);
        }

        _pending.Clear();
    }

    private void DeliverLocalReplies()
    {
        // A handler that asks again and fails again must wait for the next pump.
        for (var left = _localReplies.Count; left > 0 && _localReplies.TryDequeue(out var local); left--)
        {
            Deliver(local.Reply, new ResponseEvent(local.Code));
        }
    }

    private sealed record PendingRequest(int Seq, Op Op, byte[] Message, Action<ResponseEvent>? Reply, long MadeAt)
    {
        public long SentAt { get; set; }
    }
}
