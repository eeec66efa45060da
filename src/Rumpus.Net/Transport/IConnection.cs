namespace Rumpus.Net;

/// <summary>A reliable, ordered pipe of messages, polled by one thread. No call blocks or throws.</summary>
public interface IConnection : IDisposable
{
    /// <summary>The other side is gone and all that it sent has been taken.</summary>
    bool IsClosed { get; }

    void Send(ReadOnlySpan<byte> message);

    /// <summary>The message is valid until the next call.</summary>
    bool TryReceive(out ReadOnlyMemory<byte> message);
}
