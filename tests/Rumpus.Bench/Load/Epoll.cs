using System.Buffers.Binary;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Rumpus.Bench;

/// <summary>The kernel's wait on many sockets at once, so that one thread serves them all rather than a thread each.</summary>
internal sealed unsafe partial class Epoll : IDisposable
{
    private const uint Readable = 0x001;
    private const int Add = 1;
    private const int Delete = 2;
    private const int Interrupted = 4;

    // The kernel packs its event record on x86-64 only; the socket's id is its last eight bytes either way.
    private static readonly int EventSize = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 12 : 16;

    private readonly int _handle;
    private readonly byte[] _events;

    public Epoll(int capacity)
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException("The load runs on Linux only.");
        }

        _handle = epoll_create1(0);
        if (_handle < 0)
        {
            throw new IOException($"No epoll: error {Marshal.GetLastPInvokeError()}.");
        }

        _events = new byte[capacity * EventSize];
    }

    public int Capacity => _events.Length / EventSize;

    public void Watch(Socket socket, int id) => Control(Add, socket, id);

    public void Forget(Socket socket) => Control(Delete, socket, 0);

    /// <summary>Puts the ids of the sockets that have something to read into <paramref name="ready"/>, and says how many.</summary>
    public int Wait(int timeoutMs, Span<int> ready)
    {
        int count;
        fixed (byte* events = _events)
        {
            count = epoll_wait(_handle, events, Math.Min(ready.Length, Capacity), timeoutMs);
        }

        if (count < 0)
        {
            return Marshal.GetLastPInvokeError() == Interrupted ? 0 : throw new IOException($"epoll_wait failed: error {Marshal.GetLastPInvokeError()}.");
        }

        for (var n = 0; n < count; n++)
        {
            ready[n] = (int)BinaryPrimitives.ReadUInt64LittleEndian(_events.AsSpan(((n + 1) * EventSize) - 8));
        }

        return count;
    }

    public void Dispose() => _ = close(_handle);

    private void Control(int operation, Socket socket, int id)
    {
        Span<byte> record = stackalloc byte[16];
        BinaryPrimitives.WriteUInt32LittleEndian(record, Readable);
        BinaryPrimitives.WriteUInt64LittleEndian(record[(EventSize - 8)..], (ulong)id);
        fixed (byte* pointer = record)
        {
            if (epoll_ctl(_handle, operation, (int)socket.Handle, pointer) < 0)
            {
                throw new IOException($"epoll_ctl failed: error {Marshal.GetLastPInvokeError()}.");
            }
        }
    }

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int epoll_create1(int flags);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int epoll_ctl(int handle, int operation, int socket, byte* record);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int epoll_wait(int handle, byte* records, int most, int timeoutMs);

    [LibraryImport("libc.so.6")]
    private static partial int close(int handle);
}
