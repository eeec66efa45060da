using Rumpus.Net;

namespace Rumpus.Bench;

/// <summary>One load socket's way to the server: the service client connects through it, and the load sends its frames through it.</summary>
internal sealed class LoadTransport(SocketLoop loop, FrameHandler onFrame, System.Net.IPAddress? from) : ITransport
{
    private LoadConnection? _current;

    public IConnection Connect(Uri address) => _current = new LoadConnection(address, loop, onFrame, from);

    public void Send(ReadOnlySpan<byte> message) => _current?.Send(message);
}
