/*
 * Speaks the client side of WebSocket over a raw TCP socket, driven by calls from a socket loop.
 * The constructor connects, registers with the loop and sends the upgrade request; Read then
 * gathers bytes, checks the upgrade answer and cuts out whole frames, which Take and Deliver pass
 * to the frame handler or the inbox. Outgoing frames are built in one buffer and sent at once, or
 * left to the loop's backlog when the kernel is full. Failures and closes lead to End, after which
 * sends are dropped but the inbox can still be emptied. The state has no locks, so calls must not
 * overlap.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>Told of a frame message as soon as it is read, with the time it was read.</summary>
internal delegate void FrameHandler(ReadOnlySpan<byte> message, long readAt);

/// <summary>
/// A WebSocket on a non-blocking socket, read by its <see cref="SocketLoop"/> rather than by a thread of its own. What it sends is
/// what the game's transport sends: a plain upgrade request, then one masked text frame a message, and pongs for pings. Frame
/// messages go straight to the load's handler; all else waits for the service client.
/// </summary>
internal sealed class LoadConnection : IConnection
{
    private const int ReadSize = 16 * 1024;
    private const int MostHeadBytes = 8 * 1024;
    /// <summary>
    /// The longest header: 2 fixed bytes, 8 of extended length and 4 of mask.
    /// </summary>
    private const int MostFrameHeader = 14;
    private static readonly byte[] HeadEnd = "\r\n\r\n"u8.ToArray();

    private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly SocketLoop _loop;
    private readonly FrameHandler _onFrame;
    private readonly Queue<byte[]> _inbox = [];
    private readonly ArrayBufferWriter<byte> _parts = new();
    /// <summary>
    /// Stays -1 when the connect fails, which tells End that the loop has nothing to forget.
    /// </summary>
    private readonly int _id = -1;
    private byte[] _in = new byte[ReadSize];
    /// <summary>
    /// Bytes of _in not yet handled; they start at index 0 between reads.
    /// </summary>
    private int _inLength;
    private byte[] _out = new byte[1024];
    /// <summary>
    /// The bytes from _outStart up to _outEnd still have to be sent.
    /// </summary>
    private int _outStart;
    private int _outEnd;
    private bool _upgraded;
    private bool _ended;
    private bool _isBacklogged;
    /// <summary>
    /// The lowest bit is set because a zero state would make NextMask return zero forever.
    /// </summary>
    private uint _maskState = (uint)Random.Shared.Next() | 1;

    /// <param name="from">The loopback address to connect from, if not the system's choice.</param>
    public LoadConnection(Uri address, SocketLoop loop, FrameHandler onFrame, System.Net.IPAddress? from = null)
    {
        (_loop, _onFrame) = (loop, onFrame);
        try
        {
            if (from is not null)
            {
                _socket.Bind(new System.Net.IPEndPoint(from, 0));
            }

            // On loopback a connect is over before the server has even accepted it.
            _socket.Connect(address.Host, address.Port);
        }
        catch (SocketException)
        {
            // A failed connect does not throw to the caller: the connection simply starts out
            // closed.
            End();
            return;
        }

        // Switched only after connecting, since a non-blocking connect can return before the
        // connection is made.
        _socket.Blocking = false;
        _id = loop.Watch(this, _socket);
        Append(Encoding.ASCII.GetBytes($"GET {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\nConnection: Upgrade\r\n"
            + $"Upgrade: websocket\r\nSec-WebSocket-Version: 13\r\nSec-WebSocket-Key: {Convert.ToBase64String(Guid.NewGuid().ToByteArray())}\r\n\r\n"));
        SendOrBacklog();
    }

    /// <summary>
    /// Messages that came before the end are still to be taken, so this stays false until the inbox
    /// is empty.
    /// </summary>
    public bool IsClosed => _ended && _inbox.Count == 0;

    public void Send(ReadOnlySpan<byte> message) => SendFrame(Opcode.Text, message);

    public bool TryReceive(out ReadOnlyMemory<byte> message)
    {
        var found = _inbox.TryDequeue(out var bytes);
        message = bytes;
        return found;
    }

    public void Dispose()
    {
        // Status 1000, normal closure, in big-endian order: 0x03E8.
        Span<byte> normalClosure = [0x03, 0xE8];
        SendFrame(Opcode.Close, normalClosure);
        End();
    }

    /// <summary>Takes what the kernel has for this socket; called when there is something.</summary>
    public void Read()
    {
        // A full buffer here holds a frame not yet whole, so it doubles until it is larger than
        // any allowed frame. It must have room, because a receive into an empty span returns 0 and
        // would look like the peer closing.
        if (_inLength == _in.Length)
        {
            if (_in.Length > Protocol.MaxServerMessageBytes + MostFrameHeader)
            {
                End();
                return;
            }

            Array.Resize(ref _in, _in.Length * 2);
        }

        var count = _socket.Receive(_in.AsSpan(_inLength), SocketFlags.None, out var error);
        if (error == SocketError.WouldBlock)
        {
            return;
        }

        if (error != SocketError.Success || count == 0)
        {
            End();
            return;
        }

        _inLength += count;
        // Taken once, before any parsing, so the time spent handling earlier frames is not added
        // to the delay of later ones.
        var readAt = Stopwatch.GetTimestamp();
        // The first frames can arrive together with the upgrade answer, so reading goes on right
        // behind its head.
        var used = _upgraded ? 0 : ReadUpgrade();
        if (_upgraded && !_ended)
        {
            used = ReadFrames(used, readAt);
        }

        // Moves the unfinished rest to the front; the copy handles overlapping ranges.
        _in.AsSpan(used, _inLength - used).CopyTo(_in);
        _inLength -= used;
    }

    /// <summary>True once everything waiting has gone out, or the connection is gone.</summary>
    public bool TrySendBacklog()
    {
        while (!_ended && _outStart < _outEnd)
        {
            var count = _socket.Send(_out.AsSpan(_outStart, _outEnd - _outStart), SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                return false;
            }

            if (error != SocketError.Success)
            {
                End();
                break;
            }

            // The kernel may take only part of the bytes; the next turn goes on from there.
            _outStart += count;
        }

        (_outStart, _outEnd, _isBacklogged) = (0, 0, false);
        return true;
    }

    private int ReadUpgrade()
    {
        // The whole head is searched each time, as its end mark may be split between two reads.
        var end = _in.AsSpan(0, _inLength).IndexOf(HeadEnd);
        if (end < 0)
        {
            if (_inLength > MostHeadBytes)
            {
                End();
            }

            return 0;
        }

        if (!_in.AsSpan(0, end).StartsWith("HTTP/1.1 101 "u8))
        {
            End();
            return 0;
        }

        _upgraded = true;
        return end + HeadEnd.Length;
    }

    /// <summary>Handles the whole frames from <paramref name="at"/> on, and says where the first one not yet whole begins.</summary>
    private int ReadFrames(int at, long readAt)
    {
        while (!_ended && _inLength - at >= 2)
        {
            var (first, second) = (_in[at], _in[at + 1]);
            // Lengths up to 125 sit in the second byte; 126 and 127 announce 2 or 8 more length
            // bytes. For 300 bytes the frame has 126, 0x01, 0x2C and a header of 4. A header of 0
            // means the length bytes have not all arrived.
            var (header, length) = (second & 0x7F) switch
            {
                126 when _inLength - at >= 4 => (4, (long)BinaryPrimitives.ReadUInt16BigEndian(_in.AsSpan(at + 2))),
                127 when _inLength - at >= 10 => (10, (long)BinaryPrimitives.ReadUInt64BigEndian(_in.AsSpan(at + 2))),
                126 or 127 => (0, 0L),
                var small => (2, (long)small),
            };
            if (header == 0)
            {
                break;
            }

            // A server must not mask what it sends.
            if ((second & 0x80) != 0 || length is < 0 or > Protocol.MaxServerMessageBytes)
            {
                // A 64-bit length with its top bit set turns negative in the cast to long, hence
                // the check below zero. The upper limit also keeps the later casts to int in
                // range.
                End();
                break;
            }

            if (_inLength - at - header < length)
            {
                // The position stays at the frame's start, so its header is parsed again when more
                // has arrived.
                break;
            }

            Take((Opcode)(first & 0x0F), (first & 0x80) != 0, _in.AsSpan(at + header, (int)length), readAt);
            at += header + (int)length;
        }

        return at;
    }

    private void Take(Opcode opcode, bool isLast, ReadOnlySpan<byte> payload, long readAt)
    {
        switch (opcode)
        {
            // The condition covers all three opcodes: a piece is gathered if more will follow or
            // if earlier pieces wait. A text frame without the last mark and its closing
            // continuation are thus delivered as one message, while pings in between leave the
            // pieces alone.
            case Opcode.Text or Opcode.Binary or Opcode.Continuation when !isLast || _parts.WrittenCount > 0:
                _parts.Write(payload);
                if (isLast)
                {
                    Deliver(_parts.WrittenSpan, readAt);
                    _parts.ResetWrittenCount();
                }

                break;
            case Opcode.Text or Opcode.Binary:
                Deliver(payload, readAt);
                break;
            case Opcode.Ping:
                SendFrame(Opcode.Pong, payload);
                break;
            case Opcode.Close:
                // Answers with the peer's two-byte status code alone, or with nothing if it gave
                // none.
                SendFrame(Opcode.Close, payload.Length >= 2 ? payload[..2] : []);
                End();
                break;
        }
    }

    private void Deliver(ReadOnlySpan<byte> message, long readAt)
    {
        if (FrameWriter.IsFrame(message))
        {
            _onFrame(message, readAt);
        }
        else
        {
            // The span points into a buffer that is used again, so a queued message needs its own
            // copy. For the same reason the frame handler must not count on the bytes after it
            // returns.
            _inbox.Enqueue(message.ToArray());
        }
    }

    private void SendFrame(Opcode opcode, ReadOnlySpan<byte> payload)
    {
        if (_ended)
        {
            return;
        }

        Span<byte> header = stackalloc byte[MostFrameHeader];
        // The high bit marks a whole message in one frame; in the second byte the same bit says
        // that the payload is masked.
        header[0] = (byte)(0x80 | (int)opcode);
        var size = 2;
        if (payload.Length < 126)
        {
            header[1] = (byte)(0x80 | payload.Length);
        }
        else if (payload.Length <= ushort.MaxValue)
        {
            header[1] = 0x80 | 126;
            BinaryPrimitives.WriteUInt16BigEndian(header[2..], (ushort)payload.Length);
            size = 4;
        }
        else
        {
            header[1] = 0x80 | 127;
            BinaryPrimitives.WriteUInt64BigEndian(header[2..], (ulong)payload.Length);
            size = 10;
        }

        // The mask follows the length bytes: a payload of 300 has its mask at index 4 and a header
        // of 8 bytes in all.
        var mask = header.Slice(size, 4);
        BinaryPrimitives.WriteUInt32LittleEndian(mask, NextMask());
        Append(header[..(size + 4)]);
        // Masking works on the copy in the output buffer, so the caller's bytes stay as they were.
        // The returned span must be used before the next Append, which may replace the buffer.
        var masked = Append(payload);
        for (var n = 0; n < masked.Length; n++)
        {
            masked[n] ^= mask[n & 3];
        }

        SendOrBacklog();
    }

    private void SendOrBacklog()
    {
        // While bytes wait for the kernel, the loop sends them all in turn.
        if (!_isBacklogged && !TrySendBacklog())
        {
            // Keeps the connection from being handed to the loop again until TrySendBacklog has
            // emptied the buffer.
            _isBacklogged = true;
            _loop.Backlog(this);
        }
    }

    private Span<byte> Append(ReadOnlySpan<byte> bytes)
    {
        // When the tail is too short, the waiting bytes move to the front of a new array. With 100
        // waiting, 2,000 to add and 1,024 in size, it becomes 4,200.
        if (_out.Length - _outEnd < bytes.Length)
        {
            var kept = _outEnd - _outStart;
            var bigger = new byte[Math.Max(_out.Length, (kept + bytes.Length) * 2)];
            _out.AsSpan(_outStart, kept).CopyTo(bigger);
            (_out, _outStart, _outEnd) = (bigger, 0, kept);
        }

        var into = _out.AsSpan(_outEnd, bytes.Length);
        bytes.CopyTo(into);
        _outEnd += bytes.Length;
        return into;
    }

    // Masks need not be secret from a server that we run ourselves, only different from frame to frame.
    private uint NextMask()
    {
        // A xorshift step, which never turns a nonzero state into zero.
        _maskState ^= _maskState << 13;
        _maskState ^= _maskState >> 17;
        _maskState ^= _maskState << 5;
        return _maskState;
    }

    private void End()
    {
        if (_ended)
        {
            return;
        }

        // Set first, so that a further call does nothing. The loop forgets the socket before it is
        // disposed, while its handle is still valid.
        _ended = true;
        if (_id >= 0)
        {
            _loop.Forget(_id, _socket);
        }

        _socket.Dispose();
    }

    /// <summary>
    /// The values are the opcodes in the low four bits of a frame's first byte; Take and SendFrame
    /// cast to and from them, so they must not change.
    /// </summary>
    private enum Opcode
    {
        Continuation = 0,
        Text = 1,
        Binary = 2,
        Close = 8,
        Ping = 9,
        Pong = 10,
    }
}
