namespace Rumpus.Server;

/// <summary>
/// How the host enters the rooms: one lock around the whole server, and a tick every 3 ms. The sends that a call makes go
/// out after the lock is let go.
/// </summary>
public sealed partial class ServerHost
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(3);

    // One lock guards the server. Nothing inside it waits, and it is held for microseconds.
    private readonly Lock _gate = new();
    private readonly PeriodicTimer _ticks = new(TickInterval);
    private Task _ticking = Task.CompletedTask;

    private void StartTicking() => _ticking = TickAsync();

    private async Task StopTickingAsync()
    {
        _ticks.Dispose();
        await _ticking.ConfigureAwait(false);
    }

    private async Task TickAsync()
    {
        while (await _ticks.WaitForNextTickAsync())
        {
            try
            {
                using var sends = SocketPeer.HoldSends();
                lock (_gate)
                {
                    _server.Tick();
                }
            }
            catch (Exception error)
            {
                _onError?.Invoke(error);
            }
        }
    }

    private Connection? Accept(SocketPeer peer)
    {
        using var sends = SocketPeer.HoldSends();
        lock (_gate)
        {
            return _server.Accept(peer);
        }
    }

    private void Receive(Connection connection, ReadOnlySpan<byte> message)
    {
        using var sends = SocketPeer.HoldSends();
        lock (_gate)
        {
            connection.Receive(message);
        }
    }

    private void Close(Connection connection)
    {
        using var sends = SocketPeer.HoldSends();
        lock (_gate)
        {
            connection.Close();
        }
    }

    private WebReply Handle(WebCall call)
    {
        using var sends = SocketPeer.HoldSends();
        lock (_gate)
        {
            return _server.Web.Handle(call);
        }
    }
}
