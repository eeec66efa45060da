namespace Rumpus.Server;

/// <summary>The sending half of a client's connection. Neither call may block or call back into the server.</summary>
public interface IPeer
{
    /// <summary>False when the client is too far behind. The array is shared with other peers and must not be changed.</summary>
    bool TrySend(byte[] message);

    /// <summary>As <see cref="TrySend"/>, taking over one hold on the batch, which it lets go once the batch is sent or dropped.</summary>
    bool TrySendFrame(FrameBatch frame)
    {
        var message = frame.ToArray();
        frame.Release();
        return TrySend(message);
    }

    /// <summary>Ends the connection after what is queued has had its chance to go out.</summary>
    void Close();
}
