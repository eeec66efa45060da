namespace Rumpus.Server;

/// <summary>The sending half of a client's connection. Neither call may block or call back into the server.</summary>
public interface IPeer
{
    /// <summary>False when the client is too far behind. The array is shared with other peers and must not be changed.</summary>
    bool TrySend(byte[] message);

    /// <summary>Ends the connection after what is queued has had its chance to go out.</summary>
    void Close();
}
