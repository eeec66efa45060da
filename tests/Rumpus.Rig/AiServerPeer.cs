using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Rumpus.Rig;

/// <summary>The AI server's end of the link, on loopback, for one client at a time. The caller scripts each step.</summary>
public sealed class AiServerPeer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(60));
    private readonly List<NetworkStream> _clients = [];

    /// <param name="port">0 takes a free one.</param>
    public AiServerPeer(int port = 0)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        Options = new AiLinkOptions { Port = ((IPEndPoint)_listener.LocalEndpoint).Port };
    }

    /// <summary>The setting that points a client at this peer.</summary>
    public AiLinkOptions Options { get; }

    private NetworkStream Client => _clients[^1];

    /// <summary>Takes the next client; the other steps then speak to that one.</summary>
    public async Task AcceptAsync()
    {
        Socket socket = await _listener.AcceptSocketAsync(_patience.Token).ConfigureAwait(false);
        socket.NoDelay = true;
        _clients.Add(new NetworkStream(socket, ownsSocket: true));
    }

    /// <summary>Reads one request, answers with its type and sequence number and two empty bodies, and returns the request.</summary>
    public async Task<byte[]> AnswerAsync()
    {
        byte[] request = await ReadFrameAsync(Client, _patience.Token).ConfigureAwait(false)
            ?? throw new RigException("The client left without a request.");
        var reply = new byte[AiFrame.MinLength];
        BinaryPrimitives.WriteInt32BigEndian(reply, reply.Length);
        request.AsSpan(4..12).CopyTo(reply.AsSpan(4));
        await SendAsync(reply).ConfigureAwait(false);
        return request;
    }

    public async Task SendAsync(ReadOnlyMemory<byte> bytes) => await Client.WriteAsync(bytes, _patience.Token).ConfigureAwait(false);

    /// <summary>Completes when the client has closed its end.</summary>
    public async Task ClientClosedAsync()
    {
        try
        {
            await Client.CopyToAsync(Stream.Null, _patience.Token).ConfigureAwait(false);
        }
        catch (IOException)
        {
            // A close with a read pending, or with bytes unread, arrives as a reset.
        }
    }

    public void HangUp() => Client.Socket.Shutdown(SocketShutdown.Send);

    /// <summary>Resets the connection, as a server that crashed.</summary>
    public void Vanish() => Client.Socket.Close(timeout: 0);

    public void Dispose()
    {
        _listener.Dispose();
        _clients.ForEach(client => client.Dispose());
        _patience.Dispose();
    }

    /// <summary>Reads one whole frame, however the stream splits it; null when the stream ends before one begins.</summary>
    private static async Task<byte[]?> ReadFrameAsync(Stream stream, CancellationToken cancel)
    {
        var prefix = new byte[sizeof(int)];
        int count = await stream.ReadAsync(prefix, cancel).ConfigureAwait(false);
        if (count == 0)
        {
            return null;
        }

        await stream.ReadExactlyAsync(prefix.AsMemory(count), cancel).ConfigureAwait(false);
        int length = BinaryPrimitives.ReadInt32BigEndian(prefix);
        if (length is < AiFrame.MinLength or > AiFrame.MaxLength)
        {
            throw new RigException($"A request of {length} bytes is outside {AiFrame.MinLength} to {AiFrame.MaxLength}.");
        }

        var frame = new byte[length];
        prefix.CopyTo(frame, 0);
        await stream.ReadExactlyAsync(frame.AsMemory(prefix.Length), cancel).ConfigureAwait(false);
        return frame;
    }
}
