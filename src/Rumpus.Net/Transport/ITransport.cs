namespace Rumpus.Net;

/// <summary>Makes connections to a server.</summary>
public interface ITransport
{
    /// <summary>Returns at once. A connection that cannot be made turns up closed.</summary>
    IConnection Connect(Uri address);
}
