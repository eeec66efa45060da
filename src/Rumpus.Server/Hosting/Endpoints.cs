using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Rumpus.Server;

/// <summary>
/// The addresses that the server listens on, each with its guards. A TLS handshake takes a place among the handshakes, in
/// all and for its address, from its first byte to its end and for a second at least, and must end within five seconds: a
/// handshake costs the server milliseconds of processor (a thousand times what a message does), so the places bound how
/// many begin in a second. A connection that finds no place is ended before its handshake, which costs next to nothing.
/// </summary>
internal sealed class Endpoints
{
    private static readonly TimeSpan HandshakeTime = TimeSpan.FromSeconds(5);

    private readonly List<(Uri Address, bool IsTls)> _addresses = [];
    private readonly HashSet<int> _tlsPorts = [];

    /// <exception cref="ServerStartException">An address is not one that the server can listen on.</exception>
    public Endpoints(string urls)
    {
        var plainPorts = new HashSet<int>();
        foreach (var url in urls.Split(';'))
        {
            // Kestrel reads a malformed port as part of the host name, and would then listen on every interface.
            if (!Uri.TryCreate(url.Replace("//*", "//any").Replace("//+", "//any"), UriKind.Absolute, out var address)
                || address is not { Scheme: "http" or "https", AbsolutePath: "/", Query: "", Fragment: "", UserInfo: "" }
                || (address.Port == 0 && address.HostNameType == UriHostNameType.Dns && address.IsLoopback))
            {
                throw new ServerStartException($"\"{url}\" is not an address such as http://127.0.0.1:7810.");
            }

            var isTls = address.Scheme == "https";
            _addresses.Add((address, isTls));
            (isTls ? _tlsPorts : plainPorts).Add(address.Port);
        }

        _tlsPorts.ExceptWith([0, .. plainPorts]);
    }

    public bool HasTls => _addresses.Exists(address => address.IsTls);

    /// <summary>Whether a bound socket is one whose connections all speak TLS; a port of 0 is not known beforehand.</summary>
    public bool IsTls(EndPoint endpoint) => endpoint is IPEndPoint { Port: var port } && _tlsPorts.Contains(port);

    public void Listen(KestrelServerOptions kestrel, ConnectionGuard guard, Places handshakes, X509Certificate2? certificate)
    {
        foreach (var (address, isTls) in _addresses)
        {
            void Configure(ListenOptions listen)
            {
                listen.Use(guard.Admit);
                if (isTls)
                {
                    listen.Use(next => connection => ShakeAsync(handshakes, connection, next));
                    listen.UseHttps(new HttpsConnectionAdapterOptions { ServerCertificate = certificate, HandshakeTimeout = HandshakeTime });
                    listen.Use(next => connection =>
                    {
                        connection.Features.Get<Handshake>()?.Slot.Leave();
                        return next(connection);
                    });
                }

                listen.Use(guard.Refuse);
            }

            if (address.HostNameType == UriHostNameType.Dns && address.IsLoopback)
            {
                kestrel.ListenLocalhost(address.Port, Configure);
            }
            else if (IPAddress.TryParse(address.DnsSafeHost, out var ip))
            {
                kestrel.Listen(ip, address.Port, Configure);
            }
            else
            {
                kestrel.ListenAnyIP(address.Port, Configure);
            }
        }
    }

    private static async Task ShakeAsync(Places handshakes, ConnectionContext connection, ConnectionDelegate next)
    {
        var slot = handshakes.TryEnter((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None, connection.Abort);
        if (slot is null)
        {
            connection.Abort();
            return;
        }

        connection.Features.Set(new Handshake(slot));
        try
        {
            await next(connection);
        }
        finally
        {
            slot.Leave();
        }
    }

    /// <summary>Beside the connection's place among the pending, its place among the handshakes.</summary>
    private sealed record Handshake(Places.Slot Slot);
}
