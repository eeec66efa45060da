using System.Buffers;
using System.Diagnostics;
using System.IO.Pipelines;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Rumpus.Server;

/// <summary>
/// An upgraded connection's stream, which charges the client for every byte it sends and for every frame of its that the
/// server must answer, pings and closes. A client over its allowance is cut off.
/// </summary>
/// <remarks>
/// Pings are answered inside the framework's WebSocket, where no frame can be seen; six-byte pings are cheap in bytes but
/// each costs a send. So the reading side walks the frame heads as they pass and charges each frame that asks for an
/// answer, here where it is read: only the reading side charges, one read at a time, and what the server writes is never
/// charged, whoever writes it.
///
/// On a plain connection, writes go straight to its socket: after the upgrade Kestrel writes nothing more to it, and its
/// response pipe cost a tenth of the server's processor for each send. The handshake's answer has left by then, as the
/// upgrade flushes it and the transport's inline scheduling sends on the flushing thread. Over TLS the bytes must pass
/// Kestrel's stream.
///
/// Reads take what the connection's pipe holds, the pipe that Kestrel read the request from, rather than passing through the
/// upgrade's request body and its stream: those layers were a twentieth of the server's processor under load.
/// </remarks>
internal sealed class MeteredStream(Stream inner, Socket? socket, PipeReader? input) : Stream
{
    // An honest client sends a few kilobytes a second; the host of seven robots some 70. A frame costs the server a send,
    // and honest clients send none but a rare keep-alive pong, which needs no answer.
    private const double BytesPerSecond = 256 * 1024;
    private const double MostBytes = 3 * BytesPerSecond;
    private const double FrameBytes = 4096;

    // What the system may hold of the server's writes to one socket (it doubles this for its own use). A match sends a
    // client some ten kilobytes a second; left alone, the system lets a reader that stops reading take megabytes.
    private const int SendBufferBytes = 32 * 1024;

    // A second's worth to begin with, so that a client that reconnects gets no more than one that stays.
    private double _allowance = BytesPerSecond;
    private long _lastCharged = Stopwatch.GetTimestamp();

    // Where the reading is in the client's frames: the payload still to pass, and the head being read.
    private long _payloadLeft;
    private int _headAt;
    private int _headSize;
    private int _lengthBytes;
    private long _length;
    private int _opcode;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    /// <summary>Puts the stream in place of the upgraded connection's own, for the WebSocket to use.</summary>
    public static Task Install(HttpContext context, RequestDelegate next)
    {
        if (context.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true } upgrade)
        {
            context.Features.Set<IHttpUpgradeFeature>(new Upgrade(upgrade, context.Features));
        }

        return next(context);
    }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (input is null || buffer.IsEmpty)
        {
            var reading = inner.ReadAsync(buffer, cancellationToken);
            return reading.IsCompletedSuccessfully ? new(Charged(buffer.Span[..reading.Result])) : ChargedAsync(reading, buffer);
        }

        return input.TryRead(out var result) ? new(Charged(buffer.Span[..Take(result, buffer.Span)])) : ReadInputAsync(buffer, cancellationToken);
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (socket is null)
        {
            return inner.WriteAsync(buffer, cancellationToken);
        }

        var sending = socket.SendAsync(buffer, SocketFlags.None, cancellationToken);
        return sending.IsCompletedSuccessfully ? default : SentAsync(sending);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override Task FlushAsync(CancellationToken cancellationToken) => socket is null ? inner.FlushAsync(cancellationToken) : Task.CompletedTask;

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override ValueTask DisposeAsync() => inner.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<int> ReadInputAsync(Memory<byte> buffer, CancellationToken cancellationToken)
    {
        while (true)
        {
            var result = await input!.ReadAsync(cancellationToken).ConfigureAwait(false);
            if (!result.Buffer.IsEmpty || result.IsCompleted || result.IsCanceled)
            {
                var count = Take(result, buffer.Span);
                return Charged(buffer.Span[..count]);
            }

            input.AdvanceTo(result.Buffer.Start);
        }
    }

    // What the connection's pipe holds, as much as fits; none once the client has finished sending.
    private int Take(in ReadResult result, Span<byte> into)
    {
        var held = result.Buffer;
        if (held.IsEmpty && result.IsCanceled && !result.IsCompleted)
        {
            input!.AdvanceTo(held.Start);
            throw new OperationCanceledException();
        }

        var count = (int)Math.Min(held.Length, into.Length);
        held.Slice(0, count).CopyTo(into);
        input!.AdvanceTo(held.GetPosition(count));
        return count;
    }

    private static async ValueTask SentAsync(ValueTask<int> sending) => await sending.ConfigureAwait(false);

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<int> ChargedAsync(ValueTask<int> reading, Memory<byte> buffer)
    {
        var read = await reading.ConfigureAwait(false);
        return Charged(buffer.Span[..read]);
    }

    private int Charged(ReadOnlySpan<byte> read)
    {
        Charge(read.Length + (CountAnswered(read) * FrameBytes));
        return _allowance >= 0 ? read.Length : throw new IOException("The client sent more than its allowance.");
    }

    // The frames whose heads end in these bytes that the server answers: a ping with a pong, a close with its own close.
    private int CountAnswered(ReadOnlySpan<byte> bytes)
    {
        var answered = 0;
        for (var i = 0; i < bytes.Length;)
        {
            if (_headAt == 0 && _payloadLeft > 0)
            {
                var passed = (int)Math.Min(_payloadLeft, bytes.Length - i);
                (i, _payloadLeft) = (i + passed, _payloadLeft - passed);
                continue;
            }

            var next = bytes[i++];
            switch (_headAt++)
            {
                case 0:
                    _opcode = next & 0x0F;
                    break;
                case 1:
                    // A length of 126 or 127 says that two or eight bytes of length follow; a client's frames carry a four-byte mask.
                    var length = next & 0x7F;
                    _lengthBytes = length == 126 ? 2 : length == 127 ? 8 : 0;
                    _headSize = 2 + _lengthBytes + ((next & 0x80) != 0 ? 4 : 0);
                    _length = length < 126 ? length : 0;
                    break;
                case var at when at < 2 + _lengthBytes:
                    _length = (_length << 8) | next;
                    break;
            }

            if (_headAt >= 2 && _headAt == _headSize)
            {
                answered += _opcode is 0x8 or 0x9 ? 1 : 0;
                (_headAt, _payloadLeft) = (0, _length);
            }
        }

        return answered;
    }

    private void Charge(double bytes)
    {
        var now = Stopwatch.GetTimestamp();
        _allowance = Math.Min(MostBytes, _allowance + (Stopwatch.GetElapsedTime(_lastCharged, now).TotalSeconds * BytesPerSecond)) - bytes;
        _lastCharged = now;
    }

    private sealed class Upgrade(IHttpUpgradeFeature inner, IFeatureCollection features) : IHttpUpgradeFeature
    {
        public bool IsUpgradableRequest => inner.IsUpgradableRequest;

        public async Task<Stream> UpgradeAsync()
        {
            var raw = features.Get<IConnectionSocketFeature>()?.Socket;
            if (raw is not null)
            {
                raw.SendBufferSize = SendBufferBytes;
            }

            var plain = features.Get<ITlsHandshakeFeature>() is null ? raw : null;
            var upgraded = await inner.UpgradeAsync();
            var stream = new MeteredStream(upgraded, plain, features.Get<IConnectionTransportFeature>()?.Transport.Input);
            features.Set(stream);
            return stream;
        }
    }
}
