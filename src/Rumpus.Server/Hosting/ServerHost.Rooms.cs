namespace Rumpus.Server;

/// <summary>
/// How the host enters the rooms: straight in, from whichever thread brought the message, since each room guards itself. Rooms
/// step themselves when due; the tick only sweeps lost connections, players and claims. The sends that a call makes go out
/// after it returns.
/// </summary>
public sealed partial class ServerHost
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    private readonly PeriodicTimer _ticks = new(TickInterval);
    private Task _ticking = Task.CompletedTask;

    private void StartTicking()
    {
        _server.StartTimers();
        _ticking = TickAsync();
    }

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
                using var sends = Outbox.Hold();
                _server.Tick();
            }
            catch (Exception error)
            {
                _onError?.Invoke(error);
            }
        }
    }

    private Connection? Accept(SocketPeer peer, Source source)
    {
        using var sends = Outbox.Hold();
        return _server.Accept(peer, source);
    }

    private void Receive(Connection connection, ReadOnlySpan<byte> message)
    {
        using var sends = Outbox.Hold();
        connection.Receive(message);
    }

    private void Close(Connection connection)
    {
        using var sends = Outbox.Hold();
        connection.Close();
    }

    private WebReply Handle(WebCall call)
    {
        using var sends = Outbox.Hold();
        return _server.Web.Handle(call);
    }
}
