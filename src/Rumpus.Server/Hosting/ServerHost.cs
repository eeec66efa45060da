using System.Net.WebSockets;
using System.Security.Cryptography;

namespace Rumpus.Server;

/// <summary>A <see cref="RoomServer"/> on real sockets and the real clock, alone or inside another program.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    // Rooms step themselves when due; the tick only sweeps lost connections, players and claims.
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    private readonly RoomServer _server;
    private readonly Listener _listener;
    private readonly PeriodicTimer _ticks = new(TickInterval);
    private readonly Action<Exception>? _onError;
    private Task _ticking = Task.CompletedTask;

    private ServerHost(ServerSettings settings, Action<Exception>? onError)
    {
        Settings = settings;
        _onError = onError;
        _server = new RoomServer(settings, TimeProvider.System, RandomNumberGenerator.GetInt32(int.MaxValue));
        _server.Faulted += _onError;
        _server.StartTimers();
        _listener = Listener.Start(settings.Urls.Split(';'), settings.MaxConnections, WebService.MaxBodyBytes, ServeSocketAsync, ServeCall);
    }

    public ServerSettings Settings { get; }

    /// <summary>The addresses that it listens on, with the ports that it really got.</summary>
    public IEnumerable<string> Urls => _listener.Urls;

    public string Url => Urls.First();

    public string GameId => Settings.GameId;

    public string SecretKey => Settings.SecretKey;

    /// <summary>Starts a server for this machine alone, on a free port, with its key and settings in the data folder.</summary>
    /// <param name="onError">Told, on another thread, of errors inside the running server.</param>
    /// <exception cref="ServerStartException">A setting is bad, or the data folder cannot be used.</exception>
    public static Task<ServerHost> StartLocalAsync(string dataDir, Action<Exception>? onError = null) =>
        Task.Run(() => StartAsync(ServerSettings.Load(["--data-dir", dataDir, "--urls", "http://127.0.0.1:0"]), onError));

    /// <exception cref="ServerStartException">An address is bad or in use.</exception>
    public static Task<ServerHost> StartAsync(ServerSettings settings, Action<Exception>? onError = null)
    {
        ServerHost host;
        try
        {
            host = new ServerHost(settings, onError);
        }
        catch (ServerStartException error)
        {
            return Task.FromException<ServerHost>(error);
        }

        host._ticking = host.TickAsync();
        return Task.FromResult(host);
    }

    public async ValueTask DisposeAsync()
    {
        _ticks.Dispose();
        await _ticking.ConfigureAwait(false);
        await _listener.DisposeAsync().ConfigureAwait(false);
    }

    private async Task TickAsync()
    {
        while (await _ticks.WaitForNextTickAsync())
        {
            try
            {
                _server.Tick();
            }
            catch (Exception error)
            {
                _onError?.Invoke(error);
            }
        }
    }

    private async Task ServeSocketAsync(WebSocket socket)
    {
        var peer = new SocketPeer(socket);
        var connection = _server.Accept(peer);

        if (connection is null)
        {
            return;
        }

        using var stopping = _listener.Stopping.Register(peer.Close);
        await peer.RunAsync(connection.Receive);
        connection.Close();
    }

    private WebReply ServeCall(WebCall call)
    {
        try
        {
            return _server.Web.Handle(call);
        }
        catch (Exception error)
        {
            _onError?.Invoke(error);
            return WebReply.Error(500, "The server failed to answer.");
        }
    }
}
