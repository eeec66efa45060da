using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Rumpus.Server;

/// <summary>
/// Admits a connection, or closes it at once: when as many are open as the server may hold, or when its address already
/// has as many that have not logged in as it may. A connection is pending until its socket logs in; one that never does
/// is cut at the web deadlines or the login deadline, which frees its place. Kestrel's own connection limit would do the
/// first, but not say so where the server's owner looks.
/// </summary>
internal sealed class ConnectionGuard(int most, PendingLogins pending, OncePerSecond notes)
{
    private int _open;

    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
        if (Interlocked.Increment(ref _open) > most)
        {
            Interlocked.Decrement(ref _open);
            notes.Say($"Refusing connections: {most} are open, as many as the server may hold.");
            connection.Abort();
            return;
        }

        var slot = pending.TryEnter(address);
        if (slot is null)
        {
            Interlocked.Decrement(ref _open);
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
            Interlocked.Decrement(ref _open);
        }
    };
}
