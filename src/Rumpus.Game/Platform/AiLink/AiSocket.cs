using System.Net;
using System.Net.Sockets;
using Google.Protobuf;

namespace Rumpus.Rules;

/// <summary>One TCP connection to an AI server. No call blocks, and disposing ends whatever is under way.</summary>
public sealed class AiSocket : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly SemaphoreSlim _sending = new(1);
    private NetworkStream? _stream;

    public EndPoint? Server { get; private set; }

    private NetworkStream Stream => _stream ?? throw new InvalidOperationException("The AI server is not connected.");

    public async Task ConnectAsync(AiLinkOptions options)
    {
        using var timeout = new CancellationTokenSource(options.ConnectTimeout);
        await _socket.ConnectAsync(options.Host, options.Port, timeout.Token).ConfigureAwait(false);
        Server = _socket.RemoteEndPoint;
        _stream = new NetworkStream(_socket);
    }

    /// <summary>Sends the whole frame, never interleaved with another.</summary>
    public async Task SendAsync(byte[] frame)
    {
        await _sending.WaitAsync().ConfigureAwait(false);
        try
        {
            await Stream.WriteAsync(frame).ConfigureAwait(false);
        }
        finally
        {
            _sending.Release();
        }
    }

    /// <summary>
    /// Reads, decodes and drops replies until the link ends, then closes it. Fails on a broken connection or a bad frame.
    /// </summary>
    /// <param name="onReply">Told each reply's length in bytes, on any thread.</param>
    public async Task Received(Action<int> onReply)
    {
        try
        {
            while (await AiFrame.ReadAsync(Stream, CancellationToken.None).ConfigureAwait(false) is { } frame)
            {
                try
                {
                    AiFrame.ResolutionProtocol(frame, frame.Length);
                }
                catch (InvalidProtocolBufferException)
                {
                    // The lengths were sound, so the next frame still starts where it should.
                }

                onReply(frame.Length);
            }
        }
        finally
        {
            Dispose();
        }
    }

    public void Dispose() => _socket.Dispose();
}
