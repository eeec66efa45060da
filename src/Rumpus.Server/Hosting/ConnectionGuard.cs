using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Rumpus.Server;

/// <summary>
/// Closes a connection at once when its address already has as many that have not logged in as it may, or the server
/// has and nobody has more of them than that address. A connection is pending until its socket logs in; one that never does is cut at the web deadlines or the login
/// deadline, which frees its place.
/// </summary>
internal sealed class ConnectionGuard(Places pending)
{
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var slot = pending.TryEnter((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None, connection.Abort);
        if (slot is null)
        {
            connection.Abort();
            return;
        }

        connection.Features.Set(slot);
        try
        {
            await next(connection);
        }
        finally
        {
            slot.Leave();
        }
    };
}
