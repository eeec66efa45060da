using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace Rumpus.Server;

/// <summary>A <see cref="RoomServer"/> on Kestrel and the real clock, alone or inside another program.</summary>
public sealed partial class ServerHost : IAsyncDisposable
{
    private static readonly TimeSpan RequestTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan StopTime = TimeSpan.FromSeconds(2);

    private readonly RoomServer _server;
    private readonly WebApplication _app;
    private readonly Action<Exception>? _onError;

    private ServerHost(ServerSettings settings, Action<Exception>? onError, Action<string>? onNote)
    {
        Settings = settings;
        _onError = onError;
        _server = new RoomServer(settings, TimeProvider.System, RandomNumberGenerator.GetInt32(int.MaxValue));
        _server.Faulted += _onError;
        var guard = new ConnectionGuard(new Places(settings.MaxPendingLogins, settings.MaxPendingLoginsPerAddress), _server.HoldsItsLogins);
        // A handshake costs the processor milliseconds, so what is bounded is how many begin in a second.
        var handshakes = new Places(settings.MaxHandshakes, settings.MaxHandshakesPerAddress, heldMs: 1000);
        var endpoints = new Endpoints(settings.Urls);
        var certificate = endpoints.HasTls ? Certificate.Load(settings) : null;

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseSockets(sockets =>
        {
            // A read runs through the WebSocket into the room on the thread that completed it, with no hop to the pool.
            sockets.UnsafePreferInlineScheduling = true;

            // Reading at once into a buffer took a fifth less processor in the bench, but doubled the median delay.
            sockets.WaitForDataBeforeAllocatingBuffer = true;
        }).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestHeadersTotalSize = 8 * 1024;
            kestrel.Limits.MaxRequestHeaderCount = 64;
            kestrel.Limits.MaxRequestBodySize = WebService.MaxBodyBytes;
            kestrel.Limits.RequestHeadersTimeout = RequestTime;
            kestrel.Limits.KeepAliveTimeout = RequestTime;

            // After a grace of five seconds, the largest body must have come.
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(WebService.MaxBodyBytes / RequestTime.TotalSeconds, RequestTime);
            endpoints.Listen(kestrel, guard, handshakes, certificate);
        });
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        var most = HandleLimit.Check(settings.MaxConnections, onNote);
        builder.Services.AddSingleton<IConnectionListenerFactory>(services =>
        {
            var logs = services.GetRequiredService<ILoggerFactory>();
            var inline = services.GetRequiredService<IOptions<SocketTransportOptions>>();

            // TLS work, the handshakes above all, runs on the pool rather than on the socket threads that carry the rooms.
            var pooled = Options.Create(new SocketTransportOptions { WaitForDataBeforeAllocatingBuffer = true });
            return new HeldListenerFactory(
                endpoint => new SocketTransportFactory(endpoints.IsTls(endpoint) ? pooled : inline, logs), most, new OncePerSecond(onNote));
        });
        builder.Services.AddSingleton<IHostLifetime, NoSignals>();
        builder.Services.AddRateLimiter(limits => WebLimits.Configure(limits, settings.WebCallsPerSecond));
        _app = builder.Build();
        _app.UseRateLimiter();
        _app.Use(MeteredStream.Install);
        _app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        // A WebSocket needs HTTP/1.1 at least.
        _app.Run(context => context.WebSockets.IsWebSocketRequest && context.Request.Path == Protocol.SocketPath
            && !HttpProtocol.IsHttp10(context.Request.Protocol)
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
    /// <param name="onNote">Told of what the server refuses, at most once a second, and of settings that it cannot honour.</param>
    /// <exception cref="ServerStartException">A setting is bad, or the data folder cannot be used.</exception>
    public static Task<ServerHost> StartLocalAsync(string dataDir, Action<Exception>? onError = null, Action<string>? onNote = null) =>
        Task.Run(() => StartAsync(ServerSettings.Load(["--data-dir", dataDir, "--urls", "http://127.0.0.1:0"]), onError, onNote));

    /// <param name="onNote">Told of what the server refuses, at most once a second, and of settings that it cannot honour.</param>
    /// <exception cref="ServerStartException">An address is bad or in use, or the certificate cannot be read.</exception>
    public static async Task<ServerHost> StartAsync(ServerSettings settings, Action<Exception>? onError = null, Action<string>? onNote = null)
    {
        var host = new ServerHost(settings, onError, onNote);
        try
        {
            await host._app.StartAsync();
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException or FormatException)
        {
            await host.DisposeAsync();
            throw new ServerStartException($"Cannot listen on {settings.Urls}: {error.GetBaseException().Message}", error);
        }

        host.StartTicking();
        return host;
    }

    public async ValueTask DisposeAsync()
    {
        await StopTickingAsync().ConfigureAwait(false);
        using var patience = new CancellationTokenSource(StopTime);
        await _app.StopAsync(patience.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    private async Task ServeSocketAsync(HttpContext context)
    {
        var slot = context.Features.Get<Places.Slot>();
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var peer = new SocketPeer(socket);
        var connection = Accept(peer, Source.From(context.Connection.RemoteIpAddress));
        if (connection is null)
        {
            return;
        }

        using var stopping = _app.Lifetime.ApplicationStopping.Register(peer.Close);
        await peer.RunAsync(message =>
        {
            Receive(connection, message);
            if (slot is not null && connection.IsLoggedIn)
            {
                slot.Leave();
                slot = null;
            }
        });
        Close(connection);
    }

    private async Task ServeWebAsync(HttpContext context)
    {
        var request = context.Request;
        using var reader = new StreamReader(request.Body);
        string body;
        try
        {
            body = await reader.ReadToEndAsync(context.RequestAborted);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException bad)
        {
            // A body too large, too slow or malformed.
            await WebLimits.WriteAsync(context.Response, WebReply.Error(bad.StatusCode, "That is not a request that this server takes."));
            return;
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The client is gone.
            return;
        }

        var call = new WebCall(
            request.Method, request.Path.Value ?? "", $"{request.QueryString}", request.Headers.Authorization, body, context.Connection.RemoteIpAddress?.ToString());
        WebReply reply;
        try
        {
            reply = Handle(call);
        }
        catch (Exception error)
        {
            // Kestrel would answer 500 too, but tell its own log rather than the server's.
            _onError?.Invoke(error);
            reply = WebReply.Error(500, "The server failed to answer.");
        }

        await WebLimits.WriteAsync(context.Response, reply);
    }

    /// <summary>Leaves Ctrl-C to the program that the server runs in.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
