using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Rumpus.Server;

/// <summary>A <see cref="RoomServer"/> on real sockets and the real clock, alone or inside another program.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan StopTime = TimeSpan.FromSeconds(2);

    // One lock guards the server. Nothing inside it waits, and it is held for microseconds.
    private readonly Lock _gate = new();
    private readonly RoomServer _server;
    private readonly WebApplication _app;
    private readonly PeriodicTimer _ticks = new(TickInterval);
    private readonly Action<Exception>? _onError;
    private Task _ticking = Task.CompletedTask;

    private ServerHost(ServerSettings settings, Action<Exception>? onError)
    {
        Settings = settings;
        _onError = onError;
        _server = new RoomServer(settings, TimeProvider.System, RandomNumberGenerator.GetInt32(int.MaxValue));
        _server.Faulted += _onError;

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls.Split(';')).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = WebService.MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = settings.MaxConnections;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(15);
        });
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        _app = builder.Build();
        _app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        _app.Run(context => context.WebSockets.IsWebSocketRequest && context.Request.Path == Protocol.SocketPath
            ? ServeSocketAsync(context)
            : ServeWebAsync(context));
    }

    public ServerSettings Settings { get; }

    /// <summary>The addresses that it listens on, with the ports that it really got.</summary>
    public IEnumerable<string> Urls => _app.Urls;

    public string Url => Urls.First();

    public string GameId => Settings.GameId;

    public string SecretKey => Settings.SecretKey;

    /// <summary>Starts a server for this machine alone, on a free port, with its key and settings in the data folder.</summary>
    /// <param name="onError">Told, on another thread, of errors inside the running server.</param>
    /// <exception cref="ServerStartException">A setting is bad, or the data folder cannot be used.</exception>
    public static Task<ServerHost> StartLocalAsync(string dataDir, Action<Exception>? _onError = null) =>
        Task.Run(() => StartAsync(ServerSettings.Load(["--data-dir", dataDir, "--urls", "http://127.0.0.1:0"]), _onError));

    /// <exception cref="ServerStartException">An address is bad or in use.</exception>
    public static async Task<ServerHost> StartAsync(ServerSettings settings, Action<Exception>? _onError = null)
    {
        if (settings.Urls.Split(';').FirstOrDefault(url => !IsListenAddress(url)) is { } bad)
        {
            throw new ServerStartException($"\"{bad}\" is not an address such as http://127.0.0.1:7810.");
        }

        var host = new ServerHost(settings, _onError);
        try
        {
            await host._app.StartAsync();
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException or FormatException)
        {
            await host.DisposeAsync();
            throw new ServerStartException($"Cannot listen on {settings.Urls}: {error.GetBaseException().Message}", error);
        }

        host._ticking = host.TickAsync();
        return host;
    }

    public async ValueTask DisposeAsync()
    {
        _ticks.Dispose();
        await _ticking.ConfigureAwait(false);
        using var patience = new CancellationTokenSource(StopTime);
        await _app.StopAsync(patience.Token).ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    // Kestrel reads a malformed port as part of the host name, and would then listen on every interface.
    private static bool IsListenAddress(string url) =>
        Uri.TryCreate(url.Replace("//*", "//any").Replace("//+", "//any"), UriKind.Absolute, out var address) && address.Scheme == "http";

    private async Task TickAsync()
    {
        while (await _ticks.WaitForNextTickAsync())
        {
            try
            {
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

    private async Task ServeSocketAsync(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var peer = new SocketPeer(socket);
        Connection? connection;
        lock (_gate)
        {
            connection = _server.Accept(peer);
        }

        if (connection is null)
        {
            return;
        }

        using var stopping = _app.Lifetime.ApplicationStopping.Register(peer.Close);
        await peer.RunAsync(message =>
        {
            lock (_gate)
            {
                connection.Receive(message);
            }
        });
        lock (_gate)
        {
            connection.Close();
        }
    }

    private async Task ServeWebAsync(HttpContext context)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync(context.RequestAborted);
        var call = new WebCall(request.Method, request.Path.Value ?? "", $"{request.QueryString}", request.Headers.Authorization, body);
        WebReply reply;
        lock (_gate)
        {
            reply = _server.Web.Handle(call);
        }

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(reply.Json, context.RequestAborted);
    }

    /// <summary>Leaves Ctrl-C to the program that the server runs in.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
