using System.Collections.Concurrent;

namespace Rumpus.Server;

/// <summary>
/// One beat's frame items on their way to a room's players. The bytes are shared by every recipient, and the batch goes back
/// to a pool once the last of them has sent it, so that a room's beat allocates nothing: at a thousand rooms the batches
/// were half of all the server allocated, and each collection pauses every room.
/// </summary>
/// <remarks>
/// Each recipient holds the batch once and lets it go exactly once, when its send is over or when it drops the batch. A
/// hold that is never let go costs only the pooling; letting go twice would hand the bytes to another room while they are
/// still being sent, so every path that lets go is one that has finished with them.
/// </remarks>
public sealed class FrameBatch
{
    // Enough for the batches in flight at a thousand rooms and in the queues of slow readers.
    private const int MaxPooled = 16 * 1024;

    // A batch larger than this is rare (seven robots' items on a busy beat) and is left to the collector.
    private const int MaxPooledBytes = 16 * 1024;

    private static readonly ConcurrentQueue<FrameBatch> Pool = new();
    private static int s_pooled;

    private byte[] _bytes = [];
    private int _length;
    private int _holders;

    private FrameBatch()
    {
    }

    public ReadOnlyMemory<byte> Message => _bytes.AsMemory(0, _length);

    /// <summary>A copy of the message, for a recipient that keeps it beyond the send.</summary>
    public byte[] ToArray() => Message.ToArray();

    /// <summary>A batch holding a copy of the message, held once for each recipient.</summary>
    public static FrameBatch Rent(ReadOnlySpan<byte> message, int holders)
    {
        if (Pool.TryDequeue(out var batch))
        {
            Interlocked.Decrement(ref s_pooled);
        }
        else
        {
            batch = new FrameBatch();
        }

        if (batch._bytes.Length < message.Length)
        {
            batch._bytes = new byte[Math.Max(message.Length, 1024)];
        }

        message.CopyTo(batch._bytes);
        batch._length = message.Length;
        batch._holders = holders;
        return batch;
    }

    /// <summary>One recipient is done with the batch.</summary>
    public void Release()
    {
        var left = Interlocked.Decrement(ref _holders);
        if (left > 0)
        {
            return;
        }

        if (left < 0)
        {
            throw new InvalidOperationException("A frame batch was let go more often than it was held.");
        }

        if (_bytes.Length <= MaxPooledBytes && Interlocked.Increment(ref s_pooled) <= MaxPooled)
        {
            Pool.Enqueue(this);
        }
        else if (_bytes.Length <= MaxPooledBytes)
        {
            Interlocked.Decrement(ref s_pooled);
        }
    }
}
