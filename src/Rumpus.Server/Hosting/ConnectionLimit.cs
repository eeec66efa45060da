using Microsoft.AspNetCore.Connections;

namespace Rumpus.Server;

/// <summary>
/// Closes a connection at once when as many are open as the server may hold. Kestrel's own limit does the same, but does
/// not say so where the server's owner looks.
/// </summary>
internal sealed class ConnectionLimit(int most, OncePerSecond notes)
{
    private int _open;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        if (Interlocked.Increment(ref _open) > most)
        {
            Interlocked.Decrement(ref _open);
            notes.Say($"Refusing connections: {most} are open, as many as the server may hold.");
            connection.Abort();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Interlocked.Decrement(ref _open);
        }
    };
}
