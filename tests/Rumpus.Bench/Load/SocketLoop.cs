using System.Net.Sockets;

namespace Rumpus.Bench;

/// <summary>One thread's load connections: reads what has arrived on any of them, and sends what could not go at once.</summary>
internal sealed class SocketLoop : IDisposable
{
    private readonly Epoll _epoll = new(1024);
    private readonly List<LoadConnection?> _watched = [];
    private readonly List<LoadConnection> _backlogged = [];
    private readonly int[] _ready = new int[1024];

    public int Watch(LoadConnection connection, Socket socket)
    {
        _watched.Add(connection);
        _epoll.Watch(socket, _watched.Count - 1);
        return _watched.Count - 1;
    }

    public void Forget(int id, Socket socket)
    {
        _epoll.Forget(socket);
        _watched[id] = null;
    }

    /// <summary>The connection has bytes that the kernel would not take yet.</summary>
    public void Backlog(LoadConnection connection) => _backlogged.Add(connection);

    /// <summary>Waits at most this long for something to read, and reads it.</summary>
    public void Wait(int timeoutMs)
    {
        _backlogged.RemoveAll(connection => connection.TrySendBacklog());
        var count = _epoll.Wait(timeoutMs, _ready);
        for (var n = 0; n < count; n++)
        {
            _watched[_ready[n]]?.Read();
        }
    }

    public void Dispose() => _epoll.Dispose();
}
