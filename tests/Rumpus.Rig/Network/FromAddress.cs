using System.Net;
using System.Net.Sockets;

namespace Rumpus.Rig;

/// <summary>
/// Web calls made from one loopback address of their own. All of 127/8 is this machine, so a second address stands for
/// another caller, and a server's limits per address see the two apart.
/// </summary>
public static class FromAddress
{
    public static SocketsHttpHandler Handler(IPAddress from) => new()
    {
        UseProxy = false,
        ConnectCallback = (context, stop) => ConnectAsync(from, context.DnsEndPoint, stop),
    };

    public static async ValueTask<Stream> ConnectAsync(IPAddress from, DnsEndPoint server, CancellationToken stop)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, stop);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
