using System.Buffers;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace Rumpus.Server;

/// <summary>
/// Closes a connection at once when its address already has as many that have not logged in as it may, or the server
/// has and nobody has more of them than that address. A connection is pending until its socket logs in; one that never does is cut at the web deadlines or the login
/// deadline, which frees its place.
/// </summary>
/// <param name="holdsItsLogins">Whether the source holds its share of logged-in connections, so that any login of its is answered busy.</param>
internal sealed class ConnectionGuard(Places pending, Func<Source, bool> holdsItsLogins)
{
    private static readonly TimeSpan HeadTime = TimeSpan.FromSeconds(5);

    // The request line of the game's socket; a web call from the same address is served as before.
    private static readonly byte[] SocketRequest = Encoding.ASCII.GetBytes($"GET {Protocol.SocketPath}");

    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var slot = pending.TryEnter(AddressOf(connection), connection.Abort);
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

    /// <summary>
    /// Closes, before the web server reads its request, a connection that asks for the game's socket from an address that
    /// holds its share of logged-in connections. The game tries again after a connection that closes as it does after a
    /// busy answer, and the server saves the request, the upgrade, the login and its proof. It must see the request in
    /// clear: behind the TLS handshake on a TLS address.
    /// </summary>
    public ConnectionDelegate Refuse(ConnectionDelegate next) => async connection =>
    {
        if (holdsItsLogins(Source.From(AddressOf(connection))) && await AsksForSocketAsync(connection))
        {
            connection.Abort();
            return;
        }

        await next(connection);
    };

    private static IPAddress AddressOf(ConnectionContext connection) => (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;

    // Looks at the first bytes and leaves them for the web server. A client that sends nothing is cut at the deadline.
    private static async Task<bool> AsksForSocketAsync(ConnectionContext connection)
    {
        using var deadline = new CancellationTokenSource(HeadTime);
        var input = connection.Transport.Input;
        try
        {
            while (true)
            {
                var read = await input.ReadAsync(deadline.Token);
                var buffer = read.Buffer;
                var enough = buffer.Length >= SocketRequest.Length + 1;
                if (enough || read.IsCompleted || read.IsCanceled)
                {
                    var asks = enough && StartsWithSocketRequest(buffer);

                    // Nothing marked as looked at, or the web server's first read would wait for bytes beyond these.
                    input.AdvanceTo(buffer.Start);
                    return asks;
                }

                input.AdvanceTo(buffer.Start, buffer.End);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // Silent past the deadline, or gone: there is nothing to serve.
            return true;
        }
    }

    // "GET /ws " or "GET /ws?...", and not a longer path.
    private static bool StartsWithSocketRequest(ReadOnlySequence<byte> buffer)
    {
        Span<byte> head = stackalloc byte[SocketRequest.Length + 1];
        buffer.Slice(0, head.Length).CopyTo(head);
        return head[..SocketRequest.Length].SequenceEqual(SocketRequest) && head[^1] is (byte)' ' or (byte)'?';
    }
}
